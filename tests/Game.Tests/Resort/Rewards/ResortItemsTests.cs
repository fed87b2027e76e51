/*
 * Tests the items on the resort building: where each stands, how ownership and open floors change
 * its look, and how it answers taps or speaks by itself. Most tests write ownership or floors to
 * the save first and then call OpenResort, which builds the screen and runs a frame; some change
 * the save afterwards to see that the open screen follows. A picture is found by its object's
 * name, which is the item's icon number. Requests for the card or the offer are recorded in _shown
 * through the two events, so neither panel has to be built.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Resort.Rewards;

public sealed class ResortItemsTests : RewardPanelTest
{
    private readonly List<string> _shown = new();
    private ShouJiItemsScript _screen = null!;

    public ResortItemsTests()
    {
        EventManager.showItemUI += info => _shown.Add("card " + info.mId);
        EventManager.showItemGetAdsUI += info => _shown.Add("offer " + info.mId);
    }

    private void OpenResort()
    {
        _screen = Build<ShouJiItemsScript>("Prefab/Resort/ResortScreen");
        Frame();
    }

    /// <summary>
    /// Single throws when no picture or more than one carries the icon number, so each lookup also
    /// checks that the item is drawn exactly once.
    /// </summary>
    private GameObject Picture(int id) =>
        _screen.mTextureList.Single(t => t.name == Item(id).nIcon.ToString(CultureInfo.InvariantCulture)).gameObject;

    private Sprite Sprite(int id) => Picture(id).GetComponent<Sprite>()!;

    private bool Animating(int id) => Picture(id).GetComponents<Tweener>().Any(t => t.enabled);

    /// <summary>
    /// Null means the item is silent. Two bubbles on the same picture would throw, so this lookup
    /// also keeps the rule of one bubble per item.
    /// </summary>
    private ShouJiItemsScript.ItemQiPao? Bubble(int id) => _screen.mItemQiPaoList.SingleOrDefault(b => b.mItem == Picture(id));

    private static void OpenFloor(int louceng) => Write("LouCeng" + louceng, "bOpen", "true");

    [Fact]
    public void Every_collectible_stands_once_on_its_own_floor_the_ground_or_the_roof()
    {
        OpenResort();
        var collectibles = Tables.dicItemList.Values.Where(i => i.mType is GameResourse.ItemType.RandomItem or GameResourse.ItemType.FixedItem).ToList();
        // Equal counts, together with the single match per item in the loop, rule out both a
        // missing picture and a surplus one.
        Assert.Equal(collectibles.Count, _screen.mTextureList.Count);
        foreach (var item in collectibles)
        {
            var floor = ItemLouCeng.Of(item.mId);
            Assert.InRange(floor, 0, 37);
            Assert.InRange(item.mId, 1, 1000);
            var holder = Picture(item.mId).transform.parent!.gameObject;
            // The ground (0) and the roof (37) are named like the floors between them, so 37 gives
            // "LouCeng37". The floor object is two levels above the picture, with a holder in
            // between.
            var expected = floor switch { 0 => "LouCeng0", 37 => "LouCeng37", _ => "LouCeng" + floor };
            Assert.Equal(expected, holder.transform.parent!.gameObject.name);
        }
        Assert.Equal("woniuRootguide", Picture(505).transform.parent!.gameObject.name);
        // The holder must also be the object that a search by name returns, so no other object may
        // be found first under this name.
        Assert.Same(Picture(505).transform.parent!.gameObject, GameObject.Find("woniuRootguide"));
    }

    /// <summary>
    /// Colour follows ownership alone, while animation also needs an open floor: 124 owned with
    /// floor 1 closed is in colour but still. 505 and 55 animate once owned, with no floor opened
    /// for them.
    /// </summary>
    public static TheoryData<int, int?, bool, bool, bool> Looks => new()
    {
        // item, floor opened first (or none), owned, full colour, animating
        { 124, null, false, false, false },
        { 124, null, true, true, false },
        { 124, 1, true, true, true },
        { 124, 1, false, false, false },
        { 505, null, true, true, true },
        { 505, null, false, false, false },
        { 55, null, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Owned_items_show_in_colour_and_animate_only_on_an_open_floor_unowned_ones_are_dark(int id, int? open, bool owned, bool colour, bool animating)
    {
        if (open is { } n) OpenFloor(n);
        if (owned) Own(id);
        OpenResort();
        Assert.Equal(colour ? Color.White : ShouJiItemsScript.HiddenColor, Sprite(id).color);
        Assert.Equal(animating, Animating(id));
    }

    [Fact]
    public void An_item_bought_on_a_closed_floor_turns_to_colour_and_comes_alive_when_its_floor_opens()
    {
        OpenResort();
        Own(124);
        // The colour is expected without a call to Refresh, so the open screen has to react to the
        // change of ownership itself.
        Assert.Equal(Color.White, Sprite(124).color);
        Assert.False(Animating(124));
        OpenFloor(1);
        // Writing the open flag is not relied on to wake the items; the opening step of floor 1,
        // the first entry in the list, is called by hand after it.
        _screen.OnLouCengKaiYeAnim(_screen.mLouCengKaiYeList[0]);
        Assert.True(Animating(124));
    }

    /// <summary>
    /// A tap moves on to the next line that isn't empty, starting from the first, so the first tap
    /// says the second line. With "a,b," the taps give b, then a past the empty third line, then b
    /// again. With no line at all the bubble shows "...".
    /// </summary>
    [Theory]
    [InlineData("a,b,c", 4, "b c a b")]
    [InlineData("a,,", 2, "a a")]
    [InlineData("a,b,", 3, "b a b")]
    [InlineData(",,", 2, "... ...")]
    public void Taps_on_an_owned_item_cycle_through_its_lines(string lines, int taps, string said)
    {
        var parts = lines.Split(',');
        var item = Item(124);
        (item.mQiPao1, item.mQiPao2, item.mQiPao3) = (parts[0], parts[1], parts[2]);
        Own(124);
        OpenResort();
        var heard = new List<string>();
        for (var i = 0; i < taps; i++)
        {
            _screen.OnItemClick(Picture(124));
            heard.Add(Bubble(124)!.mQiPao.mQiPaoLabel.text);
        }
        Assert.Equal(said, string.Join(" ", heard));
        Assert.Single(_screen.mItemQiPaoList);
    }

    [Fact]
    public void One_tap_advances_one_line_however_often_the_screen_was_shown()
    {
        Own(505);
        OpenResort();
        for (var i = 0; i < 3; i++)
        {
            _screen.gameObject.SetActive(false);
            _screen.gameObject.SetActive(true);
            Frame();
        }
        _screen.OnItemClick(Picture(505));
        _screen.OnItemClick(Picture(505));
        Assert.Equal(Item(505).mQiPao3, Bubble(505)!.mQiPao.mQiPaoLabel.text);
    }

    [Fact]
    public void A_real_tap_on_the_snail_makes_it_speak_above_itself_in_english()
    {
        Own(505);
        UseEnglish();
        OpenResort();
        Tap(Picture(505));
        var bubble = Bubble(505)!;
        Assert.Equal("My shell is the real thing.", bubble.mQiPao.mQiPaoLabel.text);
        Assert.Equal(QiPao.EnglishFontSize, bubble.mQiPao.mQiPaoLabel.fontSize);
        // The tap goes through the input here, and the bubble must sit more than 100 units above
        // the snail so that it doesn't cover it.
        Assert.True(bubble.mQiPao.transform.position.Y > Picture(505).transform.position.Y + 100);
    }

    /// <summary>
    /// 55 and 52 are rank rewards and open the card; 124 and 26 open the offer. The whole list is
    /// compared, so a tap that asked for both panels would fail.
    /// </summary>
    [Theory]
    [InlineData(55, "card 55")]
    [InlineData(52, "card 52")]
    [InlineData(124, "offer 124")]
    [InlineData(26, "offer 26")]
    public void A_tap_on_an_unowned_item_offers_it_the_rank_rewards_on_their_card(int id, string shown)
    {
        OpenResort();
        _screen.OnItemClick(Picture(id));
        Assert.Equal(new[] { shown }, _shown);
        Assert.Empty(_screen.mItemQiPaoList);
    }

    [Fact]
    public void Unowned_items_of_open_floors_speak_by_themselves_every_15_to_20_seconds_when_on_screen()
    {
        Rand.Seed(7);
        // Owning these items leaves the snail as the only one that may speak, which makes the
        // expected bubble certain whichever item the random choice falls on.
        Own(21, 22, 23, 24, 25, 26, 506, 510);
        OpenResort();
        // On screen: the ground, with the snail its only unowned item; floor 1 (closed) is on screen too.
        Assert.Contains(Picture(505).GetComponent<ItemAutoTalk>()!, _screen.mItemAutoTalkList);
        Assert.DoesNotContain(_screen.mItemAutoTalkList, t => t.gameObject == Picture(124));
        Assert.InRange(_screen.mNeedAutoTalkTimeLong, 15f, 20f);

        Run(14.9f);
        Assert.Empty(_screen.mItemQiPaoList);
        // The wait is between 15 and 20 seconds: nothing may come by 14.9, and by 20.1 one line
        // must have come whatever was drawn. A second line can't follow before 30, so exactly one
        // bubble is expected.
        Run(5.2f);
        Assert.Equal(Item(505).mQiPao2, Bubble(505)?.mQiPao.mQiPaoLabel.text);
        Assert.Single(_screen.mItemQiPaoList);
        Assert.InRange(_screen.mNeedAutoTalkTimeLong, 15f, 20f);
    }

    [Fact]
    public void No_line_comes_while_the_game_is_held_nor_from_an_owned_item()
    {
        OpenResort();
        // 25 seconds is longer than the longest wait of 20, so a timer that ignored the time scale
        // would have spoken by then.
        Time.timeScale = 0;
        Run(25);
        Assert.Empty(_screen.mItemQiPaoList);
        Time.timeScale = 1;
        // The talkers are pictures named by icon number, so each name is parsed and looked up in
        // the tables to get the item id that Own needs.
        foreach (var talk in _screen.mItemAutoTalkList) Own(Tables.GetItemByIconId(int.Parse(talk.name, CultureInfo.InvariantCulture))!.mId);
        Run(25);
        Assert.Empty(_screen.mItemQiPaoList);
    }

    [Fact]
    public void A_malformed_picture_or_an_unknown_icon_is_skipped_with_a_log_line_and_the_rest_draw()
    {
        var logs = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (level, text) => { if (level == LogLevel.Error) logs.Add(text); };
        try
        {
            Own(505);
            OpenResort();
            var odd = new GameObject("odd", UiRoot.transform);
            // The odd pictures go to the front of the list so that Refresh meets them before the
            // snail, which is painted black first; it turns white only if the loop gets past them.
            // Three are inserted, but just two log lines are expected.
            _screen.mTextureList.Insert(0, new GameObject("kite", odd.transform).AddComponent<Sprite>());
            _screen.mTextureList.Insert(1, new GameObject("9999", odd.transform).AddComponent<Sprite>());
            _screen.mTextureList.Insert(2, new GameObject("Dlamp", odd.transform).AddComponent<Sprite>());
            Sprite(505).color = Color.Black;
            _screen.Refresh();
        }
        finally { Log.Sink = sink; }
        Assert.Equal(2, logs.Count(l => l.Contains("resort: the picture", StringComparison.Ordinal)));
        Assert.Equal(Color.White, Sprite(505).color);
    }
}
