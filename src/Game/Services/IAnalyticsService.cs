/// <summary>The analytics service: custom events by bare name; what it answers is never looked at.</summary>
public interface IAnalyticsService
{
    void SendEvent(string name);
}
