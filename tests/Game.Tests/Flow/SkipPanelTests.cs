/*
 * Exercises SkipLevelUI next to a bare GameScene and a few table rows filled in by hand. xUnit
 * creates the class anew for each test, so the constructor gives each one its own panel and, as
 * its last step, starts recording events into Raised. A test then chooses a level with Play and a
 * hint count with SetPrompt, shows the panel and presses its button. Outcomes are read from the
 * save records, the hint count and the recorded events.
 */
using Engine;

namespace Game.Tests.Flow;

/// <summary>The skip panel: a skip for two hints, a hint for a video when fewer are stored.</summary>
public sealed class SkipPanelTests : FlowTest
{
    private readonly SkipLevelUI _skip;
    private readonly GameScene _screen;

    public SkipPanelTests()
    {
        _skip = Build<SkipLevelUI>("Prefab/UI/SkipLevelUI");
        _screen = new GameObject("GameScene").AddComponent<GameScene>();
        _screen.mTopUIRoot = new GameObject("TopBar");
        var tables = GameResourse.GetInstance();
        // Two award rows for two outcomes: level 8 has a row whose award is 0, level 9 has award
        // 2.
        tables.dicMissionAwardList.Add(8, new GameResourse.MissionAwardInfo { mMissionId = 8, mAward = 0 });
        tables.dicMissionAwardList.Add(9, new GameResourse.MissionAwardInfo { mMissionId = 9, mAward = 2 });
        // Passing level 3 makes player level 1 and passing level 9 makes player level 2, which
        // gives the numbers expected in checkPlayerLevelUp.
        tables.dicLevelUp.Add(1, new GameResourse.LevelUpScript { level = 1, levelNumber = 3 });
        tables.dicLevelUp.Add(2, new GameResourse.LevelUpScript { level = 2, levelNumber = 9 });
        ListenToFlowEvents();
    }

    private GameObject JumpBtn => Child(_skip, "Card/JumpBtn");

    /// <summary>
    /// The button changes at exactly 2 hints, and the count is not capped: five hints read "5/2".
    /// </summary>
    [Theory]
    [InlineData(0, "0/2", "观看视频")]
    [InlineData(1, "1/2", "观看视频")]
    [InlineData(2, "2/2", "下一关")]
    [InlineData(5, "5/2", "下一关")]
    public void The_panel_shows_the_hint_count_and_whether_the_button_skips_or_asks_for_a_video(int prompt, string count, string button)
    {
        SetPrompt(prompt);
        _skip.gameObject.SetActive(true);
        Assert.Equal(count, _skip.mDengPaoCnt.text);
        Assert.Equal(button, _skip.mNextLevelText.text);
        Assert.Equal(1f, Time.timeScale); // the skip panel does not pause
    }

    [Fact]
    public void In_English_the_button_reads_in_English()
    {
        Language.bChinese = false;
        SetPrompt(1);
        _skip.gameObject.SetActive(true);
        Assert.Equal("Watch Video", _skip.mNextLevelText.text);
        // The reward lifts the count from 1 to 2, which is what turns the button from the video to
        // the skip.
        _skip.OnAdsDone(true);
        Assert.Equal("Next", _skip.mNextLevelText.text);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded, 2)]
    [InlineData(AdAnswer.ClosedEarly, 1)]
    [InlineData(AdAnswer.NotReady, 1)]
    public void With_one_hint_the_button_buys_a_hint_by_video_and_does_not_skip(AdAnswer answer, int promptAfter)
    {
        Play(9);
        SetPrompt(1);
        _skip.gameObject.SetActive(true);
        PrepareAd(answer);

        Tap(JumpBtn);
        FinishAd(answer);

        Assert.Equal(promptAfter, Save.Prompt);
        Assert.Equal($"{promptAfter}/2", _skip.mDengPaoCnt.text);
        Assert.Equal(promptAfter >= 2 ? "下一关" : "观看视频", _skip.mNextLevelText.text);
        Assert.Equal(answer == AdAnswer.Rewarded, Raised.Contains("showGetRewardItem(4,1)"));
        Assert.Equal(answer == AdAnswer.NotReady, Raised.Contains($"noticePopUp({AdsManager.LoadingNotice},True)"));
        // Even when the reward has just made up the two hints, this tap does not skip; the player
        // has to press again.
        Assert.False(MainRecord(9).clear);
        Assert.True(_skip.gameObject.activeSelf);
        Assert.DoesNotContain("clearMultiTouch", Raised);
    }

    [Theory]
    // level, already cleared, highest before -> events raised, highest after
    [InlineData(9, false, 5, "checkShowBaoXiang(9,2) checkPlayerLevelUp(2)", 9)]
    [InlineData(9, false, 12, "checkShowBaoXiang(9,2)", 12)]   // a level-up only comes with a new highest number
    [InlineData(8, false, 5, "", 8)]                            // a missionAward row without a chest raises nothing
    [InlineData(3, false, 2, "checkPlayerLevelUp(1)", 3)]
    [InlineData(9, true, 9, "", 9)]                             // cleared before: only the hints are taken
    public void Skipping_with_two_hints_records_a_first_clear_and_moves_on(int no, bool cleared, int highest, string events, int highestAfter)
    {
        Save.ChangeNodeAttribute("level", "number", highest.ToString());
        if (cleared) Save.ChangeNodeAttribute("level" + no, "clear", "true");
        Play(no);
        SetPrompt(3);
        _skip.gameObject.SetActive(true);
        // Stopped on purpose, so that the assertion on the time scale below proves the skip sets
        // it back to 1.
        Time.timeScale = 0;

        Tap(JumpBtn);

        Assert.True(MainRecord(no).clear);
        // The highest number only rises: skipping level 9 turns 5 into 9 but leaves 12 alone.
        Assert.Equal(highestAfter, Save.Level);
        // Three hints less the price of two.
        Assert.Equal(1, Save.Prompt);
        // Keeping only the events that start with "check" leaves the chest and level-up ones, in
        // the order they were raised, so the expected text fixes the order as well.
        Assert.Equal(events, string.Join(" ", Raised.Where(e => e.StartsWith("check", StringComparison.Ordinal))));
        Assert.Contains("clearMultiTouch", Raised); // the level screen's next path ran
        Assert.False(_skip.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // A skip sets clear but must leave loucengclear unset.
        Assert.False(MainRecord(no).loucengclear);
    }

    /// <summary>
    /// Level 3 lifts a highest of 1 to 3 and leaves 7 alone. In the last row it stays at 1 although
    /// 3 is larger, because the level was cleared before.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, 3)]
    [InlineData(3, 7, false, 7)]
    [InlineData(3, 1, true, 1)]  // cleared before: the highest number stays
    public void Skipping_a_holiday_level_records_the_holiday_record_and_holiday_highest_only(int no, int highest, bool cleared, int highestAfter)
    {
        Save.ChangeNodeAttribute("leveljieri", "number", highest.ToString());
        if (cleared) Save.ChangeNodeAttribute("leveljieri" + no, "clear", "true");
        // A main highest of 20 that differs from the holiday numbers, so that a write to the wrong
        // node would show.
        Save.ChangeNodeAttribute("level", "number", "20");
        Play(no, b51Level: true);
        SetPrompt(2);
        _skip.gameObject.SetActive(true);

        _skip.OnJumpBtnClick();

        Assert.True(HolidayRecord(no).clear);
        Assert.Equal(highestAfter, Save.Level51);
        Assert.False(MainRecord(no).clear);
        Assert.Equal(20, Save.Level);
        Assert.Equal(0, Save.Prompt);
        Assert.DoesNotContain(Raised, e => e.StartsWith("check", StringComparison.Ordinal));
        Assert.Contains("clearMultiTouch", Raised);
    }

    [Fact]
    public void The_close_button_hides_the_panel_and_lets_the_level_run()
    {
        _skip.gameObject.SetActive(true);
        Time.timeScale = 0;
        Tap(Child(_skip, "Card/Close"));
        Assert.False(_skip.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_hint_count_change_while_shown_rewrites_the_count()
    {
        _skip.gameObject.SetActive(true);
        SetPrompt(4);
        Assert.Equal("4/2", _skip.mDengPaoCnt.text);
        _skip.gameObject.SetActive(false);
        SetPrompt(6);
        // Six hints are stored by now, but the hidden panel still reads "4/2": it follows changes
        // only while it is shown.
        Assert.Equal("4/2", _skip.mDengPaoCnt.text);
    }
}
