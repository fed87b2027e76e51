// Stand-in until its own work lands.
using Engine;

/// <summary>The analytics calls of the resort and the chest; they send nothing until the bridge lands.</summary>
public sealed class AnalyzeManager : Component
{
    private static AnalyzeManager? _instance;

    public static AnalyzeManager Instance => _instance ??= new AnalyzeManager();

    public void AnalyLouCengKaiYe(int id)
    {
    }

    public void ShowAdsForDoubleDaLouJinBiDone()
    {
    }

    public void GuideDone(int index)
    {
    }
}
