// Stand-in until its own work lands.
using Engine;

/// <summary>
/// STUB of the ad facade: the interstitial flag and its timer that the touch tracking reads and clears,
/// and the hint video, the interstitial and the bottom banner as the hint, skip and pacing panels use
/// them. A video here is "ready" while <see cref="bRewardAdReady"/> is set and ends when
/// <see cref="OnRewardAdsDone"/> is called. The ad facade itself is built by its own work item, which
/// replaces this file.
/// </summary>
public class AdsManager : Component
{
    public const string LoadingNotice = "视频加载中";

    public static AdsManager? Instance { get; private set; }

    /// <summary>An interstitial shown through the immediate path is (or was) on screen.</summary>
    public bool bShowingIInterialAds;

    /// <summary>Scaled seconds since that interstitial was shown.</summary>
    public float mShowInterialAdsTimeLong;

    /// <summary>The hint video on screen waits for its answer.</summary>
    public bool bAdsForPrompt;

    /// <summary>The reward of the video on screen was verified.</summary>
    public bool bAdsEffective;

    public bool bBannerShowing;

    /// <summary>Stand-in only: whether a rewarded video is loaded and can be shown.</summary>
    public bool bRewardAdReady = true;

    /// <summary>Stand-in only: interstitials asked for so far.</summary>
    public int nInterstitialShown;

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the hint video; with none ready it shows the loading toast and no answer follows.</summary>
    public void ShowRewardAdsForPrompt()
    {
        if (!bRewardAdReady)
        {
            EventManager.InvokeNoticePopUp(LoadingNotice, true);
            return;
        }
        bAdsEffective = false;
        bAdsForPrompt = true;
        Time.timeScale = 0f;
        SoundManager.mInstance?.SetMute(true);
    }

    /// <summary>The end of the video: the game runs and sounds again and the hint purpose hears whether the reward was verified.</summary>
    public void OnRewardAdsDone()
    {
        Time.timeScale = 1f;
        SoundManager.mInstance?.SetMute(false);
        if (bAdsForPrompt)
        {
            bAdsForPrompt = false;
            EventManager.InvokePromptAdsDone(bAdsEffective);
        }
        bAdsEffective = false;
    }

    public void ShowInterstitialAds() => nInterstitialShown++;

    public void ShowBannerAdsAtBottom() => bBannerShowing = true;

    public void HideBannerAdsAtBottom() => bBannerShowing = false;

    internal static void ResetForTests() => Instance = null;
}
