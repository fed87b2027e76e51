/*
 * Connects the static events of EventManager to the screens and panels, so code that raises an
 * event needs no reference to the panel that answers it. Awake publishes the instance, subscribes
 * the handlers and loads the pacing counters; OnDestroy undoes the subscriptions. Screen handlers
 * switch between four screens, while pop-up handlers mostly forward their arguments to one panel.
 * The counters and the wheel flags are shared with OnCheckZhuanPan in the other half of the class,
 * which decides when a spin is granted.
 */
using Engine;

/// <summary>
/// The screen switcher and pop-up host. On a show event it opens that screen first and then closes the
/// other three, all inside the raise; it opens the shared pop-ups on their events, passing the
/// arguments on. It lives for the whole run and subscribes when it comes alive.
/// </summary>
public partial class CommonUIs : Component
{
    /// <summary>One reward display waiting to be shown.</summary>
    public class RewardItem
    {
        public RewardItem(int nRewardId, int nRewardCnt)
        {
            this.nRewardId = nRewardId;
            this.nRewardCnt = nRewardCnt;
        }

        public int nRewardId;
        public int nRewardCnt;
    }

    /// <summary>
    /// The panel and screen references start as null and are used without checks, so each must be
    /// assigned before its event can be raised.
    /// </summary>
    public RewardItemUI mRewardItemUI = null!;
    public ItemInfoUI mItemInfoUI = null!;
    public PlayerLevelUpUI mPlayerLevelUpUI = null!;
    public RewardBoxUI mRewardBoxUI = null!;
    public NoticePopUpUI mNoticePopUpUI = null!;
    public ItemAdsGetUI mItemAdsGetUI = null!;
    public GuideUI mGuideUI = null!;
    public ZhuanPanUI mZhuanPanUI = null!;
    public LouCengKaiYeNoticeUI mLouCengKaiYeNoticeUI = null!;
    public GetLouCengShouYiUI mGetLouCengShouYiUI = null!;
    public JinDianGuanKanNoticeUI mJinDianGuangGuangNoticeUI = null!;
    public SuperLevelUI mSuperLevelUI = null!;
    public YiJianShouQuUI mYiJianShouQuUI = null!;
    public ShangDianUI mShangDianUI = null!;
    public StartScene mStartScnene = null!;
    public LevelSelectMain mLevelSelectScene = null!;
    public Level51SelectMain m51LevelSelectScene = null!;
    public GameScene mGameScene = null!;
    /// <summary>
    /// These counters hold level numbers, with 0 meaning nothing recorded yet. When
    /// nLastChaPingLevel is 0, OnCheckZhuanPan sets it and this one to the current level, in memory
    /// only.
    /// </summary>
    public int nLastZhuanPanLevel;
    public int nLastChaPingLevel;
    /// <summary>
    /// The current level minus this value picks the odds in ZhuanPanChance. It stays 0 until a
    /// first grant or interstitial on a main level, so level 3 then counts as a distance of 3
    /// (chance 0.25) and level 5 as 5 (chance 1).
    /// </summary>
    public int nlastZhuanPanOrChaPingLevel;

    /// <summary>
    /// Null before Awake and again after OnDestroy, so users must allow for its absence.
    /// </summary>
    public static CommonUIs? mInstance;

    /// <summary>
    /// First in, first out: OnRewardItemShowDone takes entries from the front. GetRewardItem does
    /// not go through this list but shows its reward at once.
    /// </summary>
    public List<RewardItem> mRewardItemList = new();

    /// <summary>A granted wheel spin waits to be shown by the win panel.</summary>
    public bool bWillShowZhuanPan;

    public bool bWillShowInterval;

    /// <summary>Handed to the wheel panel when a granted spin opens it.</summary>
    public bool bStartScene;

    /// <summary>
    /// Each subscription made here has its counterpart in OnDestroy; a new event must be added to
    /// both.
    /// </summary>
    protected override void Awake()
    {
        mInstance = this;
        EventManager.showStartScene += OnShowStartScene;
        EventManager.showGameScene += OnShowGameScene;
        EventManager.showLevelSelectScene += OnShowLevelSelectScene;
        EventManager.showLevel51SelectScene += OnShow51LevelSelectScene;
        EventManager.showGetRewardItem += GetRewardItem;
        EventManager.rewardItemShowDone += OnRewardItemShowDone;
        EventManager.showItemUI += OnShowItem;
        EventManager.showItemGetAdsUI += OnItemAdsGet;
        EventManager.checkShowBaoXiang += OnCheckShowBaoXiang;
        EventManager.showBaoXiang += OnShowBaoXiang;
        EventManager.checkPlayerLevelUp += OnCheckPlayerLevelUp;
        EventManager.noticePopUp += OnNoticePopUp;
        EventManager.showGuide += OnShowGuide;
        EventManager.checkZhuanPan += OnCheckZhuanPan;
        EventManager.showZhuanPan += OnOpenZhuanPan;
        EventManager.showLouCengKaiYeNoticeUI += OnShowLouCengKaiYeNoticeUI;
        EventManager.showJinDianTiYan += OnShouJinDianGuanKan;
        EventManager.showSuperLevel += OnShowSuperLevel;
        EventManager.showYiJianShouYIUI += OnShowYiJianShouQuUI;
        EventManager.showLouCengShouYIUI += OnShowLouCengShouYiUI;
        EventManager.showShangDian += OnShowShangDian;
        // The key strings must stay equal to the constants that GrantZhuanPan and ShowChaPing
        // write under, or the pacing would start again from 0 on each launch.
        nLastZhuanPanLevel = Prefs.GetInt("nLastZhuanPanLevel", 0);
        nLastChaPingLevel = Prefs.GetInt("nLastChaPingLevel", 0);
        nlastZhuanPanOrChaPingLevel = Prefs.GetInt("nlastZhuanPanOrChaPingLevel", 0);
    }

    /// <summary>
    /// The events are static and outlive this object, so a handler left subscribed would keep it in
    /// memory and still be called after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        EventManager.showStartScene -= OnShowStartScene;
        EventManager.showGameScene -= OnShowGameScene;
        EventManager.showLevelSelectScene -= OnShowLevelSelectScene;
        EventManager.showLevel51SelectScene -= OnShow51LevelSelectScene;
        EventManager.showGetRewardItem -= GetRewardItem;
        EventManager.rewardItemShowDone -= OnRewardItemShowDone;
        EventManager.showItemUI -= OnShowItem;
        EventManager.showItemGetAdsUI -= OnItemAdsGet;
        EventManager.checkShowBaoXiang -= OnCheckShowBaoXiang;
        EventManager.showBaoXiang -= OnShowBaoXiang;
        EventManager.checkPlayerLevelUp -= OnCheckPlayerLevelUp;
        EventManager.noticePopUp -= OnNoticePopUp;
        EventManager.showGuide -= OnShowGuide;
        EventManager.checkZhuanPan -= OnCheckZhuanPan;
        EventManager.showZhuanPan -= OnOpenZhuanPan;
        EventManager.showLouCengKaiYeNoticeUI -= OnShowLouCengKaiYeNoticeUI;
        EventManager.showJinDianTiYan -= OnShouJinDianGuanKan;
        EventManager.showSuperLevel -= OnShowSuperLevel;
        EventManager.showYiJianShouYIUI -= OnShowYiJianShouQuUI;
        EventManager.showLouCengShouYIUI -= OnShowLouCengShouYiUI;
        EventManager.showShangDian -= OnShowShangDian;
        // Cleared only if it still points here, so that destroying an old instance does not wipe
        // out a newer one that has already registered itself.
        if (mInstance == this) mInstance = null;
    }

    // ---- screens ----

    public void OnShowStartScene(bool bShowStartScene)
    {
        // Set before the screen opens, so that code run by the opening already sees the new value.
        StartScene.bShouldShowStartScene = bShowStartScene;
        if (!bShowStartScene) SoundManager.mInstance?.PlayShaTanBgMusicSound();
        mStartScnene.OpenStartScnene();
        mLevelSelectScene.CloseLevelSeleceUI();
        m51LevelSelectScene.CloseLevelSelect51();
        mGameScene.OnCloseGameScene();
    }

    /// <summary>Opens the level screen; a launch whose level cannot be loaded leaves the player where they are.</summary>
    public void OnShowGameScene()
    {
        // Checked before any screen is touched: once the others were closed, a failed load would
        // leave the player with no screen.
        if (!GameScene.CanLoadLevel(GameScene.mCurrentLevelIndex))
        {
            Log.Error($"level {GameScene.mCurrentLevelNo} (index {GameScene.mCurrentLevelIndex}) cannot be loaded: " +
                      $"there is no template {GameScene.LevelTemplatePath(GameScene.mCurrentLevelIndex)}; the screen stays as it is");
            return;
        }
        mGameScene.OnShowGameScene();
        mStartScnene.CloseStartScene();
        mLevelSelectScene.CloseLevelSeleceUI();
        m51LevelSelectScene.CloseLevelSelect51();
    }

    public void OnShowLevelSelectScene()
    {
        mLevelSelectScene.OpenLevelSelectUI();
        mStartScnene.CloseStartScene();
        m51LevelSelectScene.CloseLevelSelect51();
        mGameScene.OnCloseGameScene();
    }

    public void OnShow51LevelSelectScene()
    {
        m51LevelSelectScene.OpenLevelSelect51();
        mStartScnene.CloseStartScene();
        mLevelSelectScene.CloseLevelSeleceUI();
        mGameScene.OnCloseGameScene();
    }

    // ---- pop-ups ----

    public void GetRewardItem(int itemId, int cnt) => mRewardItemUI.ShowReward(itemId, cnt);

    /// <summary>
    /// Each finished display starts at most one more, so the list drains one reward at a time and
    /// the chain ends when it is empty.
    /// </summary>
    public void OnRewardItemShowDone()
    {
        if (mRewardItemList.Count == 0) return;
        var first = mRewardItemList[0];
        // Removed before it is shown, so that a done event raised from within ShowReward would
        // move on to the next entry instead of repeating this one.
        mRewardItemList.RemoveAt(0);
        mRewardItemUI.ShowReward(first.nRewardId, first.nRewardCnt);
    }

    public void OnShowItem(GameResourse.ItemInfo info) => mItemInfoUI.OnShowItemUI(info);

    public void OnItemAdsGet(GameResourse.ItemInfo info) => mItemAdsGetUI.OnShowAdsGetItemUI(info);

    /// <summary>
    /// Passes the mission's mAward, where OnShowBaoXiang passes the item's mId; both end in the
    /// same chest panel call.
    /// </summary>
    public void OnCheckShowBaoXiang(GameResourse.MissionAwardInfo item) => mRewardBoxUI.ShowXiangZiItem(item.mAward);

    public void OnShowBaoXiang(GameResourse.ItemInfo info) => mRewardBoxUI.ShowXiangZiItem(info.mId);

    public void OnCheckPlayerLevelUp(GameResourse.LevelUpScript item) => mPlayerLevelUpUI.ShowPlayerLevelUpInfo(item);

    public void OnNoticePopUp(string text, bool bChangeLanguage) => mNoticePopUpUI.ShowNoticeText(text, bChangeLanguage);

    public void OnShowGuide(int guide) => mGuideUI.ShowGuide(guide);

    /// <summary>The player asked for the wheel (home screen, diamond counter).</summary>
    public void OnOpenZhuanPan()
    {
        SoundManager.mInstance?.PlaySpecialSound();
        // Set before activation so the panel finds it when it wakes. A granted spin passes false
        // instead, and unlike a grant this path leaves the stored spin count alone.
        mZhuanPanUI.bStartScene = true;
        mZhuanPanUI.gameObject.SetActive(true);
    }

    public void OnShowLouCengKaiYeNoticeUI(LoucengKaiScript script)
    {
        // The data goes in first, so the panel never becomes active with the content of an earlier
        // floor.
        mLouCengKaiYeNoticeUI.SetData(script);
        mLouCengKaiYeNoticeUI.gameObject.SetActive(true);
    }

    /// <summary>A floor sign was tapped in the resort: offer the floor's level, except during level 6's tutorial.</summary>
    public void OnShouJinDianGuanKan(int nLouCeng, bool b51Level, int levelNo, int levelindex)
    {
        // The level 6 test looks at the player's current level, not at the levelNo of the tapped
        // floor. activeInHierarchy also fails when a parent of the start scene root is inactive.
        if (!mStartScnene.mStartSceneRoot.activeInHierarchy || GameScene.mCurrentLevelNo == 6) return;
        // Must come before SetData, because it also hides the notice panel used on the next line.
        CloseAllUI();
        mJinDianGuangGuangNoticeUI.SetData(nLouCeng, b51Level, levelNo, levelindex);
    }

    public void OnShowSuperLevel()
    {
        // With 50 entries in the table the panel opens up to Level 49; from 50 on the request is
        // silently ignored.
        if (XmlHelper.GetInstance().Level < GameResourse.GetInstance().dicLevelIndexMode.Count)
            mSuperLevelUI.gameObject.SetActive(true);
    }

    public void OnShowYiJianShouQuUI() => mYiJianShouQuUI.gameObject.SetActive(true);

    public void OnShowLouCengShouYiUI(int cnt, int louceng) => mGetLouCengShouYiUI.Show(cnt, louceng);

    public void OnShowShangDian() => mShangDianUI.gameObject.SetActive(true);

    /// <summary>Hides the reward, item, level-up, chest, toast, tutorial, wheel and floor panels.</summary>
    public void CloseAllUI()
    {
        // The super level, collect and shop panels (mSuperLevelUI, mYiJianShouQuUI, mShangDianUI)
        // are left as they are, and so is mRewardItemList: queued rewards survive and appear after
        // the next done event.
        mRewardItemUI.gameObject.SetActive(false);
        mItemInfoUI.gameObject.SetActive(false);
        mPlayerLevelUpUI.gameObject.SetActive(false);
        mRewardBoxUI.gameObject.SetActive(false);
        mNoticePopUpUI.gameObject.SetActive(false);
        mItemAdsGetUI.gameObject.SetActive(false);
        mGuideUI.gameObject.SetActive(false);
        mZhuanPanUI.gameObject.SetActive(false);
        mLouCengKaiYeNoticeUI.gameObject.SetActive(false);
        mGetLouCengShouYiUI.gameObject.SetActive(false);
        mJinDianGuangGuangNoticeUI.gameObject.SetActive(false);
    }
}
