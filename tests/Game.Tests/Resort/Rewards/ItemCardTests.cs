/*
 * Checks what the item card and the video offer show for an item, and when they grant it. Both
 * panels are built from their prefabs for each test and filled through their show methods. The
 * tests then read labels, colours and active flags, or play a video answer through Watch and look
 * at ownership, raised events and analytics. Names and descriptions are compared with the item
 * tables, while quality lines, frames and colours are spelled out in the rows here.
 */
using System.Numerics;
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rewards;

public sealed class ItemCardTests : RewardPanelTest
{
    private readonly ItemInfoUI _card;
    private readonly ItemAdsGetUI _offer;

    public ItemCardTests()
    {
        _card = Build<ItemInfoUI>("Prefab/Resort/ItemInfoUI");
        _offer = Build<ItemAdsGetUI>("Prefab/Resort/ItemAdsGetUI");
        Frame();
    }

    /// <summary>
    /// Color takes fractions, so each byte is divided by 255: 0x3A is 58, which gives a red of
    /// about 0.227. This is the colour expected for lines that use none of the card's own three
    /// constants.
    /// </summary>
    private Color TemplateColor => new(0x3A / 255f, 0x2E / 255f, 0x4D / 255f, 1);

    /// <summary>
    /// In these rows an owned item gets OK and an unowned one the video button, except 53: a rank
    /// reward not yet earned offers neither. Popularity is hidden only for the chests 1, 2 and 3.
    /// </summary>
    public static TheoryData<int, bool, string, string, bool, bool, bool> Cards => new()
    {
        // id, owned, quality line, its colour ("template" or a name), popularity shown, video shown, OK shown
        { 3, false, "[af63df]水晶宝箱", "crystal", false, true, false },
        { 2, false, "[64dcbf]金宝箱", "template", false, true, false },
        { 1, true, "银宝箱", "template", false, false, true },
        { 134, false, "[af63df]稀有品质", "rare", true, true, false },
        { 124, true, "[64dcbf]普通品质", "common", true, false, true },
        { 505, false, "[64dcbf]普通品质", "common", true, true, false },
        { 53, false, "[af63df]稀有品质", "rare", true, false, false },
        { 57, true, "[af63df]稀有品质", "rare", true, false, true },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_card_shows_the_rows_of_the_items_kind_quality_and_ownership(int id, bool owned, string line, string colour,
        bool renqi, bool video, bool ok)
    {
        if (owned) Own(id);
        _card.OnShowItemUI(Item(id));

        Assert.True(_card.gameObject.activeSelf);
        Assert.Equal(Item(id).mName, _card.mName.text);
        Assert.Equal(Item(id).mIntro, _card.mMainIntro.text);
        Assert.Equal("Texture/" + Item(id).nIcon, _card.mTexture.spriteName);
        Assert.Equal(line, _card.mIntro1.text);
        // The rows carry a word instead of a colour because TemplateColor is an instance property,
        // which the static Cards can't read. A word not listed here counts as the template's
        // colour.
        Assert.Equal(colour switch
        {
            "crystal" => ItemInfoUI.CrystalColor,
            "rare" => ItemInfoUI.XiYouColor,
            "common" => ItemInfoUI.PuTongColor,
            _ => TemplateColor,
        }, _card.mIntro1.color);
        Assert.Equal(renqi, _card.mIntro2Root.activeSelf);
        if (renqi) Assert.Equal("增加人气:" + Item(id).mRenQi, _card.mIntro2.text);
        Assert.Equal(video, _card.mAdsBtn.activeSelf);
        Assert.Equal(ok, _card.mOkBtn.activeSelf);
        // Of the rows only 53 and 57 fall in this range. 51 is left out because its own test
        // expects the level line hidden.
        Assert.Equal(id is >= 51 and <= 57, _card.mIntro3Root.activeSelf);
    }

    /// <summary>
    /// The English line needs an ordinal ending that fits the number: 33 takes "rd" while 8 and 125
    /// take "th". The Chinese line uses the bare number.
    /// </summary>
    [Theory]
    [InlineData(52, "通过8关解锁", "Pass 8th level to get.")]
    [InlineData(54, "通过33关解锁", "Pass 33rd level to get.")]
    [InlineData(57, "通过125关解锁", "Pass 125th level to get.")]
    public void A_rank_reward_says_which_level_earns_it_in_both_languages(int id, string chinese, string english)
    {
        _card.OnShowItemUI(Item(id));
        Assert.True(_card.mIntro3Root.activeSelf);
        Assert.Equal(chinese, _card.mIntro3.text);

        UseEnglish();
        // The item is shown again after the language switch, so the English line is expected from
        // a new show call and nothing is claimed about a card left open.
        _card.OnShowItemUI(Item(id));
        Assert.Equal(english, _card.mIntro3.text);
    }

    [Fact]
    public void Rank_ones_emblem_needs_no_level_so_its_card_names_none()
    {
        var errors = new List<string>();
        var oldSink = Log.Sink;
        // The sink is static, so it is put back in a finally block; otherwise a throw in the show
        // call would leave later log lines going to this list. Only errors are collected, so lower
        // levels can't fail the test.
        Log.Sink = (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        try { _card.OnShowItemUI(Item(51)); }
        finally { Log.Sink = oldSink; }
        Assert.False(_card.mIntro3Root.activeSelf);
        Assert.True(_card.mOkBtn.activeSelf); // owned from the first start
        Assert.Empty(errors);
    }

    [Fact]
    public void A_gold_chest_after_a_rare_item_wears_the_templates_colour_not_the_rare_ones()
    {
        // The rare item has to come first: it leaves its own colour on the label, which the gold
        // chest must then undo. On a fresh card the template's colour would still be there and the
        // test would prove nothing.
        _card.OnShowItemUI(Item(134));
        _card.OnShowItemUI(Item(2));
        Assert.Equal(TemplateColor, _card.mIntro1.color);
        Assert.Equal("[64dcbf]金宝箱", _card.mIntro1.text);
    }

    [Fact]
    public void The_hint_bulb_has_a_common_line_and_a_kind_without_a_line_shows_none_of_the_previous_items()
    {
        _card.OnShowItemUI(Item(134));
        // A cast to an enum is not checked, so 5 serves as a quality for which the card has no
        // line. The id stays a real one, because an item without a save record would show no card
        // at all. The rare item shown before it leaves a line that must be cleared.
        var odd = new GameResourse.ItemInfo { mId = 124, mName = "x", mType = GameResourse.ItemType.RandomItem, mPinZhi = (GameResourse.PinZhi)5 };
        _card.OnShowItemUI(odd);
        Assert.Equal("", _card.mIntro1.text);
        Assert.False(_card.mIntro1Root.activeSelf);
    }

    [Fact]
    public void In_english_the_name_description_and_lines_show_their_english_rows()
    {
        UseEnglish();
        _card.OnShowItemUI(Item(505));
        Assert.Equal("Little Snail", _card.mName.text);
        // Only the change from the table's Chinese text is checked, so the English description can
        // be reworded without touching this test.
        Assert.NotEqual(Item(505).mIntro, _card.mMainIntro.text);
        Assert.Equal("[64dcbf]Common", _card.mIntro1.text);
        Assert.StartsWith("Popularity +", _card.mIntro2.text);
    }

    [Fact]
    public void An_item_without_a_save_record_shows_no_card()
    {
        // Id 1001 lies just above the range 1 to 1000 in which the collectibles' ids are expected,
        // so the card has to stay closed without throwing.
        _card.OnShowItemUI(new GameResourse.ItemInfo { mId = 1001, mName = "x" });
        Assert.False(_card.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_cards_video_gives_the_item_only_when_watched(AdAnswer answer)
    {
        _card.OnShowItemUI(Item(134));
        Watch(answer, _card.OnAdsClick);

        // Only a watched video grants the item, raises the reward, closes the card and logs the
        // Done entry. The other answers leave the card open, and NotReady also shows the loading
        // toast. The ViewAds entry is expected for all three, so it must not depend on the
        // outcome.
        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(rewarded, Owned(134));
        Assert.Equal(!rewarded, _card.gameObject.activeSelf);
        Assert.Equal(rewarded, Raised.Contains("reward 134x1"));
        Assert.Equal(answer == AdAnswer.NotReady, LoadingToastShown);
        Assert.Contains("ViewAdsForStartSceneItem:134", Analytics);
        Assert.Equal(rewarded, Analytics.Contains("RewardItemAdsDone:134"));
    }

    [Fact]
    public void Only_the_panel_on_screen_grants_when_the_video_reports()
    {
        _offer.OnShowAdsGetItemUI(Item(125));
        _card.OnShowItemUI(Item(134));
        // The card is hidden but was last filled with 134, so if it still reacted to the video's
        // report, 134 would be granted along with 125.
        _card.gameObject.SetActive(false);
        Watch(AdAnswer.Rewarded, _offer.OnAdsClick);
        Assert.True(Owned(125));
        Assert.False(Owned(134));
    }

    /// <summary>
    /// Without the floor note the button takes its other place and the caption is expected at local
    /// zero, so both positions are checked together with the note's visibility.
    /// </summary>
    public static TheoryData<int, string, string, bool, Vector3, Vector3> Offers => new()
    {
        // id, frame, tag, floor note shown, button place, caption place
        { 124, ItemAdsGetUI.PuTongFrame, "普通\n收藏", true, ItemAdsGetUI.AdsButtonWithNote, ItemAdsGetUI.CaptionWithNote },
        { 125, ItemAdsGetUI.XiYouFrame, "稀有\n收藏", true, ItemAdsGetUI.AdsButtonWithNote, ItemAdsGetUI.CaptionWithNote },
        { 505, ItemAdsGetUI.PuTongFrame, "普通\n收藏", false, ItemAdsGetUI.AdsButtonAlone, Vector3.Zero },
        { 557, ItemAdsGetUI.XiYouFrame, "稀有\n收藏", false, ItemAdsGetUI.AdsButtonAlone, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_offer_frames_the_item_by_quality_and_notes_the_floor_income_only_on_shop_floors(int id, string frame, string tag,
        bool note, Vector3 button, Vector3 caption)
    {
        _offer.OnShowAdsGetItemUI(Item(id));
        Assert.True(_offer.gameObject.activeSelf);
        Assert.Equal(frame, _offer.mBgSprite.spriteName);
        Assert.Equal(tag, _offer.mPinZhiLabel.text);
        Assert.Equal(note, _offer.mLouCengShouYiLabel.gameObject.activeSelf);
        Assert.Equal(button, _offer.mAdsButton.transform.localPosition);
        Assert.Equal(caption, _offer.mViewAdsLabel.transform.localPosition);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_offer_gives_the_item_for_a_watched_video_and_a_tap_on_the_mask_closes_it(AdAnswer answer)
    {
        _offer.OnShowAdsGetItemUI(Item(126));
        // The video is started by a tap on the prefab's button, which also tests its wiring; the
        // card's test calls the click method directly.
        Watch(answer, () => Tap(Child(_offer, "Bg/Content/Ads")));

        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(rewarded, Owned(126));
        Assert.Equal(rewarded, Raised.Contains("reward 126x1"));
        Assert.Equal(!rewarded, _offer.gameObject.activeSelf);
        // A reward has already closed the panel, so the mask is tapped only after the other two
        // answers. The touch at (100, 100) is followed by an empty frame, because a tap needs a
        // press and a release.
        if (rewarded) return;
        Frame(new Vector2(100, 100));
        Frame();
        Assert.False(_offer.gameObject.activeSelf);
    }
}
