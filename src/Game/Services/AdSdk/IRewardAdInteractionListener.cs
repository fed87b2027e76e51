/// <summary>What happens to a rewarded video on screen.</summary>
public interface IRewardAdInteractionListener
{
    void OnAdShow();
    void OnAdVideoBarClick();
    void OnAdClose();
    void OnVideoComplete();
    void OnVideoError();
    void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName);
}
