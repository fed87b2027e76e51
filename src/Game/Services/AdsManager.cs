using Engine;

/// <summary>
/// STUB: only the interstitial flag and its timer that the touch tracking reads and clears. The ad
/// facade itself is built by its own work item, which replaces this file.
/// </summary>
public class AdsManager : Component
{
    public static AdsManager? Instance { get; private set; }

    /// <summary>An interstitial shown through the immediate path is (or was) on screen.</summary>
    public bool bShowingIInterialAds;

    /// <summary>Scaled seconds since that interstitial was shown.</summary>
    public float mShowInterialAdsTimeLong;

    protected override void Start() => Instance = this;

    /// <summary>The resort-coin video; answered by daLouShouYiAdsDone once the ad work lands.</summary>
    public void ShowAdsForDaLouJinBi()
    {
    }

    internal static void ResetForTests() => Instance = null;
}
