/*
 * Runs four recorded plays of the snail level and checks where the shell and the snails are left.
 * AfterMove looks at the state when the moves end, and AfterOutcome once the play's result is in.
 * World positions show where the shell was dropped, while local ones show whether it is still on
 * its snail.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Which snail is a fake: where the shell and the snails go, and the win after a soft fail.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJiaWoNiuTests
{
    /// <summary>
    /// The shell's local offset of (-15, 4) on Snail3 is its resting place, expected both when it
    /// goes back and when the whole snail is dragged.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(
            AfterMove: s => LevelAssert.Near(new Vector3(330, -800, 0), s.Find("Snail3/Shell").transform.position),
            AfterOutcome: s => LevelAssert.Near(new Vector2(330, -800), s.LastTouch)),
        ["shell-back"] = new(
            AfterMove: s => LevelAssert.Near(new Vector3(-15, 4, 0), s.Find("Snail3/Shell").transform.localPosition),
            AfterOutcome: s =>
            {
                // The level goes on after the soft fail: its solution still wins.
                s.Host.Play(LevelPlay.ScriptOf("LevelJiaWoNiu/win"));
                // The win script runs on the same stage without a reload, which works only because
                // the soft fail put the pieces back and left the level in play.
                s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "gameWin after the soft fail");
                Assert.True(s.Level.bGameWin);
            }),
        ["snail"] = new(AfterMove: s =>
        {
            // This snail is expected where the play's drag left it.
            LevelAssert.Near(new Vector3(260, 240, 0), s.Find("Snail2").transform.localPosition);
            Assert.Equal(1, s.Played("GameClick"));
        }),
        ["fake-snail"] = new(AfterMove: s =>
        {
            LevelAssert.Near(new Vector3(0, -40, 0), s.Find("Snail3").transform.localPosition);
            LevelAssert.Near(new Vector3(-15, 4, 0), s.Find("Snail3/Shell").transform.localPosition);
            Assert.Equal(1, s.Played("GameClick"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_shell_and_the_snails_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelJiaWoNiu/" + play);
}
