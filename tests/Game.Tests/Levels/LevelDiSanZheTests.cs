/*
 * Checks level 301 by named plays, which compare the people and the flower after the outcome, and
 * by one test that times the win after a tap. The win comes well after the tap that earns it, so
 * frames have to run before it can be seen.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The third party: the young man's turn into a single dog, and drags that never count.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDiSanZheTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // The man's object stays and only its picture changes, so the sprite name is what
            // shows the turn.
            Assert.Equal("Levels/DiSanZhe/danshengou", s.Get<Sprite>("XiaoHuoZi/Ren").spriteName);
            Assert.False(s.Find("XiaoHuoZi/Hua").activeSelf);
            Assert.True(s.Find("DanShenGou").activeSelf);
            Assert.False(s.Find("XiaoJieJie1").activeSelf);
            Assert.False(s.Find("XiaoJieJie2").activeSelf);
            Assert.True(s.Find("XiaoJieJie3").activeSelf);
        }),
        ["flower"] = new(AfterOutcome: s =>
        {
            // Compared with the start the mover itself recorded: a dragged flower must go back
            // there.
            var flower = s.Get<MoveMentScript>("XiaoHuoZi/Hua");
            LevelAssert.Near(flower.mStartLocalPosition, flower.transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_moves_of_a_play_end_as_they_should(string play) => Checks[play].Run("LevelDiSanZhe/" + play);

    [Fact]
    public void The_young_man_is_not_won_until_the_women_have_gone()
    {
        using var s = new LevelStage(301);
        s.Tap(s.Find("XiaoHuoZi/Ren").transform);
        // Brackets the delay: no win 200 frames after the tap, won and shown once by 300.
        s.Frames(200);
        Assert.False(s.Level.bGameWin);
        Assert.Equal(0, s.Count("showWin(centre)"));
        s.Frames(100);
        Assert.True(s.Level.bGameWin);
        Assert.Equal(1, s.Count("showWin(centre)"));
    }
}
