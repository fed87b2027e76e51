/// <summary>Answers a full-screen video load.</summary>
public interface IFullScreenVideoAdListener
{
    void OnError(int code, string message);
    void OnFullScreenVideoAdLoad(IFullScreenVideoAd ad);
    /// <summary>
    /// Names no ad: AdsBridge marks the one it holds, so the load must be handled first.
    /// </summary>
    void OnFullScreenVideoCached();
    void OnExpressFullScreenVideoAdLoad(IFullScreenVideoAd ad);
}
