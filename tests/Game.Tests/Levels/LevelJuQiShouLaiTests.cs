/*
 * Plays the hands-up level, number 128, and checks the running count, the labels that show it and
 * the effect of dropping the pistol. Taps on a hand add to nShouCnt, and the pistol sets it back
 * to zero and swaps ShouRoot for Shou2Root, so taps made before it do not help. Checks ties each
 * script under LevelJuQiShouLai/ to its assertions; the last test repeats the steps by hand to
 * look at the count between them.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Hands up: the counts before and after the pistol, and the frightened picture.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJuQiShouLaiTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(
            AfterMove: s =>
            {
                var level = (LevelJuQiShouLai)s.Level;
                Assert.True(level.bZhangYuJuShou);
                Assert.Equal(5, level.nShouCnt);
                Assert.False(s.Find("ZhangYu/ShouRoot").activeSelf);
                Assert.Equal("5", level.mEndLabel5.text);
            },
            AfterOutcome: s => Assert.Equal("Levels/JuQiShouLai/zhangyu2", ((LevelJuQiShouLai)s.Level).mZhangYuSprite.spriteName)),
        ["one-hand-five-times"] = new(AfterMove: s => Assert.Equal("5", ((LevelJuQiShouLai)s.Level).mEndLabel3.text)),
        ["ok-first"] = new(AfterMove: s =>
        {
            // The count is 5 as in the win, but the pistol was not used: the number alone does not
            // make the play a win.
            var level = (LevelJuQiShouLai)s.Level;
            Assert.False(level.bZhangYuJuShou);
            Assert.Equal(5, level.nShouCnt);
        }),
        ["eight"] = new(AfterMove: s => Assert.Equal(8, ((LevelJuQiShouLai)s.Level).nShouCnt)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_count_is_what_the_play_tapped(string play) => Checks[play].Run("LevelJuQiShouLai/" + play);

    [Fact]
    public void The_pistol_throws_away_the_counts_made_before_it()
    {
        using var play = new LevelStage(128);
        var level = (LevelJuQiShouLai)play.Level;
        // Three taps on the same hand count as three, so a hand is not used up by a tap.
        for (var i = 0; i < 3; i++) play.Tap(play.Find("ZhangYu/ShouRoot/Shou1").transform);
        Assert.Equal(3, level.nShouCnt);
        Assert.Equal("3", level.mLabel1.text);
        // Both ends of the drag are read from the scene, so the test follows the layout if it
        // changes.
        play.Drag(LevelStage.LevelPoint(play.Find("ShouQiang").transform), LevelStage.LevelPoint(play.Find("ZhangYu").transform));
        Assert.Equal(0, level.nShouCnt);
        Assert.True(play.Find("ZhangYu/Shou2Root").activeSelf);
        // A second pistol drop changes nothing more.
        play.Tap(play.Find("ZhangYu/Shou2Root/Shou1").transform);
        // The pistol's place is read again because the first drop may have moved it. A count that
        // stays at 1 shows that the reset happens once.
        play.Drag(LevelStage.LevelPoint(play.Find("ShouQiang").transform), LevelStage.LevelPoint(play.Find("ZhangYu").transform) + new System.Numerics.Vector2(0, 40));
        Assert.Equal(1, level.nShouCnt);
        Assert.Empty(play.Events);
    }
}
