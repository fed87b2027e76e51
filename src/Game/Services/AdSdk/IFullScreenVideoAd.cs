/// <summary>A loaded full-screen video (the interstitial). The game sets <see cref="IsDownloaded"/> when the SDK reports it cached.</summary>
public interface IFullScreenVideoAd
{
    bool IsDownloaded { get; set; }
    void SetFullScreenVideoAdInteractionListener(IFullScreenAdInteractionListener listener);
    void SetDownloadListener(IAppDownloadListener listener);
    void ShowFullScreenVideoAd();
}
