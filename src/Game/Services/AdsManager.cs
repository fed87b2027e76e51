// Stand-in until its own work lands.
using Engine;

/// <summary>
/// The ad facade: the interstitial flag and its timer that the touch tracking reads and clears, and the
/// requests the screens make. Each rewarded purpose is answered by its own done event; a request while
/// no video is ready shows the loading toast and is answered by nothing.
/// </summary>
public class AdsManager : Component
{
    public const string LoadingNotice = "视频加载中";

    public static AdsManager? Instance { get; private set; }

    /// <summary>An interstitial shown through the immediate path is (or was) on screen.</summary>
    public bool bShowingIInterialAds;

    /// <summary>Scaled seconds since that interstitial was shown.</summary>
    public float mShowInterialAdsTimeLong;

    /// <summary>Whether a rewarded video is ready; tests set it.</summary>
    internal bool StandInRewardReady = true;

    /// <summary>The requests made so far, by purpose.</summary>
    internal readonly List<string> StandInRequests = new();

    protected override void Start() => Instance = this;

    public bool CheckRewardAdsReady(bool bShowNotice)
    {
        if (StandInRewardReady) return true;
        if (bShowNotice) EventManager.InvokeNoticePopUp(LoadingNotice, true);
        return false;
    }

    public void ShowRewardAdsForSpecialLevel() => Request("special");

    public void ShowAdsForUnlock51Level() => Request("unlock51");

    public void ShowInterstitialAds() => StandInRequests.Add("interstitial");

    private void Request(string purpose)
    {
        if (!CheckRewardAdsReady(true)) return;
        StandInRequests.Add(purpose);
    }

    internal static void ResetForTests() => Instance = null;
}
