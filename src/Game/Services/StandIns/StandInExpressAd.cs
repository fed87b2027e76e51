/// <summary>A banner of the ad stand-in; the native-ad manager shows it as a bar at the bottom.</summary>
public sealed class StandInExpressAd : IExpressAd
{
    internal StandInExpressAd(AdSlot slot) => this.slot = slot;

    public AdSlot slot { get; }
    public int slideIntervalMilliseconds { get; private set; }
    internal AdsStandInBannerBar? bar { get; set; }

    public void SetSlideIntervalTime(int milliseconds) => slideIntervalMilliseconds = milliseconds;
}
