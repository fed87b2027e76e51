/// <summary>What happens to a full-screen video on screen.</summary>
public interface IFullScreenAdInteractionListener
{
    void OnAdShow();
    void OnAdVideoBarClick();
    void OnAdClose();
    void OnVideoComplete();
    void OnVideoError();
    void OnSkippedVideo();
}
