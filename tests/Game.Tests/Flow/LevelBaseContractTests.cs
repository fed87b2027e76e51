/*
 * Checks how the level screen and its levels work together: the order of lifecycle calls on a
 * load, and which win or loss counts when several are tried. FlowHost runs the screen with
 * ProbeLevel instances, which write their lifecycle calls to the static Journal, while Events and
 * Analytics log what the screen shows and reports. A test launches a level, runs one frame so that
 * its Start is called, triggers wins or losses through the level's On...Click methods and then
 * moves time on with Seconds. Checks just before and just after a wait show when a sequence ends.
 */
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The contract between the level screen and its levels, on the real screen with test levels.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelBaseContractTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test inherits another's host;
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly FlowHost _flow = new();

    public void Dispose() => _flow.Dispose();

    [Fact]
    public void A_load_calls_the_old_and_new_level_in_the_contract_order()
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        Assert.Equal(new[] { "Awake A1", "WillStart A1", "InitData A1", "Start A1" }, ProbeLevel.Journal);
        ProbeLevel.Journal.Clear();

        _flow.Screen.OnNextClick();
        // All five calls happen inside the click. The old level is cleaned before the new one's
        // InitData, so the cleanup cannot undo what the new level sets up. Start and the old
        // level's OnDestroy follow only in the next frame.
        Assert.Equal(new[] { "WillClose A1", "Awake B2", "WillStart B2", "CleanData A1", "InitData B2" }, ProbeLevel.Journal);
        _flow.Host.RunFrame();
        Assert.Equal(new[] { "WillClose A1", "Awake B2", "WillStart B2", "CleanData A1", "InitData B2", "Start B2", "OnDestroy A1" }, ProbeLevel.Journal);

        var level = _flow.Level;
        Assert.Equal("B2", level.Id);
        Assert.Same(_flow.Screen.mLevelItemsRoot.transform, level.transform.parent);
        Assert.Equal(System.Numerics.Vector3.Zero, level.transform.localPosition);
        // With the old level destroyed, the new one must be the root's only child.
        Assert.Single(_flow.Screen.mLevelItemsRoot.transform.Children);
    }

    public static TheoryData<string> Reloads => new() { "reset", "next", "relaunch", "home" };

    [Theory]
    [MemberData(nameof(Reloads))]
    public void Leaving_or_reloading_during_the_win_wait_ends_the_old_sequence_and_the_win_is_never_recorded(string load)
    {
        FlowHost.FinishTutorial();
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var coins = FlowHost.Save.JinBiCnt;
        _flow.Level.OnWinClick();
        // Half a second lies inside the win wait: the mark is up, but the win is not recorded yet.
        _flow.Seconds(0.5f);

        switch (load)
        {
            case "reset": _flow.Screen.OnResetClick(); break;
            case "next": _flow.Screen.OnNextClick(); break;
            case "relaunch": _flow.Launch(1); break;
            case "home": _flow.Screen.OnReturnToMainScene(); break;
        }
        // Far longer than the win wait, so a missing gameWin means that the sequence was ended and
        // not that it is still to come.
        _flow.Seconds(3);

        Assert.Equal(0, _flow.Count("gameWin"));
        Assert.False(FlowHost.Save.dic_levelInfo["level1"].clear);
        Assert.Equal(coins, FlowHost.Save.JinBiCnt);
        Assert.False(_flow.WinUI.gameObject.activeSelf);
    }

    /// <summary>
    /// The first call claims the win; the second finds it taken and adds no mark, no report and no
    /// second record.
    /// </summary>
    [Fact]
    public void Two_wins_in_one_frame_play_one_mark_and_record_one_win()
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        _flow.Level.OnWinClick();
        _flow.Level.OnWinClick();
        _flow.Seconds(1.5f);

        Assert.Equal(1, _flow.Count("showWin False"));
        Assert.Equal(1, _flow.Count("gameWin"));
        Assert.Equal(1, _flow.Analytics.Count(a => a == "OnLevelWin:1"));
        Assert.True(FlowHost.Save.dic_levelInfo["level1"].clear);
    }

    /// <summary>
    /// From the first win call on the level is decided, so neither kind of fail may show a mark,
    /// send a report or set bGameFail, and the waiting win still completes.
    /// </summary>
    [Fact]
    public void A_fail_after_a_win_does_nothing_even_while_the_win_waits()
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        _flow.Level.OnWinClick();
        _flow.Seconds(0.3f);
        _flow.Level.OnSoftFailClick();
        _flow.Level.OnFailClick();
        _flow.Seconds(2);

        Assert.DoesNotContain(_flow.Events, e => e.StartsWith("showError") || e.StartsWith("gameFail"));
        Assert.DoesNotContain(_flow.Analytics, a => a.StartsWith("OnLevelFail"));
        Assert.False(_flow.Level.bGameFail);
        Assert.Equal(1, _flow.Count("gameWin"));
    }

    /// <summary>
    /// Then is what is tried once the loss has begun or been staged; the numbers are the total
    /// counts expected at the end, the loss itself included.
    /// </summary>
    public sealed record LossCase(string Name, Action<ProbeLevel> Then, int Wins, int FailMarks, int FailAnalytics, int Reloads)
    {
        /// <summary>
        /// The name identifies the case in the test runner's output.
        /// </summary>
        public override string ToString() => Name;
    }

    public static TheoryData<LossCase> LossCases => new()
    {
        new("a win during the reload wait", l => l.OnWinClick(), Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
        new("a second real loss during the wait", l => l.OnFailClick(), Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
        new("a soft fail during the wait", l => l.OnSoftFailClick(), Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
        new("an actor failing every frame", l => l.bFailEveryFrame = true, Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
    };

    [Theory]
    [MemberData(nameof(LossCases))]
    public void Once_a_real_loss_has_begun_nothing_else_plays_until_the_reload(LossCase c)
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var first = _flow.Level;
        first.OnFailClick();
        // Runs in the same frame as the loss, before its wait has moved on.
        c.Then(first);
        // At 0.8 seconds the old level must still stand; with the further 0.4 the total is 1.2 and
        // the reload has to be done. The loss wait ends between the two.
        _flow.Seconds(0.8f);
        Assert.Same(first, _flow.Level);
        Assert.True(first.bGameFail);
        Assert.False(first.bGameWin);
        _flow.Seconds(0.4f);

        AssertOneLossAndReload(c, first);
    }

    // What a real loss leaves, whatever else was tried while it ran: its counts, a fresh level, no clear.
    private void AssertOneLossAndReload(LossCase c, ProbeLevel first)
    {
        Assert.Equal(c.Wins, _flow.Count("gameWin") + _flow.Count("showWin False"));
        // Adds up both kinds of mark, False from a real loss and True from a soft fail, so a soft
        // fail that slipped in would raise the count to 2.
        Assert.Equal(c.FailMarks, _flow.Count("showError False") + _flow.Count("showError True"));
        Assert.Equal(c.FailAnalytics, _flow.Analytics.Count(a => a == "OnLevelFail:1"));
        Assert.Equal(c.Reloads, _flow.Count("gameFail"));
        Assert.NotSame(first, _flow.Level);
        Assert.False(FlowHost.Save.dic_levelInfo["level1"].clear);
    }

    public static TheoryData<LossCase> StagedLossCases => new()
    {
        new("a win while the loss is staged", l => l.OnWinClick(), Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
        new("a soft fail while the loss is staged", l => l.OnSoftFailClick(), Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
        new("nothing while the loss is staged", _ => { }, Wins: 0, FailMarks: 1, FailAnalytics: 1, Reloads: 1),
    };

    /// <summary>
    /// OnLossStaged closes the level to wins and soft fails before any mark is shown. The real loss
    /// that follows must still get through, or the level would never reload.
    /// </summary>
    [Theory]
    [MemberData(nameof(StagedLossCases))]
    public void A_staged_loss_lets_nothing_in_before_its_fail_sequence_and_still_reloads_once(LossCase c)
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var first = _flow.Level;
        first.OnLossStaged();
        c.Then(first);
        _flow.Seconds(0.5f);
        Assert.False(first.bGameWin);
        Assert.Equal(0, _flow.Count("showError False") + _flow.Count("showError True"));
        first.OnFailClick();
        _flow.Seconds(1.2f);

        AssertOneLossAndReload(c, first);
    }

    /// <summary>
    /// A soft fail shows its mark and sends its report each time but keeps the same level instance.
    /// It sets bGameFail, yet that flag must not block later soft fails, a real loss or a win.
    /// </summary>
    [Fact]
    public void Soft_fails_stay_repeatable_and_leave_the_level_as_it_is()
    {
        _flow.Launch(3, holiday: true);
        _flow.Host.RunFrame();
        var level = _flow.Level;
        for (var i = 0; i < 3; i++)
        {
            level.OnSoftFailClick();
            // Longer than one soft fail's sequence, so each round ends before the next begins.
            _flow.Seconds(1.2f);
        }

        Assert.Same(level, _flow.Level);
        Assert.True(level.bGameFail);
        Assert.Equal(3, _flow.Count("showError True"));
        Assert.Equal(3, _flow.Count("gameFailWithOutReset"));
        Assert.Equal(3, _flow.Analytics.Count(a => a == "On51LevelFail:3"));
        Assert.Equal(0, _flow.Count("gameFail"));

        // A real loss after soft fails still counts, and so does a win after a soft fail.
        level.OnFailClick();
        _flow.Seconds(1.2f);
        Assert.Equal(1, _flow.Count("gameFail"));
        // Reads _flow.Level again because the real loss has replaced the level held in the local
        // variable. The win comes in the same frame as the soft fail and still counts.
        _flow.Level.OnSoftFailClick();
        _flow.Level.OnWinClick();
        _flow.Seconds(1.2f);
        Assert.Equal(1, _flow.Count("gameWin"));
    }

    [Fact]
    public void A_real_loss_marks_the_centre_and_reloads_the_same_level_after_its_wait()
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var first = _flow.Level;
        ProbeLevel.Journal.Clear();
        _flow.Events.Clear();
        first.OnFailClick();
        Assert.Equal(new[] { "showError False", "clearMultiTouch" }, _flow.Events);
        Assert.Equal(LevelHost.PlayAreaCentre, _flow.Screen.mFailSprite.transform.position);
        // After 0.9 seconds nothing has been reloaded, after 1.1 the new level is there, which
        // pins the wait to about one second.
        _flow.Seconds(0.9f);
        Assert.Same(first, _flow.Level);
        _flow.Seconds(0.2f);

        // The letter stands for the level and the digit for the load, so A2 is level 1 loaded a
        // second time.
        Assert.Equal("A2", _flow.Level.Id);
        Assert.Equal(1, GameScene.mCurrentLevelNo);
        // Only the first five entries are compared; Start and OnDestroy come in a later frame and
        // are left out.
        Assert.Equal(new[] { "WillClose A1", "Awake A2", "WillStart A2", "CleanData A1", "InitData A2" }, ProbeLevel.Journal.Take(5));
    }

    /// <summary>
    /// Even with a wait of 0 the sequence gives up at least one frame, so the caller never sees the
    /// level finished or replaced inside its own call.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_of_no_time_ends_in_a_later_frame_never_inside_the_call(bool win)
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var level = _flow.Level;
        level.StartSequence(win ? level.WaitGameWin(0, true, false) : level.WaitGameFail(0, false, true));
        Assert.Equal(0, _flow.Count(win ? "gameWin" : "gameFail"));
        _flow.Host.RunFrame();
        Assert.Equal(1, _flow.Count(win ? "gameWin" : "gameFail"));
    }

    [Fact]
    public void A_staged_win_runs_the_base_sequence_last_and_goes_on_only_after_it()
    {
        // Has to come before Launch, which creates the level from this setting.
        FlowHost.SetMainLevels(2, n => FlowHost.StagedLevel);
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var level = (StagedProbeLevel)_flow.Level;
        ProbeLevel.Journal.Clear();
        level.OnWinClick();
        // Staging does not claim the win, so both calls get staged; only the base sequence decides
        // which of them counts.
        level.OnWinClick();
        _flow.Seconds(0.6f);
        // The second staging reaches the base sequence after the first has won: it ends there at once.
        Assert.Equal(new[] { "staging S1", "staging S1", "staged S1", "staged S1", "after base S1" }, ProbeLevel.Journal);
        Assert.Equal(1, _flow.Count("showWin False"));
        Assert.Equal(0, _flow.Count("gameWin"));
        _flow.Seconds(1f);

        // The last entry belongs to the first staging, which goes on only when its win wait is
        // over, 1.6 seconds in; by then the one win is recorded.
        Assert.Equal(new[] { "staging S1", "staging S1", "staged S1", "staged S1", "after base S1", "after base S1" }, ProbeLevel.Journal);
        Assert.Equal(1, _flow.Count("gameWin"));
    }
}
