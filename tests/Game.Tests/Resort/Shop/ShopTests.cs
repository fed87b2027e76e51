/*
 * Checks that the shop adds hints only in answer to a successful purchase event that arrives while
 * it is shown. Purchases are simulated by raising the four buy events directly, so no store is
 * involved. The tests compare the hint balance with its starting value of 3, and also cover
 * tapping a pack, closing the shop and the labels in both languages.
 */
using Engine;
using Game.Tests.Resort.Rewards;

namespace Game.Tests.Resort.Shop;

/// <summary>The shop's four hint packs: only a done purchase while the shop is shown adds hints.</summary>
public sealed class ShopTests : RewardPanelTest
{
    private readonly ShangDianUI _shop;

    public ShopTests()
    {
        _shop = Build<ShangDianUI>("Prefab/Resort/ShangDianUI");
        // A known starting balance other than 0, so a purchase that replaced the hints instead of
        // adding to them would show up.
        SetPrompt(3);
        Frame();
    }

    /// <summary>
    /// In pack order, so pack n is at index n - 1. The argument tells whether the purchase was
    /// done.
    /// </summary>
    private static readonly Action<bool>[] Purchases =
        [EventManager.InvokeBuyItem1, EventManager.InvokeBuyItem2, EventManager.InvokeBuyItem3, EventManager.InvokeBuyItem4];

    /// <summary>
    /// All 16 combinations of pack, result and visibility. Pack 3 adds 40 when done and shown, and
    /// 0 in its other three cases.
    /// </summary>
    public static TheoryData<int, bool, bool, int> Cases()
    {
        var data = new TheoryData<int, bool, bool, int>();
        int[] hints = [10, 20, 40, 80];
        for (var pack = 1; pack <= 4; pack++)
            foreach (var done in new[] { true, false })
                foreach (var shown in new[] { true, false })
                    data.Add(pack, done, shown, done && shown ? hints[pack - 1] : 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pack_adds_its_hints_only_for_a_done_purchase_while_the_shop_is_shown(int pack, bool bDone, bool shown, int added)
    {
        _shop.gameObject.SetActive(shown);
        Frame();

        Purchases[pack - 1](bDone);

        Assert.Equal(3 + added, Save.Prompt);
        Assert.Equal(added > 0, Raised.Contains($"reward 4x{added}"));
    }

    [Theory]
    [InlineData("Bg/Pack1")]
    [InlineData("Bg/Pack2")]
    [InlineData("Bg/Pack3")]
    [InlineData("Bg/Pack4")]
    public void Tapping_a_pack_changes_nothing(string pack)
    {
        _shop.gameObject.SetActive(true);
        Run(0.5f);
        // The tap alone must grant nothing, since hints come only with the purchase event.
        Tap(Child(_shop, pack));
        Assert.Equal(3, Save.Prompt);
        Assert.True(_shop.gameObject.activeSelf);
        Assert.DoesNotContain(Raised, r => r.StartsWith("reward"));
    }

    [Fact]
    public void The_close_button_hides_the_shop_and_its_packs_stop_listening()
    {
        _shop.gameObject.SetActive(true);
        Run(0.5f);
        Tap(Child(_shop, "Bg/Close"));
        Assert.False(_shop.gameObject.activeSelf);
        // Raises a successful purchase after closing, which would add 20 hints if the hidden shop
        // were still subscribed.
        EventManager.InvokeBuyItem2(true);
        Assert.Equal(3, Save.Prompt);
    }

    [Fact]
    public void The_packs_read_their_hint_counts_in_both_languages()
    {
        _shop.gameObject.SetActive(true);
        Frame();
        Assert.Equal("40个提示", Child(_shop, "Bg/Pack3/Label").GetComponent<Label>()!.text);
        UseEnglish();
        _shop.gameObject.SetActive(false);
        // A second shop is built after the language switch, so its labels are set up under English
        // from the start.
        var english = Build<ShangDianUI>("Prefab/Resort/ShangDianUI");
        english.gameObject.SetActive(true);
        Frame();
        Assert.Equal("40 hints", Child(english, "Bg/Pack3/Label").GetComponent<Label>()!.text);
    }
}
