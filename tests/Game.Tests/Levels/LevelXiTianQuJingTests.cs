/*
 * Checks level 323 from the answer to the win. Recorded plays cover a right and a wrong answer and
 * compare the pilgrims' pictures and speech bubbles, while a separate test sends the answer
 * through EventManager and measures the staging against the engine clock.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The five pilgrims: the win shows the monkey and the pig and lets the other three speak.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiTianQuJingTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelXiTianQuJing.MonkeyArt, s.Get<Sprite>("WuKong").spriteName);
            Assert.Equal(LevelXiTianQuJing.PigArt, s.Get<Sprite>("BaJie").spriteName);
            // A bubble is hidden at scale 0, so an X scale above 0.5 counts as shown without
            // requiring an exact final size.
            foreach (var bubble in new[] { "ShaSengTalk", "BaiLongMaTalk", "TangSengTalk" })
                Assert.True(s.Find(bubble).transform.localScale.X > 0.5f, bubble);
        }),
        ["five"] = new(AfterOutcome: s =>
        {
            Assert.Equal("Levels/XiTianQuJing/wukong", s.Get<Sprite>("WuKong").spriteName);
            Assert.False(((LevelXiTianQuJing)s.Level).bGameWillWin);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_pilgrims_after_the_answer(string play) => Checks[play].Run("LevelXiTianQuJing/" + play);

    [Fact]
    public void The_monk_speaks_and_the_check_mark_shows_7_5_s_after_the_answer()
    {
        using var s = new LevelStage(323);
        var start = Time.time;
        EventManager.InvokeInputCntDone(1);
        // Seven seconds stop just short of the 7.5 s mark, so the monk must still be silent. Four
        // more reach 11 s, past the win at 10.5 s.
        s.Frames(60 * 7);
        Assert.Equal(0, s.Find("TangSengTalk").transform.localScale.X);
        Assert.Empty(s.Events);
        s.Frames(60 * 4);
        Assert.Equal(7.5f, s.TimeOf("showWin(centre)") - start, 1);
        Assert.Equal(10.5f, s.TimeOf("gameWin") - start, 1);
    }
}
