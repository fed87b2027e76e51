/*
 * Checks the chain of timed online gifts and the chest for time spent offline, both driven by an
 * OnLineRewardScript keeper. Play advances the wall clock and the frame time together, and
 * ClaimSteps uses it to wait out a gift and claim it. Restart destroys the keeper, reloads the
 * stored preferences, moves the clock and starts a new keeper, so only stored progress carries
 * over. Tests of the home screen button and the offline pop-up build their prefabs beside the
 * running keeper and read the state it shares with them.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rewards;

public sealed class TimeGiftTests : RewardPanelTest
{
    /// <summary>
    /// The keeper now running. Restart replaces it, so tests read it through this field and must
    /// not hold on to an earlier instance.
    /// </summary>
    private OnLineRewardScript _gifts;
    private readonly List<string> _boxes = new();

    public TimeGiftTests()
    {
        EventManager.showOutLineBox += () => _boxes.Add("box");
        _gifts = StartKeeper();
    }

    /// <summary>
    /// The frame after adding the component lets the keeper start up before a test uses it; it also
    /// costs the first gift a fraction of a second.
    /// </summary>
    private OnLineRewardScript StartKeeper()
    {
        var keeper = new GameObject("OnLineRewardScript").AddComponent<OnLineRewardScript>();
        Frame();
        return keeper;
    }

    /// <summary>The game closes, stays away for <paramref name="away"/> and starts again.</summary>
    private void Restart(TimeSpan away)
    {
        // The order matters: the old keeper goes first, and the clock moves only while no keeper
        // runs, so the new one sees the whole jump as absence and not as play.
        GameObject.Destroy(_gifts.gameObject);
        Frame();
        Prefs.Reload();
        Clock.Now += away;
        _gifts = StartKeeper();
    }

    /// <summary>Seconds of play in one-second frames (the wall clock moves along).</summary>
    private void Play(float seconds)
    {
        // Runs whole one-second frames and rounds a fraction up: 42.7 gives 43 frames. The small
        // tolerance keeps a float error just above a whole number from adding one more.
        for (var t = 0f; t < seconds - 1e-3f; t += 1f)
        {
            Clock.Now += TimeSpan.FromSeconds(1);
            FrameDt(1f);
        }
    }

    private void ClaimSteps(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // The extra second makes sure the wait has run out, as GetReward gives nothing while
            // time remains.
            Play(_gifts.mRemainSecond + 1);
            _gifts.GetReward();
        }
    }

    [Fact]
    public void The_chain_of_the_table_waits_its_minutes_and_gives_hints_and_chests()
    {
        var rows = Tables.dicOnLineRewardList.Values.Select(r => (r.mWaitTimeLong, r.nBoxType));
        // Pairs of minutes to wait and box type. Type 0 gives a hint, and the other types open a
        // chest.
        Assert.Equal(new[] { (2, 0), (5, 1), (10, 0), (15, 2), (30, 0), (45, 3) }, rows);

        var hints = Save.Prompt;
        // One second short of the two minutes, so the claim must leave the index at 0. The next
        // second completes the 120, and the following step starts at 5 * 60 = 300.
        Play(119);
        _gifts.GetReward();
        Assert.Equal(0, _gifts.nLastOnlineRewardIndex);
        Play(1);
        _gifts.GetReward();
        Assert.Equal(hints + 1, Save.Prompt);
        Assert.Contains("reward 4x1", Raised);
        Assert.Equal(1, _gifts.nLastOnlineRewardIndex);
        Assert.Equal(1, Prefs.GetInt(OnLineRewardScript.LastIndexKey));
        Assert.Equal(300, _gifts.mRemainSecond);
        ClaimSteps(1);
        Assert.Contains("chest 1", Raised);
    }

    [Fact]
    public void Three_minutes_of_a_five_minute_step_resume_after_a_restart_with_two_left()
    {
        ClaimSteps(1);
        Play(180);
        Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(1, _gifts.nLastOnlineRewardIndex);
        // Of 300 seconds 180 were played, which leaves 120. The ten minutes away do not count
        // towards the gift.
        Assert.InRange(_gifts.mRemainSecond, 119.9f, 120f); // less the first frame after the start

    }

    [Theory]
    [InlineData(0, 0, 1)] // the same day: the chain goes on
    [InlineData(0, 1, 0)] // the next day: a new chain
    [InlineData(1, 1, 0)] // a year later, on the same day of the year (2024 is a leap year): a new chain
    public void A_restart_on_another_date_starts_a_new_chain(int years, int days, int index)
    {
        Clock.Now = new DateTime(2024, 3, 6, 9, 0, 0);
        ClaimSteps(1);
        Play(60);
        var restart = new DateTime(2024 + years, 3, 6 + days, 10, 0, 0);
        // 6 March 2024 and 7 March 2025 are both day 66 of their year, so a check of the day
        // number alone would take them for the same date.
        if (years > 0) Assert.Equal(Clock.Now.DayOfYear, restart.DayOfYear);
        Restart(restart - Clock.Now);
        Assert.Equal(index, _gifts.nLastOnlineRewardIndex);
        // The cast drops the fraction that the start-up frames add to the 60 seconds played.
        Assert.Equal(index == 1 ? 60 : 0, (int)_gifts.mTimeSecondPassed);
    }

    [Fact]
    public void The_last_step_ends_the_day_and_midnight_while_playing_starts_the_next_chain()
    {
        Clock.Now = new DateTime(2024, 3, 6, 20, 0, 0);
        var home = Build<StartScene>("Prefab/Screens/StartScene");
        var ui = home.GetComponentInChildren<OnLineRewardUI>(includeInactive: true)!;
        home.gameObject.SetActive(true);
        Frame();
        // The six waits add up to 107 minutes, so from 20:00 the chain ends at about 21:47, well
        // before midnight.
        ClaimSteps(6);
        Assert.True(_gifts.bTodayAllFinish);
        Assert.False(ui.mButtonRoot.activeSelf);
        var chests = Raised.Count(r => r.StartsWith("chest", StringComparison.Ordinal));
        // A claim after the last step must change nothing, so the number of chests is compared
        // with the count taken before it.
        _gifts.GetReward();
        Assert.Equal(chests, Raised.Count(r => r.StartsWith("chest", StringComparison.Ordinal)));

        // The keeper is not restarted here: a single frame after midnight has to be enough to
        // reset the chain and bring the button back.
        Clock.Now = new DateTime(2024, 3, 7, 0, 0, 1);
        Frame();
        Assert.False(_gifts.bTodayAllFinish);
        Assert.Equal(0, _gifts.nLastOnlineRewardIndex);
        Assert.True(ui.mButtonRoot.activeSelf);
    }

    [Fact]
    public void The_button_counts_down_then_glows_and_shows_the_next_gift()
    {
        var home = Build<StartScene>("Prefab/Screens/StartScene");
        var ui = home.GetComponentInChildren<OnLineRewardUI>(includeInactive: true)!;
        home.gameObject.SetActive(true);
        Frame();
        Play(45);
        Frame();
        Assert.Equal("1:14", ui.mRemainTimeLabel.text); // 74.98 seconds left, shown whole
        // The bar fills with the time played: 45 of 120 seconds is 0.375.
        Assert.InRange(ui.mTimeBar.fillAmount, 0.37f, 0.39f);
        Assert.False(ui.mRewardBg.activeSelf);
        Assert.True(ui.mPromptIcon.activeSelf);
        // Brings the play time to 121 seconds, just past the two minutes, so the gift is ready and
        // the countdown text is empty.
        Play(76);
        Assert.True(ui.mRewardBg.activeSelf);
        Assert.Equal("", ui.mRemainTimeLabel.text);
        Tap(ui.mButtonRoot);
        Assert.False(ui.mRewardBg.activeSelf);
        Assert.True(ui.mBaoXiangIcon.gameObject.activeSelf);
        Assert.Equal("Reward/online_chest_1", ui.mBaoXiangIcon.spriteName);
    }

    /// <summary>
    /// Crosses eight absences with the pending tiers 0 to 3, giving 32 cases. The expected tier is
    /// the larger of the two, so an absence never lowers a pending gift: 5 minutes away with tier 2
    /// pending stays 2. The limits are 5 minutes for tier 1, 60 for tier 2 and more than 180 for
    /// tier 3.
    /// </summary>
    public static TheoryData<int, int, int> Absences()
    {
        // minutes away (negative: the clock was set back), tier left with none pending
        var table = new (int Minutes, int Tier)[] { (4, 0), (5, 1), (59, 1), (60, 2), (180, 2), (-1, -1), (240, 3), (-60, 0) };
        var data = new TheoryData<int, int, int>();
        foreach (var (minutes, tier) in table)
            for (var pending = 0; pending <= 3; pending++)
                data.Add(minutes, pending, tier == -1 ? Math.Max(pending, 3) : Math.Max(pending, tier));
        return data;
    }

    /// <summary>
    /// Here -1 is a marker for three hours and one second, the shortest step past the 180-minute
    /// limit. Other values are plain minutes, so -60 really sets the clock back.
    /// </summary>
    private static TimeSpan Away(int minutes) => minutes == -1 ? TimeSpan.FromHours(3) + TimeSpan.FromSeconds(1) : TimeSpan.FromMinutes(minutes);

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_start_up_after_an_absence_raises_the_offline_tier(int minutes, int pending, int tier)
    {
        Prefs.SetInt(OnLineRewardScript.OutLineGiftKey, pending);
        Restart(Away(minutes));
        Assert.Equal(tier, _gifts.nOutLineGift);
        Assert.Equal(tier, Prefs.GetInt(OnLineRewardScript.OutLineGiftKey));
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_resume_after_an_absence_raises_the_offline_tier_and_shows_the_box(int minutes, int pending, int tier)
    {
        // The keeper stays alive through a pause, so the pending tier is set on the object and not
        // in the preferences.
        _gifts.nOutLineGift = pending;
        Application.SetPaused(true);
        Clock.Now += Away(minutes);
        Application.SetPaused(false);
        Assert.Equal(tier, _gifts.nOutLineGift);
        // The box depends on the absence alone: from five minutes it appears exactly once, even
        // when the pending tier was higher and does not change.
        Assert.Equal(Away(minutes) >= TimeSpan.FromMinutes(5), _boxes.Count == 1);
    }

    [Fact]
    public void Pausing_stores_the_logout_time_and_whole_seconds_of_play()
    {
        Play(42.7f);
        // Adds half a second to the 43 played, so the stored value of 43 shows that the fraction
        // is cut off. The wall clock does not move in this frame.
        FrameDt(0.5f);
        Application.SetPaused(true);
        Assert.Equal(Clock.Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString(OnLineRewardScript.LogOutKey, ""));
        Assert.Equal(43, Prefs.GetInt(OnLineRewardScript.SecondsKey));
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_offline_chest_opens_for_a_watched_video(AdAnswer answer)
    {
        // Tier 1 is pending, and five hours away raise it to 3, which is the tier the pop-up must
        // name and open.
        Prefs.SetInt(OnLineRewardScript.OutLineGiftKey, 1);
        Restart(TimeSpan.FromHours(5));
        var popUp = Build<OutLineRewardUI>("Prefab/Resort/OutLineRewardUI");
        popUp.gameObject.SetActive(true);
        Frame();
        Assert.Equal("离线3小时收益礼包", popUp.mLiBaoLabel.text);
        Assert.Equal("Resort/chest_crystal", popUp.mBaoXiangSprite!.spriteName);

        Watch(answer, popUp.OnOpenLiXianLiBao);
        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(rewarded, Raised.Contains("chest 3"));
        Assert.Equal(rewarded ? 0 : 3, _gifts.nOutLineGift);
        Assert.Equal(rewarded ? 0 : 3, Prefs.GetInt(OnLineRewardScript.OutLineGiftKey));
        Assert.Equal(!rewarded, popUp.gameObject.activeSelf);
        Assert.Equal(answer == AdAnswer.NotReady, LoadingToastShown);
    }
}
