/*
 * Shows the home screen in a FlowWorld with a chosen save, clock, language or screen size and
 * checks its buttons, badges, labels and opening show. Most tests go through ShowHome, which sets
 * the static opening flag, shows the prefab and runs one frame. Saved values are normally written
 * before that, because the screen reads them when it opens; later changes reach it through
 * EventManager events, which it hears only while it is open. Dates are fixed through the world's
 * clock, so that weekdays and day counts come out the same on every run.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The home screen: its first start, its buttons and badges and the shop's day count (the tutorial scroll is with the resort's tests).</summary>
[Collection(StaticsCollection.Name)]
public sealed class HomeScreenTests
{
    private const string Screen = "Prefab/Screens/StartScene";

    private static StartScene ShowHome(FlowWorld w, bool openingShow = false)
    {
        // The flag is static and decides whether the opening show plays, so it is set on every
        // call and before the screen appears; otherwise a value left by another test would count.
        StartScene.bShouldShowStartScene = openingShow;
        var home = w.Show(Screen).GetComponent<StartScene>()!;
        w.Frames(1);
        return home;
    }

    [Fact]
    public void The_first_start_is_reported_and_remembered()
    {
        using var w = new FlowWorld();
        ShowHome(w);

        Assert.Equal(["StartApp", "FirstLogin"], w.Analytics);
        // The first login is kept as the clock's ticks in culture-free text, the same form that
        // the shop's day count reads back.
        Assert.Equal(w.Host.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture), Prefs.GetString(StartScene.FirstLoginPref));
        Assert.False(w.Save.commonInfo.isFirstOpen);
        // A new helper has to load the common file again, so this proves that the flag was stored
        // and not just changed in memory.
        XmlHelper.ResetForTests();
        XmlHelper.GetInstance().CreateCommonFile();
        Assert.False(XmlHelper.GetInstance().commonInfo.isFirstOpen);
    }

    [Fact]
    public void A_later_start_reports_the_start_only()
    {
        using var w = new FlowWorld();
        // Marks the first start as over. The "123" below is only a marker: it must survive,
        // because a later start may not overwrite the first login.
        w.Save.ChangeNodeAb_Common(w.Save.fileName_common, "common", "firstopen", "false");
        Prefs.SetString(StartScene.FirstLoginPref, "123");

        ShowHome(w);

        Assert.Equal(["StartApp"], w.Analytics);
        Assert.Equal("123", Prefs.GetString(StartScene.FirstLoginPref));
    }

    /// <summary>
    /// 1080x2340 is taller than 9:16 (about 2.17 against 1.78) and has to wait for its scale, while
    /// 1440x1920 (about 1.33) is wider and does not.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true)]  // 9:16: shown at once
    [InlineData(1080, 2340, false)] // waits for its UI root's final scale
    [InlineData(1440, 1920, true)]  // wider: fitted by height, the design scale is final at once
    public void The_content_shows_once_the_screens_scale_is_final(int width, int height, bool atOnce)
    {
        using var w = new FlowWorld(screenWidth: width, screenHeight: height);
        StartScene.bShouldShowStartScene = false;
        // Created and opened by hand, since the extra frame in ShowHome would blur the difference
        // between showing at once and showing a frame later.
        var home = GameObject.Instantiate(Screen).GetComponent<StartScene>()!;
        home.OpenStartScnene();

        Assert.Equal(atOnce, home.mAllRoot.activeSelf);
        w.Frames(2); // the root reports its scale on its first frame; the content follows on the next
        Assert.True(home.mAllRoot.activeSelf);
    }

    /// <summary>
    /// Either condition is enough: at least one free spin, or at least 5 diamonds. So 0 spins with
    /// 5 diamonds shows the button, 4 diamonds do not, and 2 spins need no diamonds. The label
    /// gives the spins, even when there are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    [InlineData(2, 0, true)]
    public void The_wheel_button_shows_with_free_spins_or_enough_diamonds(int spins, int diamonds, bool shown)
    {
        using var w = new FlowWorld();
        w.Write("ZhuanPan", "zhuanpancnt", spins);
        w.Write("ZuanShi2", "zuanshi2cnt", diamonds);
        var home = ShowHome(w);

        Assert.Equal(shown, home.mZhuanPanBtnRoot.activeSelf);
        Assert.Equal(spins.ToString(CultureInfo.InvariantCulture), home.mZhuanPanCnt.text);
    }

    /// <summary>
    /// The week runs from Monday to Sunday, so the number of days signed is compared with the
    /// weekday: on Wednesday, day 3, two signed days leave today open. In the row with 6 days on
    /// Sunday the chest counts as taken, so that only the unsigned day can light the dot.
    /// </summary>
    public static TheoryData<DateTime, int, bool, int, bool> SignInCases => new()
    {
        // now, days signed this week, week chest taken, highest level, dot
        { new DateTime(2025, 3, 9, 10, 0, 0), 7, false, 0, true },   // Sunday, chest waiting
        { new DateTime(2025, 3, 9, 10, 0, 0), 7, true, 0, false },
        { new DateTime(2025, 3, 9, 10, 0, 0), 6, true, 0, true },    // Sunday unsigned
        { new DateTime(2025, 3, 3, 10, 0, 0), 1, false, 0, false },  // Monday, signed, no task due
        { new DateTime(2025, 3, 5, 10, 0, 0), 2, false, 0, true },   // Wednesday unsigned
        { new DateTime(2025, 3, 3, 10, 0, 0), 1, false, 20, true },  // a task reward is due
    };

    [Theory]
    [MemberData(nameof(SignInCases))]
    public void The_sign_in_dot_shows_what_waits_this_week(DateTime now, int daysSigned, bool chestTaken, int highest, bool dot)
    {
        using var w = new FlowWorld(start: now);
        // Signs the days from Monday on without gaps; 0 would sign none.
        for (var d = 1; d <= daysSigned; d++) w.Write("Day7Gift", "Day" + d, "true");
        w.Write("Day7Gift", "SevenDayGift", chestTaken);
        w.SetLevel(highest);
        var home = ShowHome(w);

        Assert.Equal(dot, home.mNoticeSprite.activeSelf);
    }

    /// <summary>
    /// A fresh save is locked, so the locked row needs no write.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_holiday_dot_shows_while_the_chapter_is_locked(bool locked)
    {
        using var w = new FlowWorld();
        if (!locked) w.Write("Lock51", "locked", "false");
        Assert.Equal(locked, ShowHome(w).m51NoticeSprite.activeSelf);
    }

    /// <summary>
    /// The limit is strict and applies to the sum of the floors: exactly 20 hides the button, 20.01
    /// shows it, and 12 + 8.5 = 20.5 shows it although neither floor gets there alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20f }, false)]
    [InlineData(new[] { 20.01f }, true)]
    [InlineData(new[] { 12f, 8.5f }, true)]
    public void The_collect_all_button_shows_above_20_waiting_coins(float[] floors, bool shown)
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        Assert.False(home.mYiJianShouQuJinBi.activeSelf);
        for (var i = 0; i < floors.Length; i++)
            w.Income.mLouCengShouYiDic[i + 1] = new DaLouShouYiManager.LouCengShouYi { mCurrentShouYi = floors[i] };

        // The button is judged again on this event, so the floors have to be filled in before it.
        EventManager.InvokeUpdateLouCengjinBi();

        Assert.Equal(shown, home.mYiJianShouQuJinBi.activeSelf);
    }

    /// <summary>
    /// The picture name ends in the gift's number, so gift 2 shows UI/Chest/2; gift 0 means that
    /// nothing is pending and the chest stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(2, true, "UI/Chest/2")]
    public void The_offline_chest_shows_the_pending_gift(int gift, bool shown, string picture)
    {
        using var w = new FlowWorld();
        w.Gifts.nOutLineGift = gift;
        var home = ShowHome(w);

        Assert.Equal(shown, home.mLiXianBaoXiang.activeSelf);
        if (shown) Assert.Equal(picture, home.mLiXianBaoXiangSprite.spriteName);
    }

    /// <summary>
    /// Days are counted by calendar date, and the first date is day 1. From 23:00 on the 4th to
    /// 10:00 on the 5th is only eleven hours but already day 2; from the 1st to the 5th is day 5.
    /// </summary>
    [Theory]
    [InlineData("2025-03-04 23:00", "2025-03-05 10:00", false, "店铺营业第2天")]
    [InlineData("2025-03-01 08:00", "2025-03-05 10:00", false, "店铺营业第5天")]
    [InlineData("2025-03-04 23:00", "2025-03-05 10:00", true, "Shop open: day 2")]
    [InlineData("2025-03-05 07:00", "2025-03-05 10:00", false, null)] // the first day: no label
    public void The_shop_counts_its_days_from_the_first_start(string firstLogin, string now, bool english, string? label)
    {
        using var w = new FlowWorld(english: english, start: DateTime.Parse(now, CultureInfo.InvariantCulture));
        // Without this ShowHome would count as the first start and replace the stored login with
        // the current time.
        w.Save.ChangeNodeAb_Common(w.Save.fileName_common, "common", "firstopen", "false");
        Prefs.SetString(StartScene.FirstLoginPref, DateTime.Parse(firstLogin, CultureInfo.InvariantCulture).Ticks.ToString(CultureInfo.InvariantCulture));
        var home = ShowHome(w);

        EventManager.InvokeShowKaiYeTianShu();
        w.Frames(60);

        // The label counts as shown while its tween still runs or once it has ended near 1; the
        // first day allows neither.
        Assert.Equal(label is not null, home.mYingYeDiJiTianTween.enabled || home.mYingYeDiJiTianTween.value > 0.99f);
        if (label is not null) Assert.Equal(label, home.mYingYeDijiTian.text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    public void A_missing_or_unreadable_first_start_shows_no_day_count_and_harms_nothing(string stored)
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        // Set after ShowHome, whose first start writes a valid time that would otherwise replace
        // this value.
        Prefs.SetString(StartScene.FirstLoginPref, stored);

        EventManager.InvokeShowKaiYeTianShu();

        Assert.False(home.mYingYeDiJiTianTween.enabled);
        Assert.Equal(0f, home.mYingYeDiJiTianTween.value);
        // A missing time is filled with the current one, so that counting can begin; unreadable
        // text is left as it was.
        if (stored.Length == 0) Assert.Equal(w.Host.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture), Prefs.GetString(StartScene.FirstLoginPref));
        else Assert.Equal(stored, Prefs.GetString(StartScene.FirstLoginPref));
    }

    [Theory]
    [InlineData("StartBtn", "level select")]
    [InlineData("51Btn", "holiday select")]
    [InlineData("TopRight/RankBtn", "toast 暂未开放")]
    [InlineData("ZhuanPanBtn", "wheel")]
    public void The_buttons_lead_where_they_say(string button, string then)
    {
        using var w = new FlowWorld();
        // One free spin brings up the wheel button, which is hidden on a fresh save and could not
        // be tapped.
        w.Write("ZhuanPan", "zhuanpancnt", 1);
        var home = ShowHome(w);
        w.Events.Clear();

        w.Tap(FlowWorld.Find(home.gameObject, "AllRoot/UI/" + button));

        Assert.Equal([then], w.Events);
    }

    [Theory]
    [InlineData("TopLeft/playerbgGuide", "PlayerInfoPopUp")]
    [InlineData("TopLeft/ShouCangBtn", "PlayerInfoPanel")]
    [InlineData("TopRight/SettingBtn", "SettingUI")]
    [InlineData("RewardBtn", "Day7Panel")]
    public void The_panel_buttons_open_their_panels(string button, string panel)
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        // Checked before the tap, so that a panel which was open from the start cannot pass.
        Assert.False(FlowWorld.Find(home.gameObject, "AllRoot/" + panel).activeSelf);

        w.Tap(FlowWorld.Find(home.gameObject, "AllRoot/UI/" + button));

        Assert.True(FlowWorld.Find(home.gameObject, "AllRoot/" + panel).activeSelf);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_panel_whose_switches_work()
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);

        w.Tap(FlowWorld.Find(home.gameObject, "AllRoot/UI/TopRight/SettingBtn"));
        w.Frames(1);
        var settings = FlowWorld.Find(home.gameObject, "AllRoot/SettingUI").GetComponent<SettingUI>();
        Assert.NotNull(settings);
        Assert.True(settings.gameObject.activeInHierarchy);
        w.Tap(settings.mMuteMusicBtn);

        Assert.False(SoundManager.mInstance!.bMusic);
        // The default is empty, so the check passes only if the switch has really stored the word
        // false.
        Assert.Equal("false", Prefs.GetString(SettingUI.MusicKey, ""));
        Assert.True(settings.mMuteMusic.gameObject.activeSelf);
        w.Tap(settings.mBackEventListener.gameObject);
        Assert.False(settings.gameObject.activeSelf);
    }

    [Fact]
    public void Badge_changes_while_hidden_are_picked_up_when_shown_again()
    {
        using var w = new FlowWorld();
        var home = ShowHome(w);
        Assert.False(home.mZhuanPanBtnRoot.activeSelf);
        home.CloseStartScene();

        w.Write("ZhuanPan", "zhuanpancnt", 3);
        EventManager.InvokeUpdateZhuanPanCnt(); // nobody listens while the screen is hidden
        Assert.False(home.mZhuanPanBtnRoot.activeSelf);

        // Reopening reads the count from the save again, which makes up for the event that was
        // missed while hidden.
        home.OpenStartScnene();
        Assert.True(home.mZhuanPanBtnRoot.activeSelf);
        Assert.Equal("3", home.mZhuanPanCnt.text);
    }

    [Fact]
    public void The_opening_show_plays_once_then_hands_over_to_the_beach()
    {
        using var w = new FlowWorld();
        var clouds = 0;
        EventManager.showKaiChangYunWu += _ => clouds++;
        var home = ShowHome(w, openingShow: true);
        Assert.True(home.mKaiChang.activeSelf);
        // The clouds must hold back while the opening show runs; their one event comes at its end,
        // together with the first guide.
        Assert.Equal(0, clouds);

        w.Frames(70); // the title comes in after a second
        Assert.Contains("win banner", w.Events);
        w.Frames(130);

        Assert.False(home.mKaiChang.activeSelf);
        Assert.Equal(1, clouds);
        Assert.Contains("showGuide 1", w.Events);
    }

    [Fact]
    public void Coming_back_home_brings_the_clouds_at_once_and_no_show()
    {
        using var w = new FlowWorld();
        var clouds = 0;
        // Subscribed before the screen is shown, because without the opening show the event comes
        // while ShowHome is still running.
        EventManager.showKaiChangYunWu += _ => clouds++;
        var home = ShowHome(w, openingShow: false);

        Assert.False(home.mKaiChang.activeSelf);
        Assert.Equal(1, clouds);
    }
}
