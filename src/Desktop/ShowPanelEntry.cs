using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>
/// A debug scene that shows one panel template over the level screen's background, filled with sample
/// data from the shipped tables (level 1's hints, floor 1's name, sample numbers), so its layout can be
/// looked at in both languages: <c>--show-panel Prefab/UI/NoticeUI</c>. It uses a save and preferences of
/// its own in the data folder, read from the plain editor-mode files. The item panels show the item
/// named after a "#" (<c>Prefab/Resort/ItemInfoUI#124</c>; "#+124" shows it owned), the snail by default;
/// the rank-up pop-up the rank named so (<c>Prefab/Resort/PlayerLevelUpUI#3</c>), rank 2 by default.
/// </summary>
public sealed class ShowPanelEntry(string panelArgument) : IGameEntry
{
    private const int SampleItem = 505;

    private const int SampleLevel = 1;

    /// <summary>The item table's first chest.</summary>
    private const int SampleChest = 1;

    public void Start(World world)
    {
        var services = PreviewWorld.Prepare(world, Path.Combine(Application.persistentDataPath, "preview"), Path.Combine(Assets.Root, "Tables"));
        var tables = GameResourse.GetInstance();

        var root = new GameObject("Preview", null, world);
        var bg = new GameObject("Background", root.transform, world).AddComponent<Sprite>();
        bg.spriteName = "UI/level_bg";
        bg.width = UIRoot.DesignWidth;
        bg.height = UIRoot.DesignHeight;
        var anchor = bg.gameObject.AddComponent<WidgetAnchor>();
        anchor.left = ScreenAnchorX.Left;
        anchor.right = ScreenAnchorX.Right;
        anchor.bottom = ScreenAnchorY.Bottom;
        anchor.top = ScreenAnchorY.Top;

        GameScene.mCurrentLevelNo = SampleLevel;
        GameScene.mCurrentLevelIndex = tables.GetIndexByLevelNum(SampleLevel);
        GameScene.b51Level = false;

        var (prefabPath, item, owned) = Parse(panelArgument);
        if (owned) XmlHelper.GetInstance().ChangeNodeAttribute("Item" + item, "bOwn", "true");
        var panel = GameObject.Instantiate(prefabPath, root.transform);
        // Shown on the first frame, once the singletons have started (the sound manager reads its switches then).
        services.AddComponent<PreviewOpener>().open = () => Fill(panel, tables, item);
        Log.Info($"panel: {prefabPath}");
    }

    private static (string Path, int Item, bool Owned) Parse(string argument)
    {
        var hash = argument.IndexOf('#', StringComparison.Ordinal);
        if (hash < 0) return (argument, SampleItem, false);
        var owned = hash + 1 < argument.Length && argument[hash + 1] == '+';
        var digits = argument[(hash + (owned ? 2 : 1))..];
        if (!int.TryParse(digits, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
            throw new ArgumentException($"--show-panel {argument}: \"{digits}\" after \"#\" is no item id");
        return (argument[..hash], id, owned);
    }

    internal static void Fill(GameObject panel, GameResourse tables, int item = SampleItem)
    {
        if (panel.GetComponent<ItemInfoUI>() is { } card)
        {
            card.OnShowItemUI(tables.dicItemList[item]);
            return;
        }
        if (panel.GetComponent<ItemAdsGetUI>() is { } offer)
        {
            offer.OnShowAdsGetItemUI(tables.dicItemList[item]);
            return;
        }
        if (panel.GetComponent<Day7Script>() is { } signIn)
        {
            signIn.ShowTweenUI();
            // A sample week for the layout, whatever today is: one day of each look.
            Day7Item.State[] sample = [Day7Item.State.Got, Day7Item.State.Miss, Day7Item.State.Got, Day7Item.State.Current,
                Day7Item.State.Future, Day7Item.State.Future, Day7Item.State.Future];
            for (var d = 0; d < signIn.mDay7Items.Length && d < sample.Length; d++) signIn.mDay7Items[d].SetDayInfo(d + 1, sample[d]);
            signIn.mBarSprite.width = 4 * Day7Script.BarUnit;
            return;
        }
        if (panel.GetComponent<ZhuanPanUI>() is { } wheel)
        {
            XmlHelper.GetInstance().ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "7");
            wheel.bStartScene = true;
        }
        if (panel.GetComponent<OutLineRewardUI>() is not null && OnLineRewardScript.mInstance is { } gifts) gifts.nOutLineGift = 2;
        if (panel.GetComponent<NoticeUI>() is { } notice && tables.dicLevelMode.TryGetValue(GameScene.mCurrentLevelIndex, out var info))
        {
            notice.UpdateNoticeText(info.levelnotice);
            notice.UpdateNoticeText2(info.levelnotice2);
        }
        if (panel.GetComponent<NoticePopUpUI>() is { } toast)
        {
            toast.ShowNoticeText(AdsManager.LoadingNotice, true);
            return;
        }
        if (panel.GetComponent<JinDianGuanKanNoticeUI>() is { } visit)
        {
            visit.SetData(1, false, SampleLevel, GameScene.mCurrentLevelIndex);
            return;
        }
        if (panel.GetComponent<PlayerLevelUpUI>() is { } rankUp)
        {
            // "#k" names the rank; rank 2, the first one announced, by default.
            rankUp.ShowPlayerLevelUpInfo(tables.dicLevelUp.TryGetValue(item, out var rank) ? rank : tables.dicLevelUp[2]);
            return;
        }
        if (panel.GetComponent<RewardBoxUI>() is { } chest)
        {
            chest.ShowXiangZiItem(SampleChest);
            return;
        }
        panel.SetActive(true);
        if (panel.GetComponent<InputCntUI>() is { } counter) counter.SetDefaultNumber(5);
        if (panel.GetComponent<Calculator>() is { } calculator) calculator.SetDefaultNumber(2024);
        if (panel.GetComponent<ZuanShiItem>() is { } diamond)
        {
            diamond.transform.localPosition = Vector3.Zero;
            diamond.SetData();
        }
    }
}
