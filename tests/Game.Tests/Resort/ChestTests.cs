/*
 * Shows reward chests and the single reward panel through the game's events and checks what is
 * drawn, saved, shown and delivered. Showing a chest draws its items and saves them at once. The
 * first click on it opens it, and a click more than a second later sends the items flying. Each
 * arrival raises dalouTweenScale, which the constructor records in _arrived, while tour steps land
 * in _guides. Tests therefore alternate clicks with Run, and the lengths of those runs matter.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Resort;

/// <summary>Chests: the draw is saved before the chest shows, opening and collecting, the flight, the tour's chest.</summary>
public sealed class ChestTests : ResortTest
{
    private readonly PopUpHost _popUps;
    private readonly List<int> _arrived = new();
    private readonly List<int> _guides = new();

    public ChestTests()
    {
        Rand.Seed(7);
        _popUps = new PopUpHost(World);
        // Subscribed before any chest is shown, so arrivals are recorded from the first one and in
        // their order.
        EventManager.dalouTweenScale += info => _arrived.Add(info.mId);
        EventManager.showGuide += g => _guides.Add(g);
    }

    private RewardBoxUI Chest => _popUps.Chest;

    /// <summary>
    /// Sorted, so comparisons don't depend on the order of the dictionary.
    /// </summary>
    private static int[] Owned() => Save.dic_itemsInfo.Values.Where(i => i.bOwn).Select(i => i.nId).Order().ToArray();

    /// <summary>
    /// Leaves a draw no new random or fixed item to give, which forces the fallback to hint bulbs.
    /// </summary>
    private static void OwnEveryCollectible() =>
        Own(Tables.dicItemList.Values.Where(i => i.mType is GameResourse.ItemType.RandomItem or GameResourse.ItemType.FixedItem).Select(i => i.mId).ToArray());

    /// <summary>Opens the chest, waits for the items to fan out, collects and waits for the flight.</summary>
    private void OpenAndCollect()
    {
        // The first click opens the chest. The 1.2 s after it pass the one second during which
        // clicks don't collect, and the second 1.2 s outlast the flight and the closing of the
        // panel.
        Chest.OnXiangZiClick(Chest.gameObject);
        Run(1.2f);
        Chest.OnXiangZiClick(Chest.gameObject);
        Run(1.2f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(11, 3)]
    public void A_chest_saves_its_draw_before_it_shows(int chest, int items)
    {
        EventManager.InvokeShowBaoXiang(Tables.dicItemList[chest]);

        Assert.True(Chest.gameObject.activeSelf);
        Assert.Equal(items, Chest.mRewardItemInfoList.Count);
        XmlHelper.ResetForTests();   // what a restart with the chest still on screen reads
        // Bulbs are left out because they add to the hint count instead of becoming owned items.
        var collectibles = Chest.mRewardItemInfoList.Where(i => i.mId != GameResourse.HintBulbItemId).Select(i => i.mId);
        Assert.All(collectibles, id => Assert.True(Save.dic_itemsInfo[id].bOwn, $"item {id} is not saved"));
        var bulbs = Chest.mRewardItemInfoList.Count(i => i.mId == GameResourse.HintBulbItemId);
        // A new player starts with one hint, so a draw with two bulbs must leave 3.
        Assert.Equal(1 + bulbs, Save.Prompt);
        // Chests 1 to 3 have sprites of their own; any other takes the texture named after its id,
        // so 11 shows Texture/11.
        Assert.Equal(chest switch { 1 => "Resort/chest_silver", 2 => "Resort/chest_gold", 3 => "Resort/chest_crystal", _ => "Texture/" + chest },
            Chest.mBaoXiangSprite!.spriteName);
    }

    [Fact]
    public void Priority_collectibles_come_first_in_table_order()
    {
        EventManager.InvokeShowBaoXiang(Tables.dicItemList[1]);
        // Exact ids are expected in spite of the random draw, since priority items are taken in
        // table order before chance plays a part.
        Assert.Equal(new[] { 21, 22 }, Chest.mRewardItemInfoList.Select(i => i.mId));
    }

    [Fact]
    public void Hint_bulbs_fill_a_short_draw_in_one_write_without_the_hint_pop_up()
    {
        OwnEveryCollectible();
        var hintWrites = 0;
        var popUps = 0;
        EventManager.updatePromptCnt += () => hintWrites++;
        EventManager.showGetRewardItem += (_, _) => popUps++;
        // Switched on so that the count of zero pop-ups below can't come from the flag being off.
        Save.bShowPromptUI = true;

        EventManager.InvokeShowBaoXiang(Tables.dicItemList[1]);

        Assert.Equal(new[] { 4, 4 }, Chest.mRewardItemInfoList.Select(i => i.mId));
        // The one hint at the start plus two bulbs. Both are added in a single update, so
        // hintWrites is 1 and not 2.
        Assert.Equal(3, Save.Prompt);
        Assert.Equal(1, hintWrites);
        Assert.Equal(0, popUps);
        Assert.False(Chest.gameObject.activeSelf && _popUps.Reward.gameObject.activeSelf);
    }

    [Fact]
    public void A_fixed_item_already_owned_shows_again_and_nothing_is_doubled()
    {
        Own(27);
        EventManager.InvokeShowBaoXiang(Tables.dicItemList[20]);

        // The fixed item closes the list even when owned, and the next check makes sure the random
        // part did not add it a second time.
        Assert.Equal(27, Chest.mRewardItemInfoList[^1].mId);
        Assert.Single(Chest.mRewardItemInfoList, i => i.mId == 27);
    }

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 0, 2 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    public void Up_to_four_items_take_their_fixed_slots(int count, int[] slots)
    {
        // Upper left, top, upper right and bottom, as offsets from the chest. A single item takes
        // the top, while two take the upper corners and leave the top free: SlotOf(1, 2) is (250,
        // 250, 0).
        Vector3[] table = { new(-250, 250, 0), new(0, 350, 0), new(250, 250, 0), new(0, -350, 0) };
        Assert.Equal(slots.Select(s => table[s]), Enumerable.Range(0, count).Select(i => RewardBoxUI.SlotOf(i, count)));
    }

    [Fact]
    public void A_chest_of_more_than_four_items_shows_and_grants_them_all()
    {
        EventManager.InvokeShowBaoXiang(Tables.dicItemList[20]);
        Assert.Equal(6, Chest.mRewardItemInfoList.Count);
        // The ids are copied now, to be compared with the arrivals after the collect.
        var won = Chest.mRewardItemInfoList.Select(i => i.mId).ToArray();

        Chest.OnXiangZiClick(Chest.gameObject);
        Run(1.2f);

        var spots = Chest.mRewardItemObjList.Select(i => i.transform.localPosition).ToArray();
        Assert.Equal(6, spots.Length);
        // Six items exceed the four fixed slots, so the positions must still differ from each
        // other and keep clear of the chest in the middle.
        Assert.Equal(6, spots.Distinct().Count());
        Assert.All(spots, p => Assert.True(p.Length() > 200, $"item at {p} sits on the chest"));
        Assert.All(won, id => Assert.True(Save.dic_itemsInfo[id].bOwn));

        Chest.OnXiangZiClick(Chest.gameObject);
        Run(1.2f);
        // Compares order as well as content: items arrive in the order they were drawn.
        Assert.Equal(won, _arrived);
    }

    [Fact]
    public void Taps_before_the_chest_is_open_for_a_second_do_not_collect_and_the_collect_is_taken_once()
    {
        EventManager.InvokeShowBaoXiang(Tables.dicItemList[2]);
        // The chest's rotation runs only while it waits to be opened; the first click stops it.
        Assert.True(Chest.mTweenRotation!.enabled);

        Chest.OnXiangZiClick(Chest.gameObject);
        Assert.True(Chest.bBaoXiangKaiQi);
        Assert.False(Chest.mTweenRotation.enabled);
        // This click and the one after 0.9 s both fall within the first second, so the open chest
        // and its three items must remain.
        Chest.OnXiangZiClick(Chest.gameObject);
        Run(0.9f);
        Chest.OnXiangZiClick(Chest.gameObject);
        Assert.True(Chest.mBaoXiangSprite!.gameObject.activeSelf);
        Assert.Equal("Resort/chest_gold_open", Chest.mBaoXiangSprite.spriteName);
        Assert.Equal(3, Chest.mRewardItemObjList.Count);

        Run(0.3f);
        Chest.OnXiangZiClick(Chest.gameObject);
        // A second click in the same frame as the collect. Were it taken too, more than three
        // arrivals would be recorded below.
        Chest.OnXiangZiClick(Chest.gameObject);
        Assert.False(Chest.mBaoXiangSprite.gameObject.activeSelf);
        Run(0.9f);
        Assert.Equal(3, _arrived.Count);
        // After 0.9 s the items have all arrived but the panel is still up; it closes by 1.2 s
        // without further arrivals.
        Assert.True(Chest.gameObject.activeSelf);
        Run(0.3f);
        Assert.False(Chest.gameObject.activeSelf);
        Assert.Equal(3, _arrived.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Won_items_fly_to_the_resort_button_or_drop_off_the_screen(bool buttonShown)
    {
        if (buttonShown)
        {
            // Nothing is handed to the chest: the object only bears the expected name, and that is
            // how the flight finds its target.
            var button = new GameObject(RewardBoxUI.DaLouBtnName);
            button.transform.position = new Vector3(-400, -800, 0);
        }
        EventManager.InvokeShowBaoXiang(Tables.dicItemList[1]);
        Chest.OnXiangZiClick(Chest.gameObject);
        Run(1.2f);
        // Copied before the collect, so the items can still be checked after the chest is done
        // with them.
        var items = Chest.mRewardItemObjList.ToArray();
        Chest.OnXiangZiClick(Chest.gameObject);
        // Late enough for the final tweens to be set and early enough for the items to exist; 0.1
        // s later they are destroyed.
        Run(0.75f);

        foreach (var item in items)
        {
            var end = item.mTweenPosition!.to;
            // Without the button the items drop to y -2000 at full size; with it they shrink to
            // nothing on the way. Both count as arrivals.
            Assert.Equal(buttonShown ? new Vector3(-400, -800, 0) : new Vector3(0, -2000, 0), end);
            Assert.Equal(buttonShown ? Vector3.Zero : Vector3.One, item.mTweenScale!.to);
        }
        Run(0.1f);
        Assert.All(items, i => Assert.True(i.gameObject.IsDestroyed));
        Assert.Equal(2, _arrived.Count);
    }

    [Fact]
    public void The_chest_after_level_6_holds_the_tour_items_and_starts_the_tour_once()
    {
        // The level is set before the event, because the chest's contents depend on it.
        GameScene.mCurrentLevelNo = 6;
        EventManager.InvokeCheckShowBaoXiang(Tables.dicMissionAwardList[6]);

        Assert.Equal(RewardBoxUI.TutorialItems, Chest.mRewardItemInfoList.Select(i => i.mId));
        // Besides rank 1's emblem (51), which a new player owns from the start.
        Assert.Equal(RewardBoxUI.TutorialItems.Append(51).Order(), Owned());
        // Still the starting hint: the tour's chest holds no bulbs.
        Assert.Equal(1, Save.Prompt);
        OpenAndCollect();
        Assert.Equal(new[] { 2 }, _guides);
        Assert.Equal(1, Save.Guide2);

        EventManager.InvokeShowBaoXiang(Tables.dicItemList[1]);
        Assert.Equal(new[] { 21, 22 }, Chest.mRewardItemInfoList.Select(i => i.mId));
        OpenAndCollect();
        // The list still has one entry, so the second chest on the same level did not start the
        // tour again.
        Assert.Equal(new[] { 2 }, _guides);
    }

    [Theory]
    [InlineData(11, false)]   // the sign-in chest
    [InlineData(1, true)]     // the same kind of chest, but the tour's items were already given
    public void Another_chest_shown_during_the_tour_on_level_6_draws_its_own_items(int chest, bool tourItemsOwned)
    {
        GameScene.mCurrentLevelNo = 6;
        if (tourItemsOwned) Own(RewardBoxUI.TutorialItems);

        EventManager.InvokeShowBaoXiang(Tables.dicItemList[chest]);
        OpenAndCollect();

        // Only the first two are compared because chest 11 draws three items and chest 1 draws
        // two.
        Assert.Equal(new[] { 21, 22 }, Chest.mRewardItemInfoList.Take(2).Select(i => i.mId));
        Assert.Empty(_guides);
        Assert.Equal(0, Save.Guide2);
    }

    [Fact]
    public void An_unknown_chest_saves_and_shows_nothing()
    {
        Assert.Equal(1, Save.Prompt);
        var before = File.ReadAllText(Path.Combine(Dir, "PlayerData_yk.xml"));
        // Called directly because the event needs a table entry and 999 has none. The lookup must
        // throw before the panel is shown or the save is written.
        Assert.Throws<KeyNotFoundException>(() => Chest.ShowXiangZiItem(999));
        Assert.False(Chest.gameObject.activeSelf);
        Assert.Equal(before, File.ReadAllText(Path.Combine(Dir, "PlayerData_yk.xml")));
    }

    [Theory]
    [InlineData(1, 0.392f, 0.863f, 0.75f)]
    [InlineData(2, 0.686f, 0.388f, 0.8745f)]
    [InlineData(3, 1f, 0.92f, 0.016f)]
    public void Item_names_are_coloured_by_quality(int quality, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b, 1), RewardItem.QualityColour((GameResourse.PinZhi)quality));

    [Theory]
    [InlineData(124, 1, "物品124")]
    [InlineData(4, 3, "提示灯泡X3")]
    public void The_single_reward_shows_the_name_and_the_count_when_more_than_one(int id, int cnt, string text)
    {
        var done = 0;
        EventManager.rewardItemShowDone += () => done++;

        EventManager.InvokeShowGetRewardItem(id, cnt);

        var panel = _popUps.Reward;
        Assert.True(panel.gameObject.activeSelf);
        // The count is added only above one: item 4 with 3 reads 提示灯泡X3, while item 124 with 1
        // shows the bare name.
        Assert.Equal(text, panel.mRewardItemName!.text);
        Assert.Equal("Texture/" + Tables.dicItemList[id].nIcon, panel.mRewardTexture!.spriteName);
        Assert.Equal((160, 160), (panel.mRewardTexture.width, panel.mRewardTexture.height));
        Tap(panel.mCloseUIEventListener!.gameObject);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(1, done);
    }
}
