namespace Game.Tests.Core;

/// <summary>An analytics service for tests: keeps the names of the events sent, in order.</summary>
internal sealed class AnalyticsRecorder(List<string> into) : IAnalyticsService
{
    public void SendEvent(string name) => into.Add(name);
}
