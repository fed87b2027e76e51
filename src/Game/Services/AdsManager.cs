// Stand-in until the platform service work lands.
using Engine;

/// <summary>The ad facade; only the requests the level screen and the win panel make, none of which shows anything here.</summary>
public class AdsManager : Component
{
    public static AdsManager? Instance;

    protected override void Start() => Instance = this;

    public void ShowBannerAdsAtBottom() { }
    public void HideBannerAdsAtBottom() { }
    public void ShowRewardAdsForSkipLevel() { }
    public void ShowRewardAdsForPrompt() { }
}
