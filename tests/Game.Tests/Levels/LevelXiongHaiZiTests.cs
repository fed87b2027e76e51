using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The naughty cubs: the taps in a run on each bear, and what shows at the win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiongHaiZiTests
{
    private static void Counts(LevelStage s, int bear1, int bear2, int bear3)
    {
        var level = (LevelXiongHaiZi)s.Level;
        Assert.Equal((bear1, bear2, bear3), (level.nClick1Cnt, level.nClick2Cnt, level.nClick3Cnt));
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Find("XiongRoot").activeSelf);
            Assert.True(s.Find("XionghaiziRoot").activeSelf);
        }),
        // Switching bears starts bear 2's run at once and clears bear 1.
        ["switch-bear"] = new(AfterMove: s => Counts(s, 0, 1, 0)),
        // The run ended after 5 s, before the fifth tap, which began a new run of its own.
        ["too-slow"] = new(AfterMove: s =>
        {
            Counts(s, 0, 0, 1);
            Assert.True(((LevelXiongHaiZi)s.Level).bStart);
            Assert.True(s.Find("XiongRoot").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_taps_of_a_play_leave_the_bears_as_they_should(string play) => Checks[play].Run("LevelXiongHaiZi/" + play);

    [Fact]
    public void The_first_tap_of_a_run_blushes_that_bear_and_a_run_ends_after_five_seconds()
    {
        using var s = new LevelStage(365);
        var level = (LevelXiongHaiZi)s.Level;
        var blush = s.Get<TweenColor>("XiongRoot/Bear3");
        s.Tap(s.Find("XiongRoot/Bear3").transform);
        Assert.True(blush.enabled);
        Assert.True(level.bStart);
        s.Frames(20);
        s.Tap(s.Find("XiongRoot/Bear3").transform);
        Counts(s, 0, 0, 2);
        s.Frames(5 * 60);
        Assert.False(level.bStart);
        Counts(s, 0, 0, 0);
    }
}
