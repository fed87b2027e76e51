/*
 * Plays the level screen inside a full first scene that FlowHost builds. A test first changes the
 * static tables or the save, then calls Launch, which loads a level through the launch fields,
 * then acts by tapping, by calling the screen's click handlers or by raising events, and runs
 * frames or seconds before it checks. The levels are small probe levels with a known winning and
 * losing spot. Tables, save and launch fields are static and shared, so changes to them must come
 * after the host is built and before the launch that reads them.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The level screen: loading by the launch fields, recording wins, next, leaving, marks and titles.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GameSceneTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the language tests dispose it and put a host with another language in
    /// its place; Dispose then closes whichever is current.
    /// </summary>
    private FlowHost _flow = new();

    public void Dispose() => _flow.Dispose();

    private GameScene Screen => _flow.Screen;

    [Fact]
    public void The_launch_fields_load_their_level_with_its_title_number_and_hints()
    {
        // Arguments after the index: title, second title line, first and second hint, ending.
        FlowHost.Tables.dicLevelMode[FlowHost.LevelB] = FlowHost.Texts(FlowHost.LevelB, "把灯关掉", "再想一想", "看看开关", "拖动它", "好了");
        FlowHost.Save.ChangeNodeAttribute("prompt", "prompt", "7");
        _flow.Launch(4);

        Assert.True(Screen.gameObject.activeSelf);
        Assert.Equal("B1", _flow.Level.Id);
        Assert.Equal("把灯关掉", Screen.mLevelText.text);
        Assert.Equal("再想一想", Screen.mLevelText2.text);
        Assert.Equal("No.4", Screen.mLevelCnt.text);
        Assert.Equal("7", Screen.mPromptLabel.text);
        Assert.Equal("看看开关", Screen.mNoticeUI.mNoticeText.text);
        Assert.Equal("拖动它", Screen.mNoticeUI.mNoticeText2.text);
        Assert.False(Screen.mTitleSpline.gameObject.activeSelf);
        Assert.False(_flow.Find("Screens/StartScene").activeSelf);

        // The title event is not raised within the launch itself; it comes once in the frames that
        // follow.
        Assert.Equal(0, _flow.Count("updateTitlePosition"));
        _flow.Host.RunFrames(3);
        Assert.Equal(1, _flow.Count("updateTitlePosition"));
    }

    [Fact]
    public void Play_analytics_skip_a_replay_of_the_last_level_but_holiday_loads_always_report()
    {
        // Launching 3 matches the saved last level and reports nothing. Launching 5 and resetting
        // it report once each, and so do the holiday launch and its reset.
        FlowHost.Save.ChangeNodeAttribute("lastlevel", "number", "3");
        _flow.Launch(3);
        _flow.Launch(5);
        Screen.OnResetClick();
        _flow.Launch(2, holiday: true);
        Screen.OnResetClick();

        Assert.Equal(new[] { "PlayLevel:5", "PlayLevel:5", "Play51Level:2", "Play51Level:2" }, _flow.Analytics.Where(a => a.StartsWith("Play")));
    }

    [Fact]
    public void Tapping_the_winning_move_records_the_win_pays_50_coins_and_opens_the_win_panel()
    {
        // The highest level starts one below the level played, so the win has to raise it from 2
        // to 3.
        FlowHost.SetHighest(2);
        var coins = FlowHost.Save.JinBiCnt;
        _flow.Launch(3);
        _flow.Host.RunFrame();

        // The winning spot lies left of the centre, the losing one at +250 to the right.
        _flow.TapLevel(-250, 0);
        Assert.True(_flow.Level.bGameWin);
        Assert.Equal(1, _flow.Count("showWin False"));
        // The win is announced at once, but the record, the coins and the panel are checked after
        // a wait of just over a second.
        _flow.Seconds(1.1f);

        var record = FlowHost.Save.dic_levelInfo["level3"];
        Assert.True(record.clear);
        Assert.Equal(3, FlowHost.Save.Level);
        Assert.Equal(coins + 50, FlowHost.Save.JinBiCnt);
        Assert.True(Screen.bNeedUpdateJinBi);
        Assert.True(_flow.WinUI.gameObject.activeSelf);
        Assert.Contains("OnLevelWin:3", _flow.Analytics);

        // The panel's mask keeps the level screen's buttons from taking the tap while the win plays.
        _flow.Host.Tap(new Vector2(450, 820));
        Assert.Equal("A1", _flow.Level.Id);
        Assert.Equal(3, GameScene.mCurrentLevelNo);
    }

    [Fact]
    public void Tapping_the_losing_move_reloads_the_level_after_a_second()
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        // Kept to show that the reload builds a new level object and does not just rewind the old
        // one; the level number stays the same.
        var first = _flow.Level;
        _flow.TapLevel(250, 0);
        _flow.Seconds(1.1f);
        Assert.NotSame(first, _flow.Level);
        Assert.Equal(1, GameScene.mCurrentLevelNo);
        Assert.False(FlowHost.Save.dic_levelInfo["level1"].clear);
    }

    /// <summary>
    /// The titles have 15, 16, 17 and 18 characters, then 17 with five spaces between them, then a
    /// short one with a second line. The fifth stays centred although its string is 22 long, so
    /// spaces do not count. An underline needs at most 15 characters and an empty second line.
    /// </summary>
    public static TheoryData<string, string, Pivot, bool> Titles => new()
    {
        { "一二三四五六七八九十一二三四五", "", Pivot.Top, true },
        { "一二三四五六七八九十一二三四五六", "", Pivot.Top, false },
        { "一二三四五六七八九十一二三四五六七", "", Pivot.Top, false },
        { "一二三四五六七八九十一二三四五六七八", "", Pivot.TopLeft, false },
        { "一二三 四五六 七八九 十一二 三四五 六七", "", Pivot.Top, false },
        { "短题", "第二行", Pivot.Top, false },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void A_title_is_centred_up_to_17_characters_and_only_a_short_one_line_title_is_underlined(string title, string second, Pivot pivot, bool underline)
    {
        FlowHost.Tables.dicLevelMode[FlowHost.LevelA] = FlowHost.Texts(FlowHost.LevelA, title, second, "n", "n2", "e");
        _flow.Launch(1);

        Assert.Equal(pivot, Screen.mLevelText.pivot);
        Assert.Equal(underline, Screen.mTitleSpline.gameObject.activeSelf);
        // The text box stays where it is whichever way the title is laid out.
        Assert.Equal(-490f, Screen.mLevelText.worldCorners[1].X, 3);
    }

    [Theory]
    // Chinese, first line, second line, rows the first line takes
    [InlineData(true, "短题", "第二行", 1)]
    [InlineData(true, "一二三四五六七八九十一二三四五六七八九十", "第二行也在卡片里", 2)]
    [InlineData(false, "A short one", "and its second line", 1)]
    [InlineData(false, "A title that is long enough to run from the left", "and its second line", 2)]
    public void Both_title_lines_read_inside_the_title_card_clear_of_its_edge_and_of_the_hint_bubble(bool chinese, string title, string second, int rows)
    {
        // The old host must be closed before the new one is built: both work on the same statics,
        // and a late Dispose would wipe the new host's state.
        _flow.Dispose();
        _flow = new FlowHost(chinese: chinese);
        FlowHost.Tables.dicLevelMode[FlowHost.LevelA] = FlowHost.Texts(FlowHost.LevelA, title, second, "n", "n2", "e");
        _flow.Launch(1);

        // Of the corners, 0 is the bottom left and 1 the top left, with Y growing upwards.
        var card = _flow.Find("Screens/GameScene/Chrome/TitleCard").GetComponent<Sprite>()!.worldCorners;
        var first = Screen.mLevelText.worldCorners;
        var line2 = Screen.mLevelText2.worldCorners;
        Assert.InRange(line2[0].X - card[0].X, 15f, 40f);             // clear of the card's rounded edge
        Assert.True(line2[0].Y >= card[0].Y, "the second line ends inside the card");
        // With two rows the second line must start at least two font sizes below the top of the
        // first, with one row at least one.
        Assert.True(line2[1].Y <= first[1].Y - rows * Screen.mLevelText.fontSize, "the second line starts under the rows of the first");
        var bubble = Screen.mDengPaoNoticeTweenScale.gameObject.GetComponent<Sprite>()!;
        // The bubble rests at scale 0 until its time comes, which would shrink its corners to a
        // point, so it is measured at full size.
        bubble.transform.localScale = Vector3.One;
        Assert.True(bubble.worldCorners[0].Y >= first[1].Y, "the hint bubble ends above the title");
    }

    [Fact]
    public void A_shown_banner_takes_its_own_strip_and_the_play_area_fits_above_it_until_it_goes()
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        var area = _flow.Find("Screens/GameScene/LevelItems").transform;
        var fit = Screen.GetComponent<BannerFit>()!;
        var (centre, scale) = (area.position, area.localScale);
        // Without a banner the play area is not scaled.
        Assert.Equal(1f, fit.fitted);

        Screen.OnNoticeClick(); // the hint bulb shows the banner, and it stays when the hint panel is closed
        Screen.mNoticeUI.gameObject.SetActive(false);
        _flow.Host.RunFrames(2);

        // The play area is 1400 units high with its top edge at 460. At a fit of 0.9 it would end
        // at 460 - 1260 = -800, while the screen itself ends at -960. The bottom must meet the
        // upper edge of the banner strip exactly.
        var top = 460f;
        var bottom = top - 1400 * fit.fitted;
        Assert.InRange(fit.fitted, 0.85f, 0.95f);
        Assert.Equal(-960f + AdsManager.BannerStripHeight, bottom, 2);
        // Shrinking about the centre alone would pull the top edge down, so the area also has to
        // move up: at a scale of 0.9 its centre belongs at 460 - 630 = -170.
        Assert.Equal(top, area.position.Y + 700 * area.localScale.Y, 2); // the top edge stays under the title card

        Screen.OnNextClick(); // the next level hides the banner: full size again
        _flow.Host.RunFrame();
        Assert.Equal(1f, fit.fitted);
        Assert.Equal(centre, area.position);
        Assert.Equal(scale, area.localScale);
    }

    /// <summary>
    /// From is launched and To is the level expected after Next; equal numbers mean that the player
    /// stays. MissingRow takes that number out of the index table, and SuperOpened marks the level
    /// after From as opened by video.
    /// </summary>
    public sealed record NextCase(string Name, int From, int To, bool ThemeJump, int MainLevels = 12, int? MissingRow = null, bool SuperOpened = false, bool Holiday = false,
        bool HolidaySelect = false, int HolidayLevels = 12)
    {
        /// <summary>
        /// Gives the test runner a readable name for each case in place of the whole record.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Level 10 is the super level here. From 9, Next skips it to 11 unless it was opened, and when
    /// the chapter ends at 10 the skip runs past the end and leads to the theme jump.
    /// </summary>
    public static TheoryData<NextCase> NextCases => new()
    {
        new("to the following number", 1, 2, false),
        new("over a super level that was not opened", 9, 11, false),
        new("into a super level opened by video", 9, 10, false, SuperOpened: true),
        new("past the last level: the theme jump", 12, 12, true),
        new("over the last super level past the end: the theme jump", 9, 9, true, MainLevels: 10),
        new("to a number without an index row: stay", 2, 2, false, MissingRow: 3),
        new("in the holiday chapter", 3, 4, false, Holiday: true),
        new("after the last holiday level: the holiday select", 12, 12, false, Holiday: true, HolidaySelect: true),
        new("after the last holiday level made so far: the holiday select", 1, 1, false, Holiday: true, HolidaySelect: true, HolidayLevels: 1),
    };

    [Theory]
    [MemberData(nameof(NextCases))]
    public void Next_loads_the_following_level_or_leads_on_past_the_last(NextCase c)
    {
        // Chapter lengths, the missing row and the opened flag are all set before the launch, so
        // that Next works on the finished set-up.
        FlowHost.SetMainLevels(c.MainLevels);
        FlowHost.SetHolidayLevels(c.HolidayLevels);
        if (c.MissingRow is { } missing) FlowHost.Tables.dicLevelIndexMode.Remove(missing);
        if (c.SuperOpened) FlowHost.Save.ChangeNodeAttribute("level" + (c.From + 1), "isSpecialAdsOpen", "true");
        _flow.Launch(c.From, c.Holiday);
        _flow.Host.RunFrame();
        var before = _flow.Level;
        var lastLevel = FlowHost.Save.LastLevel;
        // Emptied after the launch, so that the journal shows only what Next does to the levels.
        ProbeLevel.Journal.Clear();

        Screen.OnNextClick();
        _flow.Host.RunFrame();

        Assert.Equal(c.To, GameScene.mCurrentLevelNo);
        Assert.Equal(c.ThemeJump, Screen.mJumpToZhuTiUI.activeSelf);
        Assert.Equal(c.HolidaySelect, _flow.Find("Screens/Level51Select").activeSelf);
        var moved = c.To != c.From;
        Assert.Equal(moved, !ReferenceEquals(before, _flow.Level));
        // When Next leads nowhere, the running level must not be touched: nothing in the journal
        // and still on screen. The holiday select is left out because it replaces the level
        // screen.
        if (!moved && !c.HolidaySelect)
        {
            Assert.Empty(ProbeLevel.Journal);
            Assert.True(before.gameObject.activeInHierarchy);
        }
        // Only a move in the main chapter changes the saved last level: 9 to 11 stores 11, while
        // holiday 3 to 4 keeps the old value.
        Assert.Equal(moved && !c.Holiday ? c.To : lastLevel, FlowHost.Save.LastLevel);
        // The error must appear in the missing-row case and in no other.
        Assert.Equal(c.MissingRow is not null, _flow.Errors.Any(e => e.Contains("level 3 (index -1) cannot be loaded")));
    }

    [Fact]
    public void A_launch_whose_level_cannot_be_loaded_leaves_the_player_where_they_are()
    {
        // The launch fields are set by hand, with an index that has no level, and the event is
        // raised directly.
        GameScene.mCurrentLevelNo = 5;
        GameScene.mCurrentLevelIndex = -1;
        EventManager.InvokeShowGameScene();

        Assert.True(_flow.Find("Screens/StartScene").activeSelf);
        Assert.False(Screen.gameObject.activeSelf);
        Assert.Null(Screen.mCurrentLevel);
        Assert.Contains(_flow.Errors, e => e.Contains("level 5 (index -1)"));
    }

    /// <summary>
    /// Columns: level number, holiday, floor visit, resort button shown, next button shown. The
    /// second 6 is a holiday level and keeps its next button, so the number alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(6, false, false, true, false)]
    [InlineData(5, false, false, false, true)]
    [InlineData(6, true, false, false, true)]
    [InlineData(3, false, true, false, false)]
    public void Level_6_swaps_next_for_the_resort_button_and_a_floor_visit_has_no_next(int number, bool holiday, bool floor, bool resortButton, bool next)
    {
        // Gives the floor a level index that can be loaded, as the floor case needs one.
        FlowHost.Tables.dicLouCengList[1].nLouCengLevelIndex = FlowHost.LevelA;
        _flow.Launch(number, holiday, floor);

        Assert.Equal(resortButton, Screen.mDaLouBtn.activeSelf);
        Assert.Equal(next, Screen.mNextBtn.activeSelf);
        Assert.Equal(floor, Screen.mDianMing.gameObject.activeSelf);
        Assert.Equal(!floor, Screen.mLevelCnt.gameObject.activeSelf);
        if (floor) Assert.Equal("拉面馆", Screen.mDianMing.text);
    }

    /// <summary>
    /// Columns: button, holiday, floor visit, screen expected. Back depends on where the level was
    /// launched from, while home leads to the start screen in both chapters.
    /// </summary>
    public static TheoryData<string, bool, bool, string> Leaving => new()
    {
        { "back", false, false, "Screens/LevelSelect" },
        { "back", true, false, "Screens/Level51Select" },
        { "back", false, true, "Screens/StartScene" },
        { "home", false, false, "Screens/StartScene" },
        { "home", true, false, "Screens/StartScene" },
    };

    [Theory]
    [MemberData(nameof(Leaving))]
    public void Back_and_home_leave_for_their_screen_once_the_tutorial_allows(string button, bool holiday, bool floor, string shown)
    {
        _flow.Launch(2, holiday, floor);
        // The first press comes before the tutorial is finished: it is refused with a toast and
        // the level screen stays. The same press works after FinishTutorial.
        Press(button);
        Assert.True(Screen.gameObject.activeSelf);
        Assert.Contains("noticePopUp " + GameScene.NoticeResortLocked, _flow.Events);
        Assert.True(_flow.Ui.mNoticePopUpUI.gameObject.activeSelf);

        FlowHost.FinishTutorial();
        Press(button);
        Assert.False(Screen.gameObject.activeSelf);
        Assert.True(_flow.Find(shown).activeSelf);
        // Exactly one of the four screens may be active, so this also catches an old screen left
        // open behind the new one.
        Assert.Single(new[] { "Screens/StartScene", "Screens/LevelSelect", "Screens/Level51Select", "Screens/GameScene" },
            p => _flow.Find(p).activeSelf);
    }

    /// <summary>
    /// Any text other than "back" presses home.
    /// </summary>
    private void Press(string button)
    {
        if (button == "back") Screen.OnBackClick();
        else Screen.OnReturnToMainScene();
    }

    [Fact]
    public void Floating_diamonds_come_only_on_new_uncleared_levels_and_a_reload_keeps_them()
    {
        FlowHost.SetMainLevels(12);
        // Read anew on each call, since launches and reloads change the list.
        int Diamonds() => Screen.mZuanShiList.Count;
        // Seeded again before each launch that is checked, because each draw moves the random
        // sequence on. A count of 0 then comes from the level's state and not from an unlucky
        // draw.
        SeedForDiamonds();
        _flow.Launch(3);
        Assert.Equal(0, Diamonds());

        FlowHost.MarkCleared(7);
        SeedForDiamonds();
        _flow.Launch(7);
        Assert.Equal(0, Diamonds());

        // Level 8 is not cleared, but the save names it as the level whose diamonds were taken, so
        // it gets none.
        FlowHost.Save.ChangeNodeAttribute("ZuanShiGetLevel", "zuanshigetlevel", "8");
        SeedForDiamonds();
        _flow.Launch(8);
        Assert.Equal(0, Diamonds());

        SeedForDiamonds();
        _flow.Launch(9);
        // Level 9 is neither cleared nor taken. The count is stored because the seed fixes the
        // first draw only, and one or two diamonds are both possible.
        var kept = Diamonds();
        Assert.InRange(kept, 1, 2);
        Assert.All(Screen.mZuanShiList, d => Assert.Same(Screen.mLevelItemsRoot.transform, d.transform.parent));

        Screen.OnResetClick();
        Assert.Equal(kept, Diamonds());
        // A failed level reloads after about a second, and that path has to keep the diamonds just
        // as the reset button does.
        _flow.Level.OnFailClick();
        _flow.Seconds(1.1f);
        Assert.Equal(kept, Diamonds());

        Screen.OnNextClick();
        _flow.Host.RunFrame();
        // Compares the list with the objects really under the level root, so diamonds left over
        // from the previous level would show up as a surplus.
        Assert.Equal(Diamonds(), _flow.Screen.mLevelItemsRoot.transform.Children.Count(c => c.gameObject.GetComponent<ZuanShiItem>() is not null));
    }

    /// <summary>Seeds the random numbers so the next draw gives at least one diamond where one may come.</summary>
    private static void SeedForDiamonds()
    {
        // Tries seeds 1, 2, 3 and so on until the first draw is 0.3 or more. The trial uses that
        // draw up, so the same seed is set again and the next draw in the game repeats it.
        for (var seed = 1; ; seed++)
        {
            Rand.Seed(seed);
            if (Rand.Range(0f, 1f) >= 0.3f)
            {
                Rand.Seed(seed);
                return;
            }
        }
    }

    [Fact]
    public void The_check_and_the_cross_draw_over_the_pads_and_the_circle_under_the_win_panel()
    {
        _flow.Launch(1);
        // Both pads, all three marks and the win panel are shown together, because only widgets in
        // the collected list can be compared.
        EventManager.InvokeShowCalculator(0, new Vector3(0, -300, 0));
        EventManager.InvokeShowNumInput(0);
        EventManager.InvokeShowWin(false);
        EventManager.InvokeShowError(false);
        EventManager.InvokeShowQuan(new Vector3(0, -240, 0));
        Screen.mWinUI.gameObject.SetActive(true);
        _flow.Host.RunFrame();

        var order = new List<Widget>();
        // The list runs from back to front: a later index draws over an earlier one.
        WidgetOrder.Collect(_flow.Host.World, order);
        int At(Component c) => order.IndexOf(c.gameObject.GetComponent<Widget>()!);
        // Walks up the parents, starting with the transform itself, so the root counts as under
        // itself.
        static bool Under(Transform t, Component root)
        {
            for (var p = t; p is not null; p = p.parent)
                if (p == root.transform) return true;
            return false;
        }
        // For the pads the last widget matters, being the topmost, and for the win panel the
        // first, being the lowest. The check and cross must lie above the one, the circle below
        // the other.
        var calculator = order.FindLastIndex(w => Under(w.transform, Screen.mCalculatorRoot));
        var pad = order.FindLastIndex(w => Under(w.transform, Screen.mInputCnt));
        var winPanel = order.FindIndex(w => Under(w.transform, Screen.mWinUI));
        Assert.True(At(Screen.mWinSprite) > Math.Max(calculator, pad));
        Assert.True(At(Screen.mFailSprite) > Math.Max(calculator, pad));
        Assert.True(At(Screen.mQuanSprite) < winPanel);
    }

    [Fact]
    public void Marks_at_the_finger_follow_the_last_touch_and_the_circle_takes_it_for_a_zero_position()
    {
        _flow.Launch(1);
        // The finger is lifted again before any mark is shown, so the marks must remember the last
        // touch and not need a current one.
        _flow.Host.Touch(new Vector2(300, -500));
        _flow.Host.RunFrame();
        _flow.Host.Release();
        _flow.Host.RunFrame();

        // True places the mark at the last touch; false, used for the cross below, places it at
        // the fixed spot (0, -240).
        EventManager.InvokeShowWin(true);
        Assert.Equal(new Vector3(300, -500, 0), Screen.mWinSprite.transform.position);
        EventManager.InvokeShowError(false);
        Assert.Equal(new Vector3(0, -240, 0), Screen.mFailSprite.transform.position);
        // A zero vector means "at the last touch"; any other position is taken as given.
        EventManager.InvokeShowQuan(Vector3.Zero);
        Assert.Equal(new Vector3(300, -500, 0), Screen.mQuanSprite.transform.position);
        EventManager.InvokeShowQuan(new Vector3(10, 20, 0));
        Assert.Equal(new Vector3(10, 20, 0), Screen.mQuanSprite.transform.position);

        // Two seconds later the check and the cross have gone by themselves, while the circle is
        // still fully drawn and goes only on the hide event.
        _flow.Seconds(2);
        Assert.False(Screen.mWinSprite.enabled);
        Assert.Equal(0f, Screen.mWinSprite.gameObject.GetComponent<Sprite>()!.fillAmount);
        Assert.Equal(0f, Screen.mFailSprite.transform.localScale.X);
        Assert.Equal(1f, Screen.mQuanSprite.gameObject.GetComponent<Sprite>()!.fillAmount);
        EventManager.InvokeHideQuan();
        Assert.Equal(0f, Screen.mQuanSprite.gameObject.GetComponent<Sprite>()!.fillAmount);
    }

    [Fact]
    public void After_twenty_seconds_the_bulb_wiggles_every_five_seconds_and_its_bubble_comes_and_goes()
    {
        _flow.Launch(1);
        // The checks follow one running clock: nothing at 19.9 s, the bubble due at 20.4, fully
        // grown at 21.4, the bulb wiggling at 25.4 and the bubble gone again at 45.4.
        _flow.Seconds(19.9f);
        Assert.False(Screen.mDengPaoTweenRotation.enabled);
        Assert.Equal(0f, Screen.mDengPaoNoticeTweenScale.transform.localScale.X);

        _flow.Seconds(0.5f);
        Assert.True(Screen.bShowDengPaoNotice);
        _flow.Seconds(1);
        Assert.Equal(Vector3.One, Screen.mDengPaoNoticeTweenScale.transform.localScale);
        _flow.Seconds(4);
        Assert.True(Screen.mDengPaoTweenRotation.enabled);

        _flow.Seconds(20);
        Assert.False(Screen.bShowDengPaoNotice);
        Assert.Equal(0f, Screen.mDengPaoNoticeTweenScale.transform.localScale.X);
    }

    [Fact]
    public void In_English_the_titles_are_looked_up_and_switch_to_the_English_font()
    {
        _flow.Dispose();
        _flow = new FlowHost(chinese: false);
        var tables = FlowHost.Tables;
        // The Chinese title in the table serves as the key for the lookup; the screen must show
        // its English text from the language table.
        tables.dicLevelMode[FlowHost.LevelA] = FlowHost.Texts(FlowHost.LevelA, "快点过马路", "", "n", "n2", "e");
        _flow.Launch(1);

        Assert.Equal("Hurry Across the Road", Screen.mLevelText.text);
        Assert.True(Screen.mLevelText.bold);
        Assert.Equal(LanguageManager.mInstance!.mFont, Screen.mLevelText.font);
    }
}
