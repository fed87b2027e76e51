namespace Game.Tests.Flow;

/// <summary>
/// Drives the ad facade the way the advertising service would. Before a request, <see cref="Prepare"/>
/// says whether a video is loaded; after it, <see cref="Finish"/> ends the video on screen, if any.
/// The only place the tests reach into the ad stand-in's own switches.
/// </summary>
internal static class AdsExtensions
{
    public static void Prepare(this AdsManager ads, AdAnswer answer) => ads.bRewardAdReady = answer != AdAnswer.NotReady;

    public static void Finish(this AdsManager ads, AdAnswer answer)
    {
        if (answer == AdAnswer.NotReady) return;
        ads.bAdsEffective = answer == AdAnswer.Rewarded;
        ads.OnRewardAdsDone();
    }

    /// <summary>Interstitials asked for so far.</summary>
    public static int InterstitialsShown(this AdsManager ads) => ads.nInterstitialShown;
}
