/*
 * Checks how a floor's coins grow with elapsed time, across saves, restarts and odd clocks. A test
 * prepares the save with OpenInSave and the stored income time, starts the manager, moves time
 * with Frame, Clock or Restart, and then compares the floor's balance with a count of five-minute
 * periods. The saved floor and the stored time must be in place before StartManager, because
 * start-up works out the time away from them. StoredReward looks at the written file, while the
 * other checks read the running manager.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Resort;

/// <summary>Income across restarts: the deferred save, the focus-loss save and the wall clock.</summary>
public sealed class OfflineIncomeTests : ResortTest
{
    /// <summary>
    /// Coins per five-minute period: 80 a day over 24 hours and 60 minutes, times 5, is about
    /// 0.2778.
    /// </summary>
    private const float Rate = 80f / 24 / 60 * 5;   // floor 1, no item owned

    private DaLouShouYiManager OpenFloor1AndStart()
    {
        // Opening time and income time are both Start, so neither one shortens or lengthens the
        // count.
        OpenInSave(1, Start);
        TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Start.Ticks);
        return StartManager();
    }

    /// <summary>
    /// Reads the save file from disk, not the loaded save, so it shows what a kill would leave
    /// behind. Single throws if the floor's element is missing or doubled.
    /// </summary>
    private static string StoredReward(int louceng) =>
        System.Xml.Linq.XElement.Load(Path.Combine(GamePaths.DataFolder!, "PlayerData_yk.xml"))
            .Descendants("LouCeng" + louceng).Single().Attribute("storedReward")!.Value;

    /// <summary>What the floor should hold: one rate for every whole period since it opened, counted once.</summary>
    private float Expected() => Rate * (long)((Clock.Now - Start).TotalSeconds / 300);

    /// <summary>
    /// One period is 300 seconds and the periodic save comes at 1800 gathered seconds. Eight frames
    /// of 301 seconds therefore save at the sixth and leave two periods unsaved, while three frames
    /// save nothing, so the restart has to recover them from the older stored time.
    /// </summary>
    public static TheoryData<string, int, bool, bool> Closings => new()
    {
        // how it ends, periods played, a focus loss before closing, a pause before closing
        { "killed after the periodic save", 8, false, false },
        { "focus lost after two periods", 2, true, false },
        { "paused after two periods", 2, false, true },
        { "focus lost after the periodic save", 9, true, false },
        { "killed before any save", 3, false, false },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void A_restart_counts_the_time_away_once_and_loses_nothing(string how, int periodsPlayed, bool focusLoss, bool pause)
    {
        var manager = OpenFloor1AndStart();
        for (var i = 0; i < periodsPlayed; i++) Frame(301f);
        if (focusLoss) Engine.Application.SetFocus(false);
        if (pause) Engine.Application.SetPaused(true);
        Engine.Application.Reset();

        // The hour away joins the time played. After eight frames that is 2408 + 3600 = 6008
        // seconds, or 20 whole periods and about 5.56 coins.
        manager = Restart(manager, TimeSpan.FromHours(1));

        // The save keeps two decimals, so each save may round by half a hundredth.
        Assert.True(Math.Abs(Expected() - manager.mLouCengShouYiDic[1].mCurrentShouYi) < 0.006f,
            $"{how}: {manager.mLouCengShouYiDic[1].mCurrentShouYi} coins, expected {Expected()}");
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_periodic_save_writes_every_open_floor_once_1800_seconds_have_gathered()
    {
        // Floor 3 must be in the save before the next line, which also starts the manager.
        OpenInSave(3, Start);
        OpenFloor1AndStart();
        // Five frames gather 1505 seconds, short of 1800; the sixth brings 1806 and triggers the
        // save.
        for (var i = 0; i < 5; i++) Frame(301f);
        Assert.Equal("0.00", StoredReward(1));

        Frame(301f);

        Assert.Equal((Rate * 6).ToString("0.00", CultureInfo.InvariantCulture), StoredReward(1));
        // Floor 3 earns 60 a day, so six periods store 1.25 against floor 1's 1.67. Different
        // amounts show that each floor is written with its own balance.
        Assert.Equal(((60f / 24 / 60 * 5) * 6).ToString("0.00", CultureInfo.InvariantCulture), StoredReward(3));
    }

    [Theory]
    [InlineData(200f, false, false)]
    [InlineData(200f, true, true)]
    [InlineData(302f, false, true)]
    public void A_focus_loss_saves_only_after_a_period_or_a_collect(float seconds, bool collect, bool written)
    {
        var manager = OpenFloor1AndStart();
        // Puts unsaved coins on the floor, so that a write would change the stored text from 0.00.
        manager.UpdateShouYi(10);
        // 200 seconds complete no period, 302 complete one.
        Frame(seconds);
        if (collect) manager.GetReward(1);

        Engine.Application.SetFocus(false);

        Assert.Equal(written, StoredReward(1) != "0.00");
    }

    [Fact]
    public void A_clock_set_back_gives_no_periods_and_never_negative_coins()
    {
        OpenInSave(1, Start, storedReward: 5);
        TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Start.Ticks);
        // The stored income time now lies three days in the future, which must count as zero
        // periods and leave the 5 coins alone.
        Clock.Now = Start.AddDays(-3);

        var manager = StartManager();

        Assert.Equal(5f, manager.mLouCengShouYiDic[1].mCurrentShouYi);
        // Income must go on from the set-back clock: one more period gives about 5.28, without
        // waiting three days to catch up.
        Frame(301f);
        Assert.Equal(5f + Rate, manager.mLouCengShouYiDic[1].mCurrentShouYi, 4);
    }

    [Fact]
    public void A_lost_income_time_counts_as_now_so_no_floor_is_filled_up()
    {
        // No income time is stored here, only opening times days in the past. Counting from those
        // would fill the floors; instead the start time is stored and a warning is logged.
        OpenInSave(1, Start.AddDays(-3));
        OpenInSave(3, Start.AddDays(-1));

        var manager = StartManager();

        Assert.Equal(0f, manager.mLouCengShouYiDic[1].mCurrentShouYi);
        Assert.Equal(0f, manager.mLouCengShouYiDic[3].mCurrentShouYi);
        Assert.Equal(Start.Ticks, TickPrefs.Read(DaLouShouYiManager.LastShouYiTimeKey));
        Assert.Contains(Logs, l => l.Level == LogLevel.Warning && l.Text.Contains(DaLouShouYiManager.LastShouYiTimeKey));
    }

    [Fact]
    public void A_first_start_keeps_its_time_so_a_floor_opened_then_lost_before_any_save_is_not_filled_up()
    {
        // Starts with no floor open, so the only stored time is that of this first start.
        var manager = StartManager();
        Clock.Advance(TimeSpan.FromMinutes(10));
        OpenInSave(1, Clock.Now);
        EventManager.InvokeLouCengKaiYe(FloorButton(1));
        Clock.Advance(TimeSpan.FromMinutes(5));

        manager = Restart(manager, TimeSpan.FromHours(1));

        // From the opening, 5 + 60 minutes make 13 periods. Counting from the first start would
        // give 75 minutes and 15 periods.
        Assert.Equal(Rate * 13, manager.mLouCengShouYiDic[1].mCurrentShouYi, 4);
    }

    private static LoucengKaiScript FloorButton(int louceng)
    {
        var button = new GameObject("loucengkai" + louceng).AddComponent<LoucengKaiScript>();
        button.nLouCeng = louceng;
        return button;
    }

    [Fact]
    public void A_floor_opened_after_the_last_save_counts_from_its_opening()
    {
        TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Start.AddHours(-5).Ticks);
        OpenInSave(1, Start);
        Clock.Now = Start.AddHours(1);

        var manager = StartManager();

        // The later of the two times wins: one hour since the opening is 12 periods, not the 72 of
        // the six hours since the stored time.
        Assert.Equal(Rate * 12, manager.mLouCengShouYiDic[1].mCurrentShouYi, 4);
    }

    [Theory]
    [InlineData(DaLouShouYiManager.LastShouYiTimeKey, "yesterday")]
    [InlineData(DaLouShouYiManager.LastDoubleRewardKey, "12:00")]
    [InlineData(DaLouShouYiManager.LastShouYiTimeKey, "")]
    public void An_unparsable_stored_time_is_reset_with_a_log_line_and_start_up_goes_on(string key, string text)
    {
        OpenInSave(1, Start);
        TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Start.Ticks);
        // Overwrites one key after a valid income time was written, so in the LastDoubleRewardKey
        // case the income time stays readable.
        Prefs.SetString(key, text);

        var manager = StartManager();

        Assert.Contains(Errors, e => e.Contains(key) && e.Contains($"\"{text}\""));
        Assert.Equal(Start.Ticks, manager.mLastJinBiDoubleRewardTick);
        // The bad text must have been replaced by a number, or the next start would fail to parse
        // it again.
        Assert.True(long.TryParse(Prefs.GetString(key), out _));
        var before = manager.mLouCengShouYiDic[1].mCurrentShouYi;
        Frame(301f);
        // A balance of exactly 80 is accepted without growth; any other must rise after one more
        // period.
        Assert.True(manager.mLouCengShouYiDic[1].mCurrentShouYi > before || before == 80f);
    }
}
