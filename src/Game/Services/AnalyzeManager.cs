// Stand-in until the platform service work lands.
using System.Globalization;
using Engine;

/// <summary>The analytics singleton; only the events the level base, the level screen and the win panel send.</summary>
public sealed class AnalyzeManager : Component
{
    private static AnalyzeManager? _Instance;

    /// <summary>Where events go; none until a host or test sets one.</summary>
    public static IAnalyticsService? Service { get; set; }

    public bool bNeedReportASTCNotSupport;

    public static AnalyzeManager Instance
    {
        get
        {
            if (_Instance is null || _Instance.IsDestroyed)
            {
                _Instance = new GameObject("AnalyzeManager").AddComponent<AnalyzeManager>();
                _Instance.bNeedReportASTCNotSupport = false;
            }
            return _Instance;
        }
    }

    public void SetDengJi(int level)
    {
    }

    public void PlayLevel(int level) => Send("PlayLevel:", level);
    public void Play51Level(int level) => Send("Play51Level:", level);
    public void OnLevelWinFromLouCeng(int level) => Send("OnLevelWinFromLouCeng:", level);
    public void OnLevelWin(int level) => Send("OnLevelWin:", level);
    public void OnLevelFail(int level) => Send("OnLevelFail:", level);
    public void On51LevelFail(int level) => Send("On51LevelFail:", level);
    public void On51LevelWin(int level) => Send("On51LevelWin:", level);
    public void ViewAdsForSkip51LevelDone(int nLevel) => Send("ViewAdsForSkip51LevelDone:", nLevel);
    public void ViewAdsForSkipLevelDone(int nLevel) => Send("ViewAdsForSkipLevelDone:", nLevel);
    public void AnalyClickAdsFromGameWin() => Send("AnalyClickAdsFromGameWin");
    public void AnalyClickAdsFromGameWinDone() => Send("AnalyClickAdsFromGameWinDone");

    private static void Send(string name, int number) => Send(name + number.ToString(CultureInfo.InvariantCulture));

    private static void Send(string name) => Service?.SendEvent(name);
}
