using System.Globalization;
using Engine;

/// <summary>
/// The game's wrapper around the advertising SDK: builds the load requests for the rewarded video, the
/// full-screen video (the interstitial) and the bottom banner, holds the loaded ads, shows them, and
/// turns the SDK's callbacks into game state. The SDK calls back on threads of its own; every callback
/// is posted to <see cref="mTasks"/> and runs on the main thread when the list is drained, once per
/// frame. Only the ad facade calls it.
/// </summary>
public sealed class AdsBridge : Component
{
    public const string RewardName = "视频奖励";

    public static AdsBridge? mInstance;

    private static IAdSdk? _sdk;

    /// <summary>The advertising SDK; the local stand-in (with the data folder's settings) unless a host or test sets another.</summary>
    public static IAdSdk Sdk
    {
        get => _sdk ??= AdsStandIn.FromDataFolder();
        set => _sdk = value;
    }

    /// <summary>Forgets the SDK so the next bridge takes the one set then (tests start clean with it).</summary>
    internal static void ResetSdk() => _sdk = null;

    // Placement identifiers of the advertising account.
    public string mRewardCodeId = "oddmind-rewarded";
    public string mFullScreenCodeId = "oddmind-fullscreen";
    public string mBannerCodeId = "oddmind-banner";
    public string mYuanShengBannerCodeId = "oddmind-native-banner";

    /// <summary>SDK callbacks waiting for the main thread.</summary>
    public readonly AdsTaskQueue mTasks = new();

    private IAdSdk? _sdkInUse;
    private IAdNative? _adNative;

    public IRewardVideoAd? rewardAd;
    public IFullScreenVideoAd? fullScreenVideoAd;
    public IExpressAd? mExpressBannerAd;
    public IExpressAd? mExpressFeedad;
    public IExpressAd? mExpressInterstitialAd;

    /// <summary>Show the full-screen video as soon as it has been cached.</summary>
    public bool bNeedShowInternalAds;
    /// <summary>The last banner request was the native-style kind.</summary>
    public bool bYuanSheng;
    /// <summary>A rewarded load failed; from then on every failed readiness check asks for a new load.</summary>
    public bool bRewardAdsLoadFailed;
    public bool bIntervialAdsFailedToLoad;

    /// <summary>A rewarded video is on screen and its end has not been reported yet.</summary>
    public bool bRewardAdShowing;

    /// <summary>A banner was asked for and not closed since; a banner that arrives later than its close is dropped.</summary>
    private bool _bannerWanted;

    private IAdSdk SdkInUse => _sdkInUse ??= Sdk;

    /// <summary>The SDK's ad loader, made on first use; every use lets the SDK ask for its permissions.</summary>
    private IAdNative AdNative
    {
        get
        {
            _adNative ??= SdkInUse.CreateAdNative();
            SdkInUse.RequestPermissionIfNecessary();
            return _adNative;
        }
    }

    protected override void Awake()
    {
        mInstance = this;
        _sdkInUse = Sdk;
    }

    protected override void Update() => mTasks.Drain();

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    // ---- rewarded video ----

    public void LoadExpressRewardAd()
    {
        if (rewardAd is not null)
        {
            Log.Info("广告已经加载");
            return;
        }
        AdNative.LoadRewardVideoAd(RewardSlot(), new RewardVideoAdListener(this));
    }

    public void ShowExpressRewardAd()
    {
        if (rewardAd is null)
        {
            Log.Warn("请先加载广告");
            return;
        }
        if (!rewardAd.IsDownloaded) return;
        var ad = rewardAd;
        rewardAd = null;
        bRewardAdShowing = true;
        ad.ShowRewardVideoAd();
    }

    // ---- full-screen video ----

    public void LoadExpressFullScreenVideoAd(bool bNeedShow)
    {
        bNeedShowInternalAds = bNeedShow;
        AdNative.LoadFullScreenVideoAd(FullScreenSlot(), new FullScreenVideoAdListener(this));
    }

    /// <summary>The interstitial's immediate show: mutes the game and marks the interstitial as on screen for the facade.</summary>
    public void ShowExpressFullScreenVideoAd()
    {
        if (fullScreenVideoAd is null)
        {
            Log.Warn("请先加载广告");
            return;
        }
        if (!fullScreenVideoAd.IsDownloaded) return;
        Prefs.SetString("LastFullScreenAdsTime", Time.NowTicks.ToString(CultureInfo.InvariantCulture));
        SoundManager.mInstance?.SetMute(true);
        if (AdsManager.Instance is { } facade)
        {
            facade.bShowingIInterialAds = true;
            facade.mShowInterialAdsTimeLong = 0f;
        }
        var ad = fullScreenVideoAd;
        fullScreenVideoAd = null;
        ad.ShowFullScreenVideoAd();
    }

    /// <summary>The plain show of a cached full-screen video: no mute, no facade flag, the ad stays held until it closes.</summary>
    private void ShowFullScreenVideoAd()
    {
        if (fullScreenVideoAd is null)
        {
            Log.Warn("请先加载广告");
            return;
        }
        if (fullScreenVideoAd.IsDownloaded) fullScreenVideoAd.ShowFullScreenVideoAd();
    }

    // ---- banner ----

    public void LoadExpressBannerAd(bool bNative)
    {
        CloseExpressBannerAds();
        bYuanSheng = bNative;
        _bannerWanted = true;
        AdNative.LoadExpressBannerAd(BannerSlot(bNative), new ExpressAdListener(this, 1));
    }

    public void CloseExpressBannerAds()
    {
        _bannerWanted = false;
        if (mExpressBannerAd is null) return;
        SdkInUse.NativeAdManager.DestroyExpressAd(mExpressBannerAd);
        mExpressBannerAd = null;
    }

    private void ShowExpressBannerAd()
    {
        if (mExpressBannerAd is null)
        {
            Log.Warn("请先加载广告");
            return;
        }
        mExpressBannerAd.SetSlideIntervalTime(30000);
        SdkInUse.NativeAdManager.ShowExpressBannerAd(mExpressBannerAd, new ExpressAdInteractionListener(this, 1), new ExpressAdDislikeCallback(this, 1));
    }

    /// <summary>Loads a full-screen video without showing it, then a rewarded video.</summary>
    public void Init()
    {
        LoadExpressFullScreenVideoAd(false);
        LoadExpressRewardAd();
    }

    // ---- requests ----

    private AdSlot RewardSlot() => new()
    {
        CodeId = mRewardCodeId,
        SupportDeepLink = true,
        ImageAcceptedWidth = 1080,
        ImageAcceptedHeight = 1920,
        ExpressViewAcceptedWidth = Screen.width,
        ExpressViewAcceptedHeight = Screen.height,
        RewardName = RewardName,
        RewardAmount = 1,
        UserID = DeviceIdentity.deviceUniqueIdentifier,
        MediaExtra = "media_extra",
        Orientation = AdOrientation.Vertical,
    };

    private AdSlot FullScreenSlot() => new()
    {
        CodeId = mFullScreenCodeId,
        SupportDeepLink = true,
        ImageAcceptedWidth = 1080,
        ImageAcceptedHeight = 1920,
        Orientation = AdOrientation.Vertical,
    };

    private AdSlot BannerSlot(bool bNative)
    {
        var (width, height) = bNative ? YuanShengBannerSize(Screen.width) : (600, 90);
        return new AdSlot
        {
            CodeId = bNative ? mYuanShengBannerCodeId : mBannerCodeId,
            SupportDeepLink = true,
            ImageAcceptedWidth = 1080,
            ImageAcceptedHeight = 1920,
            ExpressViewAcceptedWidth = width,
            ExpressViewAcceptedHeight = height,
            Orientation = AdOrientation.Horizontal,
            AdCount = 1,
        };
    }

    /// <summary>The native-style banner: half the screen width at a 600:500 shape on wide screens, else 600 x 500.</summary>
    public static (int Width, int Height) YuanShengBannerSize(int screenWidth)
    {
        var half = screenWidth / 2f;
        if (half <= 600f) return (600, 500);
        var width = (int)half;
        return (width, (int)(width / 600f * 500f));
    }

    // ---- listeners: called on the SDK's threads, they only post to the task list ----

    public sealed class RewardVideoAdListener : IRewardVideoAdListener
    {
        public readonly AdsBridge example;
        public RewardVideoAdListener(AdsBridge example) => this.example = example;

        public void OnError(int code, string message) => example.mTasks.Post(() =>
        {
            Log.Warn("OnRewardError: " + message);
            example.bRewardAdsLoadFailed = true;
        });

        public void OnRewardVideoAdLoad(IRewardVideoAd ad) => example.mTasks.Post(() =>
        {
            Log.Info("OnRewardVideoAdLoad");
            ad.SetRewardAdInteractionListener(new RewardAdInteractionListener(example, ad));
            ad.SetDownloadListener(new AppDownloadListener(example));
            example.rewardAd = ad;
        });

        public void OnRewardVideoCached() => example.mTasks.Post(() =>
        {
            Log.Info("OnRewardVideoCached");
            if (example.rewardAd is not null) example.rewardAd.IsDownloaded = true;
        });

        public void OnExpressRewardVideoAdLoad(IRewardVideoAd ad)
        {
        }
    }

    /// <summary>One per loaded rewarded video; it reports that video's end exactly once.</summary>
    public sealed class RewardAdInteractionListener : IRewardAdInteractionListener
    {
        public readonly AdsBridge example;
        private readonly IRewardVideoAd _ad;
        private bool _ended;

        public RewardAdInteractionListener(AdsBridge example, IRewardVideoAd ad)
        {
            this.example = example;
            _ad = ad;
        }

        public void OnAdShow() => example.mTasks.Post(() => Log.Info("rewardVideoAd show"));
        public void OnAdVideoBarClick() => example.mTasks.Post(() => Log.Info("rewardVideoAd bar click"));
        public void OnVideoComplete() => example.mTasks.Post(() => Log.Info("rewardVideoAd complete"));

        // A video that breaks off may never send its close; ending it here unfreezes the game and answers the purpose.
        public void OnVideoError() => example.mTasks.Post(() =>
        {
            Log.Warn("rewardVideoAd error");
            End();
        });

        public void OnAdClose() => example.mTasks.Post(() =>
        {
            Log.Info("rewardVideoAd close");
            // Only this video is gone; a video loaded meanwhile stays ready.
            if (ReferenceEquals(example.rewardAd, _ad)) example.rewardAd = null;
            End();
        });

        // Only a verified reward pays.
        public void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName) => example.mTasks.Post(() =>
        {
            Log.Info("verify:" + rewardVerify + " amount:" + rewardAmount + " name:" + rewardName);
            if (AdsManager.Instance is { } facade) facade.bAdsEffective = rewardVerify;
        });

        private void End()
        {
            if (_ended) return;
            _ended = true;
            example.bRewardAdShowing = false;
            EventManager.InvokeRewardAdsDone();
        }
    }

    public sealed class FullScreenVideoAdListener : IFullScreenVideoAdListener
    {
        public readonly AdsBridge example;
        public FullScreenVideoAdListener(AdsBridge example) => this.example = example;

        public void OnError(int code, string message) => example.mTasks.Post(() =>
        {
            Log.Warn("OnFullScreenError: " + message);
            example.bIntervialAdsFailedToLoad = true;
        });

        public void OnFullScreenVideoAdLoad(IFullScreenVideoAd ad) => example.mTasks.Post(() =>
        {
            Log.Info("OnFullScreenAdLoad");
            ad.SetFullScreenVideoAdInteractionListener(new FullScreenAdInteractionListener(example, ad));
            ad.SetDownloadListener(new AppDownloadListener(example));
            example.fullScreenVideoAd = ad;
        });

        public void OnFullScreenVideoCached() => example.mTasks.Post(() =>
        {
            Log.Info("OnFullScreenVideoCached");
            if (example.fullScreenVideoAd is not null) example.fullScreenVideoAd.IsDownloaded = true;
            if (!example.bNeedShowInternalAds) return;
            example.ShowFullScreenVideoAd();
            example.bNeedShowInternalAds = false;
        });

        public void OnExpressFullScreenVideoAdLoad(IFullScreenVideoAd ad)
        {
        }
    }

    public sealed class FullScreenAdInteractionListener : IFullScreenAdInteractionListener
    {
        public readonly AdsBridge example;
        private readonly IFullScreenVideoAd _ad;

        public FullScreenAdInteractionListener(AdsBridge example, IFullScreenVideoAd ad)
        {
            this.example = example;
            _ad = ad;
        }

        public void OnAdShow() => example.mTasks.Post(() => Log.Info("fullScreenVideoAd show"));
        public void OnAdVideoBarClick() => example.mTasks.Post(() => Log.Info("fullScreenVideoAd bar click"));
        public void OnVideoComplete() => example.mTasks.Post(() => Log.Info("fullScreenVideoAd complete"));
        public void OnVideoError() => example.mTasks.Post(() => Log.Info("fullScreenVideoAd OnVideoError"));
        public void OnSkippedVideo() => example.mTasks.Post(() => Log.Info("fullScreenVideoAd OnSkippedVideo"));

        public void OnAdClose() => example.mTasks.Post(() =>
        {
            Log.Info("fullScreenVideoAd close");
            if (ReferenceEquals(example.fullScreenVideoAd, _ad)) example.fullScreenVideoAd = null;
        });
    }

    public sealed class ExpressAdListener : IExpressAdListener
    {
        public readonly AdsBridge example;
        /// <summary>0 feed, 1 banner, 2 interstitial.</summary>
        public readonly int type;

        public ExpressAdListener(AdsBridge example, int type)
        {
            this.example = example;
            this.type = type;
        }

        public void OnError(int code, string message) => example.mTasks.Post(() => Log.Warn("onExpressAdError: " + message));

        public void OnExpressAdLoad(IReadOnlyList<IExpressAd> ads)
        {
            var first = ads.Count > 0 ? ads[0] : null;
            example.mTasks.Post(() =>
            {
                Log.Info("OnExpressAdLoad");
                if (first is null) return;
                switch (type)
                {
                    case 1: example.OnBannerLoaded(first); break;
                    case 0: example.mExpressFeedad = first; break;
                    case 2: example.mExpressInterstitialAd = first; break;
                }
            });
        }
    }

    public sealed class ExpressAdInteractionListener : IExpressAdInteractionListener
    {
        public readonly AdsBridge example;
        public readonly int type;

        public ExpressAdInteractionListener(AdsBridge example, int type)
        {
            this.example = example;
            this.type = type;
        }

        public void OnAdClicked() => Post("express OnAdClicked,type:");
        public void OnAdShow() => Post("express OnAdShow,type:");
        public void OnAdViewRenderError(int code, string message) => example.mTasks.Post(() => Log.Warn("express OnAdViewRenderError,type:" + type));
        public void OnAdViewRenderSucc(float width, float height) => Post("express OnAdViewRenderSucc,type:");
        public void OnAdClose() => Post("express OnAdClose,type:");

        // Ordinary events of a banner: information, not errors.
        private void Post(string line) => example.mTasks.Post(() => Log.Info(line + type));
    }

    public sealed class ExpressAdDislikeCallback : IDislikeInteractionCallback
    {
        public readonly AdsBridge example;
        public readonly int type;

        public ExpressAdDislikeCallback(AdsBridge example, int type)
        {
            this.example = example;
            this.type = type;
        }

        public void OnCancel() => example.mTasks.Post(() => Log.Info("express dislike OnCancel"));
        public void OnRefuse() => example.mTasks.Post(() => Log.Info("express dislike onRefuse"));

        public void OnSelected(int index, string reason) => example.mTasks.Post(() =>
        {
            Log.Info("express dislike OnSelected:" + reason);
            var manager = example.SdkInUse.NativeAdManager;
            if (type == 1 && example.mExpressBannerAd is { } banner)
            {
                manager.DestroyExpressAd(banner);
                example.mExpressBannerAd = null;
            }
            else if (type == 0 && example.mExpressFeedad is { } feed)
            {
                manager.DestroyExpressAd(feed);
                example.mExpressFeedad = null;
            }
        });
    }

    public sealed class AppDownloadListener : IAppDownloadListener
    {
        public readonly AdsBridge example;
        public AppDownloadListener(AdsBridge example) => this.example = example;

        public void OnIdle()
        {
        }

        public void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName) =>
            example.mTasks.Post(() => Log.Info("下载中，点击下载区域暂停"));

        public void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName) =>
            example.mTasks.Post(() => Log.Info("下载暂停，点击下载区域继续"));

        public void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName) =>
            example.mTasks.Post(() => Log.Warn("下载失败，点击下载区域重新下载"));

        public void OnDownloadFinished(long totalBytes, string fileName, string appName) =>
            example.mTasks.Post(() => Log.Info("下载完成，点击下载区域重新下载"));

        public void OnInstalled(string fileName, string appName) =>
            example.mTasks.Post(() => Log.Info("安装完成，点击下载区域打开"));
    }

    /// <summary>A loaded banner replaces the shown one and appears at once, unless it was closed while loading.</summary>
    private void OnBannerLoaded(IExpressAd ad)
    {
        if (!_bannerWanted)
        {
            SdkInUse.NativeAdManager.DestroyExpressAd(ad);
            return;
        }
        if (mExpressBannerAd is { } shown && !ReferenceEquals(shown, ad)) SdkInUse.NativeAdManager.DestroyExpressAd(shown);
        mExpressBannerAd = ad;
        ShowExpressBannerAd();
    }
}
