/*
 * Checks when the game asks for an interstitial and what state it leaves behind, by moving focus
 * and the clock of an AdsWorld. Losing focus stores the time, and regaining it compares that time
 * with now. From there an ad that is ready is shown at once, while a missing one is loaded first
 * and shown when it arrives. The two paths differ in muting, in the bShowingIInterialAds mark and
 * in the stored show time, so the tests check each of these.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The interstitial on coming back after more than 300 s, its two show paths, and the focus rules.</summary>
[Collection(StaticsCollection.Name)]
public sealed class InterstitialAndFocusTests
{
    private static int Count(List<string> names, string name) => names.Count(n => n == name);

    [Theory]
    [InlineData(10, AdFill.Ready, false)]
    [InlineData(300, AdFill.Ready, false)]
    [InlineData(301, AdFill.Ready, true)]
    [InlineData(3600, AdFill.Ready, true)]
    [InlineData(300, AdFill.Loading, false)]
    [InlineData(301, AdFill.Loading, true)]
    public void Coming_back_after_more_than_300_seconds_asks_for_an_interstitial(int secondsAway, AdFill fill, bool asked)
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, fullScreen = fill });
        // A baseline, so that requests made while the world started do not count.
        var loadsBefore = w.StandIn.RequestCount("fullScreen");

        Application.SetFocus(false);
        Assert.Equal(Time.NowTicks.ToString(), Prefs.GetString("UnFocusLastTime"));
        w.Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Application.SetFocus(true);

        var ready = fill == AdFill.Ready;
        // The limit is strict: 300 s away asks for nothing, 301 s asks once.
        Assert.Equal(asked ? 1 : 0, Count(w.Analytics(), "ShowInternalAds"));
        // Ready: shown at once, muted, marked. Not ready: loaded with show-when-loaded.
        Assert.Equal(asked && ready, w.VideoOpen);
        Assert.Equal(asked && ready, w.AllMuted);
        Assert.Equal(asked && ready, w.Ads.bShowingIInterialAds);
        // Showing a held ad requests no new one, so the count rises only on the path that has to
        // load.
        Assert.Equal(asked && !ready ? loadsBefore + 1 : loadsBefore, w.StandIn.RequestCount("fullScreen"));
        Assert.Equal(asked && !ready, w.Bridge.bNeedShowInternalAds);
        Assert.Equal(asked && ready ? Time.NowTicks.ToString() : "", Prefs.GetString("LastFullScreenAdsTime"));
    }

    [Fact]
    public void Focus_regain_unfreezes_and_unmutes_and_a_second_regain_does_nothing()
    {
        using var w = new AdsWorld();
        Application.SetFocus(false);
        Time.timeScale = 0f;
        w.Sound.SetMute(true);
        // Ten minutes is 600 s, well past the limit, so the first regain also opens an
        // interstitial.
        w.Host.Clock.Advance(TimeSpan.FromMinutes(10));

        w.Ads.OnApplicationFocus(true);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, Count(w.Analytics(), "ShowInternalAds"));

        w.Video.Finish();
        w.Settle();
        Time.timeScale = 0f;
        // No focus loss came before this call, so the time scale stays at the 0 set above and no
        // second event is sent.
        w.Ads.OnApplicationFocus(true);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, Count(w.Analytics(), "ShowInternalAds"));
    }

    [Fact]
    public void An_interstitial_that_had_to_load_is_shown_once_cached_without_muting_or_marking()
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, fullScreen = AdFill.Loading });
        Assert.False(w.Ads.CheckInterstitialAdReady());
        // The fill changes only after the check has failed, so the request below finds no ad and
        // has to load one.
        w.Settings.fullScreen = AdFill.Ready;

        w.Ads.ShowInterstitialAds();
        Assert.False(w.VideoOpen);
        w.Settle();

        Assert.True(w.VideoOpen);
        Assert.True(w.NoneMuted);
        Assert.False(w.Ads.bShowingIInterialAds);
        Assert.False(w.Bridge.bNeedShowInternalAds);
        Assert.Equal("", Prefs.GetString("LastFullScreenAdsTime"));
        Assert.NotNull(w.Bridge.fullScreenVideoAd); // held until it closes

        w.Video.CloseEarly();
        w.Settle();
        Assert.Null(w.Bridge.fullScreenVideoAd);
        Assert.Contains("fullScreenVideoAd OnSkippedVideo", w.Host.LogLines.Select(l => l.Message));
    }

    [Fact]
    public void The_interstitial_timer_adds_scaled_time_while_the_interstitial_is_marked()
    {
        using var w = new AdsWorld();
        w.Ads.ShowInterstitialAds();
        Assert.True(w.Ads.bShowingIInterialAds);
        Assert.Equal(0f, w.Ads.mShowInterialAdsTimeLong);

        w.Host.RunFrames(60);
        // Sixty frames make one second, so the timer gains 1.0 here and 0.5 at half speed, 1.5 in
        // all; the ranges leave room for float rounding.
        Assert.InRange(w.Ads.mShowInterialAdsTimeLong, 0.99f, 1.01f);
        Time.timeScale = 0.5f;
        w.Host.RunFrames(60);
        Assert.InRange(w.Ads.mShowInterialAdsTimeLong, 1.49f, 1.51f);

        // Clearing the mark stops the timer but keeps its total.
        w.Ads.bShowingIInterialAds = false;
        w.Host.RunFrames(60);
        Assert.InRange(w.Ads.mShowInterialAdsTimeLong, 1.49f, 1.51f);
    }
}
