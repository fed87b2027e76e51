using System.Globalization;
using Engine;

/// <summary>
/// The simulated video: a dark screen over everything, clearly marked as a simulated ad, with a
/// countdown on unscaled time (the game is frozen underneath) and the buttons "Finish" and
/// "Close early". The countdown reaching zero finishes the video. It ends once, then removes itself.
/// </summary>
public sealed class AdsStandInOverlay : Component
{
    public const string Title = "模拟广告 / Simulated ad";
    public const string RewardedKind = "激励视频 · Rewarded video";
    public const string FullScreenKind = "插屏视频 · Full-screen video";
    public const string Notice = "本地替身，没有真实广告网络 · local stand-in, no ad network";
    public const string RewardHint = "看完即可获得奖励 · watch to the end for the reward";
    public const string CountdownUnit = "秒 · seconds left";

    /// <summary>Above every game panel and the stand-in banner.</summary>
    public const int PanelDepth = 30000;

    private Action? _onFinish;
    private Action? _onCloseEarly;
    private Action? _onFail;
    private float _seconds;
    private float? _failAfter;
    private float _elapsed;
    private Label _countdown = null!;
    private Sprite _progress = null!;

    /// <summary>How the video ended: null while it plays.</summary>
    public string? outcome { get; private set; }

    public float remainingSeconds => Math.Max(0f, _seconds - _elapsed);

    public StandInButton finishButton { get; private set; } = null!;
    public StandInButton closeButton { get; private set; } = null!;

    /// <summary>Opens the overlay in the current world.</summary>
    public static AdsStandInOverlay Open(bool rewarded, float seconds, float? failAfterSeconds, Action onFinish, Action onCloseEarly, Action? onFail)
    {
        var root = GameObject.CreateInactive("SimulatedAd");
        root.AddComponent<Panel>().depth = PanelDepth;
        var overlay = root.AddComponent<AdsStandInOverlay>();
        overlay._onFinish = onFinish;
        overlay._onCloseEarly = onCloseEarly;
        overlay._onFail = onFail;
        overlay._seconds = Math.Max(0.1f, seconds);
        overlay._failAfter = failAfterSeconds;
        overlay.Build(root.transform, rewarded);
        root.SetActive(true);
        return overlay;
    }

    private void Build(Transform root, bool rewarded)
    {
        var white = Color.White;
        var grey = new Color(0.72f, 0.74f, 0.8f);
        // Larger than the design screen, so no letterbox rounding shows the game at an edge.
        StandInWidgets.Rect(root, "Backdrop", 0, 0, 1240, 2200, new Color(0.04f, 0.05f, 0.08f, 0.96f), 0);
        StandInWidgets.Rect(root, "Ribbon", 0, 850, 1240, 170, new Color(0.78f, 0.2f, 0.22f), 1);
        StandInWidgets.Text(root, "Title", Title, 0, 860, 64, white, 2, bold: true);
        StandInWidgets.Text(root, "Notice", Notice, 0, 720, 30, grey, 2);

        StandInWidgets.Rect(root, "Screen", 0, 290, 960, 560, new Color(0.15f, 0.21f, 0.33f), 1);
        StandInWidgets.Text(root, "Kind", rewarded ? RewardedKind : FullScreenKind, 0, 500, 44, white, 2, bold: true);
        _countdown = StandInWidgets.Text(root, "Countdown", "", 0, 300, 220, white, 2, bold: true);
        StandInWidgets.Text(root, "Unit", CountdownUnit, 0, 120, 36, grey, 2);

        StandInWidgets.Rect(root, "ProgressBack", 0, -40, 960, 28, new Color(0.24f, 0.25f, 0.3f), 1);
        _progress = StandInWidgets.Rect(root, "Progress", 0, -40, 960, 28, new Color(0.32f, 0.82f, 0.52f), 2);
        _progress.fillDirection = FillDirection.Horizontal;
        _progress.fillAmount = 0f;
        if (rewarded) StandInWidgets.Text(root, "Hint", RewardHint, 0, -150, 36, grey, 2);

        finishButton = StandInWidgets.Button(root, "FinishButton", "Finish", -240, -560, new Color(0.2f, 0.62f, 0.36f), 3, Finish);
        closeButton = StandInWidgets.Button(root, "CloseEarlyButton", "Close early", 240, -560, new Color(0.56f, 0.26f, 0.26f), 3, CloseEarly);
        Refresh();
    }

    protected override void Update()
    {
        if (outcome is not null) return;
        _elapsed += Time.unscaledDeltaTime;
        if (_failAfter is { } failAt && _elapsed >= failAt && _onFail is not null)
        {
            End("failed", _onFail);
            return;
        }
        if (_elapsed >= _seconds)
        {
            Finish();
            return;
        }
        Refresh();
    }

    /// <summary>The video played to its end (the "Finish" button or the countdown).</summary>
    public void Finish() => End("finished", _onFinish);

    /// <summary>The player closed the video before its end.</summary>
    public void CloseEarly() => End("closed early", _onCloseEarly);

    private void End(string how, Action? report)
    {
        if (outcome is not null) return;
        outcome = how;
        GameObject.Destroy(gameObject);
        report?.Invoke();
    }

    private void Refresh()
    {
        _countdown.text = Math.Ceiling(remainingSeconds).ToString(CultureInfo.InvariantCulture);
        _progress.fillAmount = Math.Clamp(_elapsed / _seconds, 0f, 1f);
    }
}
