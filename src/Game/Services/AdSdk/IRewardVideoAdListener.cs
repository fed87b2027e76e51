/// <summary>Answers a rewarded-video load.</summary>
public interface IRewardVideoAdListener
{
    void OnError(int code, string message);
    void OnRewardVideoAdLoad(IRewardVideoAd ad);
    /// <summary>
    /// Passes no ad, so AdsBridge marks the held one, if any, as ready to show.
    /// </summary>
    void OnRewardVideoCached();
    void OnExpressRewardVideoAdLoad(IRewardVideoAd ad);
}
