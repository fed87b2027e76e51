/// <summary>The SDK's ad loader: one request per call, answered through the listener.</summary>
public interface IAdNative
{
    void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener);
    void LoadFullScreenVideoAd(AdSlot slot, IFullScreenVideoAdListener listener);
    void LoadExpressBannerAd(AdSlot slot, IExpressAdListener listener);
}
