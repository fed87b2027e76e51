/*
 * Drives the real album panel through opening, closing, granting items and tapping, and reads the
 * result from its slots. The constructor builds the panel once per test and records card requests
 * in Raised; a test then prepares the item table or ownership, calls Open and inspects Slots. The
 * rows outlive a closing, so several tests check that slots built earlier still follow later
 * grants.
 */
using Engine;
using Game.Tests.Resort.Rewards;

namespace Game.Tests.Resort.Album;

/// <summary>The album: every collectible three to a row, owned ones bright, each opening its card.</summary>
public sealed class AlbumTests : RewardPanelTest
{
    private readonly PlayerInfoPanel _album;

    public AlbumTests()
    {
        EventManager.showItemUI += info => Raised.Add($"card {info.mId}");
        _album = Build<PlayerInfoPanel>("Prefab/Resort/PlayerInfoPanel");
        Frame();
    }

    /// <summary>The item table cut to eight collectibles between a chest and the hint bulb.</summary>
    private static readonly int[] Eight = [21, 22, 23, 24, 25, 26, 51, 57];

    /// <summary>
    /// Cuts the shared item table in place, so call it before the first Open, which fills the rows
    /// from it. The keys are copied first because the loop removes entries.
    /// </summary>
    private static void KeepOnly(params int[] ids)
    {
        var rows = Tables.dicItemList;
        foreach (var id in rows.Keys.ToList())
            if (!ids.Contains(id)) rows.Remove(id);
    }

    private void Open()
    {
        _album.gameObject.SetActive(true);
        Run(0.5f);
    }

    private void Close() => _album.OnBackClick();

    /// <summary>
    /// Slots in reading order, row by row, including unused ones, whose mInfo is null.
    /// </summary>
    private IEnumerable<ShouCangItem> Slots => _album.mShouCangItemList.SelectMany(r => r.mShouCangItems);

    /// <summary>
    /// Throws if no slot shows the id, so the album must have been opened first.
    /// </summary>
    private ShouCangItem SlotOf(int id) => Slots.First(s => s.mInfo?.mId == id);

    private static bool Bright(ShouCangItem slot) => slot.mTexture.color == Color.White;

    [Fact]
    public void Eight_collectibles_fill_three_rows_with_a_hidden_third_slot_and_no_chest_or_bulb()
    {
        KeepOnly([1, 4, .. Eight, 12]);
        Open();

        Assert.Equal(3, _album.mShouCangItemList.Count);
        // Eight items fill rows of 3, 3 and 2, which leaves the ninth slot without info.
        Assert.Equal(Eight.Cast<int?>().Append(null), Slots.Select(s => s.mInfo?.mId));
        Assert.Equal(new[] { true, true, true, true, true, true, true, true, false }, Slots.Select(s => s.gameObject.activeSelf));
        var rows = _album.mShouCangItemList.Select(r => r.transform.localPosition.Y).ToList();
        // Rows step down by 260, so the third stands at -520.
        Assert.Equal(new[] { 0f, -260f, -520f }, rows);
    }

    [Fact]
    public void The_shipped_album_lists_every_collectible_in_table_order()
    {
        Open();
        var listed = Tables.dicItemList.Values
            .Where(i => i.mType is GameResourse.ItemType.RandomItem or GameResourse.ItemType.FixedItem).Select(i => (int?)i.mId);
        Assert.Equal(listed, Slots.Where(s => s.mInfo is not null).Select(s => s.mInfo?.mId));
        Assert.Equal("Texture/" + Item(21).nIcon, SlotOf(21).mTexture.spriteName);
    }

    [Fact]
    public void Owned_items_are_bright_and_the_others_dimmed()
    {
        Own(22);
        Open();
        Assert.True(Bright(SlotOf(22)));
        Assert.True(Bright(SlotOf(51))); // rank 1's emblem comes with the first start
        Assert.Equal(ShouCangItem.UnOwnedColor, SlotOf(21).mTexture.color);
    }

    [Fact]
    public void An_item_granted_while_the_album_is_closed_shows_owned_at_the_next_opening()
    {
        var host = new PopUpHost(World);
        Open();
        Close();
        // Shows that 124 starts unowned, so its brightness at the end must come from the grant.
        Assert.False(Bright(SlotOf(124)));

        // A silver chest draws two collectibles and saves them while the album is hidden.
        Rand.Seed(7);
        host.Chest.ShowXiangZiItem(1);
        // The draw is read back from what is now owned, so the test does not depend on which ids
        // the seed gives.
        var drawn = Tables.dicItemList.Values.Where(i => i.mType == GameResourse.ItemType.RandomItem && Owned(i.mId)).Select(i => i.mId).ToList();
        Assert.NotEmpty(drawn);
        // Granted explicitly, since the chest need not have drawn 124.
        Own(124);

        Open();
        Assert.True(Bright(SlotOf(124)));
        Assert.All(drawn, id => Assert.True(Bright(SlotOf(id))));
    }

    [Fact]
    public void Many_openings_keep_one_subscription_to_the_saves_item_news()
    {
        for (var i = 0; i < 5; i++)
        {
            Open();
            Close();
        }
        // At three to a row, 53 rows hold 157 to 159 collectibles. Rows appended again by each of
        // the five openings would make 265.
        Assert.Equal(53, _album.mShouCangItemList.Count); // built once

        // Every refresh of a slot fits its picture again: one grant, one refresh.
        var fitted = new List<string>();
        var oldSize = Sprite.NaturalSizeOf;
        // The hook is static, so the finally block puts the old one back even if the grant throws;
        // otherwise later tests would measure every sprite as 160 by 160.
        Sprite.NaturalSizeOf = name => { fitted.Add(name); return (160, 160); };
        try { Own(124); }
        finally { Sprite.NaturalSizeOf = oldSize; }
        // A second subscription left by a reopening would list the same picture twice.
        Assert.Equal(new[] { "Texture/" + Item(124).nIcon }, fitted);
    }

    [Fact]
    public void A_grant_before_the_album_was_ever_built_changes_nothing_and_breaks_nothing()
    {
        Own(124);
        Open();
        Assert.True(Bright(SlotOf(124)));
    }

    [Theory]
    [InlineData(124, false)]
    [InlineData(124, true)]
    public void A_tap_on_an_item_opens_its_card(int id, bool owned)
    {
        var card = Build<ItemInfoUI>("Prefab/Resort/ItemInfoUI");
        // The constructor's handler only records the request; this one makes the card itself
        // react, so its buttons can be checked.
        EventManager.showItemUI += card.OnShowItemUI;
        if (owned) Own(id);
        Open();
        var slot = SlotOf(id);
        // Scrolls the slot's row to the top by cancelling its offset: a row at -520 needs the
        // content at 520. Without this a row far down could lie outside the view when tapped.
        _album.mScrollView!.mContent.localPosition = _album.mScrollView.mContent.localPosition with { Y = -slot.transform.parent!.localPosition.Y };
        Frame();

        Tap(slot.gameObject);

        Assert.Contains("card " + id, Raised);
        // An unowned item offers the ad button and an owned one the OK button, never both.
        Assert.Equal(!owned, card.mAdsBtn.activeSelf);
        Assert.Equal(owned, card.mOkBtn.activeSelf);
    }

    [Fact]
    public void The_back_button_closes_the_album()
    {
        Open();
        Tap(Child(_album, "Bg/Back"));
        Assert.False(_album.gameObject.activeSelf);
    }
}
