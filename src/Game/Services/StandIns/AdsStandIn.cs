using Engine;

/// <summary>
/// A local advertising SDK with no network behind it. Loads are answered from its own thread after a
/// short delay, as a real SDK answers from its network threads; whether an ad fills, stays loading or
/// breaks off while playing comes from <see cref="Settings"/> ("ads_standin.json" in the data folder).
/// A shown video is the simulated video overlay; a shown banner is a bar at the bottom of the screen.
/// </summary>
public sealed class AdsStandIn : IAdSdk, IAdNative, INativeAdManager, IDisposable
{
    private readonly AdsStandInWorker _worker = new();
    private readonly List<(string Kind, AdSlot Slot)> _requests = new();
    private readonly List<StandInExpressAd> _banners = new();

    public AdsStandIn(AdsStandInSettings? settings = null) => Settings = settings ?? new AdsStandInSettings();

    /// <summary>The stand-in with the settings file of the game's data folder.</summary>
    public static AdsStandIn FromDataFolder()
    {
        var settings = AdsStandInSettings.Load(ServiceDataFolder.Path);
        Log.Info("ads stand-in: no ad network; simulated ads (" + settings + ")");
        return new AdsStandIn(settings);
    }

    /// <summary>Read at every request, so a test may change them between requests.</summary>
    public AdsStandInSettings Settings { get; }

    /// <summary>Every load request so far ("rewarded", "fullScreen", "banner"), in order.</summary>
    public IReadOnlyList<(string Kind, AdSlot Slot)> Requests => _requests;

    public int RequestCount(string kind) => _requests.Count(r => r.Kind == kind);

    /// <summary>The simulated video on screen, or null.</summary>
    public AdsStandInOverlay? video { get; private set; }

    /// <summary>Banners on screen now.</summary>
    public IReadOnlyList<StandInExpressAd> shownBanners => _banners;

    /// <summary>The thread the SDK callbacks come from.</summary>
    public int CallbackThreadId => _worker.ThreadId;

    /// <summary>Waits until every callback posted so far has been delivered (they still wait in the bridge's task list).</summary>
    public void WaitIdle() => _worker.WaitIdle(TimeSpan.FromSeconds(10));

    /// <summary>Callbacks posted and not yet delivered.</summary>
    public int PendingCallbacks => _worker.Pending;

    // ---- the SDK ----

    public IAdNative CreateAdNative() => this;
    public INativeAdManager NativeAdManager => this;

    public void RequestPermissionIfNecessary()
    {
    }

    public void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener)
    {
        _requests.Add(("rewarded", slot));
        var fill = Settings.rewarded;
        _worker.Post(Settings.loadDelaySeconds, () =>
        {
            if (fill == AdFill.NoFill)
            {
                listener.OnError(20001, "no ad to fill the request (stand-in setting)");
                return;
            }
            listener.OnRewardVideoAdLoad(new StandInRewardVideoAd(this, slot));
            if (fill == AdFill.Ready) listener.OnRewardVideoCached();
        });
    }

    public void LoadFullScreenVideoAd(AdSlot slot, IFullScreenVideoAdListener listener)
    {
        _requests.Add(("fullScreen", slot));
        var fill = Settings.fullScreen;
        _worker.Post(Settings.loadDelaySeconds, () =>
        {
            if (fill == AdFill.NoFill)
            {
                listener.OnError(20001, "no ad to fill the request (stand-in setting)");
                return;
            }
            listener.OnFullScreenVideoAdLoad(new StandInFullScreenVideoAd(this, slot));
            if (fill == AdFill.Ready) listener.OnFullScreenVideoCached();
        });
    }

    public void LoadExpressBannerAd(AdSlot slot, IExpressAdListener listener)
    {
        _requests.Add(("banner", slot));
        var fill = Settings.banner;
        if (fill == AdFill.Loading) return;
        _worker.Post(Settings.loadDelaySeconds, () =>
        {
            if (fill == AdFill.NoFill) listener.OnError(20001, "no ad to fill the request (stand-in setting)");
            else listener.OnExpressAdLoad(new IExpressAd[] { new StandInExpressAd(slot) });
        });
    }

    public void ShowExpressBannerAd(IExpressAd ad, IExpressAdInteractionListener listener, IDislikeInteractionCallback dislike)
    {
        if (ad is not StandInExpressAd banner)
        {
            Log.Error("ads stand-in: asked to show a banner it did not load");
            return;
        }
        if (banner.bar is not null) return;
        banner.bar = AdsStandInBannerBar.Open();
        _banners.Add(banner);
        _worker.Post(0f, () =>
        {
            listener.OnAdShow();
            listener.OnAdViewRenderSucc(600, 90);
        });
    }

    public void DestroyExpressAd(IExpressAd ad)
    {
        if (ad is not StandInExpressAd banner) return;
        banner.bar?.Close();
        banner.bar = null;
        _banners.Remove(banner);
    }

    // ---- the simulated videos ----

    internal void Show(StandInRewardVideoAd ad)
    {
        if (!CanOpen(ad.shown)) return;
        ad.shown = true;
        var listener = ad.interaction;
        _worker.Post(0f, () => listener?.OnAdShow());
        var failAfter = Settings.rewardedFailsWhilePlaying ? Settings.failAfterSeconds : (float?)null;
        video = AdsStandInOverlay.Open(rewarded: true, Settings.videoSeconds, failAfter,
            onFinish: () =>
            {
                var verified = Settings.rewardVerified;
                _worker.Post(0f, () =>
                {
                    listener?.OnVideoComplete();
                    listener?.OnRewardVerify(verified, ad.slot.RewardAmount ?? 0, ad.slot.RewardName ?? "");
                    listener?.OnAdClose();
                });
            },
            onCloseEarly: () => _worker.Post(0f, () => listener?.OnAdClose()),
            onFail: () => _worker.Post(0f, () => listener?.OnVideoError()));
    }

    internal void Show(StandInFullScreenVideoAd ad)
    {
        if (!CanOpen(false)) return;
        var listener = ad.interaction;
        _worker.Post(0f, () => listener?.OnAdShow());
        video = AdsStandInOverlay.Open(rewarded: false, Settings.videoSeconds, null,
            onFinish: () => _worker.Post(0f, () =>
            {
                listener?.OnVideoComplete();
                listener?.OnAdClose();
            }),
            onCloseEarly: () => _worker.Post(0f, () =>
            {
                listener?.OnSkippedVideo();
                listener?.OnAdClose();
            }),
            onFail: null);
    }

    private bool CanOpen(bool alreadyShown)
    {
        if (alreadyShown)
        {
            Log.Error("ads stand-in: this video was shown already; an ad plays once");
            return false;
        }
        if (video is { outcome: null, IsDestroyed: false })
        {
            Log.Error("ads stand-in: a video is already on screen; the new one is not opened");
            return false;
        }
        return true;
    }

    // ---- demo ----

    /// <summary>
    /// Shows the simulated ads through the real ad path, for a look or a screenshot: the bottom banner
    /// at once and, once one has loaded, a rewarded video. Creates the ad bridge and facade when the
    /// scene has none.
    /// </summary>
    public static void ShowDemo(bool video = true, bool banner = true)
    {
        var go = new GameObject("AdsDemo");
        if (AdsBridge.mInstance is null) go.AddComponent<AdsBridge>();
        if (AdsManager.Instance is null && !HasFacade()) go.AddComponent<AdsManager>();
        var demo = go.AddComponent<AdsDemo>();
        demo.bVideo = video;
        demo.bBanner = banner;
    }

    private static bool HasFacade()
    {
        foreach (var root in World.Current.Roots)
            if (root.GetComponentInChildren<AdsManager>(includeInactive: true) is not null) return true;
        return false;
    }

    public void Dispose() => _worker.Dispose();
}
