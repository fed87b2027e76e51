/*
 * Runs the holiday level screen and the theme jump popup inside a FlowWorld and checks pictures,
 * saved values and the event log. A test writes the saved progress first, shows the prefab, clears
 * w.Events and then taps, so that the expected list holds only what the tap caused. Ad results do
 * not come from a real video: the tests raise the EventManager event themselves. Each test builds
 * and disposes its own world, and the static collection groups the class with others that share
 * static state.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The holiday chapter: locked until one video, twelve levels of its own, a gift box once all are won; and the theme jump.</summary>
[Collection(StaticsCollection.Name)]
public sealed class HolidaySelectTests
{
    private const string Screen = "Prefab/Screens/Level51Select";

    /// <summary>
    /// Single throws when a number is missing or appears twice, so each lookup also proves that the
    /// number belongs to exactly one item on the screen.
    /// </summary>
    private static Level51Item Item(Level51SelectMain screen, int number) =>
        screen.mLevelItems.SelectMany(r => r.mItems).Single(i => i.nLevelNum == number);

    [Fact]
    public void The_twelve_levels_are_numbered_in_rows_of_three()
    {
        using var w = new FlowWorld();
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;

        // Joining each row's labels checks the number of rows, the order inside them and the
        // visible text in one comparison.
        Assert.Equal(["1 2 3", "4 5 6", "7 8 9", "10 11 12"],
            screen.mLevelItems.Select(r => string.Join(" ", r.mItems.Select(i => i.mLevelText.text))));
        // Nothing has been tapped yet, so the flag must already be set once the screen is up.
        Assert.True(GameScene.b51Level);
    }

    /// <summary>
    /// The state follows from the highest level won: up to it is Done, the one after it Current,
    /// the rest Future. With 5 won, level 5 is Done, 6 is Current and 7 is Future; with 0 won,
    /// level 1 is Current.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Level51Item.Current)]
    [InlineData(0, 2, Level51Item.Future)]
    [InlineData(5, 5, Level51Item.Done)]
    [InlineData(5, 6, Level51Item.Current)]
    [InlineData(5, 7, Level51Item.Future)]
    [InlineData(12, 12, Level51Item.Done)]
    public void A_holiday_item_shows_its_state(int highest, int number, string look)
    {
        using var w = new FlowWorld();
        w.Write("leveljieri", "number", highest);
        var item = Item(w.Show(Screen).GetComponent<Level51SelectMain>()!, number);

        Assert.Equal(look, item.mBgSprite.spriteName);
        // Only a won level has its own number colour; Current and Future both stay white.
        Assert.Equal(look == Level51Item.Done ? LevelItem.WonNumber : Color.White, item.mLevelText.color);
    }

    /// <summary>
    /// A level is open up to one past the highest won, so with 5 won, 3 and 6 launch and 7 does
    /// not. The launch index is 100 plus the number: level 6 gives index 106.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(5, 3, true)]
    [InlineData(5, 6, true)]
    [InlineData(5, 7, false)] // locked: the key sound only, no toast
    public void Tapping_an_open_holiday_level_launches_it_without_touching_the_last_level(int highest, int number, bool launches)
    {
        using var w = new FlowWorld();
        // Without this the lock overlay would take the tap and no level could launch.
        w.Write("Lock51", "locked", "false");
        w.Write("leveljieri", "number", highest);
        w.Write("lastlevel", "number", 4);
        var item = Item(w.Show(Screen).GetComponent<Level51SelectMain>()!, number);
        w.Events.Clear();

        w.Tap(item.gameObject);

        Assert.Equal(launches ? [$"launch {number} index {100 + number} holiday"] : [], w.Events);
        // The saved last level must keep the 4 written above, even after a holiday launch.
        Assert.Equal(4, w.Save.LastLevel);
    }

    [Theory]
    [InlineData(0, 2)] // the next to play, but not made yet
    [InlineData(1, 2)]
    [InlineData(1, 12)]
    public void A_holiday_number_without_a_level_is_shown_to_come_and_launches_nothing(int highest, int number)
    {
        using var w = new FlowWorld();
        // Taking the entry out leaves the number without a level. With 1 won, level 2 would
        // otherwise be Current, so that row proves that a missing level outranks the progress.
        GameResourse.GetInstance().dicLevel51IndexMove.Remove(number);
        w.Write("Lock51", "locked", "false");
        w.Write("leveljieri", "number", highest);
        var item = Item(w.Show(Screen).GetComponent<Level51SelectMain>()!, number);
        w.Events.Clear();

        w.Tap(item.gameObject);

        Assert.Equal(Level51Item.Future, item.mBgSprite.spriteName);
        Assert.Empty(w.Events);
        Assert.Empty(w.Host.Errors);
    }

    /// <summary>
    /// The locked row writes nothing: a fresh save counts as locked.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_lock_overlay_shows_exactly_while_the_chapter_is_locked(bool locked, bool overlay)
    {
        using var w = new FlowWorld();
        if (!locked) w.Write("Lock51", "locked", "false");
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        Assert.Equal(overlay, screen.mUnlock51UI.activeSelf);
    }

    [Fact]
    public void A_watched_video_unlocks_the_chapter_for_good()
    {
        using var w = new FlowWorld();
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        w.Events.Clear();

        w.Tap(FlowWorld.Find(screen.gameObject, "Unlock51UI/Card/Unlock"));
        // The tap only asks for the ad. The unlocking waits for the result event, raised by hand
        // on the next line.
        Assert.Equal(["unlock51"], w.AdRequests);
        EventManager.InvokeAdsForUnlock51LevelDone(true);

        Assert.False(screen.mUnlock51UI.activeSelf);
        Assert.False(w.Save.Lock51);
        Assert.Equal(["win banner"], w.Events);
        Assert.Equal(["ViewAdsForUnlock51Level", "ViewAdsForUnlock51LevelDone"], w.Analytics);
        // Dropping the helper forces a new one, so the value has to come from the store and not
        // from the object that was just changed.
        XmlHelper.ResetForTests();
        Assert.False(XmlHelper.GetInstance().Lock51);
    }

    /// <summary>
    /// Covers two ways to get no unlock: no ad is ready, which gives a toast, and an ad that ends
    /// with false, which adds no further event.
    /// </summary>
    [Fact]
    public void Without_a_finished_video_the_chapter_stays_locked()
    {
        using var w = new FlowWorld();
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        w.AdsReady = false;
        w.Events.Clear();

        screen.ViewAdsForUnLock51();
        EventManager.InvokeAdsForUnlock51LevelDone(false);

        Assert.Equal(["toast 视频加载中"], w.Events);
        Assert.True(screen.mUnlock51UI.activeSelf);
        Assert.True(w.Save.Lock51);
    }

    /// <summary>
    /// A closed screen no longer acts on the ad result, so even a successful one leaves the chapter
    /// locked.
    /// </summary>
    [Fact]
    public void An_unlock_video_ending_while_the_screen_is_hidden_changes_nothing()
    {
        using var w = new FlowWorld();
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        screen.CloseLevelSelect51();

        EventManager.InvokeAdsForUnlock51LevelDone(true);

        Assert.True(w.Save.Lock51);
    }

    [Theory]
    [InlineData(12, false, true)]
    [InlineData(11, false, false)] // not all twelve won yet
    [InlineData(12, true, false)]  // already claimed
    public void The_gift_box_gives_its_chest_once_all_twelve_are_won(int highest, bool claimed, bool gives)
    {
        using var w = new FlowWorld();
        w.Write("Lock51", "locked", "false");
        w.Write("leveljieri", "number", highest);
        if (claimed) w.Write("leveljieri", "gift51", "true");
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        Assert.Equal(claimed ? Level51SelectMain.GiftOpened : Level51SelectMain.GiftClosed, screen.mBaoXiangSprite.spriteName);
        w.Events.Clear();

        // The second tap shows that the chest is given once: the first one sets Gift51, which then
        // refuses the next.
        w.Tap(screen.mBaoXiangSprite.gameObject);
        w.Tap(screen.mBaoXiangSprite.gameObject);

        Assert.Equal(gives ? ["chest 3"] : [], w.Events);
        Assert.Equal(gives || claimed, w.Save.Gift51);
        Assert.Equal(gives || claimed ? Level51SelectMain.GiftOpened : Level51SelectMain.GiftClosed, screen.mBaoXiangSprite.spriteName);
    }

    [Fact]
    public void While_locked_the_overlay_keeps_the_levels_out_of_reach()
    {
        using var w = new FlowWorld();
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        w.Events.Clear();

        // Level 1 is open on a fresh save, so only the lock can explain that nothing launches.
        w.Tap(Item(screen, 1).gameObject);

        Assert.Empty(w.Events);
    }

    [Fact]
    public void The_back_button_returns_home()
    {
        using var w = new FlowWorld();
        var screen = w.Show(Screen).GetComponent<Level51SelectMain>()!;
        w.Write("Lock51", "locked", "false");
        w.Events.Clear();

        w.Tap(FlowWorld.Find(screen.gameObject, "TopBar/Bar/Back"));

        Assert.Equal(["home False"], w.Events);
    }

    // ---- theme jump ----

    [Fact]
    public void The_theme_jump_leads_to_the_holiday_chapter()
    {
        using var w = new FlowWorld();
        var jump = w.Show("Prefab/Popups/JumpToZhuTiUI");
        w.Events.Clear();

        w.Tap(FlowWorld.Find(jump, "Card/Jump"));

        // The button has to do both: navigate and hide its own popup.
        Assert.Equal(["holiday select"], w.Events);
        Assert.False(jump.activeSelf);
    }

    [Fact]
    public void A_tap_on_the_mask_only_closes_the_theme_jump()
    {
        using var w = new FlowWorld();
        var jump = w.Show("Prefab/Popups/JumpToZhuTiUI");
        w.Events.Clear();

        // Aims at a point instead of an object, so whatever lies there takes the tap; the empty
        // event list shows that it was not the jump button.
        w.TapAt(new System.Numerics.Vector3(0, 700, 0));

        Assert.Empty(w.Events);
        Assert.False(jump.activeSelf);
    }
}
