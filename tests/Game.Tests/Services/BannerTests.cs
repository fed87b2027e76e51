using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The bottom banner: one load per show, one bar on screen, and no bar left behind by a close.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BannerTests
{
    /// <summary>
    /// Leaves out bars already marked for destruction, so a bar on its way out does not count
    /// beside its replacement.
    /// </summary>
    private static int Bars() => World.Current.Roots.Count(r => r.name == "SimulatedBanner" && !r.IsDestroyed && !r.IsDestroying);

    [Fact]
    public void Showing_twice_loads_one_banner_and_hiding_removes_it()
    {
        using var w = new AdsWorld();
        w.Ads.ShowBannerAdsAtBottom();
        // Comes before Settle, while the first load is still unanswered; it must start no second
        // request and log no second line.
        w.Ads.ShowBannerAdsAtBottom();
        w.Settle();

        Assert.Equal(1, w.StandIn.RequestCount("banner"));
        Assert.Single(w.StandIn.shownBanners);
        Assert.Equal(1, Bars());
        Assert.Single(w.Host.LogLines, l => l.Message == "ShowBannerAdsAtBottom.");

        w.Ads.HideBannerAdsAtBottom();
        Assert.Empty(w.StandIn.shownBanners);
        w.Host.RunFrame();
        Assert.Equal(0, Bars());
        // The banner's shows and renders are ordinary: logged, never as errors.
        Assert.Contains(w.Host.LogLines, l => l.Level == LogLevel.Info && l.Message.StartsWith("express OnAdShow", StringComparison.Ordinal));
        Assert.Empty(w.Host.Errors);
    }

    [Fact]
    public void Hiding_a_banner_that_was_never_shown_does_nothing()
    {
        using var w = new AdsWorld();
        w.Ads.HideBannerAdsAtBottom();
        w.Ads.HideYuanShengAtBottom();

        Assert.DoesNotContain(w.Host.LogLines, l => l.Message == "HideBannerAdsAtBottom.");
        Assert.Equal(0, w.StandIn.RequestCount("banner"));
    }

    [Fact]
    public void A_banner_that_arrives_after_it_was_hidden_is_dropped_instead_of_staying_on_screen()
    {
        using var w = new AdsWorld();
        w.Ads.ShowBannerAdsAtBottom();
        // Hidden before the load is answered, so the banner arrives during Settle with nobody
        // wanting it any more.
        w.Ads.HideBannerAdsAtBottom();
        w.Settle();
        w.Host.RunFrame();

        Assert.Empty(w.StandIn.shownBanners);
        Assert.Equal(0, Bars());
        Assert.Null(w.Bridge.mExpressBannerAd);
    }

    [Fact]
    public void A_banner_of_the_other_kind_replaces_the_shown_one()
    {
        using var w = new AdsWorld();
        w.Ads.ShowBannerAdsAtBottom();
        w.Settle();
        w.Ads.ShowYuanShengAtBottom();
        w.Settle();
        w.Host.RunFrame();

        Assert.Single(w.StandIn.shownBanners);
        Assert.Equal(1, Bars());
        Assert.True(w.Bridge.bYuanSheng);
        // The last request is the one for the second kind; its slot must carry the size worked out
        // for that kind.
        var (kind, slot) = w.StandIn.Requests[^1];
        Assert.Equal(("banner", 600f, 500f), (kind, slot.ExpressViewAcceptedWidth!.Value, slot.ExpressViewAcceptedHeight!.Value));
        Assert.Equal(1, slot.AdCount);
    }

    [Fact]
    public void A_banner_without_fill_is_only_logged()
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, banner = AdFill.NoFill });
        w.Ads.ShowBannerAdsAtBottom();
        w.Settle();

        Assert.Empty(w.StandIn.shownBanners);
        // No fill is the network's answer, not a fault of the game: a warning.
        Assert.Contains(w.Host.LogLines, l => l.Level == LogLevel.Warning && l.Message.StartsWith("onExpressAdError: ", StringComparison.Ordinal));
        Assert.Empty(w.Host.Errors);
    }

    /// <summary>
    /// The width is half the screen but at least 600, so 1080 gives 600 and not 540. The heights
    /// fit five sixths of the width with the fraction dropped: 601 gives 500.83, so 500.
    /// </summary>
    [Theory]
    [InlineData(1080, 600, 500)]
    [InlineData(1200, 600, 500)]
    [InlineData(1202, 601, 500)]
    [InlineData(1440, 720, 600)]
    public void The_native_style_banner_takes_half_the_width_on_wide_screens(int screenWidth, int width, int height) =>
        Assert.Equal((width, height), AdsBridge.YuanShengBannerSize(screenWidth));
}
