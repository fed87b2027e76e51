using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The level screen. A launcher sets the four launch fields and raises <c>showGameScene</c>; the screen
/// switcher then calls <see cref="OnShowGameScene"/>, which has the play area's <see cref="LevelHost"/>
/// load "Prefab/Levels/Level" + the level index. Around the level the screen shows the title, the number
/// or floor name, the hint count and bulb, the marks the level asks for, records wins and opens the win
/// panel, rebuilds itself with the level after a real loss and handles its buttons. The component sits on
/// the screen's root object, so it is enabled exactly while the screen is shown, and its subscriptions
/// (and the host's) live only then.
/// </summary>
public class GameScene : Component
{
    public const string LevelTemplatePrefix = LevelHost.TemplatePrefix;

    /// <summary>Coins a win pays the first time.</summary>
    public const int WinCoins = 50;

    public const string NoticeResortLocked = "妙匣度假村将在第六关后开启";

    // The screen shapes at which the layout changes (width / height).
    private const float TallTopBarAspect = 0.5625f;
    private const int TopBarTallScreenOffset = -40;

    private const int TitleLineHeight = 150;
    private const int ChineseCentredTitleMax = 17;
    private const int ChineseUnderlineTitleMax = 15;
    private const int EnglishCentredTitleMax = 26;
    private const int EnglishUnderlineTitleMax = 26;
    // The title lines start this far left of the card's centre, clear of its rounded edge; the second line
    // sits this far under the rows of the first.
    private const float TitleLeft = -490;
    private const float SecondLineGap = 14;

    private const float WigglePeriod = 5f;
    private const float AttentionStart = 20f;
    private const float BubblePeriod = 20f;

    // ---- launch fields ----

    /// <summary>The current level belongs to the holiday chapter.</summary>
    public static bool b51Level;

    /// <summary>Names the template and keys the levelInfo texts; -1 when the number has no index row.</summary>
    public static int mCurrentLevelIndex;

    /// <summary>The number the player sees; keys the save records. Kept after the screen is left.</summary>
    public static int mCurrentLevelNo;

    /// <summary>The level was entered from a resort floor (a floor visit).</summary>
    public static bool bFromLouCeng;

    public static GameScene? mInstance;

    // ---- scene references and state ----

    public GameObject? mReturnBtn;
    public GameObject mDaLouBtn = null!;
    public GameObject mNextBtn = null!;
    public GameObject mLevelItemsRoot = null!;
    public LevelHost mLevelHost = null!;
    public Label mDianMing = null!;
    public Label mLevelCnt = null!;
    public Label mLevelText = null!;
    public Label mLevelText2 = null!;
    public GameWinUI mWinUI = null!;
    public InputCntUI mInputCnt = null!;
    public Calculator mCalculatorRoot = null!;
    public NoticeUI mNoticeUI = null!;
    public NoticeDontHaveDengUI mNoticeDontHaveDentUI = null!;
    public SkipLevelUI? mSkipLevelUI;
    public TweenScale mFailSprite = null!;
    public TweenFill mWinSprite = null!;
    public TweenScale mWinSpriteTweenScale = null!;
    public TweenFill mQuanSprite = null!;
    public Sprite mDengPaoSprite = null!;
    public TweenRotation mDengPaoTweenRotation = null!;
    public TweenScale mDengPaoNoticeTweenScale = null!;
    public float mGamePlayTimeLong;
    public float mDengPaoTweenRotationSplit;
    public float mDengPaoTweenRotationStartTime;
    public float mDengPaoRotateTimeLong;
    public bool bShowDengPaoNotice;
    public float mDengPaoNoticeTimeLong;
    public Label mPromptLabel = null!;
    public bool bUpdatedLevelPos;
    public Engine.UIRoot? mUIRoot;
    public Sprite mTitleSpline = null!;
    public GameObject mJumpToZhuTiUI = null!;
    public GameObject mGameSceneRoot = null!;
    public List<ZuanShiItem> mZuanShiList = new();
    public ZuanShiItem? mZuanShiPrefab;
    public Label mZuanShiCnt = null!;
    public TweenScale mZuanShiTweenScale = null!;
    public GameObject mTopUIRoot = null!;
    public bool bNeedUpdateJinBi;
    public WidgetAnchor? mTopUIWidget;

    /// <summary>The level shown in the play area.</summary>
    public LevelBase? mCurrentLevel => mLevelHost.Level;

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static GameResourse Tables => GameResourse.GetInstance();

    // ---- the launch contract ----

    /// <summary>The template path of a level index.</summary>
    public static string LevelTemplatePath(int index) => LevelHost.TemplatePathOf(index);

    /// <summary>
    /// Whether a level index names a template that exists. Checked before anything of the current level
    /// changes, so a bad number or index never leaves a closed, half-replaced level on screen.
    /// </summary>
    public static bool CanLoadLevel(int index) => index >= 0 && Assets.Exists(LevelTemplatePath(index), TemplateLoader.Extension);

    private static void ReportUnloadable(int number, int index, string why) =>
        Log.Error($"level {number} (index {index}) cannot be loaded: {why}; the level screen stays as it is");

    // ---- hooks ----

    protected override void Awake()
    {
        mInstance = this;
        // A real loss rebuilds the screen around the level, not the level alone.
        mLevelHost.Reload = GameFail;
        mLevelHost.Reported += OnLevelReported;
        // The hint panel's video button buys a hint through the level screen.
        if (mNoticeUI is not null && mNoticeUI.mAdsBtn is not null)
            ClickListener.Get(mNoticeUI.mAdsBtn).onClick += _ => OnViewAdsForPromptClick();
        if (mTopUIWidget is not null)
        {
            var offset = (float)Screen.width / Screen.height > TallTopBarAspect ? 0 : TopBarTallScreenOffset;
            mTopUIWidget.bottomOffset = offset;
            mTopUIWidget.topOffset = offset;
        }
    }

    protected override void OnEnable()
    {
        ResetUI();
        EventManager.showQuan += ShowQuan;
        EventManager.hideQuan += HideQuan;
        EventManager.showNumInput += ShowNumInput;
        EventManager.showCalculator += ShowCalculator;
        EventManager.updateNoticeText += UpdateNoticeText;
        EventManager.dengPaoHide += OnDengPaoHide;
        EventManager.updatePromptCnt += OnUpdatePromptCnt;
        EventManager.removeTitleSpline += OnRemoveTitleSpline;
        EventManager.updateLevelTextHeight += OnUpdateLevelTextHeight;
        EventManager.adsForSkipLevel += OnAdsForSkipLevel;
        EventManager.showzhutiui += OnShowZhuTiUI;
        EventManager.updateZuanShi2Cnt += UpdateZuanShiCnt;
        mZuanShiCnt.text = Save.ZuanShi2Cnt.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        EventManager.showQuan -= ShowQuan;
        EventManager.hideQuan -= HideQuan;
        EventManager.showNumInput -= ShowNumInput;
        EventManager.showCalculator -= ShowCalculator;
        EventManager.updateNoticeText -= UpdateNoticeText;
        EventManager.dengPaoHide -= OnDengPaoHide;
        EventManager.updatePromptCnt -= OnUpdatePromptCnt;
        EventManager.removeTitleSpline -= OnRemoveTitleSpline;
        EventManager.updateLevelTextHeight -= OnUpdateLevelTextHeight;
        EventManager.adsForSkipLevel -= OnAdsForSkipLevel;
        EventManager.showzhutiui -= OnShowZhuTiUI;
        EventManager.updateZuanShi2Cnt -= UpdateZuanShiCnt;
        AdsManager.Instance?.HideBannerAdsAtBottom();
    }

    protected override void Update()
    {
        if (!bUpdatedLevelPos)
        {
            bUpdatedLevelPos = true;
            EventManager.InvokeUpdateTitlePosition(mLevelText.transform.position);
        }

        var dt = Time.deltaTime;
        mGamePlayTimeLong += dt;
        if (mGamePlayTimeLong <= mDengPaoTweenRotationStartTime) return;

        mDengPaoRotateTimeLong += dt;
        if (mDengPaoRotateTimeLong > mDengPaoTweenRotationSplit)
        {
            mDengPaoRotateTimeLong = 0;
            mDengPaoTweenRotation.ResetToBeginning();
            mDengPaoTweenRotation.enabled = true;
            mDengPaoTweenRotation.PlayForward();
        }

        mDengPaoNoticeTimeLong += dt;
        if (mDengPaoNoticeTimeLong > BubblePeriod)
        {
            mDengPaoNoticeTimeLong = 0;
            var wasShown = bShowDengPaoNotice;
            bShowDengPaoNotice = !bShowDengPaoNotice;
            mDengPaoNoticeTweenScale.ResetToBeginning();
            if (wasShown) mDengPaoNoticeTweenScale.enabled = false;
            else mDengPaoNoticeTweenScale.PlayForward();
        }
    }

    // ---- showing and loading ----

    /// <summary>Shows the screen and loads the level named by the launch fields.</summary>
    public void OnShowGameScene()
    {
        if (!CanLoadLevel(mCurrentLevelIndex))
        {
            ReportUnloadable(mCurrentLevelNo, mCurrentLevelIndex, $"there is no template {LevelTemplatePath(mCurrentLevelIndex)}");
            return;
        }
        mGameSceneRoot.SetActive(true);
        mDengPaoTweenRotationSplit = WigglePeriod;
        mDengPaoTweenRotationStartTime = AttentionStart;
        mDengPaoNoticeTimeLong = BubblePeriod;
        mFailSprite.enabled = false;
        mWinSprite.enabled = false;
        mWinSpriteTweenScale.enabled = false;
        mPromptLabel.text = Save.Prompt.ToString(CultureInfo.InvariantCulture);
        SetLevelData(true, true);
        // The win panel opens in play: its art is made while the level is played.
        Sprite.PrepareArtOf?.Invoke(mWinUI.gameObject);
    }

    public void OnCloseGameScene() => mGameSceneRoot.SetActive(false);

    /// <summary>
    /// Loads the current level. A new level (<paramref name="bShowZuanShi"/>) restarts the attention
    /// timers and may add floating diamonds; a reload keeps both. <paramref name="bRemoveCurrentZuanShi"/>
    /// removes the diamonds still on screen.
    /// </summary>
    public void SetLevelData(bool bShowZuanShi, bool bRemoveCurrentZuanShi)
    {
        var number = mCurrentLevelNo;
        var index = mCurrentLevelIndex;
        if (!CanLoadLevel(index))
        {
            ReportUnloadable(number, index, $"there is no template {LevelTemplatePath(index)}");
            return;
        }

        PrepareScreen(number, bShowZuanShi);
        if (mLevelHost.Load(index) is null) return;
        if (!ShowLevelTexts(number, index)) return;
        AdsManager.Instance?.HideBannerAdsAtBottom();
        UpdateDiamonds(number, bShowZuanShi, bRemoveCurrentZuanShi);
    }

    /// <summary>
    /// The screen before a level comes in: the marks ended, the chapter's analytics, the buttons of the
    /// number, the hint's attention timers restarted for a new level, the level's requests closed.
    /// </summary>
    private void PrepareScreen(int number, bool newLevel)
    {
        ResetUI();

        if (b51Level) AnalyzeManager.Instance.Play51Level(number);
        else if (number != Save.LastLevel) AnalyzeManager.Instance.PlayLevel(number);

        if (!b51Level && number == 6)
        {
            mDaLouBtn.SetActive(true);
            mNextBtn.SetActive(false);
        }
        else mNextBtn.SetActive(true);
        if (bFromLouCeng) mNextBtn.SetActive(false);

        mLevelText.height = TitleLineHeight;

        if (newLevel)
        {
            mGamePlayTimeLong = 0;
            mDengPaoRotateTimeLong = 0;
            bShowDengPaoNotice = false;
            mDengPaoNoticeTweenScale.ResetAndStop();
        }

        mQuanSprite.ResetAndStop();
        bUpdatedLevelPos = false;
        mCalculatorRoot.gameObject.SetActive(false);
        mInputCnt.gameObject.SetActive(false);
    }

    /// <summary>The number or the floor name, the title lines and the hints; false when levelInfo has no row for the index.</summary>
    private bool ShowLevelTexts(int number, int index)
    {
        if (!Tables.dicLevelMode.TryGetValue(index, out var info))
        {
            Log.Error($"levelInfo has no row for level index {index}: the titles of level {number} are not set");
            return false;
        }

        if (bFromLouCeng)
        {
            mDianMing.gameObject.SetActive(true);
            mDianMing.text = LanguageText.Get(Tables.GetLouCengInfoByLevelIndex(index)?.mLouCengName ?? "", mDianMing);
            mLevelCnt.gameObject.SetActive(false);
        }
        else
        {
            mDianMing.gameObject.SetActive(false);
            mLevelCnt.gameObject.SetActive(true);
            mLevelCnt.text = "No." + number.ToString(CultureInfo.InvariantCulture);
        }

        SetTitles(info);
        mNoticeUI.UpdateNoticeText(info.levelnotice);
        mNoticeUI.UpdateNoticeText2(info.levelnotice2);
        return true;
    }

    /// <summary>Removes the diamonds still on screen when asked, and may add floating diamonds to a new level not yet cleared.</summary>
    private void UpdateDiamonds(int number, bool bShowZuanShi, bool bRemoveCurrentZuanShi)
    {
        var cleared = b51Level
            ? Save.dic_level51Info.TryGetValue("leveljieri" + number, out var r51) && r51.clear
            : Save.dic_levelInfo.TryGetValue("level" + number, out var r) && r.clear;

        if (bRemoveCurrentZuanShi)
        {
            foreach (var item in mZuanShiList)
                if (item is not null && !item.IsDestroyed) GameObject.Destroy(item.gameObject);
            mZuanShiList.Clear();
        }
        AddZuanShi(bShowZuanShi, cleared, number);
    }

    private void SetTitles(GameResourse.LevelConfig info)
    {
        var name = LanguageText.Get(info.levelname ?? "", mLevelText);
        var name2 = string.IsNullOrEmpty(info.levelname2) ? "" : LanguageText.Get(info.levelname2, mLevelText2);
        int n, centredMax, underlineMax;
        if (LanguageText.Chinese)
        {
            n = name.Count(c => !char.IsWhiteSpace(c));
            centredMax = ChineseCentredTitleMax;
            underlineMax = ChineseUnderlineTitleMax;
        }
        else
        {
            n = name.Length;
            centredMax = EnglishCentredTitleMax;
            underlineMax = EnglishUnderlineTitleMax;
            LanguageText.UseLanguageFont(mLevelText);
            LanguageText.UseLanguageFont(mLevelText2);
        }
        SetPivotKeepingRect(mLevelText, n <= centredMax ? Pivot.Top : Pivot.TopLeft);
        mLevelText.alignment = n <= centredMax ? TextAlignment.Center : TextAlignment.Left;
        // A long or two-line title has no underline; a short one-line title gets it back.
        mTitleSpline.gameObject.SetActive(name2.Length == 0 && n <= underlineMax);
        // A centred first line fits one row, a long one takes two: the second line follows right under
        // them, so that both read inside the title card in either language.
        var rows = n <= centredMax ? 1 : 2;
        mLevelText2.transform.localPosition = new Vector3(TitleLeft, -(rows * mLevelText.fontSize + SecondLineGap), 0);
        mLevelText.text = name;
        mLevelText2.text = name2;
    }

    /// <summary>Changes a widget's pivot while its rectangle stays where it is (the text reflows inside it).</summary>
    private static void SetPivotKeepingRect(Widget widget, Pivot pivot)
    {
        if (widget.pivot == pivot) return;
        var before = widget.pivotOffset;
        widget.pivot = pivot;
        var shift = (widget.pivotOffset - before) * new Vector2(widget.width, widget.height);
        var scale = widget.transform.localScale;
        widget.transform.localPosition += new Vector3(shift.X * scale.X, shift.Y * scale.Y, 0);
    }

    private void AddZuanShi(bool bShowZuanShi, bool cleared, int number)
    {
        if (!bShowZuanShi || cleared || mZuanShiPrefab is null) return;
        var allowed = b51Level
            ? number > Save.ZuanShiGet51Level
            : number > Save.ZuanshiGetLevel && number > 4;
        if (!allowed) return;
        var r = Rand.Range(0f, 1f);
        var count = r < 0.3f ? 0 : r < 0.8f ? 1 : 2;
        for (var i = 0; i < count; i++)
        {
            var go = GameObject.Instantiate(mZuanShiPrefab.gameObject, mLevelItemsRoot.transform);
            go.SetActive(true);
            go.transform.localScale = Vector3.One;
            var item = go.GetComponent<ZuanShiItem>()!;
            item.SetData();
            mZuanShiList.Add(item);
        }
    }

    /// <summary>Hides the win panel and ends the marks.</summary>
    public void ResetUI()
    {
        mWinUI.gameObject.SetActive(false);
        mWinSprite.ResetAndStop();
        mWinSpriteTweenScale.ResetAndStop();
        mFailSprite.ResetAndStop();
        mQuanSprite.enabled = true;
        mQuanSprite.ResetToBeginning();
    }

    // ---- outcome ----

    /// <summary>Records the win and opens the win panel; the win and its coins are saved in one write.</summary>
    public void GameWin()
    {
        if (mInputCnt.gameObject.activeSelf) mInputCnt.gameObject.SetActive(false);
        Save.ChangeTogether(RecordWin);
    }

    private void RecordWin()
    {
        var number = mCurrentLevelNo;
        var save = Save;
        bool coins = false, chest = false, levelUp = false;
        if (bFromLouCeng)
        {
            AnalyzeManager.Instance.OnLevelWinFromLouCeng(number);
            var node = (b51Level ? "leveljieri" : "level") + number;
            var record = Record(node);
            if (record is null) return;
            if (!record.loucengclear)
            {
                coins = true;
                save.ChangeNodeAttribute(node, "loucengclear", "true");
                if (!b51Level) GameCenterManager.GetInstance().ReportScore();
            }
        }
        else if (b51Level)
        {
            AnalyzeManager.Instance.On51LevelWin(number);
            var node = "leveljieri" + number;
            var record = Record(node);
            if (record is null) return;
            if (!record.clear)
            {
                coins = true;
                save.ChangeNodeAttribute(node, "clear", "true");
            }
            if (save.Level51 < number) save.ChangeNodeAttribute("leveljieri", "number", Text(number));
        }
        else
        {
            AnalyzeManager.Instance.OnLevelWin(number);
            var node = "level" + number;
            var record = Record(node);
            if (record is null) return;
            if (!record.clear)
            {
                coins = true;
                save.ChangeNodeAttribute(node, "clear", "true");
                GameCenterManager.GetInstance().ReportScore();
                chest = true;
            }
            if (save.Level < number)
            {
                save.ChangeNodeAttribute("level", "number", Text(number));
                AnalyzeManager.Instance.SetDengJi(number);
                levelUp = true;
            }
        }

        bNeedUpdateJinBi = coins;
        var ending = Tables.dicLevelMode.TryGetValue(mCurrentLevelIndex, out var info) ? info.levelending ?? "" : "";
        mWinUI.SetData(ending, chest, levelUp, coins);
    }

    /// <summary>A real loss: the same level is reloaded; the diamonds on screen stay and none are added.</summary>
    public void GameFail()
    {
        EventManager.InvokeClearMultiTouch();
        SetLevelData(false, false);
    }

    // ---- marks ----

    private void OnLevelReported(LevelOutcome outcome, bool atFinger)
    {
        switch (outcome)
        {
            case LevelOutcome.WinMark: ShowWin(atFinger); break;
            case LevelOutcome.FailMark: ShowError(atFinger); break;
            case LevelOutcome.Win: GameWin(); break;
        }
    }

    public void ShowWin(bool bUseMousePos)
    {
        mWinSprite.enabled = true;
        PlaceMark(mWinSprite.transform, bUseMousePos);
        mWinSprite.ResetAndPlay();
        mWinSprite.AddOnFinished(EndWinMark, oneShot: true);
        mWinSpriteTweenScale.enabled = true;
        mWinSpriteTweenScale.ResetAndPlay();
    }

    private void EndWinMark()
    {
        mWinSprite.ResetAndStop();
        mWinSpriteTweenScale.ResetAndStop();
    }

    public void ShowError(bool bUseMousePos)
    {
        mFailSprite.enabled = true;
        PlaceMark(mFailSprite.transform, bUseMousePos);
        mFailSprite.ResetAndPlay();
        mFailSprite.AddOnFinished(EndFailMark, oneShot: true);
    }

    private void EndFailMark() => mFailSprite.ResetAndStop();

    public void ShowQuan(Vector3 pos)
    {
        if (pos == Vector3.Zero) pos = LastTouchWorld();
        mQuanSprite.transform.position = pos;
        mQuanSprite.enabled = true;
        mQuanSprite.ResetAndPlay();
    }

    public void HideQuan() => mQuanSprite.ResetAndStop();

    private void PlaceMark(Transform mark, bool bUseMousePos) =>
        mark.position = bUseMousePos ? LastTouchWorld() : mLevelHost.transform.position;

    private static Vector3 LastTouchWorld()
    {
        var screen = MultiTouchManager.Instance?.mLastPosition ?? Vector2.Zero;
        var world = UIProjection.ScreenToWorld(screen);
        return new Vector3(world.X, world.Y, 0);
    }

    // ---- requests of the levels ----

    public void ShowNumInput(int num)
    {
        mInputCnt.nNum = num;
        mInputCnt.SetLabel();
        mInputCnt.gameObject.SetActive(true);
    }

    public void ShowCalculator(double num, Vector3 pos) => mCalculatorRoot.Show(num, pos);

    public void UpdateNoticeText(string text) => mNoticeUI.UpdateNoticeText(text);

    public void OnDengPaoHide(bool bHide) => mDengPaoSprite.gameObject.SetActive(!bHide);

    public void OnUpdatePromptCnt() => mPromptLabel.text = Save.Prompt.ToString(CultureInfo.InvariantCulture);

    public void OnRemoveTitleSpline() => mTitleSpline.gameObject.SetActive(false);

    public void OnUpdateLevelTextHeight(int height) => mLevelText.height = height;

    public void UpdateZuanShiCnt()
    {
        mZuanShiTweenScale.ResetAndPlay();
        SoundManager.mInstance?.PlayGameClickSound();
        mZuanShiCnt.text = Save.ZuanShi2Cnt.ToString(CultureInfo.InvariantCulture);
    }

    public void OnShowZhuTiUI()
    {
        SoundManager.mInstance?.PlaySpecialSound();
        mJumpToZhuTiUI.SetActive(true);
    }

    // ---- buttons ----

    /// <summary>Loads the following level number; past the last main-sequence level it shows the theme jump.</summary>
    public void OnNextClick()
    {
        Time.timeScale = 1;
        EventManager.InvokeClearMultiTouch();
        var number = mCurrentLevelNo;
        if (b51Level)
        {
            var index = Tables.GetIndexBy51LevelNum(number + 1);
            if (!CanLoadLevel(index))
            {
                // Past the last holiday level there is: the chapter's select, where the rest shows as to come.
                SoundManager.mInstance?.PlayAnJianSound();
                EventManager.InvokeShowLevel51SelectScene();
                return;
            }
            SoundManager.mInstance?.PlayAnJianSound();
            LoadNext(number + 1, index);
            return;
        }

        var count = Tables.dicLevelIndexMode.Count;
        if (number >= count)
        {
            OnShowZhuTiUI();
            return;
        }
        var next = number + 1;
        if (number % 10 == 9 && !(Save.dic_levelInfo.TryGetValue("level" + (number + 1), out var super) && super.isSpecialAdsOpen))
            next = number + 2;
        if (next > count)
        {
            // Passing over the last super level runs past the end of the main sequence.
            OnShowZhuTiUI();
            return;
        }
        if (LoadNext(next, Tables.GetIndexByLevelNum(next)))
            Save.ChangeNodeAttribute("lastlevel", "number", Text(next));
    }

    private bool LoadNext(int number, int index)
    {
        if (!CanLoadLevel(index))
        {
            ReportUnloadable(number, index, index < 0 ? "the number has no row in the index table" : $"there is no template {LevelTemplatePath(index)}");
            return false;
        }
        mCurrentLevelNo = number;
        mCurrentLevelIndex = index;
        SetLevelData(true, true);
        return true;
    }

    /// <summary>The skip-by-video result: the level's record and the highest number are saved in one write.</summary>
    public void OnAdsForSkipLevel(bool bFinish)
    {
        if (!bFinish) return;
        var moveOn = false;
        Save.ChangeTogether(() => moveOn = RecordSkip());
        if (!moveOn) return;
        if (b51Level)
        {
            OnNextClick();
            AnalyzeManager.Instance.ViewAdsForSkip51LevelDone(mCurrentLevelNo);
            return;
        }
        var number = mCurrentLevelNo;
        var superAhead = (number + 1) % 10 == 0
                         && Save.dic_levelInfo.TryGetValue("level" + (number + 1), out var ahead)
                         && !ahead.clear && !ahead.isSpecialAdsOpen;
        if (superAhead)
        {
            SoundManager.mInstance?.PlaySpecialSound();
            EventManager.InvokeShowSuperLevel();
        }
        else OnNextClick();
        AnalyzeManager.Instance.ViewAdsForSkipLevelDone(mCurrentLevelNo);
    }

    /// <summary>Saves a skipped level as cleared; false when the level has no record to save.</summary>
    private bool RecordSkip()
    {
        var save = Save;
        var number = mCurrentLevelNo;
        if (b51Level)
        {
            var node = "leveljieri" + number;
            var record = Record(node);
            if (record is null) return false;
            if (!record.clear)
            {
                EventManager.InvokeCheckZhuanPan(true);
                save.ChangeNodeAttribute(node, "clear", "true");
            }
            if (save.Level51 < number) save.ChangeNodeAttribute("leveljieri", "number", Text(number));
            return true;
        }

        var main = Record("level" + number);
        if (main is null) return false;
        if (!main.clear)
        {
            save.ChangeNodeAttribute("level" + number, "clear", "true");
            GameCenterManager.GetInstance().ReportScore();
            var raised = false;
            var award = Tables.dicMissionAwardList.Values.FirstOrDefault(m => m.mMissionId == number);
            if (award is not null && award.mAward != 0)
            {
                EventManager.InvokeCheckShowBaoXiang(award);
                raised = true;
            }
            var rank = Tables.dicLevelUp.Values.FirstOrDefault(l => l.levelNumber == number);
            if (rank is not null)
            {
                EventManager.InvokeCheckPlayerLevelUp(rank);
                raised = true;
            }
            if (!raised) EventManager.InvokeCheckZhuanPan(true);
        }
        if (save.Level < number)
        {
            save.ChangeNodeAttribute("level", "number", Text(number));
            AnalyzeManager.Instance.SetDengJi(number);
        }
        return true;
    }

    public void OnBackClick()
    {
        if (!LeaveAllowed()) return;
        if (bFromLouCeng) EventManager.InvokeShowStartScene(false);
        else if (b51Level) EventManager.InvokeShowLevel51SelectScene();
        else EventManager.InvokeShowLevelSelectScene();
    }

    /// <summary>The home button.</summary>
    public void OnReturnToMainScene()
    {
        if (!LeaveAllowed()) return;
        Time.timeScale = 1;
        EventManager.InvokeShowStartScene(false);
    }

    /// <summary>Until the second tutorial is done, the player stays in the levels up to level 6.</summary>
    private bool LeaveAllowed()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        if (Save.Guide2 == 0 && Save.Level <= 5)
        {
            EventManager.InvokeNoticePopUp(NoticeResortLocked, true);
            return false;
        }
        EventManager.InvokeClearMultiTouch();
        ResetUI();
        return true;
    }

    public void OnResetClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        Time.timeScale = 1;
        EventManager.InvokeClearMultiTouch();
        SetLevelData(false, false);
    }

    /// <summary>The hint bulb.</summary>
    public void OnNoticeClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        var record = b51Level ? Save.dic_level51Info.GetValueOrDefault("leveljieri" + mCurrentLevelNo) : Save.dic_levelInfo.GetValueOrDefault("level" + mCurrentLevelNo);
        if (Save.Prompt > 0 || record is { isadsOpen: true })
        {
            mNoticeUI.gameObject.SetActive(true);
            AdsManager.Instance?.ShowBannerAdsAtBottom();
        }
        else mNoticeDontHaveDentUI.gameObject.SetActive(true);
    }

    /// <summary>Skip by video.</summary>
    public void OnNoticeNextLevel()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        AdsManager.Instance?.ShowRewardAdsForSkipLevel();
    }

    /// <summary>Hint by video.</summary>
    public void OnViewAdsForPromptClick() => AdsManager.Instance?.ShowRewardAdsForPrompt();

    /// <summary>The diamond counter.</summary>
    public void OnZuanShiSpriteClick() => EventManager.InvokeShowZhuanPan();

    // ---- helpers ----

    /// <summary>The save record of the current chapter; an absent record ends the handler with an error that names it.</summary>
    private static XmlHelper.LevelInfo? Record(string node)
    {
        var map = node.StartsWith("leveljieri", StringComparison.Ordinal) ? Save.dic_level51Info : Save.dic_levelInfo;
        if (map.TryGetValue(node, out var record)) return record;
        Log.Error($"the save has no record \"{node}\" (levels 1 to 200, holiday levels 1 to 12)");
        return null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
