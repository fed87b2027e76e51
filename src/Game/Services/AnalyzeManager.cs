using System.Globalization;
using Engine;

/// <summary>
/// The single owner of the analytics event names. Each method sends one bare event; a number is
/// written into the name after its colon. The names are literals of the analytics account and are sent
/// letter for letter, the odd ones included, since the stored event history is keyed by them.
/// </summary>
public sealed class AnalyzeManager : Component
{
    private static AnalyzeManager? _Instance;

    /// <summary>Where events go; the local file log unless a host or test sets another.</summary>
    public static IAnalyticsService Service { get; set; } = new AnalyticsFileLog();

    public bool bNeedReportASTCNotSupport;

    /// <summary>The analytics singleton, created with its own scene object on first use.</summary>
    public static AnalyzeManager Instance
    {
        get
        {
            if (_Instance is null || _Instance.IsDestroyed)
            {
                var go = new GameObject("AnalyzeManager");
                _Instance = go.AddComponent<AnalyzeManager>();
                _Instance.bNeedReportASTCNotSupport = false;
            }
            return _Instance;
        }
    }

    /// <summary>Forgets the singleton (tests start clean with it).</summary>
    internal static void ResetInstance() => _Instance = null;

    public void Init()
    {
    }

    public void StartApp() => Send("StartApp");
    public void FirstLogin() => Send("FirstLogin");

    /// <summary>Sends nothing; the level screen and the skip panel still call it on a win and a skip.</summary>
    public void SetDengJi(int level)
    {
    }

    public void PlaySuperLevel(int level) => Send("PlaySuperLevel:", level);
    public void ShowAdsForOpenSuperLevel(int level) => Send("ShowAdsForOpenSuperLevel:", level);
    public void ShowAdsForOpenSuperLevelDone(int level) => Send("ShowAdsForOpenSuperLevelDone:", level);
    public void PlayLevel(int level) => Send("PlayLevel:", level);
    public void Play51Level(int level) => Send("Play51Level:", level);
    public void OnLevelWinFromLouCeng(int level) => Send("OnLevelWinFromLouCeng:", level);
    public void OnLevelWin(int level) => Send("OnLevelWin:", level);
    public void OnLevelFail(int level) => Send("OnLevelFail:", level);
    public void On51LevelFail(int level) => Send("On51LevelFail:", level);
    public void ViewAdsForStartSceneItem(int id) => Send("ViewAdsForStartSceneItem:", id);
    public void RewardItemAdsDone(int id) => Send("RewardItemAdsDone:", id);
    public void UsePromptFor51NoticeLevel(int level) => Send("UsePromptFor51NoticeLevel:", level);
    public void UsePromptForNoticeLevel(int level) => Send("UsePromptForNoticeLevel:", level);
    public void ViewAdsFor51NoticeLevel(int level) => Send("ViewAdsFor51NoticeLevel:", level);

    /// <summary>Sent without the level number: the account counts this one as a single event.</summary>
    public void Notice51AdsDone(int level) => Send("Notice51AdsDone");

    public void ViewAdsForNoticeLevel(int level) => Send("ViewAdsForNoticeLevel:", level);
    public void NoticeAdsDone(int level) => Send("NoticeAdsDone:", level);
    public void On51LevelWin(int level) => Send("On51LevelWin:", level);
    public void OnTaskViewAdsForPrompt() => Send("OnTaskViewAdsForPrompt");
    public void OnDay7Gift(int giftindex) => Send("OnDay7Gift:", giftindex);
    public void Day7AdsDone(bool bFinish, int day) => Send(bFinish ? "Day7AdsDone:" : "Day7AdsFail:", day);
    public void Day7Gift() => Send("Day7Gift");
    public void Day7GiftDone() => Send("Day7GiftDone");
    public void ShowAdsForDoubleDaLouJinBi() => Send("ShowAdsForDoubleDaLouJinBi");
    public void ShowAdsForDoubleDaLouJinBiDone() => Send("ShowAdsForDoubleDaLouJinBiDone");
    public void TaskPromptAdsDone() => Send("TaskAdsDone");
    public void ShowInternalAds() => Send("ShowInternalAds");
    public void InterstitialDone() => Send("InterstitialDone");
    public void PingJiaYouXiFromTask() => Send("PingJiaYouXiFromTask");
    public void PingJiaYouXiFromLanQiuLevel() => Send("PingJiayouXiFromLanQiuLevel");
    public void ViewAdsForSkip51Level(int nLevel) => Send("ViewAdsForSkip51Level:", nLevel);
    public void ViewAdsForSkip51LevelDone(int nLevel) => Send("ViewAdsForSkip51LevelDone:", nLevel);
    public void ViewAdsForSkipLevel(int nLevel) => Send("ViewAdsForSkipLevel:", nLevel);
    public void ViewAdsForSkipLevelDone(int nLevel) => Send("ViewAdsForSkipLevelDone:", nLevel);
    public void ViewAdsForOutLineReward() => Send("ViewAdsForOutLineReward");
    public void ViewAdsForOutLineRewardDone() => Send("ViewAdsForOutLineRewardDone");
    public void UnifiedBannerViewClicked() => Send("UnifiedBannerViewClicked");
    public void UnifiedBannerViewWillLeaveApplication() => Send("UnifiedBannerViewDidPresentFullScreenModal");
    public void UnifiedBannerViewDidPresentFullScreenModal() => Send("UnifiedBannerViewDidPresentFullScreenModal");
    public void ViewAdsForUnlock51Level() => Send("ViewAdsForUnlock51Level");
    public void ViewAdsForUnlock51LevelDone() => Send("ViewAdsForUnlock51LevelDone");
    public void ViewAdsForDaZhuanPan() => Send("ViewAdsForDaZhuanPan");
    public void ViewAdsForDaZhuanPanDone() => Send("ViewAdsForDaZhuanPanDone");
    public void ViewAdsForLevelUp() => Send("ViewAdsForLevelUp");
    public void ViewAdsForLevelUpDone() => Send("ViewAdsForLevelUpDone");

    public void ReportASTCNotSupport()
    {
        if (!bNeedReportASTCNotSupport) return;
        bNeedReportASTCNotSupport = false;
        Send("ReportASTCNotSupport:" + DeviceIdentity.deviceUniqueIdentifier);
    }

    public void AnalyClickAdsFromGameWin() => Send("AnalyClickAdsFromGameWin");
    public void AnalyClickAdsFromGameWinDone() => Send("AnalyClickAdsFromGameWinDone");
    public void GuideDone(int index) => Send("GuideDone:", index);
    public void AnalyLouCengKaiYe(int id) => Send("AnalyLouCengKaiYe:", id);

    private static void Send(string name, int number) => Send(name + number.ToString(CultureInfo.InvariantCulture));

    private static void Send(string name)
    {
        try
        {
            Service.SendEvent(name);
        }
        catch (Exception ex)
        {
            // The game never hears back from analytics, not even about a failure.
            Log.Exception(ex, $"analytics event \"{name}\"");
        }
    }
}
