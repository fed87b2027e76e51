using System.Numerics;
using Engine;

/// <summary>
/// The holiday-chapter select: twelve levels with their own numbers and save records, locked until one
/// rewarded video opens the chapter for good, and a gift box that hands out a chest once all twelve are won.
/// </summary>
public class Level51SelectMain : Component
{
    public const string GiftClosed = "UI/Chest/3";
    public const string GiftOpened = "UI/Chest/3_1";

    /// <summary>Item-table row of the chest the gift box gives.</summary>
    public const int GiftChestItem = 3;

    /// <summary>Holiday numbers in the chapter; the gift box waits for the last of them.</summary>
    public const int ChapterLength = 12;

    public GameObject mUnlock51UI = null!;
    public Sprite mBgSprite = null!;
    public LevelItem51Root[] mLevelItems = [];
    public UIRoot mUIRoot = null!;
    public Sprite mBaoXiangSprite = null!;
    public ClickListener m51GiftBtn = null!;
    public GameObject mLevelSelect51Root = null!;

    public void OpenLevelSelect51() => mLevelSelect51Root.SetActive(true);

    public void CloseLevelSelect51() => mLevelSelect51Root.SetActive(false);

    protected override void Awake()
    {
        var wide = Screen.width / (float)Screen.height > 0.5625f;
        mUIRoot.fitHeight = wide;
        mUIRoot.fitWidth = !wide;
        m51GiftBtn.onClick += On51GiftClick;
    }

    protected override void OnDestroy()
    {
        if (m51GiftBtn is { IsDestroyed: false }) m51GiftBtn.onClick -= On51GiftClick;
    }

    protected override void OnEnable()
    {
        mBgSprite.transform.position = UIProjection.ScreenToWorld(new Vector2(Screen.width / 2, Screen.height)) with { Z = 0 };
        var save = XmlHelper.GetInstance();
        mUnlock51UI.SetActive(save.Lock51);
        GameScene.b51Level = true;
        mBaoXiangSprite.spriteName = save.Gift51 ? GiftOpened : GiftClosed;
        mBaoXiangSprite.MakePixelPerfect();
        EventManager.adsForUnlock51LevelDone += OnAdsForUnlock51LevelDone;
        EventManager.specialLevelAdsDone += OnSpecialAdsDone;
        for (var r = 0; r < mLevelItems.Length; r++)
        {
            var items = mLevelItems[r].mItems;
            for (var i = 0; i < items.Length; i++) items[i].SetData(3 * r + i + 1);
        }
    }

    protected override void OnDisable()
    {
        EventManager.adsForUnlock51LevelDone -= OnAdsForUnlock51LevelDone;
        EventManager.specialLevelAdsDone -= OnSpecialAdsDone;
    }

    /// <summary>The unlock button: asks for the unlock video.</summary>
    public void ViewAdsForUnLock51() => AdsManager.Instance!.ShowAdsForUnlock51Level();

    public void OnAdsForUnlock51LevelDone(bool bFinish)
    {
        if (!bFinish) return;
        mUnlock51UI.SetActive(false);
        XmlHelper.GetInstance().ChangeNodeAttribute("Lock51", "locked", "false");
        EventManager.InvokePlayWinAnim();
        SoundManager.mInstance?.PlayQingZhuSound();
        AnalyzeManager.Instance.ViewAdsForUnlock51LevelDone();
    }

    /// <summary>A super-level video ended while this screen is shown: handled as on the level select.</summary>
    public void OnSpecialAdsDone(bool bFinish) => LevelSelectMain.OpenWatchedSuperLevel(bFinish);

    /// <summary>The gift box: once all twelve levels are won it opens, for good, and hands out its chest.</summary>
    public void On51GiftClick(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        var save = XmlHelper.GetInstance();
        if (save.Level51 != ChapterLength || save.Gift51) return;
        mBaoXiangSprite.spriteName = GiftOpened;
        mBaoXiangSprite.MakePixelPerfect();
        save.ChangeNodeAttribute("leveljieri", "gift51", "true");
        EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[GiftChestItem]);
    }

    public void OnButtonBack()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        EventManager.InvokeShowStartScene(false);
    }
}
