/// <summary>Shows and destroys express banners.</summary>
public interface INativeAdManager
{
    void ShowExpressBannerAd(IExpressAd ad, IExpressAdInteractionListener listener, IDislikeInteractionCallback dislike);
    void DestroyExpressAd(IExpressAd ad);
}
