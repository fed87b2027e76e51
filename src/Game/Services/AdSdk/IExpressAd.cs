/// <summary>A loaded express ad (the bottom banner).</summary>
public interface IExpressAd
{
    void SetSlideIntervalTime(int milliseconds);
}
