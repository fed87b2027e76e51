// Stand-in until its own work lands.
using Engine;

/// <summary>The analytics singleton: one method per named event. This stand-in only keeps the event names.</summary>
public class AnalyzeManager
{
    private static AnalyzeManager? _instance;

    public static AnalyzeManager Instance => _instance ??= new AnalyzeManager();

    /// <summary>The events sent so far, with the number appended as the real service names them.</summary>
    internal readonly List<string> Sent = new();

    public void StartApp() => Send("StartApp");
    public void FirstLogin() => Send("FirstLogin");
    public void PlaySuperLevel(int level) => Send("PlaySuperLevel:" + level);
    public void ShowAdsForOpenSuperLevel(int level) => Send("ShowAdsForOpenSuperLevel:" + level);
    public void ShowAdsForOpenSuperLevelDone(int level) => Send("ShowAdsForOpenSuperLevelDone:" + level);
    public void ViewAdsForUnlock51LevelDone() => Send("ViewAdsForUnlock51LevelDone");
    public void GuideDone(int index) => Send("GuideDone:" + index);

    private void Send(string name)
    {
        Sent.Add(name);
        Log.Info("analytics: " + name);
    }

    internal static void ResetForTests() => _instance = null;
}
