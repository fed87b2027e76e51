using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Plays a level on its real template (a <see cref="LevelStage"/>) and checks the outcome its play names:
/// the marks, the sounds, the wait, the outcome events, the analytics, whether the level takes input
/// afterwards. A level's own tests add what only that level shows through the hooks.
/// </summary>
public static class PlayRunner
{
    private const float Frame = 1f / 60f;

    /// <param name="moves">Moves worked out while the level plays, after the script.</param>
    /// <param name="afterMove">Checks once the script and the moves are played, before waiting for the outcome.</param>
    /// <param name="afterOutcome">Checks after the outcome, on the same stage.</param>
    public static void Run(LevelPlay play, Action<LevelStage>? moves = null, Action<LevelStage>? afterMove = null, Action<LevelStage>? afterOutcome = null)
    {
        using var stage = new LevelStage(play.Template, play.Number, play.Holiday, seed: play.Seed);
        var first = stage.Level;
        var handles = play.Handles ?? first.gameObject.GetComponentsInChildren<MoveMentScript>().Count;
        Assert.Equal(handles, stage.Touch.mWidgetPressInfoList.Count);
        var handlesLeft = play.HandlesLeft ?? handles;

        if (play.Script is not null) stage.Host.Play(play.Script);
        moves?.Invoke(stage);
        afterMove?.Invoke(stage);

        var mark = play.Mark;
        switch (play.Outcome)
        {
            case PlayOutcome.Win:
                stage.Host.RunUntil(() => stage.Count("gameWin") > 0, 600, "gameWin");
                stage.Host.RunFrames(180);
                Assert.True(first.bGameWin);
                Assert.False(first.IsDestroyed);
                Assert.Equal(1, stage.Count("showWin(" + mark + ")"));
                Assert.Equal(1, stage.Count("gameWin"));
                Assert.Equal(0, stage.Count("showError(centre)") + stage.Count("showError(finger)"));
                Assert.Equal(1, stage.Played("ZhengQue"));
                AssertWait(play.Wait, stage.TimeOf("showWin(" + mark + ")"), stage.TimeOf("gameWin"));
                // No handle can be taken hold of once the level is won.
                Assert.Empty(stage.Touch.mWidgetPressInfoList);
                break;

            case PlayOutcome.SoftFail:
                stage.Host.RunUntil(() => stage.Count("gameFailWithOutReset") == play.Times, 600, "gameFailWithOutReset");
                Assert.True(first.bGameFail);
                Assert.False(first.bGameWin);
                Assert.Same(first, stage.Level);
                Assert.Equal(play.Times, stage.Count("showError(" + mark + ")"));
                Assert.Equal(play.Times, stage.Played("CuoWu"));
                Assert.Equal(0, stage.Count("gameFail") + stage.Count("gameWin"));
                AssertWait(play.Wait, stage.TimeOf("showError(" + mark + ")"), stage.TimeOf("gameFailWithOutReset"));
                Assert.Equal(handlesLeft, stage.Touch.mWidgetPressInfoList.Count);
                break;

            case PlayOutcome.Reload:
                // Input stops at the drop, before the reload.
                Assert.Empty(stage.Touch.mWidgetPressInfoList);
                stage.Host.RunUntil(() => stage.Count("gameFail") == 1, 600, "gameFail");
                stage.Host.RunFrame();
                Assert.True(first.IsDestroyed);
                Assert.Equal(2, stage.Loads.Count);
                Assert.False(stage.Level.bGameFail);
                Assert.Equal(1, stage.Count("showError(" + mark + ")"));
                Assert.Equal(1, stage.Played("CuoWu"));
                Assert.Equal(0, stage.Count("gameWin") + stage.Count("gameFailWithOutReset"));
                AssertWait(play.Wait, stage.TimeOf("showError(" + mark + ")"), stage.TimeOf("gameFail"));
                Assert.Equal(handles, stage.Touch.mWidgetPressInfoList.Count);
                break;

            case PlayOutcome.Nothing:
                stage.Host.RunFrames(240);
                Assert.Empty(stage.Events);
                Assert.False(first.bGameWin);
                Assert.False(first.bGameFail);
                Assert.Equal(handlesLeft, stage.Touch.mWidgetPressInfoList.Count);
                break;
        }

        // One analytics event per fail, named by the chapter and the number; none for a win.
        var fails = play.Outcome switch { PlayOutcome.SoftFail => play.Times, PlayOutcome.Reload => 1, _ => 0 };
        var failEvent = (play.Holiday ? "On51LevelFail:" : "OnLevelFail:") + play.Number;
        // Other events a level sends (a rating asked for) are the level's own checks.
        Assert.Equal(Enumerable.Repeat(failEvent, fails), stage.Analytics.Where(e => e.StartsWith("OnLevelFail", StringComparison.Ordinal) || e.StartsWith("On51LevelFail", StringComparison.Ordinal)));

        afterOutcome?.Invoke(stage);
        Assert.Empty(stage.Host.Errors);
    }

    /// <summary>A play file run with checks of its own.</summary>
    public static void Run(string name, Action<LevelStage>? afterMove = null, Action<LevelStage>? afterOutcome = null) =>
        Run(LevelPlay.Load(name), afterMove: afterMove, afterOutcome: afterOutcome);

    /// <summary>The outcome event comes the level's wait after the mark, in the first frame past it.</summary>
    private static void AssertWait(float wait, float markTime, float outcomeTime)
    {
        var waited = outcomeTime - markTime;
        Assert.InRange(waited, wait - 1e-3f, wait + Frame + 1e-3f);
    }
}
