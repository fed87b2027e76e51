/*
 * Checks the seven-day sign-in panel and its task rows against the save. The constructor builds
 * one panel; a test then sets the manual clock with Today, writes earlier sign-ins with Signed,
 * and calls Show, which opens the panel and runs a frame. Clock and save are set before Show so
 * that the states it draws reflect them. Actions go through a tap or a direct call of the click
 * handler, wrapped in Watch where a video decides the outcome. Results are read from the save, the
 * panel's sprites and buttons, and the recorded events, analytics and level launches.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rewards;

public sealed class SignInTests : RewardPanelTest
{
    /// <summary>Monday 4 March 2024, 00:00.</summary>
    private static readonly DateTime Monday = new(2024, 3, 4);
    private readonly Day7Script _panel;
    private readonly List<string> _launched = new();

    public SignInTests()
    {
        _panel = Build<Day7Script>("Prefab/Resort/Day7Panel");
        // Copies the two static level fields at the moment the game scene is asked for, so a test
        // can check both the level and its index.
        EventManager.showGameScene += () => _launched.Add($"level {GameScene.mCurrentLevelNo} index {GameScene.mCurrentLevelIndex}");
        Frame();
    }

    /// <summary>
    /// Day 1 is Monday itself, hence day - 1: Today(3) gives Wednesday 6 March at 10:00.
    /// </summary>
    private static void Today(int day, int hour = 10) => Clock.Now = Monday.AddDays(day - 1).AddHours(hour);

    /// <summary>
    /// Sets flags but clears none, so days left out keep what the save already holds. GiftTick
    /// carries the time of the last sign-in, which decides whether the flags belong to the current
    /// week.
    /// </summary>
    private static void Signed(DateTime at, params int[] days)
    {
        foreach (var d in days) Write("Day7Gift", "Day" + d, "true");
        Write("Day7Gift", "GiftTick", at.Ticks);
    }

    private void Show()
    {
        _panel.ShowTweenUI();
        Frame();
    }

    /// <summary>
    /// The seven states in day order, joined by spaces, so one string comparison covers the whole
    /// row.
    /// </summary>
    private string Cells => string.Join(" ", _panel.mDay7Items.Select(d => d.mState.ToString()));

    /// <summary>
    /// Number of the first day whose wobble tween is enabled, counted from 1. FindIndex gives -1
    /// when none is enabled, so 0 means that no day wobbles.
    /// </summary>
    private int Wobbling => Array.FindIndex(_panel.mTweenRotationList, t => t.enabled) + 1;

    [Theory]
    [InlineData(1, "Current Future Future Future Future Future Future")]
    [InlineData(2, "Miss Current Future Future Future Future Future")]
    [InlineData(3, "Miss Miss Current Future Future Future Future")]
    [InlineData(4, "Miss Miss Miss Current Future Future Future")]
    [InlineData(5, "Miss Miss Miss Miss Current Future Future")]
    [InlineData(6, "Miss Miss Miss Miss Miss Current Future")]
    [InlineData(7, "Miss Miss Miss Miss Miss Miss Current")]
    public void Each_weekday_of_a_week_without_sign_in_offers_today(int today, string cells)
    {
        Today(today);
        Show();
        Assert.Equal(cells, Cells);
        // The bar grows by 82 for each day reached: 82 on day 1, 246 on day 3, 574 on day 7.
        Assert.Equal(today * 82, _panel.mBarSprite.width);
        Assert.Equal(today, Wobbling);
        Assert.True(_panel.mQianDaoBtn.activeSelf && _panel.QianDaoEnabled);
        Assert.False(_panel.mBuQianBtn.activeSelf);
        Assert.Equal(Day7Item.NowLook, _panel.mDay7Items[today - 1].mBgSprite.spriteName);
        Assert.Equal(Day7Item.BubbleColor(Day7Item.State.Current), _panel.mDay7Items[today - 1].mQiPao.color);
    }

    [Theory]
    [InlineData(0L, true)]
    [InlineData(-1L, false)]
    public void A_sign_in_at_monday_0000_counts_for_the_week_a_tick_earlier_does_not(long ticksAfterMonday, bool kept)
    {
        // The week starts at Monday 00:00 inclusive. A GiftTick of exactly that moment keeps the
        // flags, and one tick less belongs to Sunday of the week before, so the flags are dropped.
        Signed(Monday.AddTicks(ticksAfterMonday), 1, 7);
        Today(3);
        Show();
        Assert.Equal(kept, Save.Day7Gift1);
        // Constrains only the dropped case, where the flag of day 7 must be gone too. In the kept
        // case the flag may stay, yet the cell of day 7 still reads Future because today is day 3.
        Assert.False(Save.Day7Gift7 && !kept);
        Assert.Equal(kept ? "Got Miss Current Future Future Future Future" : "Miss Miss Current Future Future Future Future", Cells);
    }

    [Fact]
    public void A_monday_passing_while_the_game_runs_leaves_none_of_the_old_weeks_flags()
    {
        Today(7);
        Signed(Clock.Now, 1, 2, 3, 4, 5, 6, 7);
        Write("Day7Gift", "SevenDayGift", "true");
        Show();
        Assert.Equal(Day7Script.WeekChestOpen, _panel.mDay7GiftSprite.spriteName);

        // The panel is deliberately not shown again: it still stands as drawn on Sunday when the
        // date becomes Monday 11 March, 00:01. The sign-in itself therefore has to notice the new
        // week, clear the old flags and the week chest, and then mark day 1.
        Clock.Now = Monday.AddDays(7).AddMinutes(1);
        Watch(AdAnswer.Rewarded, _panel.OnSignInClick);
        Assert.True(Save.Day7Gift1);
        Assert.False(Save.Day7Gift7 || Save.Day7Gift2 || Save.SevenDayGift);
        Assert.Equal("Got Future Future Future Future Future Future", Cells);
        Assert.Equal(Day7Script.WeekChestClosed, _panel.mDay7GiftSprite.spriteName);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void Signing_today_takes_a_watched_video_and_gives_the_sign_in_chest(AdAnswer answer)
    {
        Today(3);
        Show();
        // Moves the clock between opening and signing, so the GiftTick check below can tell the
        // time of the sign-in from the time the panel was shown.
        Clock.Now = Clock.Now.AddMinutes(5);
        Watch(answer, () => Tap(_panel.mQianDaoBtn));

        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(rewarded, Save.Day7Gift3);
        Assert.Equal(rewarded, Raised.Contains("chest 11"));
        // Without a reward GiftTick keeps the -1 of a fresh save, so a failed video leaves no
        // trace of a sign-in.
        Assert.Equal(rewarded ? Clock.Now.Ticks : -1, Save.GiftTick);
        Assert.Equal(rewarded ? "Miss Miss Got Future Future Future Future" : "Miss Miss Current Future Future Future Future", Cells);
        Assert.Equal(answer == AdAnswer.NotReady, LoadingToastShown);
        // The sign-in event is logged for all three answers, so it counts attempts. The failure
        // event belongs to a video closed early and is not logged when no video was ready.
        Assert.Contains("OnDay7Gift:3", Analytics);
        Assert.Equal(answer == AdAnswer.ClosedEarly, Analytics.Contains("Day7AdsFail:3"));
        Assert.Equal(rewarded, _panel.mDay7Items[2].mDuiGouSprite.gameObject.activeSelf);
        // Once today is signed the first missed day wobbles and can be made up.
        Assert.Equal(rewarded, _panel.mBuQianBtn.activeSelf);
        Assert.Equal(rewarded ? 1 : 3, Wobbling);
    }

    [Fact]
    public void Missed_days_are_made_up_from_the_first_and_then_sign_in_stays_greyed()
    {
        Today(3);
        // Today is already signed while days 1 and 2 are missed, which is the state in which the
        // make-up button replaces the sign-in button.
        Signed(Clock.Now, 3);
        Show();
        Assert.False(_panel.mQianDaoBtn.activeSelf);
        Assert.True(_panel.mBuQianBtn.activeSelf);

        // Each make-up takes one video and fills the earliest gap: day 1 first, then day 2, after
        // which nothing is left to wobble.
        Watch(AdAnswer.Rewarded, _panel.OnReSignInClick);
        Assert.Equal("Got Miss Got Future Future Future Future", Cells);
        Assert.Equal(2, Wobbling);
        Watch(AdAnswer.Rewarded, _panel.OnReSignInClick);
        Assert.Equal("Got Got Got Future Future Future Future", Cells);
        Assert.Contains("OnDay7Gift:1", Analytics);
        Assert.Contains("OnDay7Gift:2", Analytics);
        Assert.False(_panel.mBuQianBtn.activeSelf);
        // With no gap left the sign-in button comes back, but disabled, since today is already
        // signed.
        Assert.True(_panel.mQianDaoBtn.activeSelf);
        Assert.False(_panel.QianDaoEnabled);
        Assert.Equal(0, Wobbling);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_week_chest_opens_for_a_video_once_all_seven_days_are_signed(AdAnswer answer)
    {
        Today(7);
        Signed(Clock.Now, 1, 2, 3, 4, 5, 6, 7);
        Show();
        Assert.True(_panel.bCouldGetDay7Gift);
        Watch(answer, () => Tap(_panel.mDay7GiftSprite.gameObject));

        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(rewarded, Save.SevenDayGift);
        Assert.Equal(rewarded, Raised.Contains("chest 3"));
        Assert.Equal(rewarded ? Day7Script.WeekChestOpen : Day7Script.WeekChestClosed, _panel.mDay7GiftSprite.spriteName);
        Assert.Equal(rewarded ? 196 : 122, _panel.mDay7GiftSprite.height);
        Assert.Equal(rewarded ? Day7Script.OpenChestAt : Day7Script.ClosedChestAt, _panel.mDay7GiftSprite.transform.localPosition);
        if (!rewarded) return;
        // Opening the panel again proves that the taken chest is remembered in the save; a further
        // tap then only raises the toast.
        Show();
        Tap(_panel.mDay7GiftSprite.gameObject);
        Assert.Contains("toast " + Day7Script.WeekChestTakenToast, Raised);
    }

    [Fact]
    public void The_week_chest_tapped_too_early_only_says_so()
    {
        Today(7);
        // Day 6 is left out, so today is signed but the week has a gap.
        Signed(Clock.Now, 1, 2, 3, 4, 5, 7);
        Show();
        Tap(_panel.mDay7GiftSprite.gameObject);
        Assert.Contains("toast " + Day7Script.WeekChestEarlyToast, Raised);
        // The flag staying false shows that the early tap did not get as far as asking for a
        // video.
        Assert.False(Ads.bAdsFor7DayGift);
    }

    /// <summary>
    /// The next target is taken + 20, and the row offers the claim once the highest level reaches
    /// it. Below the target the row shows go, unless the level is 110 or more, where it shows done
    /// with the target already taken. With 100 taken, level 109 gives go for 120, level 110 gives
    /// done for 100, and level 150 gives claim for 120.
    /// </summary>
    public static TheoryData<int, int, string, string> LevelTasks => new()
    {
        // task target taken, highest level, row shows (claim / go / done), text
        { 0, 19, "go", "完成第20关" },
        { 0, 20, "claim", "完成第20关" },
        { 20, 39, "go", "完成第40关" },
        { 20, 45, "claim", "完成第40关" },
        { 100, 109, "go", "完成第120关" },
        { 100, 110, "done", "完成第100关" },
        { 100, 150, "claim", "完成第120关" },
        { 120, 130, "done", "完成第120关" },
    };

    [Theory]
    [MemberData(nameof(LevelTasks))]
    public void The_level_task_asks_for_the_next_20_levels_until_110(int taken, int level, string shows, string text)
    {
        Write("Task", "TaskGot", taken);
        Write("level", "number", level);
        Show();
        var row = _panel.mTaskItem1;
        Assert.Equal(text, row.mTaskItemLabel.text);
        Assert.Equal(shows == "claim", row.mTaskBtn.activeSelf);
        Assert.Equal(shows == "go", row.mTaskGoToBtn.activeSelf);
        Assert.Equal(shows == "done", row.mTaskOverBtn.activeSelf);
    }

    [Fact]
    public void Claiming_the_level_task_gives_the_chest_and_moves_the_target()
    {
        // Level 45 covers the targets 20 and 40 but not 60, so two claims succeed in a row and the
        // third state is go. Going on then launches level 46, one past the highest level.
        Write("level", "number", 45);
        Show();
        Tap(_panel.mTaskItem1.mTaskBtn);
        Assert.Equal(20, Save.TaskGot);
        Assert.Contains("chest 11", Raised);
        Assert.Equal("完成第40关", _panel.mTaskItem1.mTaskItemLabel.text);
        Tap(_panel.mTaskItem1.mTaskBtn);
        Assert.Equal(40, Save.TaskGot);
        Assert.True(_panel.mTaskItem1.mTaskGoToBtn.activeSelf);
        Tap(_panel.mTaskItem1.mTaskGoToBtn);
        Assert.Equal(new[] { $"level 46 index {Tables.GetIndexByLevelNum(46)}" }, _launched);
        Assert.Equal(46, Save.LastLevel);
    }

    [Fact]
    public void The_rating_task_gives_its_chest_once()
    {
        Show();
        Assert.True(_panel.mTaskItem3.mTaskBtn.activeSelf);
        Tap(_panel.mTaskItem3.mTaskBtn);
        Assert.True(Save.TaskPingJia);
        Assert.Single(Raised, r => r == "chest 11");
        Assert.True(_panel.mTaskItem3.mTaskOverBtn.activeSelf);
        // The reward button has given way to the done button, so the handler is called directly to
        // show that the save flag, not just the hidden button, prevents a second chest.
        _panel.mTaskItem3.OnTaskRewardClick();
        Assert.Single(Raised, r => r == "chest 11");
        Assert.Contains("PingJiaYouXiFromTask", Analytics);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_video_task_gives_a_hint_for_a_watched_video(AdAnswer answer)
    {
        var before = Save.Prompt;
        Show();
        Watch(answer, () => Tap(_panel.mTaskItem2.mTaskBtn));
        Assert.Equal(before + (answer == AdAnswer.Rewarded ? 1 : 0), Save.Prompt);
        Assert.Equal(answer == AdAnswer.Rewarded, Raised.Contains("reward 4x1"));
        // Logged for each of the three answers, so the event records the request and not the
        // reward.
        Assert.Contains("OnTaskViewAdsForPrompt", Analytics);
    }

    [Fact]
    public void Closing_the_panel_asks_the_home_screen_to_refresh_its_dots()
    {
        var refreshed = 0;
        // Subscribed before Show, so the count of 1 at the end also proves that opening the panel
        // does not raise the event.
        EventManager.updateRedNotice += () => refreshed++;
        Show();
        _panel.OnBackClick();
        Assert.False(_panel.gameObject.activeSelf);
        Assert.Equal(1, refreshed);
    }
}
