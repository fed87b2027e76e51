using Engine;

/// <summary>
/// What the hint and skip panels ask of the ad facade: the hint video (answered by <c>promptAdsDone</c>)
/// and the bottom banner, which only screens wider than 0.57 (width / height) have room for.
/// </summary>
internal static class PromptAds
{
    public const float BannerAspect = 0.57f;

    public static bool BannerFits => (float)Screen.width / Screen.height > BannerAspect;

    public static void RequestVideo() => Facade.ShowRewardAdsForPrompt();

    public static void ShowBanner()
    {
        if (BannerFits) Facade.ShowBannerAdsAtBottom();
    }

    public static void HideBanner()
    {
        if (BannerFits) Facade.HideBannerAdsAtBottom();
    }

    private static AdsManager Facade =>
        AdsManager.Instance ?? throw new InvalidOperationException("no ad facade (AdsManager) has come alive; the hint video and the banner cannot be asked for");
}
