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

    internal static void ResetForTests() => Instance = null;
}
