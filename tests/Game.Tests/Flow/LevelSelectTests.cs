/*
 * Shows the level select prefab in a FlowWorld of chosen length and checks what a player would see
 * or cause. A test writes the save first, then calls Show, and reads the widgets or the lists the
 * world records: Events, AdRequests and Analytics. Numbers divisible by ten live in mSuperLevels;
 * the others fill rows of three in mLevelItems, so lookups must pick the right list. Tests that
 * compare Events exactly clear it just before the action under test. The class shares a collection
 * because it touches static state such as GameScene, EventManager and Time.timeScale, and xUnit
 * runs the classes of one collection one after another.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

[Collection(StaticsCollection.Name)]
public sealed class LevelSelectTests
{
    private const string Screen = "Prefab/Screens/LevelSelect";

    /// <summary>What a row of the list shows: its three numbers ("-" for a hidden item), or "hidden".</summary>
    private static string RowText(LevelItemRoot row) =>
        !row.gameObject.activeSelf ? "hidden"
            : string.Join(" ", row.mItems.Select(i => i.gameObject.activeSelf ? i.mLevelText.text : "-"));

    private static string SuperText(SuperLevelItem item) => item.gameObject.activeSelf ? item.mLevelText.text : "hidden";

    /// <summary>
    /// With 25 levels, 10 and 20 leave the rows, so 23 numbers remain: seven full rows and an
    /// eighth holding 24, 25 and one hidden slot. Arrays that end in "hidden" also prove that the
    /// first unused entry is switched off.
    /// </summary>
    public static TheoryData<int, string[], string[]> Numbering => new()
    {
        // length of the main sequence, the first rows, the first super levels
        { 25, ["1 2 3", "4 5 6", "7 8 9", "11 12 13", "14 15 16", "17 18 19", "21 22 23", "24 25 -", "hidden"], ["10", "20", "hidden"] },
        { 4, ["1 2 3", "4 - -", "hidden", "hidden"], ["hidden", "hidden"] },
        { 10, ["1 2 3", "4 5 6", "7 8 9", "hidden"], ["10", "hidden"] },
        { 11, ["1 2 3", "4 5 6", "7 8 9", "11 - -", "hidden"], ["10", "hidden"] },
        { 200, ["1 2 3", "4 5 6", "7 8 9", "11 12 13"], ["10", "20", "30"] },
    };

    [Theory]
    [MemberData(nameof(Numbering))]
    public void Rows_of_three_step_over_every_tenth_number_which_is_a_super_level(int levels, string[] rows, string[] supers)
    {
        using var w = new FlowWorld(levels);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;

        // Only as many leading entries are compared as the case lists, which is why the 200 level
        // case can stop after four rows.
        Assert.Equal(rows, screen.mLevelItems.Take(rows.Length).Select(RowText));
        Assert.Equal(supers, screen.mSuperLevels.Take(supers.Length).Select(SuperText));
        // Checked for every length, so the object name of the first item must not depend on how
        // many levels there are.
        Assert.Equal("testguide", screen.mLevelItems[0].mItems[0].name);
    }

    [Fact]
    public void The_list_has_room_for_every_number_the_save_can_hold()
    {
        using var w = new FlowWorld(200);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;

        // Both lists are merged without leaving out inactive items, then sorted. Equality with 1
        // to 200 therefore demands exactly 200 slots, 180 in rows and 20 super levels, with no
        // gap, duplicate or spare.
        var shown = screen.mLevelItems.SelectMany(r => r.mItems).Select(i => i.nLevelNum)
            .Concat(screen.mSuperLevels.Select(s => s.nLevelNum)).Order();
        Assert.Equal(Enumerable.Range(1, 200), shown);
    }

    public enum Look { Locked, Current, Won }

    [Theory]
    [InlineData(0, 1, Look.Current)]
    [InlineData(0, 2, Look.Locked)]
    [InlineData(5, 3, Look.Won)]
    [InlineData(5, 6, Look.Current)]
    [InlineData(5, 7, Look.Locked)]
    [InlineData(9, 9, Look.Won)]
    [InlineData(9, 11, Look.Current)] // super level 10 not won: the number after it is open
    [InlineData(9, 12, Look.Locked)]
    [InlineData(8, 11, Look.Locked)]
    [InlineData(10, 11, Look.Current)]
    [InlineData(19, 21, Look.Current)]
    public void An_item_looks_locked_current_or_won_by_the_highest_won_number(int highest, int number, Look look)
    {
        using var w = new FlowWorld(25);
        w.SetLevel(highest);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        // Single throws when the number is missing or appears twice. Super level numbers are not
        // in the rows, so a multiple of ten cannot be used as a case here.
        var item = screen.mLevelItems.SelectMany(r => r.mItems).Single(i => i.nLevelNum == number);

        // The look decides five widget values together, and the last arm stands for Won. Only the
        // locked look tints the picture, and only the won look colours the number.
        var (bg, locked, won, tint, numberColour) = look switch
        {
            Look.Locked => (LevelItem.BgLocked, true, false, LevelItem.LockedTint, Color.White),
            Look.Current => (LevelItem.BgCurrent, false, false, Color.White, Color.White),
            _ => (LevelItem.BgWon, false, true, Color.White, LevelItem.WonNumber),
        };
        Assert.Equal(bg, item.mBgSprite.spriteName);
        Assert.Equal(locked, item.mLockSprite.gameObject.activeSelf);
        Assert.Equal(won, item.mWinUI.activeSelf);
        Assert.Equal(tint, item.mWinFailSprite.color);
        Assert.Equal(numberColour, item.mLevelText.color);
        // The current level shows the question mark picture instead of its own icon, so an icon
        // can only be tested on a won level.
        if (look == Look.Current) Assert.Equal("Art/LevelIcon/wenhao", item.mWinFailSprite.texturePath);
    }

    /// <summary>
    /// The longer side becomes 190 and the other follows by the same factor. For 220 x 170 the
    /// height is 170 * 190 / 220 = 146.8, and the expected 146 shows that the fraction is dropped,
    /// not rounded.
    /// </summary>
    [Theory]
    [InlineData(6, 190, 190)]   // a 200 x 200 icon comes down to the icon square
    [InlineData(12, 190, 146)]  // a 220 x 170 icon keeps its shape
    public void A_level_icon_is_fitted_into_190_units_keeping_its_shape(int index, int width, int height)
    {
        // indexOf maps a level number to its level index, and the icon path uses the index. Only
        // level 1 gets the index under test.
        using var w = new FlowWorld(3, indexOf: n => n == 1 ? index : n);
        w.SetLevel(1);
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mLevelItems[0].mItems[0];

        Assert.Equal("Art/LevelIcon/" + index, item.mWinFailSprite.texturePath);
        Assert.Equal((width, height), (item.mWinFailSprite.width, item.mWinFailSprite.height));
    }

    [Fact]
    public void A_level_without_an_icon_keeps_the_question_mark_picture()
    {
        // The indices become 901 to 903, for which the test expects no icon to be found.
        using var w = new FlowWorld(3, indexOf: n => 900 + n);
        // All three levels are won, so the question mark on level 1 must come from the missing
        // icon and not from the look of a current level.
        w.SetLevel(3);
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mLevelItems[0].mItems[0];

        Assert.Equal("Art/LevelIcon/wenhao", item.mWinFailSprite.texturePath);
        Assert.True(item.mWinUI.activeSelf);
    }

    /// <summary>
    /// The badge follows the clear record of the level, not the highest won number: level 3 still
    /// shows it when the highest number is already 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]  // chest after the first clear of 3
    [InlineData(3, 3, true)]  // won but not cleared (skipped ahead): still due
    [InlineData(0, 4, false)] // no chest for 4
    [InlineData(0, 10, true)] // super levels carry it too
    public void The_chest_badge_shows_while_a_reward_chest_waits_for_the_first_clear(int highest, int number, bool badge)
    {
        using var w = new FlowWorld(25);
        w.SetLevel(highest);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        // Super level 10 sits at index 0 and 20 at index 1, hence number / 10 - 1.
        var shows = number % 10 == 0
            ? screen.mSuperLevels[number / 10 - 1].mBaoXiangSprite.gameObject.activeSelf
            : screen.mLevelItems.SelectMany(r => r.mItems).Single(i => i.nLevelNum == number).mBaoXiangSprite.gameObject.activeSelf;
        Assert.Equal(badge, shows);

        // The record changes while the screen is up. Hiding and showing the same instance must
        // make it read the save again, and the badge must then be gone in all cases, including
        // level 4, which had none.
        w.Clear(number);
        screen.gameObject.SetActive(false);
        screen.gameObject.SetActive(true);
        Assert.False(number % 10 == 0
            ? screen.mSuperLevels[number / 10 - 1].mBaoXiangSprite.gameObject.activeSelf
            : screen.mLevelItems.SelectMany(r => r.mItems).Single(i => i.nLevelNum == number).mBaoXiangSprite.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 2, false)]
    [InlineData(5, 3, true)]  // replaying a won level
    [InlineData(5, 6, true)]
    [InlineData(5, 7, false)]
    [InlineData(9, 11, true)]
    [InlineData(9, 12, false)]
    [InlineData(8, 11, false)]
    public void Tapping_an_item_launches_an_open_level_and_stores_it_as_the_last_one(int highest, int number, bool opens)
    {
        using var w = new FlowWorld(25);
        w.SetLevel(highest);
        // Marks the first tutorial as done. Otherwise the tap would also report "guideDone 1" and
        // the exact event comparison below would fail.
        w.Write("Guide", "guide1", 1);
        // 4 is a marker that no case taps, so a refused tap can be seen to leave the last level
        // untouched.
        w.Write("lastlevel", "number", 4);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        var item = screen.mLevelItems.SelectMany(r => r.mItems).Single(i => i.nLevelNum == number);
        w.Events.Clear();

        item.OnLevelSelect(item.gameObject);

        // Without an indexOf argument the index equals the number here. A locked item gives
        // exactly one toast and no launch.
        Assert.Equal(opens ? [$"launch {number} index {number}"] : ["toast 关卡尚未解锁"], w.Events);
        Assert.Equal(opens ? number : 4, w.Save.LastLevel);
    }

    [Fact]
    public void A_tap_on_an_item_on_screen_launches_it()
    {
        using var w = new FlowWorld(25);
        w.Write("Guide", "guide1", 1);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        w.Events.Clear();

        // Goes through the world's tap instead of calling OnLevelSelect directly, so the item must
        // also be reachable by a tap.
        w.Tap(screen.mLevelItems[0].mItems[0].gameObject);

        Assert.Equal(["launch 1 index 1"], w.Events);
        Assert.False(GameScene.bFromLouCeng);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // a locked item ends the first tutorial as well
    public void Before_the_first_tutorial_is_done_any_item_tap_ends_it(int number)
    {
        // guide1 is not written here, so the first tutorial is still open.
        using var w = new FlowWorld(25);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        w.Events.Clear();

        var item = screen.mLevelItems[0].mItems[number - 1];
        item.OnLevelSelect(item.gameObject);

        // Only the first event is checked, because what follows differs between the open level 1
        // and the locked level 2.
        Assert.Equal("guideDone 1", w.Events[0]);
    }

    [Fact]
    public void Showing_the_screen_marks_launches_as_main_sequence_levels()
    {
        using var w = new FlowWorld(25);
        // Raised beforehand so that the check below proves Show lowers it, rather than finding it
        // at its default.
        GameScene.b51Level = true;
        w.Show(Screen);
        Assert.False(GameScene.b51Level);
    }

    // ---- super levels ----

    [Theory]
    [InlineData(8, false, SuperLevelItem.FrameLocked, true, false)]
    [InlineData(9, false, SuperLevelItem.FrameCurrent, false, false)]
    [InlineData(15, false, SuperLevelItem.FrameCurrent, false, false)]
    [InlineData(10, true, SuperLevelItem.FrameWon, false, true)]
    [InlineData(15, true, SuperLevelItem.FrameWon, false, true)]
    public void A_super_level_looks_locked_current_or_won(int highest, bool cleared, string frame, bool locked, bool won)
    {
        using var w = new FlowWorld(25);
        w.SetLevel(highest);
        // The won look needs the clear record of level 10 itself. With a highest number of 15 but
        // no record, the super level still looks current; it stops being locked once 9 is won.
        if (cleared) w.Clear(10);
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mSuperLevels[0];

        Assert.Equal(frame, item.mSupterWinFailSprite.spriteName);
        Assert.Equal(locked, item.mLockSprite.gameObject.activeSelf);
        Assert.Equal(won, item.mWinFailSprite.gameObject.activeSelf);
        Assert.Equal(won ? LevelItem.WonNumber : Color.White, item.mLevelText.color);
        Assert.Equal(locked ? SuperLevelItem.LockedBg : won ? SuperLevelItem.WonBg : SuperLevelItem.CurrentBg, item.mSpriteBg.color);
        // The first background has three colours, one for each look, while this second one only
        // tells locked from open.
        Assert.Equal(locked ? SuperLevelItem.LockedBg1 : SuperLevelItem.OpenBg1, item.mSpriteBg1.color);
        Assert.Equal("关卡10", item.mSuperLabelName.text);
    }

    public enum Ad { Ready, NotReady }

    [Theory]
    [InlineData(8, false, Ad.Ready, "toast 关卡尚未解锁", "", 4)]
    [InlineData(9, false, Ad.Ready, "", "special", 4)]               // the video is asked for; nothing launches yet
    [InlineData(9, false, Ad.NotReady, "toast 视频加载中", "", 4)]   // no video: the toast, nothing else
    [InlineData(9, true, Ad.Ready, "launch 10 index 10", "", 10)]    // opened by an earlier video
    [InlineData(25, true, Ad.NotReady, "launch 10 index 10", "", 10)]
    public void Tapping_a_super_level_opens_it_by_video_once(int highest, bool openedBefore, Ad ad, string events, string request, int lastLevel)
    {
        using var w = new FlowWorld(25);
        w.SetLevel(highest);
        w.Write("lastlevel", "number", 4);
        // An unlock stored by an earlier video makes the tap launch directly. The case with
        // AdsReady false proves that no video is needed any more.
        if (openedBefore) w.Write("level10", "isSpecialAdsOpen", "true");
        w.AdsReady = ad == Ad.Ready;
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mSuperLevels[0];
        w.Events.Clear();

        item.OnLevelSelect(item.gameObject);

        // An empty string in a case means that the list must be empty, not that it holds an empty
        // entry.
        Assert.Equal(events.Length == 0 ? [] : [events], w.Events);
        Assert.Equal(request.Length == 0 ? [] : [request], w.AdRequests);
        Assert.Equal(lastLevel, w.Save.LastLevel);
    }

    [Fact]
    public void A_watched_video_opens_the_super_level_for_good_and_launches_it()
    {
        using var w = new FlowWorld(25);
        w.SetLevel(9);
        w.Write("lastlevel", "number", 4);
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mSuperLevels[0];
        // The tap only asks for the video. It has to come before the done event, which then
        // finishes the opening of this super level.
        item.OnLevelSelect(item.gameObject);
        w.Events.Clear();
        // Stands for a game paused during the video; the launch must bring the time scale back to
        // 1.
        Time.timeScale = 0f;

        EventManager.InvokeSpecialLevelAdsDone(true);

        Assert.Equal(["launch 10 index 10"], w.Events);
        Assert.True(w.Record(10).isSpecialAdsOpen);
        Assert.Equal(10, w.Save.LastLevel);
        Assert.Equal(1f, Time.timeScale);
        // Analytics is not cleared after the tap, so the list covers the whole path in order: the
        // tap, the request and the finished video.
        Assert.Equal(["PlaySuperLevel:10", "ShowAdsForOpenSuperLevel:10", "ShowAdsForOpenSuperLevelDone:10"], w.Analytics);
    }

    [Fact]
    public void A_video_closed_early_changes_nothing()
    {
        using var w = new FlowWorld(25);
        w.SetLevel(9);
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mSuperLevels[0];
        item.OnLevelSelect(item.gameObject);
        w.Events.Clear();

        // False reports a video that was not watched to its end, so neither the launch nor the
        // stored unlock may happen.
        EventManager.InvokeSpecialLevelAdsDone(false);

        Assert.Empty(w.Events);
        Assert.False(w.Record(10).isSpecialAdsOpen);
    }

    [Fact]
    public void A_video_that_ends_while_the_screen_is_hidden_launches_nothing_from_it()
    {
        using var w = new FlowWorld(25);
        w.SetLevel(9);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        screen.mSuperLevels[0].OnLevelSelect(screen.gameObject);
        // The request is still open when the screen closes, so the done event arrives with the
        // screen hidden.
        screen.CloseLevelSeleceUI();
        w.Events.Clear();

        EventManager.InvokeSpecialLevelAdsDone(true);

        Assert.Empty(w.Events);
    }

    [Fact]
    public void The_paid_unlock_is_stored_before_the_launch_so_a_failing_launch_cannot_lose_it()
    {
        using var w = new FlowWorld(25);
        w.SetLevel(9);
        w.Write("lastlevel", "number", 4);
        var item = w.Show(Screen).GetComponent<LevelSelectMain>()!.mSuperLevels[0];
        item.OnLevelSelect(item.gameObject);
        // The handler throws inside the launch. The event runs synchronously, so the exception
        // comes out of the Invoke call, and what was saved by then shows the order: unlock first,
        // last level only after a successful launch.
        EventManager.showGameScene += () => throw new InvalidOperationException("the level template is missing");

        Assert.Throws<InvalidOperationException>(() => EventManager.InvokeSpecialLevelAdsDone(true));

        Assert.True(w.Record(10).isSpecialAdsOpen);
        Assert.Equal(4, w.Save.LastLevel); // no level came up, so the last launched one stays
    }

    // ---- scrolling ----

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0f)]
    [InlineData(11, 1119f)]
    [InlineData(14, 1453f)]
    [InlineData(17, 1787f)]
    [InlineData(20, 1969f)]
    [InlineData(21, 2469f)]
    public void The_table_scrolls_to_the_last_launched_number(int lastLevel, float offset)
    {
        // The rule is checked alone first, then through the screen. Numbers 11, 14 and 17 start
        // consecutive rows, and each row adds 334 units: 1119, 1453, 1787.
        Assert.Equal(offset, LevelSelectRules.ScrollOffset(lastLevel));

        using var w = new FlowWorld(25);
        w.Write("lastlevel", "number", lastLevel);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        // 765 is the table's start position at the 1080 x 1920 shape, so last level 11 puts the
        // table at 765 + 1119 = 1884.
        Assert.Equal(765f + offset, screen.mTable.localPosition.Y);
    }

    [Theory]
    [InlineData(1080, 1920, -110f, 1700f, 765f)]
    [InlineData(720, 1280, -110f, 1700f, 765f)]   // the same shape with fewer pixels shows the same window
    [InlineData(540, 960, -110f, 1700f, 765f)]
    [InlineData(1080, 2340, -90.26f, 1885f, 857.97f)] // a taller phone shows more rows
    [InlineData(720, 1560, -90.26f, 1885f, 857.97f)]
    public void The_scroll_window_follows_the_screen_shape(int width, int height, float centreY, float clipHeight, float tableStart)
    {
        using var w = new FlowWorld(25, width, height);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;

        // The expected centre and table start are rounded to two decimals, hence the tolerance;
        // the clip size is compared exactly.
        Assert.Equal(centreY, screen.mPanel.clipOffset.Y, 0.01f);
        Assert.Equal(new Vector2(3000, clipHeight), screen.mPanel.clipSize);
        Assert.Equal(tableStart, screen.mTableStartPos, 0.01f);
        // The window moves by its clip offset alone; the panel's transform has to stay at the
        // origin.
        Assert.Equal(Vector3.Zero, screen.mPanel.transform.localPosition);
    }

    [Fact]
    public void Dragging_scrolls_the_list_within_its_ends_and_a_drag_launches_nothing()
    {
        // A list of 200 levels is long enough that the upward drag of 600 units does not reach its
        // end.
        using var w = new FlowWorld(200);
        w.Write("Guide", "guide1", 1);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        var start = screen.mTable.localPosition.Y;
        w.Events.Clear();

        // Up from the first item: the list follows the finger, the item under it does not launch.
        w.Host.Drag(new Vector2(-330, 565), new Vector2(-330, 1165), frames: 12);
        w.Frames(2);
        Assert.Equal(start + 600f, screen.mTable.localPosition.Y, 1f);
        Assert.Empty(w.Events);

        // Down past the top: the list stops at its top.
        w.Host.Drag(new Vector2(0, 600), new Vector2(0, -900), frames: 12);
        // This drag goes down 1500 units after only 600 were scrolled, so the list would overshoot
        // without its limit. The extra frames let it settle before the position is read.
        w.Frames(2);
        Assert.Equal(start, screen.mTable.localPosition.Y, 0.01f);

        // A plain tap still launches.
        w.Tap(screen.mLevelItems[0].mItems[0].gameObject);
        Assert.Equal(["launch 1 index 1"], w.Events);
    }

    [Fact]
    public void The_list_cannot_be_dragged_past_its_last_row()
    {
        using var w = new FlowWorld(4);
        var screen = w.Show(Screen).GetComponent<LevelSelectMain>()!;
        var start = screen.mTable.localPosition.Y;

        // An upward drag of 1200 units would reveal further rows if there were any, but four
        // levels fill just two.
        w.Host.Drag(new Vector2(0, -600), new Vector2(0, 600), frames: 12);
        w.Frames(2);

        Assert.Equal(start, screen.mTable.localPosition.Y, 0.01f); // four levels fit: nothing to scroll
    }
}
