using Engine;

/// <summary>Asks the ad facade for the bottom banner and a rewarded video as soon as it can (the ad demo).</summary>
public sealed class AdsDemo : Component
{
    public bool bVideo = true;
    public bool bBanner = true;

    protected override void Update()
    {
        if (AdsManager.Instance is not { } ads) return;
        if (bBanner)
        {
            ads.ShowBannerAdsAtBottom();
            bBanner = false;
        }
        if (bVideo && ads.CheckRewardAdsReady(false))
        {
            ads.ShowRewardAdsForPrompt();
            bVideo = false;
        }
        if (!bBanner && !bVideo) enabled = false;
    }
}
