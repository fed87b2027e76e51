/*
 * Plays wins through a FlowHost and checks what the win panel leaves behind: the save, the widgets
 * and the log of flow events. The table of wins feeds one theory that checks follow-ups, coins and
 * level records together, while the other tests look at timing, texts, positions and tables
 * without a matching rank. Save and table values a win depends on are set before the level is
 * launched, and the tests then step the host until the panel reaches the state they need. The save
 * and tables are reached through FlowHost's static members, so the class joins the statics
 * collection.
 */
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The win panel: what a win saves and pays, and the follow-ups it opens, in their order.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GameWinUITests : IDisposable
{
    /// <summary>
    /// Prefixes, not whole events: a logged event can carry an argument, as in "checkShowBaoXiang
    /// 1", so the filter uses StartsWith. The order here means nothing; the order that counts is
    /// the one in a case's Expected.
    /// </summary>
    private static readonly string[] FollowUps = { "checkZhuanPan", "showSuperLevel", "checkShowBaoXiang", "checkPlayerLevelUp", "showzhutiui" };

    /// <summary>
    /// Not readonly, because the language and level-count tests swap in a host with other settings.
    /// Dispose then ends whichever host is current.
    /// </summary>
    private FlowHost _flow = new();

    // These cases are about the win panel's own follow-ups: the pacing draw never grants a wheel here.
    public GameWinUITests() => CommonUIs.Draw = () => 2f;

    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards. Draw is static, so
    /// without the reset the fixed 2f would carry over into tests outside this class.
    /// </summary>
    public void Dispose()
    {
        _flow.Dispose();
        CommonUIs.Draw = CommonUIs.DefaultDraw;
    }

    /// <summary>
    /// Highest 0 leaves the save's highest level alone, and RankAt 0 means no rank row sits at the
    /// won level. Coins is the expected gain, not the balance.
    /// </summary>
    public sealed record WinCase(
        string Name, int Number, bool Holiday = false, bool FloorVisit = false, bool Cleared = false, int Highest = 0,
        int Chest = 0, int RankAt = 0, bool SuperCleared = false, int MainLevels = 12, bool WheelGranted = false,
        string[]? Expected = null, int Coins = 0)
    {
        /// <summary>
        /// Gives the case its short name in test output, where the record's generated text would
        /// list its properties.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A first clear or a floor visit pays 50, a repeat win nothing. The super-level prompt belongs
    /// to a first clear of level 9, since level 10 follows, and is dropped once level 10 is
    /// cleared. The wheel check appears when a main first clear opens neither chest nor rank, and
    /// on holiday wins even where a chest is set. In the last row level 9 is also the last main
    /// level, so the prompt and the theme jump both come up in one win.
    /// </summary>
    public static TheoryData<WinCase> Wins => new()
    {
        new("first clear with a chest", 3, Highest: 2, Chest: 1,
            Expected: new[] { "checkShowBaoXiang 1" }, Coins: 50),
        new("first clear without a chest, a new highest without a rank row", 2, Highest: 1,
            Expected: new[] { "checkZhuanPan False" }, Coins: 50),
        new("first clear, a new highest with a rank row", 5, Highest: 4, RankAt: 5,
            Expected: new[] { "checkPlayerLevelUp 2" }, Coins: 50),
        new("first clear with a chest and a rank", 5, Highest: 4, Chest: 2, RankAt: 5,
            Expected: new[] { "checkShowBaoXiang 2", "checkPlayerLevelUp 2" }, Coins: 50),
        new("repeat win", 3, Cleared: true, Highest: 5, Chest: 1,
            Expected: Array.Empty<string>()),
        new("repeat win that makes a new highest", 5, Cleared: true, Highest: 4, RankAt: 5,
            Expected: new[] { "checkPlayerLevelUp 2" }),
        new("first clear before a super level", 9, Highest: 8,
            Expected: new[] { "checkZhuanPan False", "showSuperLevel" }, Coins: 50),
        new("first clear before a super level already cleared", 9, Highest: 8, SuperCleared: true,
            Expected: new[] { "checkZhuanPan False" }, Coins: 50),
        new("floor visit before a super level", 9, FloorVisit: true, Highest: 12, Chest: 1, RankAt: 9,
            Expected: Array.Empty<string>(), Coins: 50),
        new("holiday first clear", 9, Holiday: true, Chest: 1,
            Expected: new[] { "checkZhuanPan False" }, Coins: 50),
        new("holiday repeat win", 9, Holiday: true, Cleared: true,
            Expected: new[] { "checkZhuanPan False" }),
        new("holiday floor visit", 4, Holiday: true, FloorVisit: true, Cleared: true,
            Expected: new[] { "checkZhuanPan False" }, Coins: 50),
        new("first clear of the last level", 12, Highest: 11,
            Expected: new[] { "checkZhuanPan False", "showzhutiui" }, Coins: 50),
        new("everything at once, in order", 9, Highest: 8, Chest: 2, RankAt: 9, MainLevels: 9, WheelGranted: true,
            Expected: new[] { "showSuperLevel", "checkShowBaoXiang 2", "checkPlayerLevelUp 2", "showzhutiui" }, Coins: 50),
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_saves_pays_and_opens_its_follow_ups_in_order(WinCase c)
    {
        FlowHost.SetMainLevels(c.MainLevels);
        var tables = FlowHost.Tables;
        // Replaces the level's award row, so the case alone decides whether there is a chest.
        tables.dicMissionAwardList[c.Number] = new GameResourse.MissionAwardInfo { mMissionId = c.Number, mAward = c.Chest };
        // Moves rank rows already at the won level out of reach, so only RankAt can cause a
        // level-up. This has to come before the next line: in the other order, row 2 set to level
        // 5 would itself be moved to 1005.
        foreach (var rank in tables.dicLevelUp.Values.Where(r => r.levelNumber == c.Number)) rank.levelNumber += 1000;
        if (c.RankAt != 0) tables.dicLevelUp[2].levelNumber = c.RankAt;
        if (c.Highest > 0) FlowHost.SetHighest(c.Highest);
        if (c.Cleared) FlowHost.MarkCleared(c.Number, c.Holiday);
        // The floor flag of an already cleared level starts out false here, so the true checked at
        // the end must come from this win.
        if (c.Cleared && c.FloorVisit) FlowHost.Save.ChangeNodeAttribute((c.Holiday ? "leveljieri" : "level") + c.Number, "loucengclear", "false");
        // The super level is the one right after the won level: 10 for a win on 9.
        if (c.SuperCleared) FlowHost.MarkCleared(c.Number + 1);
        // Read before the launch, so the later check measures what the win paid, whatever the
        // starting balance.
        var coins = FlowHost.Save.JinBiCnt;

        _flow.Launch(c.Number, c.Holiday, c.FloorVisit);
        _flow.Host.RunFrame();
        // Drops the events raised while the level started; only those from the win onwards are
        // compared.
        _flow.Events.Clear();
        _flow.Level.OnWinClick();
        _flow.Host.RunUntil(() => _flow.WinUI.gameObject.activeSelf, 300);
        // The fixed draw never grants a wheel, so the case sets the flag by hand, after the panel
        // has come up and before its mask goes. Set later, it would miss the follow-ups, which are
        // checked as soon as the mask is off.
        if (c.WheelGranted) _flow.Ui.bWillShowZhuanPan = true;
        _flow.Host.RunUntil(() => !_flow.WinUI.mMaskWidget.gameObject.activeSelf, 300);

        // Compares as a sequence, so a missing, extra or swapped follow-up fails.
        Assert.Equal(c.Expected, _flow.Events.Where(e => FollowUps.Any(e.StartsWith)));
        Assert.Equal(coins + c.Coins, FlowHost.Save.JinBiCnt);
        Assert.Equal(c.Coins > 0, _flow.WinUI.mAddJinBiRoot.activeSelf);
        var record = c.Holiday ? FlowHost.Save.dic_level51Info["leveljieri" + c.Number] : FlowHost.Save.dic_levelInfo["level" + c.Number];
        // A floor visit does not mark the level cleared, but it does not undo an earlier clear
        // either: an uncleared level 9 ends with clear false and loucengclear true.
        Assert.Equal(!c.FloorVisit || c.Cleared, record.clear);
        Assert.Equal(c.FloorVisit, record.loucengclear);
        Assert.Equal(c.FloorVisit, _flow.WinUI.mChuDianBtn.activeSelf);
        // The highest level only goes up: a repeat win on 3 with highest 5 leaves 5. Holiday wins
        // and floor visits are left out of this check.
        if (!c.Holiday && !c.FloorVisit) Assert.Equal(Math.Max(c.Highest, c.Number), FlowHost.Save.Level);
        Assert.Equal(c.WheelGranted, _flow.Ui.mZhuanPanUI.gameObject.activeSelf);
        // The flag must be down after the win whether or not a wheel was granted, or it would
        // still be pending for the next one.
        Assert.False(_flow.Ui.bWillShowZhuanPan);
        Assert.Empty(_flow.Errors);
    }

    [Fact]
    public void The_coins_count_up_from_the_old_total_after_the_buttons_have_slid_in()
    {
        // This attribute is the stored coin total behind JinBiCnt: 120 here, 170 after the 50 for
        // a first clear.
        FlowHost.Save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "120");
        _flow.Launch(1);
        _flow.Level.OnWinClick();
        _flow.Host.RunUntil(() => _flow.WinUI.gameObject.activeSelf, 300);
        var label = _flow.WinUI.mJinBiCntLabel;
        Assert.Equal("120", label.text);
        // The save holds the full total while the label still shows the old one, so the payment
        // does not wait for the count-up.
        Assert.Equal(170, FlowHost.Save.JinBiCnt);

        _flow.Host.RunUntil(() => _flow.WinUI.bStartUpdateJinBi, 300, "the count-up starts");
        Assert.True(_flow.WinUI.mNextBtn.activeSelf);
        Assert.Equal(_flow.WinUI.mTweenNextPos.to, _flow.WinUI.mNextBtn.transform.localPosition);
        _flow.Seconds(0.9f);
        Assert.Equal("120", label.text);
        // 0.9 of the one-second wait has passed with the label unchanged, so only about a tenth of
        // a second may remain.
        var waited = _flow.Host.RunUntil(() => !_flow.WinUI.bWaitJinBiTick, 30, "the one-second wait ends");
        Assert.InRange(waited, 1, 7);
        Assert.Equal("120+0", label.text);
        var seen = new List<string>();
        // The text is read after each frame, so the last entry is the one written when the
        // count-up ended.
        while (_flow.WinUI.bStartUpdateJinBi)
        {
            _flow.Host.RunFrame();
            seen.Add(label.text);
        }
        // Skips the four characters of "120+" and reads the part being added, which stays between
        // 0 and 49. The last entry is left out because it is the plain sum, 170.
        Assert.All(seen.SkipLast(1), t => Assert.InRange(int.Parse(t[4..]), 0, 49));
        Assert.Equal("170", label.text);
    }

    [Fact]
    public void Time_scale_0_holds_the_banner_but_not_the_panel_or_the_count_up()
    {
        _flow.Launch(1);
        _flow.Level.OnWinClick();
        _flow.Host.RunUntil(() => _flow.WinUI.gameObject.activeSelf, 300);
        Engine.Time.timeScale = 0;
        _flow.Seconds(5);
        Assert.Equal(0, _flow.Count("winSpriteUIDone"));
        Assert.True(_flow.WinUI.mMaskWidget.gameObject.activeSelf);
        Assert.False(_flow.WinUI.bStartUpdateJinBi);
        // A count-up flag that is down could also mean it never started; the 50 reached shows that
        // it ran to its end while time stood still.
        Assert.Equal(50, _flow.WinUI.nCurrentJinBnCnt);
        Engine.Time.timeScale = 1;
        // With time running again the banner needs only this short stretch to finish, and the mask
        // goes with it.
        _flow.Seconds(1.3f);
        Assert.Equal(1, _flow.Count("winSpriteUIDone"));
        Assert.False(_flow.WinUI.mMaskWidget.gameObject.activeSelf);
    }

    [Fact]
    public void A_chest_and_a_level_up_due_when_the_panel_is_hidden_early_open_with_the_next_win()
    {
        // Level 8 already has a rank row in the standard table, so only the chest has to be added.
        FlowHost.Tables.dicMissionAwardList[8] = new GameResourse.MissionAwardInfo { mMissionId = 8, mAward = 2 };
        FlowHost.SetHighest(7);
        _flow.Launch(8);
        _flow.Level.OnWinClick();
        _flow.Host.RunUntil(() => _flow.WinUI.gameObject.activeSelf, 300);
        _flow.Events.Clear();
        // Hides the panel before the banner is done. The banner still reports its end once, but
        // the chest and the level-up must not open over a level in play.
        _flow.Screen.OnResetClick();
        _flow.Seconds(2);
        Assert.Equal(1, _flow.Count("winSpriteUIDone"));
        Assert.DoesNotContain(_flow.Events, e => e.StartsWith("checkShowBaoXiang") || e.StartsWith("checkPlayerLevelUp"));

        _flow.WinCurrent();

        Assert.Equal(new[] { "checkShowBaoXiang 2", "checkPlayerLevelUp 2" },
            _flow.Events.Where(e => e.StartsWith("checkShowBaoXiang") || e.StartsWith("checkPlayerLevelUp")));
        // A third win shows that the held follow-ups were used up by the second and do not open
        // again.
        _flow.Screen.OnResetClick();
        _flow.Events.Clear();
        _flow.WinCurrent();
        Assert.DoesNotContain(_flow.Events, e => e.StartsWith("checkShowBaoXiang") || e.StartsWith("checkPlayerLevelUp"));
    }

    public static TheoryData<string, int> RankTables => new()
    {
        { "no rank rows at all", 0 },
        { "ranks whose keys skip the row count", 1 },
    };

    [Theory]
    [MemberData(nameof(RankTables))]
    public void A_rank_table_without_a_match_leaves_the_rank_figure_empty_and_the_panel_works(string why, int keptRows)
    {
        var ranks = FlowHost.Tables.dicLevelUp;
        // ToList copies the rows before Clear. Take alone is lazy and would find an emptied
        // dictionary in the loop below.
        var kept = ranks.Values.Take(keptRows).ToList();
        ranks.Clear();
        // Shifts the keys away from the row count: one kept row of level 1 would sit under key 11,
        // so counting keys up from 1 to Count would not find it.
        foreach (var r in kept) ranks.Add(r.level + 10, r);

        _flow.Win(1);

        Assert.True(_flow.WinUI.gameObject.activeSelf, why);
        Assert.Equal(keptRows > 0, _flow.WinUI.mPlayerIcon.enabled);
        Assert.StartsWith("你已到达最高段位", _flow.WinUI.mJinJieRemainLabel.text);
        Assert.Empty(_flow.Errors);
    }

    /// <summary>
    /// 11, 12, 13 and 111 take "th" although they end in 1, 2 or 3, while 21 and 101 follow their
    /// last digit.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(36, "36th")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    public void A_floor_number_is_written_as_a_correct_English_ordinal(int floor, string text) =>
        Assert.Equal(text, GameWinUI.EnglishOrdinal(floor));

    [Fact]
    public void The_rank_text_names_the_levels_left_to_the_next_rank_and_a_floor_visit_says_goodbye()
    {
        // The next rank starts at level 8, so a highest level of 3 leaves 8 - 3 = 5 in the text.
        FlowHost.SetHighest(3);
        _flow.Win(3);
        Assert.Equal("[903920]还差[63F0C6]5[903920]关到达[BB5AD6]小机灵[903920]段位", _flow.WinUI.mJinJieRemainLabel.text);
        Assert.Equal("Rank/rank1_half", _flow.WinUI.mPlayerIcon.spriteName);

        _flow.Win(3, floorVisit: true);
        Assert.Equal(GameWinUI.TextFloorVisit, _flow.WinUI.mJinJieRemainLabel.text);
        Assert.False(_flow.WinUI.mNextBtn.activeSelf);
        Assert.True(_flow.WinUI.mChuDianBtn.activeSelf);
    }

    [Fact]
    public void Next_and_the_video_button_keep_their_places_on_every_win()
    {
        // Wins under thirty different seeds, so a button place that depended on a random draw
        // would show up.
        for (var seed = 1; seed <= 30; seed++)
        {
            Engine.Rand.Seed(seed);
            _flow.Win(1);
            // The buttons move until the tween is disabled; a position read earlier would be one
            // from the middle of the slide.
            _flow.Host.RunUntil(() => _flow.WinUI.mNextBtn.activeSelf && !_flow.WinUI.mTweenNextPos.enabled, 300, "the buttons slide in");
            Assert.Equal(new System.Numerics.Vector3(200, -410, 0), _flow.WinUI.mNextBtn.transform.localPosition);
            Assert.Equal(new System.Numerics.Vector3(-200, -410, 0), _flow.WinUI.mViewAdsBtn.transform.localPosition);
        }
    }

    [Theory]
    [InlineData(12, "Screens/GameScene/JumpToZhuTi/Card/Jump", "the theme jump after the last level")]
    [InlineData(9, "PopUps/SuperLevelUI/Card/Enter", "the super-level prompt before level 10")]
    public void A_follow_up_of_the_win_comes_up_over_the_win_panel_where_the_player_can_tap_it(int number, string button, string what)
    {
        FlowHost.SetHighest(number - 1);
        _flow.Win(number);
        _flow.Seconds(1);

        var target = _flow.Find(button);
        Assert.True(target.activeInHierarchy, what);
        var screen = Engine.UIProjection.WorldToScreen(target.transform.position);
        // Being active is not enough, since a widget drawn above would take the tap. The ray
        // through the button's screen position must hit the button itself.
        Assert.Same(target, Engine.UIEventSystem.Raycast(new System.Numerics.Vector2(screen.X, screen.Y)));
    }

    /// <summary>
    /// The count runs from the highest level, not the one won: 8 - 6 = 2, and 8 - 7 = 1 switches
    /// English to the singular "level". The rank after that needs 18, so with 12 levels the travel
    /// text appears, and with 18 levels a highest of 17 leaves 1.
    /// </summary>
    [Theory]
    // main levels in the sequence, highest cleared, level won, Chinese -> rank line
    [InlineData(12, 6, 6, true, "[903920]还差[63F0C6]2[903920]关到达[BB5AD6]小机灵[903920]段位")]
    [InlineData(12, 7, 7, true, "[903920]还差[63F0C6]1[903920]关到达[BB5AD6]小机灵[903920]段位")]
    [InlineData(12, 6, 6, false, "[903920]Only [63F0C6]2[903920] more levels to the rank [BB5AD6]Quick Wit")]
    [InlineData(12, 7, 7, false, "[903920]Only [63F0C6]1[903920] more level to the rank [BB5AD6]Quick Wit")]
    [InlineData(12, 12, 12, true, GameWinUI.TextTravel)] // the next rank needs level 18: no level leads there yet
    [InlineData(12, 12, 9, true, GameWinUI.TextTravel)]
    [InlineData(18, 17, 17, true, "[903920]还差[63F0C6]1[903920]关到达[BB5AD6]脑洞学徒[903920]段位")]
    public void The_rank_line_counts_the_levels_to_the_next_rank_only_while_levels_lead_there(int levels, int highest, int won, bool chinese, string line)
    {
        // Language and level count are given when a host is built, so the one from the field
        // initializer is closed first and replaced.
        _flow.Dispose();
        _flow = new FlowHost(chinese: chinese, mainLevels: levels);
        FlowHost.SetHighest(highest);

        _flow.Win(won);

        Assert.Equal(line, _flow.WinUI.mJinJieRemainLabel.text);
    }

    [Fact]
    public void In_English_the_panel_shows_the_English_texts()
    {
        _flow.Dispose();
        _flow = new FlowHost(chinese: false);
        // Both languages sit in one row, so the check on mWinText shows which of the two the panel
        // picked.
        FlowHost.Tables.dicLanguageMode[99001] = new GameResourse.LanguageConfig { languageNo = 99001, languageChinese = "结局 9001", languageEnglish = "The end of the test" };
        FlowHost.SetHighest(3);
        _flow.Win(3);

        Assert.Equal("The end of the test", _flow.WinUI.mWinText.text);
        Assert.Equal(45, _flow.WinUI.mWinText.fontSize);
        Assert.Equal(Engine.Pivot.Center, _flow.WinUI.mWinText.pivot);
        Assert.Equal("[903920]Only [63F0C6]5[903920] more levels to the rank [BB5AD6]Quick Wit", _flow.WinUI.mJinJieRemainLabel.text);
    }
}
