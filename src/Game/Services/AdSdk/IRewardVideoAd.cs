/// <summary>A loaded rewarded video. The game sets <see cref="IsDownloaded"/> when the SDK reports it cached.</summary>
public interface IRewardVideoAd
{
    bool IsDownloaded { get; set; }
    void SetRewardAdInteractionListener(IRewardAdInteractionListener listener);
    void SetDownloadListener(IAppDownloadListener listener);
    void ShowRewardVideoAd();
}
