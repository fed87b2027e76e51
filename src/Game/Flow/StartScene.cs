using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The home screen, which is also the resort view: the start and holiday buttons, the sign-in, profile,
/// album, settings, offline-gift, wheel, one-tap collect and rank buttons, and their badges. The screen
/// switcher opens and closes it; the component sits on the screen's root object, so its set-up runs each
/// time the screen is shown and its subscriptions live only while it is.
/// </summary>
public class StartScene : Component
{
    public const string RankNotice = "暂未开放";
    public const string OpenDaysText = "店铺营业第{0}天";
    public const string FirstLoginPref = "FirstLoginDateTime";

    /// <summary>Art folder of the chest pictures, named by the item table's icon number.</summary>
    public const string ChestArt = "UI/Chest/";

    /// <summary>Income waiting on all floors above which the one-tap collect button shows.</summary>
    private const float CollectThreshold = 20f;

    /// <summary>Set by the screen switcher: true for the showing that follows the start-up.</summary>
    public static bool bShouldShowStartScene;

    public static StartScene? mInstance;

    public GameObject mLiXianBaoXiang = null!;
    public Sprite mLiXianBaoXiangSprite = null!;
    public UIRoot mRoot = null!;
    public GameObject mAllRoot = null!;
    public Day7Script mDay7Script = null!;
    public GameObject mKaiChang = null!;
    public GameObject mPlayerInfoPanel = null!;
    public GameObject mPlayerInfoPopUp = null!;
    public GameObject mSettingUI = null!;
    public GameObject mOutLineRewardUI = null!;
    public GameObject mZhuanPanBtnRoot = null!;
    public Label mZhuanPanCnt = null!;
    public bool bUpdateScale;
    public GameObject mChangJingPanel = null!;
    public TweenPosition mBgRoot = null!;
    public GameObject mStartSceneRoot = null!;
    public GameObject mNoticeSprite = null!;
    public GameObject m51NoticeSprite = null!;
    public GameObject mYiJianShouQuJinBi = null!;
    public Label mYingYeDijiTian = null!;
    public TweenAlpha mYingYeDiJiTianTween = null!;

    /// <summary>The resort on this screen: its floor-1 open button is where the tutorial scroll goes.</summary>
    public ShouJiItemsScript? mShouJiItems;

    /// <summary>The resort's building scroll, whose content <see cref="mBgRoot"/> moves.</summary>
    public DaLouScrollView? mResortScroll;

    /// <summary>The application run already reported its start (the first frame runs once per run).</summary>
    private static bool _startReported;

    public void OpenStartScnene() => mStartSceneRoot.SetActive(true);

    public void CloseStartScene() => mStartSceneRoot.SetActive(false);

    protected override void Awake()
    {
        mInstance = this;
        bUpdateScale = false;
        UIRootScaleEvents.Install();
        var ratio = Screen.width / (float)Screen.height;
        // The UI root reports a scale only when it differs from the design screen's; a root that already
        // shows the design height (a wide screen fitted by height) has its final scale now.
        if ((ratio > 0.562f && ratio < 0.563f) || mRoot.activeHeight == UIRoot.DesignHeight) mAllRoot.SetActive(true);
    }

    protected override void Start()
    {
        if (_startReported) return;
        _startReported = true;
        AnalyzeManager.Instance.StartApp();
        var save = XmlHelper.GetInstance();
        if (!save.commonInfo.isFirstOpen) return;
        Prefs.SetString(FirstLoginPref, Time.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        save.ChangeNodeAb_Common(save.fileName_common, "common", "firstopen", "false");
        AnalyzeManager.Instance.FirstLogin();
    }

    protected override void OnEnable()
    {
        mKaiChang.SetActive(bShouldShowStartScene);
        if (!bShouldShowStartScene)
        {
            EventManager.InvokeShowKaiChangYunWu(Vector3.Zero);
            mYingYeDiJiTianTween.ResetToBeginning();
            mYingYeDiJiTianTween.enabled = false;
        }
        UpdateZhuanPanUI();
        ResetUI();
        EventManager.updateLouCengPos += OnUpdateLouCengPos;
        EventManager.uiRootUpScale += OnUIRootUpdateScale;
        EventManager.showOutLineBox += OnShowOutLineBox;
        EventManager.updateZhuanPanCnt += UpdateZhuanPanUI;
        EventManager.updateRedNotice += CheckRedNotice;
        EventManager.updateLouCengJinBi += UpdateLouCengJinBi;
        EventManager.showKaiYeTianShu += OnShowKaiYeTianShu;
        OnShowOutLineBox();
        CheckRedNotice();
    }

    protected override void OnDisable()
    {
        EventManager.updateLouCengPos -= OnUpdateLouCengPos;
        EventManager.uiRootUpScale -= OnUIRootUpdateScale;
        EventManager.showOutLineBox -= OnShowOutLineBox;
        EventManager.updateZhuanPanCnt -= UpdateZhuanPanUI;
        EventManager.updateRedNotice -= CheckRedNotice;
        EventManager.updateLouCengJinBi -= UpdateLouCengJinBi;
        EventManager.showKaiYeTianShu -= OnShowKaiYeTianShu;
    }

    protected override void Update()
    {
        if (!bUpdateScale) return;
        bUpdateScale = false;
        mAllRoot.SetActive(true);
    }

    /// <summary>Hides the sign-in and tasks panel.</summary>
    public void ResetUI() => mDay7Script.gameObject.SetActive(false);

    // ---- buttons ----

    public void OnStartClick()
    {
        Sound?.PlayGameClickSound();
        Sound?.PlayBgMusicSound();
        if (GuideUI.mInstance is { } guide && guide.CheckNeedJump())
        {
            EventManager.InvokeGuideDone(2);
            GameScene.mCurrentLevelNo += 1;
            GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(GameScene.mCurrentLevelNo);
            GameScene.bFromLouCeng = false;
            EventManager.InvokeShowGameScene();
            return;
        }
        EventManager.InvokeShowLevelSelectScene();
    }

    public void On51StartClick()
    {
        Sound?.PlayGameClickSound();
        Sound?.PlayBgMusicSound();
        EventManager.InvokeShowLevel51SelectScene();
    }

    public void OnRewardClick()
    {
        Sound?.PlayGameClickSound();
        mDay7Script.ShowTweenUI();
    }

    public void OnPlayerClick()
    {
        Sound?.PlayGameClickSound();
        mPlayerInfoPopUp.SetActive(true);
    }

    public void OnShouCangClick()
    {
        Sound?.PlayGameClickSound();
        mPlayerInfoPanel.SetActive(true);
    }

    public void OnSettingClick()
    {
        Sound?.PlayGameClickSound();
        mSettingUI.SetActive(true);
    }

    public void OnLiXianBaoXiangClick()
    {
        Sound?.PlayAnJianSound();
        mLiXianBaoXiang.SetActive(false);
        mOutLineRewardUI.SetActive(true);
    }

    public void OnZhuanPanClick() => EventManager.InvokeShowZhuanPan();

    public void OnYiJianShouYiClick()
    {
        Sound?.PlayGameClickSound();
        EventManager.InvokeShowYiJianShouYIUI();
    }

    public void OnRankClick()
    {
        Sound?.PlayGameClickSound();
        EventManager.InvokeNoticePopUp(RankNotice, true);
    }

    // ---- bus handlers ----

    public void OnUIRootUpdateScale(UIRoot root)
    {
        if (root == mRoot) bUpdateScale = true;
    }

    /// <summary>The wheel button shows while there are free spins or enough diamonds to buy one.</summary>
    public void UpdateZhuanPanUI()
    {
        var save = XmlHelper.GetInstance();
        mZhuanPanBtnRoot.SetActive(save.ZhuanPanCnt > 0 || save.ZuanShi2Cnt > 4);
        mZhuanPanCnt.text = save.ZhuanPanCnt.ToString(CultureInfo.InvariantCulture);
    }

    public void OnShowOutLineBox()
    {
        var gift = OnLineRewardScript.mInstance?.nOutLineGift ?? 0;
        if (gift <= 0)
        {
            mLiXianBaoXiang.SetActive(false);
            return;
        }
        if (!GameResourse.GetInstance().dicItemList.TryGetValue(gift, out var chest))
        {
            Log.Error($"item table: no row {gift} for the offline gift chest; the chest button stays hidden");
            mLiXianBaoXiang.SetActive(false);
            return;
        }
        mLiXianBaoXiang.SetActive(true);
        mLiXianBaoXiangSprite.spriteName = ChestArt + chest.nIcon.ToString(CultureInfo.InvariantCulture);
    }

    public void CheckRedNotice()
    {
        CheckDay7Notice();
        Check51Notice();
    }

    /// <summary>The sign-in dot: a day of this week up to today is unsigned, the week chest waits on Sunday, or a task reward is due.</summary>
    public void CheckDay7Notice()
    {
        var save = XmlHelper.GetInstance();
        var today = Time.Now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)Time.Now.DayOfWeek;
        bool[] signed = [save.Day7Gift1, save.Day7Gift2, save.Day7Gift3, save.Day7Gift4, save.Day7Gift5, save.Day7Gift6, save.Day7Gift7];
        var due = false;
        for (var k = 1; k <= Math.Min(today, 6); k++)
            if (!signed[k - 1]) due = true;
        if (today == 7 && (!signed[6] || !save.SevenDayGift)) due = true;
        if (save.Level >= save.TaskGot + 20) due = true;
        mNoticeSprite.SetActive(due);
    }

    public void Check51Notice() => m51NoticeSprite.SetActive(XmlHelper.GetInstance().Lock51);

    public void UpdateLouCengJinBi()
    {
        var sum = 0f;
        if (DaLouShouYiManager.mInstance is { } income)
            foreach (var floor in income.mLouCengShouYiDic.Values) sum += floor.mCurrentShouYi;
        mYiJianShouQuJinBi.SetActive(sum > CollectThreshold);
    }

    /// <summary>The open-days label: the day of the shop counted from the date of the first start.</summary>
    public void OnShowKaiYeTianShu()
    {
        var stored = Prefs.GetString(FirstLoginPref, "");
        if (stored.Length == 0)
        {
            Prefs.SetString(FirstLoginPref, Time.Now.Ticks.ToString(CultureInfo.InvariantCulture));
            HideOpenDays();
            return;
        }
        if (!long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            || ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            Log.Error($"preference {FirstLoginPref}: \"{stored}\" is not a time in ticks; the open-days label stays hidden");
            HideOpenDays();
            return;
        }
        var days = (Time.Now - new DateTime(ticks).Date).TotalDays;
        if (days <= 1)
        {
            HideOpenDays();
            return;
        }
        var format = LanguageManager.mInstance?.GetLanguageByChinese(OpenDaysText, mYingYeDijiTian) ?? OpenDaysText;
        mYingYeDijiTian.text = format.Replace("{0}", ((int)(days + 1)).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        mYingYeDiJiTianTween.ResetToBeginning();
        mYingYeDiJiTianTween.PlayForward();
    }

    private void HideOpenDays()
    {
        mYingYeDiJiTianTween.ResetToBeginning();
        mYingYeDiJiTianTween.enabled = false;
    }

    /// <summary>
    /// The tutorial scroll: the building glides until the open button of floor 1, which the tutorial points
    /// at next, is as near the middle of the view as the scroll allows, then the tutorial goes on. The
    /// building scrolls inside its own clipped view, so moving it by a fixed distance could leave the button
    /// off the screen where the player cannot tap it.
    /// </summary>
    public void OnUpdateLouCengPos()
    {
        var p = mBgRoot.transform.localPosition;
        var target = p with { Y = TutorialScrollY(p.Y) };
        mResortScroll?.StopGlide();
        mBgRoot.from = p;
        mBgRoot.to = target;
        mBgRoot.transform.localPosition = target;
        mBgRoot.ResetToBeginning();
        mBgRoot.PlayForward();
        mBgRoot.AddOnFinished(OnBgTweenFinish, oneShot: true);
    }

    /// <summary>The building's local y that centres floor 1's open button; where the button cannot be found the building stays.</summary>
    private float TutorialScrollY(float current)
    {
        if (mResortScroll is null || mShouJiItems is null || mShouJiItems.mLouCengKaiYeList.Count == 0) return current;
        var button = mShouJiItems.mLouCengKaiYeList[0].transform.position;
        var local = mBgRoot.transform.InverseTransformPoint(new Vector2(button.X, button.Y)).Y;
        return mResortScroll.CenterY(local);
    }

    public void OnBgTweenFinish() => EventManager.InvokeUpdateLouCengPosFinish();

    private static SoundManager? Sound => SoundManager.mInstance;

    internal static void ResetForTests()
    {
        mInstance = null;
        bShouldShowStartScene = false;
        _startReported = false;
    }
}
