using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// The ad services on a level stage, over an ad stand-in without load delay: a level that sells for a
/// rewarded video meets a video that is ready (or never becomes ready), and the test ends it.
/// </summary>
public sealed class StageAds : IDisposable
{
    public readonly AdsStandIn StandIn;
    public readonly AdsBridge Bridge;
    public readonly AdsManager Ads;
    public readonly List<string> Toasts = new();
    private readonly LevelStage _stage;

    public StageAds(LevelStage stage, AdFill rewarded)
    {
        _stage = stage;
        GamePaths.DataFolder = stage.Host.DataFolder;
        StandIn = new AdsStandIn(new AdsStandInSettings { loadDelaySeconds = 0f, rewarded = rewarded });
        AdsBridge.Sdk = StandIn;
        EventManager.noticePopUp += (text, _) => Toasts.Add(text);
        var go = new GameObject("Services");
        Bridge = go.AddComponent<AdsBridge>();
        Ads = go.AddComponent<AdsManager>();
        stage.Host.RunFrame();
        Settle();
    }

    public bool VideoOpen => StandIn.video is { outcome: null };

    /// <summary>Lets the stand-in's callbacks arrive and be handled.</summary>
    public void Settle()
    {
        for (var i = 0; i < 50; i++)
        {
            StandIn.WaitIdle();
            if (Bridge.mTasks.Count == 0) return;
            _stage.Host.RunFrame();
        }
        throw new TimeoutException("the ad callbacks did not settle");
    }

    public void Dispose()
    {
        StandIn.Dispose();
        AdsBridge.ResetSdk();
        GamePaths.DataFolder = null;
        Time.timeScale = 1f;
    }
}
