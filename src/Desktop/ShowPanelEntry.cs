using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>
/// A debug scene that shows one panel template over the level screen's background, filled with sample
/// data from the shipped tables (level 1's hints, floor 1's name, sample numbers), so its layout can be
/// looked at in both languages: <c>--show-panel Prefab/UI/NoticeUI</c>. It uses a save and preferences of
/// its own in the data folder, read from the plain editor-mode files.
/// </summary>
public sealed class ShowPanelEntry(string prefabPath) : IGameEntry
{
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

        var panel = GameObject.Instantiate(prefabPath, root.transform);
        // Shown on the first frame, once the singletons have started (the sound manager reads its switches then).
        services.AddComponent<PreviewOpener>().open = () => Fill(panel, tables);
        Log.Info($"panel: {prefabPath}");
    }

    internal static void Fill(GameObject panel, GameResourse tables)
    {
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
