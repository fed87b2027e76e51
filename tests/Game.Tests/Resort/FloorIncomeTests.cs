/*
 * Checks how DaLouShouYiManager lets coins build up on open floors and hands them out. The save
 * and the last income time must be prepared before StartManager, which the helpers take care of.
 * Income then grows either through UpdateShouYi with a number of periods or through Frame, which
 * gathers unscaled time. Collecting returns whole coins and leaves fractions on the floors; it
 * pays nothing itself, so the caller has to add the result to the balance.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Resort;

/// <summary>The income keeper: rates, ticks of unscaled time, the cap and collecting.</summary>
public sealed class FloorIncomeTests : ResortTest
{
    private DaLouShouYiManager StartWithFloor1Open(params int[] ownedItems)
    {
        // Items and the open floor go into the save first, as the manager builds its records from
        // it on starting.
        Own(ownedItems);
        OpenInSave(1, Start);
        TickPrefsWriteNow();
        return StartManager();
    }

    /// <summary>
    /// Stores the present clock time, so the manager finds no time away to pay for.
    /// </summary>
    private void TickPrefsWriteNow() => TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Clock.Now.Ticks);

    /// <summary>
    /// The cap is a day's income without items, 288 periods of five minutes: 80 / 288 = 0.277778
    /// each. Every owned item adds 20 %, so four give 1.8 times that, 0.5. On floor 2 with two
    /// items, 205 periods make 99.65 and the 206th would pass 100, so it stops there.
    /// </summary>
    [Theory]
    // floor 1 holds 4 items (cap 80), floor 2 five (cap 100)
    [InlineData(1, 0, 1, 0.277778f, 80)]
    [InlineData(1, 0, 288, 80f, 80)]
    [InlineData(1, 4, 1, 0.5f, 80)]
    [InlineData(2, 2, 1, 0.486111f, 100)]
    [InlineData(2, 2, 205, 99.65278f, 100)]
    [InlineData(2, 2, 206, 100f, 100)]
    [InlineData(2, 2, 400, 100f, 100)]
    public void A_floor_earns_its_rate_each_period_up_to_20_coins_an_item(int louceng, int owned, int periods, float expected, int cap)
    {
        Own(ItemsOf(louceng).Take(owned).ToArray());
        OpenInSave(louceng, Start);
        TickPrefsWriteNow();
        var manager = StartManager();

        // The periods are passed in directly, so no frames or clock time are involved.
        manager.UpdateShouYi(periods);

        var record = manager.mLouCengShouYiDic[louceng];
        Assert.Equal(cap, record.mTotalCouldCnt);
        Assert.Equal(expected, record.mCurrentShouYi, 3);
    }

    [Fact]
    public void Periods_follow_unscaled_time_and_need_more_than_300_seconds()
    {
        var manager = StartWithFloor1Open();
        var steps = 0;
        EventManager.updateLouCengJinBi += () => steps++;
        Time.timeScale = 0;   // a panel or a video: income still runs

        // Exactly 300 s is not enough; the extra 0.01 s completes the period.
        Frame(300f);
        Assert.Equal(0, steps);
        Frame(0.01f);
        Assert.Equal(1, steps);
        Assert.Equal(0.277778f, manager.mLouCengShouYiDic[1].mCurrentShouYi, 4);
    }

    [Fact]
    public void A_long_stall_pays_one_period_per_frame_until_it_is_used_up()
    {
        var manager = StartWithFloor1Open();
        var steps = new List<float>();
        // Notes the time left over after each paid period.
        EventManager.updateLouCengJinBi += () => steps.Add(manager.mWaitUpdateTimeLong);

        Frame(1000f);
        // Frames of zero length add no time, so they can only use up what is left: 700, 400, then
        // 100. The last one pays nothing, as 100 is below a period.
        Frame(0);
        Frame(0);
        Frame(0);

        Assert.Equal(new[] { 700f, 400f, 100f }, steps.Select(s => MathF.Round(s)));
    }

    [Fact]
    public void Collecting_one_floor_takes_the_whole_coins_and_leaves_the_fraction()
    {
        var manager = StartWithFloor1Open();
        var record = manager.mLouCengShouYiDic[1];
        record.mCurrentShouYi = 12.7f;
        // Moves the clock away from the start, so the collect time checked below can't match by
        // chance.
        Clock.Advance(TimeSpan.FromMinutes(3));

        Assert.Equal(12, manager.GetReward(1));
        Assert.Equal(0.7f, record.mCurrentShouYi, 4);
        Assert.Equal(Clock.Now.Ticks, record.mLastRewardTime);
        Assert.True(manager.bNeedUpdateReward);
        // Only 0.7 is left, which is less than one coin.
        Assert.Equal(0, manager.GetReward(1));
    }

    [Theory]
    [InlineData(false, 13, 0.5f, 0.2f)]
    [InlineData(true, 26, 0.5f, 0.2f)]
    public void Collecting_all_floors_skips_those_below_one_coin(bool doubled, int expected, float left1, float left2)
    {
        // Floors 2 and 3 are opened first because the helper below starts the manager.
        OpenInSave(2, Start);
        OpenInSave(3, Start);
        var manager = StartWithFloor1Open();
        manager.mLouCengShouYiDic[1].mCurrentShouYi = 10.5f;
        manager.mLouCengShouYiDic[2].mCurrentShouYi = 3.2f;
        manager.mLouCengShouYiDic[3].mCurrentShouYi = 0.9f;
        var untouched = manager.mLouCengShouYiDic[3].mLastRewardTime;
        Clock.Advance(TimeSpan.FromMinutes(1));

        // Only asks for the total; the collect on the next line still finds everything.
        Assert.Equal(13, manager.GetAllRewardWithOutReset());
        // Doubling comes after the fractions are dropped: 2 × (10 + 3) = 26, where doubling 13.7
        // first would give 27.
        Assert.Equal(expected, doubled ? manager.GetAllDoubleReward() : manager.GetAllReward());

        Assert.Equal(left1, manager.mLouCengShouYiDic[1].mCurrentShouYi, 4);
        Assert.Equal(left2, manager.mLouCengShouYiDic[2].mCurrentShouYi, 4);
        Assert.Equal(0.9f, manager.mLouCengShouYiDic[3].mCurrentShouYi, 4);
        // A skipped floor keeps its collect time as well as its 0.9 coins.
        Assert.Equal(untouched, manager.mLouCengShouYiDic[3].mLastRewardTime);
        Assert.Equal(Clock.Now.Ticks, manager.mLouCengShouYiDic[1].mLastRewardTime);
        // Each kind of collect raises its own flag and leaves the other down.
        Assert.Equal(doubled, manager.bNeedUpdateDoubleReward);
        Assert.Equal(!doubled, manager.bNeedUpdateReward);
        Assert.Equal(0, manager.GetAllRewardWithOutReset());
    }

    [Fact]
    public void Collecting_changes_neither_the_coins_nor_the_save()
    {
        var manager = StartWithFloor1Open();
        // About 27.8 coins wait, so the collect really takes something.
        manager.UpdateShouYi(100);
        var before = File.ReadAllText(Path.Combine(Dir, "PlayerData_yk.xml"));

        manager.GetAllReward();

        Assert.Equal(0, Save.JinBiCnt);
        Assert.Equal(before, File.ReadAllText(Path.Combine(Dir, "PlayerData_yk.xml")));
    }

    [Fact]
    public void An_item_gained_raises_the_rate_of_its_floor_and_keeps_what_waits()
    {
        var manager = StartWithFloor1Open();
        manager.UpdateShouYi(10);
        var waiting = manager.mLouCengShouYiDic[1].mCurrentShouYi;

        // Gained while the manager runs, so the rate must follow without a restart.
        Own(ItemsOf(1)[0]);

        // One item of four: 1.2 × 0.277778, about 0.3333 a period.
        Assert.Equal(1.2f * 80 / 24 / 60 * 5, manager.mLouCengShouYiDic[1].mMiniuteShouYi, 5);
        Assert.Equal(waiting, manager.mLouCengShouYiDic[1].mCurrentShouYi);
    }

    [Fact]
    public void The_doubled_collect_first_waits_an_hour_from_the_first_start_and_then_from_the_last_one()
    {
        var manager = StartManager();
        // With no time stored yet, the first start counts as the last doubled collect and stores
        // itself.
        Assert.Equal(Start.Ticks, manager.mLastJinBiDoubleRewardTick);
        Assert.Equal(Start.Ticks.ToString(CultureInfo.InvariantCulture), Prefs.GetString(DaLouShouYiManager.LastDoubleRewardKey));

        Clock.Advance(TimeSpan.FromHours(2));
        manager.SetLastJinBiDoubleRewardTick();
        manager = Restart(manager, TimeSpan.FromMinutes(5));

        // Two hours, not two hours and five minutes: a restart loads the stored time and doesn't
        // begin the wait again.
        Assert.Equal(Start.AddHours(2).Ticks, manager.mLastJinBiDoubleRewardTick);
    }
}
