/*
 * Runs the scripted plays from TapAndJumpPlays.All(), one theory row per case name, through a
 * LevelPlay that xUnit creates anew for each row. The case loads its level and makes its moves,
 * then the test waits for the signal of the expected outcome and runs on before counting. Wins,
 * failures, sounds, bus messages and analytics are checked together, so a row also fails on
 * signals that belong to another outcome.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// The play-through table: every row loads a real level template fresh, plays its script headless and
/// checks the one outcome it must have, counted over the frames that follow (nothing repeats).
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PlayThroughTests : IDisposable
{
    /// <summary>
    /// Names must be unique, because ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<string, PlayCase> Cases = TapAndJumpPlays.All().ToDictionary(c => c.Name);

    public static TheoryData<string> Names => new(Cases.Keys);

    private readonly LevelPlay _play = new();

    public void Dispose() => _play.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scripted_play_ends_as_it_must(string name)
    {
        var c = Cases[name];
        var p = _play;
        p.Load<LevelBase>(c.Index, c.Number, c.Holiday);
        c.Moves(p);

        switch (c.Outcome)
        {
            case PlayOutcome.Win:
                p.Host.RunUntil(() => p.Count("gameWin") > 0, 600, "gameWin");
                break;
            case PlayOutcome.RealLoss:
                p.Host.RunUntil(() => p.Count("gameFail") > 0, 600, "gameFail");
                break;
            case PlayOutcome.SoftFail:
                p.Host.RunUntil(() => p.Count("gameFailWithOutReset") > 0, 600, "gameFailWithOutReset");
                break;
        }
        // These extra frames give a repeated signal time to raise a count to 2. A case outside the
        // three outcomes above gets no other wait.
        p.Frames(180);

        var won = c.Outcome == PlayOutcome.Win;
        var failed = c.Outcome is PlayOutcome.RealLoss or PlayOutcome.SoftFail;
        // A holiday case numbered 3 expects "On51LevelFail:3".
        var fail = (c.Holiday ? "On51LevelFail:" : "OnLevelFail:") + c.Number;
        Assert.Equal(won ? 1 : 0, p.Count("gameWin"));
        Assert.Equal(won ? 1 : 0, p.WinSounds);
        Assert.Equal(won ? 1 : 0, p.Bus.Count(e => e.StartsWith("showWin:", StringComparison.Ordinal)));
        Assert.Equal(failed ? 1 : 0, p.FailSounds);
        Assert.Equal(failed ? 1 : 0, p.Bus.Count(e => e.StartsWith("showError:", StringComparison.Ordinal)));
        Assert.Equal(failed ? new[] { fail } : Array.Empty<string>(), p.Analytics.ToArray());
        Assert.Equal(c.Outcome == PlayOutcome.RealLoss ? 1 : 0, p.Count("gameFail"));
        Assert.Equal(c.Outcome == PlayOutcome.SoftFail ? 1 : 0, p.Count("gameFailWithOutReset"));
        if (c.Mark.Length > 0) Assert.Contains(c.Mark, p.Bus);
        Assert.Equal(won, p.Level.bGameWin);
        Assert.Empty(p.Host.Errors);
    }
}
