using System.Globalization;
using Engine;

/// <summary>
/// The one place the game asks for advertising: a rewarded video for each purpose (answered by that
/// purpose's own done event with whether the reward was earned), the interstitial, and the bottom
/// banner. While a rewarded video plays the game is frozen (time scale 0) and silent. Coming back after
/// more than 300 seconds away brings an interstitial. Published in <see cref="Instance"/> on its first frame.
/// </summary>
public sealed class AdsManager : Component
{
    public const string LoadingNotice = "视频加载中";

    /// <summary>Seconds away after which focus regain brings an interstitial.</summary>
    public const double AwaySecondsForInterstitial = 300;

    /// <summary>Seconds after the last rewarded load time at which a failed readiness check loads again.</summary>
    public const double RewardReloadSeconds = 15;

    // Purpose flags: at most one is set, the purpose of the video on screen.
    public bool bAdsFor7DayGift;
    public bool bAdsForDaLouJinBi;
    public bool bAdsFor7Day;
    public int nAdsForDay;
    public bool bAdsForTask;
    public bool bAdsForPrompt;
    public bool bAdsForSpecialLevel;
    public bool bAdsForItem;
    public bool bAdsForSkipLevel;
    public bool bAdsForLiXianKongTou;
    public bool bAdsForOpen51Level;
    public bool bAdsForZhuanPan;
    public bool bAdsForLevelUp;

    public static AdsManager? Instance;

    /// <summary>
    /// The level being played, as the level screen's launch fields give it (number, holiday chapter);
    /// the skip purpose names it in its analytics event. The game flow installs it.
    /// </summary>
    public static Func<(int levelNo, bool b51Level)> CurrentLevel { get; set; } = () => (0, false);

    public bool bIntervialAdsFailedToLoad;
    public bool bRewardAdsFailedToLoad;
    /// <summary>An interstitial shown through the immediate path is (or was) on screen.</summary>
    public bool bShowingIInterialAds;
    /// <summary>Scaled seconds since that interstitial was shown.</summary>
    public float mShowInterialAdsTimeLong;
    /// <summary>The advertising service verified the reward of the current rewarded video.</summary>
    public bool bAdsEffective;
    /// <summary>The last focus state acted upon.</summary>
    public bool bFocus = true;
    public bool bBannerShowing;

    /// <summary>The height of the strip the bottom banner takes, in design units (a phone banner of 50 points).</summary>
    public const int BannerStripHeight = 170;
    public bool bYuanShengShowing;
    public string strLastRewardAdsTime = "0";
    public string strLastFullScreenAdsTime = "";

    private static AdsBridge Bridge =>
        AdsBridge.mInstance ?? throw new InvalidOperationException("no AdsBridge has come alive in the scene; the ad facade cannot reach the advertising SDK");

    protected override void Awake()
    {
        EventManager.rewardAdsDone += OnRewardAdsDone;
        Application.focusChanged += OnApplicationFocus;
        bShowingIInterialAds = false;
        mShowInterialAdsTimeLong = 0f;
        bFocus = true;
    }

    protected override void Start()
    {
        InitSdk();
        ClearPurposeFlags();
        bBannerShowing = false;
        bYuanShengShowing = false;
        bIntervialAdsFailedToLoad = false;
        bRewardAdsFailedToLoad = false;
        Instance = this;
    }

    protected override void Update()
    {
        if (bShowingIInterialAds) mShowInterialAdsTimeLong += Time.deltaTime;
    }

    protected override void OnDestroy()
    {
        EventManager.rewardAdsDone -= OnRewardAdsDone;
        Application.focusChanged -= OnApplicationFocus;
        if (Instance == this) Instance = null;
    }

    public void InitSdk()
    {
        Bridge.LoadExpressFullScreenVideoAd(false);
        Bridge.LoadExpressRewardAd();
    }

    // ---- rewarded purposes ----

    public void ShowRewardAdsForPrompt() =>
        ShowRewardAds(null, () => bAdsForPrompt = true, EventManager.InvokePromptAdsDone);

    public void ShowAdsForDaLouJinBi() =>
        ShowRewardAds(() => AnalyzeManager.Instance.ShowAdsForDoubleDaLouJinBi(), () => bAdsForDaLouJinBi = true, EventManager.InvokeDaLouShouYiAdsDone);

    public void ShowAdsForSevenDayGift() =>
        ShowRewardAds(() => AnalyzeManager.Instance.Day7Gift(), () => bAdsFor7DayGift = true, EventManager.InvokeDay7GiftAdsDone);

    public void ShowRewardAdsFor7Day(int day) =>
        ShowRewardAds(null, () => { bAdsFor7Day = true; nAdsForDay = day; }, ok => EventManager.InvokeDay7AdsDone(ok, day));

    public void ShowRewardAdsForSpecialLevel() =>
        ShowRewardAds(null, () => bAdsForSpecialLevel = true, EventManager.InvokeSpecialLevelAdsDone);

    public void ShowAdsForItem() =>
        ShowRewardAds(null, () => bAdsForItem = true, EventManager.InvokeItemAdsDone);

    /// <summary>The skip purpose names the level in its analytics event before anything else, even when no video is ready.</summary>
    public void ShowRewardAdsForSkipLevel()
    {
        var (levelNo, b51Level) = CurrentLevel();
        if (b51Level) AnalyzeManager.Instance.ViewAdsForSkip51Level(levelNo);
        else AnalyzeManager.Instance.ViewAdsForSkipLevel(levelNo);
        ShowRewardAds(null, () => bAdsForSkipLevel = true, EventManager.InvokeAdsForSkipLevel);
    }

    public void ShowAdsForLiXianKongTou() =>
        ShowRewardAds(() => AnalyzeManager.Instance.ViewAdsForOutLineReward(), () => bAdsForLiXianKongTou = true, EventManager.InvokeAdsForLiXianKongTouDone);

    public void ShowAdsForUnlock51Level() =>
        ShowRewardAds(() => AnalyzeManager.Instance.ViewAdsForUnlock51Level(), () => bAdsForOpen51Level = true, EventManager.InvokeAdsForUnlock51LevelDone);

    public void ShowAdsForDaZhuanPan() =>
        ShowRewardAds(() => AnalyzeManager.Instance.ViewAdsForDaZhuanPan(), () => bAdsForZhuanPan = true, EventManager.InvokeAdsForDaZhuanPanDone);

    public void ShowAdsForLevelUp() =>
        ShowRewardAds(() => AnalyzeManager.Instance.ViewAdsForLevelUp(), () => bAdsForLevelUp = true, EventManager.InvokeAdsForLevelUpDone);

    private void ShowRewardAds(Action? analytics, Action markPurpose, Action<bool> answer)
    {
        // One video at a time: a request while one is on screen is answered at once, so neither
        // purpose is left waiting for an answer that never comes.
        if (Bridge.bRewardAdShowing)
        {
            Log.Warn("a rewarded video is already on screen; the new request is answered without a reward");
            answer(false);
            return;
        }
        if (!CheckRewardAdsReady(true)) return;
        analytics?.Invoke();
        bAdsEffective = false;
        ClearPurposeFlags();
        markPurpose();
        NormalShowRewardAds();
    }

    /// <summary>True when a rewarded video is ready; otherwise loads one when due, shows the loading toast when asked to, and answers false.</summary>
    public bool CheckRewardAdsReady(bool bShowNotice)
    {
        var bridge = Bridge;
        if (bridge.rewardAd is { IsDownloaded: true }) return true;

        var load = bridge.bRewardAdsLoadFailed;
        if (!load)
        {
            strLastRewardAdsTime = Prefs.GetString("LastLoadRewardVdeoTime", "0");
            if (strLastRewardAdsTime != "0" && ReadTicks("LastLoadRewardVdeoTime", strLastRewardAdsTime) is { } last)
                load = (Time.Now - new DateTime(last)).TotalSeconds > RewardReloadSeconds;
        }
        if (load) bridge.LoadExpressRewardAd();
        if (bShowNotice) EventManager.InvokeNoticePopUp(LoadingNotice, true);
        return false;
    }

    public void NormalShowRewardAds()
    {
        Time.timeScale = 0f;
        SoundManager.mInstance?.SetMute(true);
        Bridge.ShowExpressRewardAd();
    }

    /// <summary>The end of a rewarded video: the game runs and sounds again, the next video loads, and the pending purpose hears whether the reward was verified.</summary>
    public void OnRewardAdsDone()
    {
        Time.timeScale = 1f;
        SoundManager.mInstance?.SetMute(false);
        Bridge.LoadExpressRewardAd();
        AnswerPendingPurpose(() => bAdsEffective);
        bAdsEffective = false;
    }

    /// <summary>Answers the pending purpose with <paramref name="bFinish"/>, leaving time scale, sound and loading alone.</summary>
    public void PlayAdsDoneEvent(bool bFinish)
    {
        AnswerPendingPurpose(() => bFinish);
        bAdsEffective = false;
    }

    // In this fixed order; each flag is cleared before its event is raised.
    private void AnswerPendingPurpose(Func<bool> result)
    {
        if (bAdsForPrompt) { var r = result(); bAdsForPrompt = false; EventManager.InvokePromptAdsDone(r); }
        if (bAdsForDaLouJinBi) { var r = result(); bAdsForDaLouJinBi = false; EventManager.InvokeDaLouShouYiAdsDone(r); }
        if (bAdsFor7DayGift) { var r = result(); bAdsFor7DayGift = false; EventManager.InvokeDay7GiftAdsDone(r); }
        if (bAdsFor7Day) { var r = result(); bAdsFor7Day = false; EventManager.InvokeDay7AdsDone(r, nAdsForDay); }
        if (bAdsForSpecialLevel) { var r = result(); bAdsForSpecialLevel = false; EventManager.InvokeSpecialLevelAdsDone(r); }
        if (bAdsForItem) { var r = result(); bAdsForItem = false; EventManager.InvokeItemAdsDone(r); }
        if (bAdsForSkipLevel) { var r = result(); bAdsForSkipLevel = false; EventManager.InvokeAdsForSkipLevel(r); }
        if (bAdsForLiXianKongTou) { var r = result(); bAdsForLiXianKongTou = false; EventManager.InvokeAdsForLiXianKongTouDone(r); }
        if (bAdsForOpen51Level) { var r = result(); bAdsForOpen51Level = false; EventManager.InvokeAdsForUnlock51LevelDone(r); }
        if (bAdsForZhuanPan) { var r = result(); bAdsForZhuanPan = false; EventManager.InvokeAdsForDaZhuanPanDone(r); }
        if (bAdsForLevelUp) { var r = result(); bAdsForLevelUp = false; EventManager.InvokeAdsForLevelUpDone(r); }
    }

    private void ClearPurposeFlags()
    {
        bAdsFor7DayGift = bAdsForDaLouJinBi = bAdsFor7Day = bAdsForTask = bAdsForPrompt = false;
        bAdsForSpecialLevel = bAdsForItem = bAdsForSkipLevel = bAdsForLiXianKongTou = false;
        bAdsForOpen51Level = bAdsForZhuanPan = bAdsForLevelUp = false;
    }

    // ---- interstitial ----

    public void ShowInterstitialAds()
    {
        AnalyzeManager.Instance.ShowInternalAds();
        Log.Info("ShowInterstitialAds.");
        if (CheckInterstitialAdReady()) Bridge.ShowExpressFullScreenVideoAd();
        else Bridge.LoadExpressFullScreenVideoAd(true);
    }

    public bool CheckInterstitialAdReady() => Bridge.fullScreenVideoAd is { IsDownloaded: true };

    // ---- bottom banner ----

    public void ShowBannerAdsAtBottom()
    {
        if (bBannerShowing) return;
        bBannerShowing = true;
        Log.Info("ShowBannerAdsAtBottom.");
        Bridge.LoadExpressBannerAd(false);
    }

    public void HideBannerAdsAtBottom()
    {
        if (!bBannerShowing) return;
        bBannerShowing = false;
        Log.Info("HideBannerAdsAtBottom.");
        Bridge.CloseExpressBannerAds();
    }

    public void ShowYuanShengAtBottom()
    {
        if (bYuanShengShowing) return;
        bYuanShengShowing = true;
        Bridge.LoadExpressBannerAd(true);
    }

    public void HideYuanShengAtBottom()
    {
        if (!bYuanShengShowing) return;
        bYuanShengShowing = false;
        Bridge.CloseExpressBannerAds();
    }

    // ---- focus ----

    /// <summary>Focus lost: the time is stored. Focus regained: the game runs and sounds again, a verified reward is delivered, and after more than 300 s away an interstitial is asked for.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (focus == bFocus) return;
        bFocus = focus;
        if (!focus)
        {
            Prefs.SetString("UnFocusLastTime", Time.NowTicks.ToString(CultureInfo.InvariantCulture));
            return;
        }
        SoundManager.mInstance?.SetMute(false);
        Time.timeScale = 1f;
        if (bAdsEffective) OnRewardAdsDone();
        if (ReadTicks("UnFocusLastTime", Prefs.GetString("UnFocusLastTime", "")) is { } left &&
            (Time.Now - new DateTime(left)).TotalSeconds > AwaySecondsForInterstitial)
            ShowInterstitialAds();
    }

    public void CheckAnalyze(bool bFinish)
    {
    }

    public void HandleShowResult()
    {
    }

    // ---- test-screen hooks ----

    public void onBtnIsChild() => Log.Info("onBtnIsChild");
    public void onBtnIsAdult() => Log.Info("onBtnIsAdult");

    /// <summary>Logs that the age fields were read; their contents are the player's and stay out of the log.</summary>
    public void onBtnSetAge()
    {
        var month = GameObject.Find("month")?.GetComponent<Label>();
        var year = GameObject.Find("year")?.GetComponent<Label>();
        Log.Info($"onBtnSetAge (month field {(month is null ? "missing" : "read")}, year field {(year is null ? "missing" : "read")})");
    }

    public void onBtnIsLogOpen()
    {
    }

    public void onBtnOpenTestView() => Log.Info("onBtnOpenTestView");
    public void onBtnSetInterstitialsLoadCallback() => Log.Info("onBtnSetInterstitialsLoadCallback");
    public void onBtnInterstitialsDebug() => Log.Info("onBtnInterstitialsDebug");
    public void onBtnSetRewardLoadCallback() => Log.Info("onBtnSetRewardLoadCallback");
    public void onBtnRewardDebug() => Log.Info("onBtnRewardDebug");
    public void onBtnShowIconAds() => Log.Info("onBtnShowIconAds");
    public void onBtnRemoveIconAds() => Log.Info("onBtnRemoveIconAds");

    /// <summary>Stored ticks, or null (with a warning naming the preference) when the text is not a number.</summary>
    private static long? ReadTicks(string key, string text)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
            return ticks;
        Log.Warn($"preference \"{key}\" holds \"{text}\", which is no time in ticks; it is ignored");
        return null;
    }
}
