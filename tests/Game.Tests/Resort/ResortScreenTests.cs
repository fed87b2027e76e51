/*
 * Checks how the resort screen turns saved state into pictures, labels, running tweens and tap
 * results. A typical test writes floors, wins or items into the save, opens the screen with
 * OpenResort, and then reads the screen's public lists. Those lists start at index 0 for floor 1,
 * so floor n is at n - 1, except the planks, where plank n lies between floors n and n + 1. Tests
 * that change something after opening must cause a redraw, by a direct call or an event, before
 * they look again.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Resort;

/// <summary>The resort screen drawn from the save: floors, planks, door plates, bubbles, decorations.</summary>
public sealed class ResortScreenTests : ResortTest
{
    /// <summary>
    /// Starts empty for each test case, because xUnit builds a new instance of the class, and fills
    /// only once RecordOffers has subscribed.
    /// </summary>
    private readonly List<string> _offers = new();

    /// <summary>
    /// Must run before the tap it is meant to see. The four event arguments become one string, such
    /// as "36,True,3,900", so a single comparison covers them.
    /// </summary>
    private void RecordOffers() =>
        EventManager.showJinDianTiYan += (floor, b51, no, index) => _offers.Add($"{floor},{b51},{no},{index}");

    /// <summary>
    /// Turns a floor into the save node of its level: floor 1 gives level6, while floor 36 gives
    /// the holiday node leveljieri3. With fromFloor the win goes into loucengclear and leaves clear
    /// untouched.
    /// </summary>
    private static void Win(int louceng, bool fromFloor = false) =>
        Save.ChangeNodeAttribute(louceng == 36 ? "leveljieri3" : "level" + ResortTables.LevelOf(louceng), fromFloor ? "loucengclear" : "clear", "true");

    [Fact]
    public void Open_floors_show_their_shop_and_closed_ones_their_locked_look_and_mask()
    {
        OpenInSave(1, Start);
        OpenInSave(2, Start);
        var screen = OpenResort();

        Assert.Equal(36, screen.mLouCengTextureList.Count);
        Assert.Equal("louceng1", screen.mLouCengTextureList[0].name);
        Assert.Equal(new[] { "Resort/floor_01", "Resort/floor_02", "Resort/floor_03_locked" },
            screen.mLouCengTextureList.Take(3).Select(p => p.spriteName));
        Assert.Equal(new[] { false, false, true }, screen.maskList.Take(3).Select(m => m.gameObject.activeSelf));
        // One more than the floors, since planks 0 and 36 close the two ends and touch a single
        // floor.
        Assert.Equal(37, screen.mLouBanList.Count);
        Assert.Equal(22, screen.mYunList.Count);
        Assert.Equal("loucengkai3", screen.mLouCengKaiYeList[2].name);
    }

    /// <summary>
    /// Both neighbours of a plank must be open and won. With floors 4 and 5 won, plank 4 turns
    /// gold, but planks 3 and 5 stay plain because floors 3 and 6 are closed. The end planks need
    /// only their one floor, so floor 1 alone turns plank 0 gold.
    /// </summary>
    [Theory]
    // floors open, levels won (by floor number) -> planks that are gold
    [InlineData(new[] { 4, 5 }, new[] { 4 }, new int[0])]
    [InlineData(new[] { 4, 5 }, new[] { 4, 5 }, new[] { 4 })]
    [InlineData(new[] { 1 }, new[] { 1 }, new[] { 0 })]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, new[] { 0, 1 })]
    [InlineData(new[] { 35, 36 }, new[] { 35 }, new int[0])]
    [InlineData(new[] { 35, 36 }, new[] { 35, 36 }, new[] { 35, 36 })]
    public void A_plank_turns_gold_when_the_floors_it_touches_are_open_and_won(int[] open, int[] won, int[] gold)
    {
        foreach (var f in open) OpenInSave(f, Start);
        foreach (var f in won) Win(f);
        var screen = OpenResort();

        // Pairs each plank with its index before filtering, so the comparison catches a missing
        // gold plank as well as an extra one.
        var golden = screen.mLouBanList.Select((p, k) => (p, k)).Where(x => x.p.spriteName == ShouJiItemsScript.LouBanDoneLook).Select(x => x.k);
        Assert.Equal(gold, golden);
    }

    [Fact]
    public void A_plank_turns_gold_once_the_second_floor_is_won_from_its_door()
    {
        OpenInSave(4, Start);
        OpenInSave(5, Start);
        Win(4);
        var screen = OpenResort();
        Assert.Equal(ShouJiItemsScript.LouBanLook, screen.mLouBanList[4].spriteName);

        // Only loucengclear is written for floor 5, so this fails if the plank rule looks at clear
        // alone.
        Win(5, fromFloor: true);
        screen.UpdateLouBanList();

        Assert.Equal(ShouJiItemsScript.LouBanDoneLook, screen.mLouBanList[4].spriteName);
    }

    /// <summary>
    /// The hand invites the player to a level not yet won, so it goes away when the plate turns
    /// from silver to gold.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Resort/plate_1_silver", true)]
    [InlineData(1, true, "Resort/plate_1_gold", false)]
    [InlineData(2, false, "Resort/plate_2_silver", true)]
    [InlineData(2, true, "Resort/plate_2_gold", false)]
    public void A_door_plate_shows_on_an_open_floor_gold_once_its_level_is_won(int louceng, bool won, string look, bool hand)
    {
        OpenInSave(louceng, Start);
        if (won) Win(louceng);
        var screen = OpenResort();

        var plate = screen.mLouCengPaiZiSpriteList[louceng - 1];
        Assert.True(plate.gameObject.activeSelf);
        Assert.Equal(look, plate.spriteName);
        Assert.Equal(hand, plate.transform.Find("shou")!.gameObject.activeSelf);
        Assert.False(plate.transform.parent!.Find("loucengweikai")!.gameObject.activeSelf);
        // Index louceng is the next floor up, which is still closed: its plate is hidden and its
        // loucengweikai object shows instead.
        Assert.False(screen.mLouCengPaiZiSpriteList[louceng].gameObject.activeSelf);
        Assert.True(screen.mLouCengPaiZiSpriteList[louceng].transform.parent!.Find("loucengweikai")!.gameObject.activeSelf);
    }

    /// <summary>
    /// The expected strings follow from the test tables. Floor 1 is bound to level 6 with index
    /// 106, and floor 36 to holiday level 3 with index 900, which sets the second value to True.
    /// </summary>
    [Theory]
    [InlineData(1, "1,False,6,106")]
    [InlineData(36, "36,True,3,900")]
    public void A_door_plate_offers_its_floor_level_as_a_floor_visit(int louceng, string offer)
    {
        OpenInSave(louceng, Start);
        var screen = OpenResort();
        RecordOffers();
        // The tap goes through the screen, so the plate has to be in view first.
        ScrollTo(screen, louceng);

        Tap(screen.mLouCengPaiZiSpriteList[louceng - 1].gameObject);

        Assert.Equal(new[] { offer }, _offers);
        Assert.True(GameScene.bFromLouCeng);
    }

    [Fact]
    public void A_door_plate_whose_level_is_in_no_table_offers_nothing()
    {
        OpenInSave(3, Start);
        // The level tables hold the indexes 101 to 141 and 900, so the lookup finds nothing. The
        // click must then log the index and leave bFromLouCeng false.
        Tables.dicLouCengList[3].nLouCengLevelIndex = 4711;
        var screen = OpenResort();
        RecordOffers();

        screen.OnLouCengPaiZiClick(screen.mLouCengPaiZiSpriteList[2].gameObject);

        Assert.Empty(_offers);
        Assert.False(GameScene.bFromLouCeng);
        Assert.Contains(Errors, e => e.Contains("4711"));
    }

    /// <summary>
    /// The floor is read from the object's name. These names fail in different ways: nothing after
    /// the underscore, no underscore at all, and text that is not a number.
    /// </summary>
    [Theory]
    [InlineData("loucengpaizi_")]
    [InlineData("paizi3")]
    [InlineData("loucengpaizi_x3")]
    public void A_door_plate_without_a_floor_number_offers_nothing(string name)
    {
        OpenInSave(3, Start);
        var screen = OpenResort();
        RecordOffers();
        var plate = screen.mLouCengPaiZiSpriteList[2].gameObject;
        // Renamed only after the screen has been drawn, so the click is what meets the bad name.
        plate.name = name;

        screen.OnLouCengPaiZiClick(plate);

        Assert.Empty(_offers);
        Assert.Contains(Errors, e => e.Contains(name));
    }

    [Fact]
    public void A_floor_picture_with_a_malformed_name_is_skipped_and_the_rest_is_drawn()
    {
        var screen = OpenResort();
        // The bad name sits at index 1, ahead of floors 3 and 4. They are opened afterwards, so
        // they can only be drawn if Refresh carries on past the entry it cannot read.
        screen.mLouCengTextureList[1].gameObject.name = "loucengzwei";
        OpenInSave(3, Start);
        OpenInSave(4, Start);

        screen.Refresh();

        Assert.Contains(Errors, e => e.Contains("loucengzwei"));
        Assert.Equal("Resort/floor_03", screen.mLouCengTextureList[2].spriteName);
        Assert.True(screen.mLouCengPaiZiSpriteList[3].gameObject.activeSelf);
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 7.9 shows "7", and 0.99 hides the bubble instead of
    /// showing "1".
    /// </summary>
    [Theory]
    [InlineData(0.99f, false, "")]
    [InlineData(1.0f, true, "1")]
    [InlineData(7.9f, true, "7")]
    public void A_bubble_shows_the_whole_coins_of_a_floor_that_waits_at_least_one(float waiting, bool shown, string text)
    {
        OpenInSave(1, Start);
        TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Start.Ticks);
        // The manager must start after the floor is saved as open, because the test needs its
        // income entry for floor 1.
        var manager = StartManager();
        var screen = OpenResort();

        // Sets the amount directly, without waiting for income to build up, and then raises the
        // event that makes the screen redraw its bubbles.
        manager.mLouCengShouYiDic[1].mCurrentShouYi = waiting;
        EventManager.InvokeUpdateLouCengjinBi();

        var bubble = screen.mLouCengJinBiList[0];
        Assert.Equal(shown, bubble.gameObject.activeSelf);
        if (shown) Assert.Equal(text, bubble.mJinBiCntLabel!.text);
        Assert.False(screen.mLouCengJinBiList[1].gameObject.activeSelf);
    }

    /// <summary>
    /// A zero means that no floor is opened or no item is owned, so each case has a single cause.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "mGuShiFillAmount")]
    [InlineData(9, 0, "mYinHangTweenFillAmount")]
    [InlineData(25, 0, "mShanDianTween")]
    [InlineData(30, 0, "mYunShiTween,mYunShi2Tween,mYunShi3Tween,mHuoJianTween1")]
    [InlineData(0, 76, "mZhiShengJiTweenX,mZhiShengJiTweenY")]
    [InlineData(0, 557, "mJingYuTweenScale,mCaiHongTweenAlpha")]
    [InlineData(0, 601, "mHuoJianTweenX,mHuoJianTweenY,mHuoJian2huoYanTweenScale")]
    [InlineData(0, 30, "mReQiQiuTweenX,mReQiQiuTweenY")]
    public void Decorations_come_alive_with_their_floor_or_item(int louceng, int item, string tweens)
    {
        if (louceng > 0) OpenInSave(louceng, Start);
        if (item > 0) Own(item);
        var screen = OpenResort();

        // Reflection gathers the public fields declared exactly as Tweener, so a newly added one
        // is checked without touching this test. It must be wired in the prefab, and it must stay
        // disabled in cases that do not name it.
        var all = typeof(ShouJiItemsScript).GetFields().Where(f => f.FieldType == typeof(Tweener))
            .ToDictionary(f => f.Name, f => (Tweener?)f.GetValue(screen));
        Assert.All(all.Values, t => Assert.NotNull(t));
        // Both sides are sorted, so the order in which the fields are declared does not matter.
        var running = all.Where(p => p.Value!.enabled).Select(p => p.Key).Order();
        Assert.Equal(tweens.Split(',').Order(), running);
    }

    [Fact]
    public void An_item_gained_while_the_screen_shows_starts_its_decoration_and_counts_in_the_popularity()
    {
        var screen = OpenResort();
        Assert.Equal("0", screen.mRenQiLabel!.text);

        // No refresh is called, so gaining the items must itself reach the screen. Item 76 starts
        // the tween, and both items add 10 popularity, giving "20".
        Own(76, 124);

        Assert.True(screen.mZhiShengJiTweenX!.enabled);
        Assert.Equal((2 * ResortTables.ItemRenQi).ToString(), screen.mRenQiLabel.text);
    }

    /// <summary>
    /// The shift is half the extra height: (2340 - 1920) / 2 = 210 units down. The size is set
    /// before the screen opens, so the layout is made for it.
    /// </summary>
    [Theory]
    [InlineData(1920, 0f)]
    [InlineData(2340, -210f)]
    public void The_scenery_stays_on_the_bottom_of_taller_screens(int height, float y)
    {
        Screen.SetSize(1080, height);
        var screen = OpenResort();
        Assert.Equal(y, screen.mChangJingBg!.transform.localPosition.Y, 3);
    }

    [Fact]
    public void The_building_scrolls_with_a_drag_and_a_drag_is_no_tap_on_what_it_ends_over()
    {
        OpenInSave(1, Start);
        var screen = OpenResort();
        RecordOffers();
        var plate = screen.mLouCengPaiZiSpriteList[0].gameObject;
        var start = UiSpace.WorldToScreen(plate.transform.position);
        var y0 = screen.mScrollView!.ContentY;

        // Eleven frames move the finger 200 pixels down from the plate. The check asks for only
        // 150, which leaves room for movement used up before the drag is recognised.
        for (var i = 0; i <= 10; i++)
        {
            Engine.Input.SetFrame(new[] { start + new Vector2(0, -20 * i) });
            Frame();
        }
        // An empty touch list lifts the finger, the moment at which a tap would be reported.
        Engine.Input.SetFrame(Array.Empty<Vector2>());
        Frame();

        Assert.True(screen.mScrollView.ContentY < y0 - 150, $"moved from {y0} to {screen.mScrollView.ContentY}");
        Assert.Empty(_offers);
        // A target far beyond the range shows that the position is clamped to mMaxY.
        screen.mScrollView.SetContentY(1e6f);
        Assert.Equal(screen.mScrollView.mMaxY, screen.mScrollView.ContentY);
    }

    [Fact]
    public void A_drag_on_a_pop_up_over_the_building_does_not_scroll_it()
    {
        var screen = OpenResort();
        var popUps = new PopUpHost(World);
        EventManager.InvokeShowYiJianShouYIUI();
        var y0 = screen.mScrollView!.ContentY;

        // The finger travels 400 pixels, far more than the drag that scrolls the building in the
        // test above, so an unchanged position means that the pop-up took the input.
        for (var i = 0; i <= 10; i++)
        {
            Engine.Input.SetFrame(new[] { new Vector2(540, 1500 - 40 * i) });
            Frame();
        }
        Engine.Input.SetFrame(Array.Empty<Vector2>());
        Frame();

        Assert.True(popUps.YiJian.gameObject.activeSelf);
        Assert.Equal(y0, screen.mScrollView.ContentY);
    }
}
