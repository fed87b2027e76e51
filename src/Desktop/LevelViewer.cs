using Engine;

namespace Desktop;

/// <summary>
/// The developer level view around a <see cref="LevelHost"/>: shows the check and cross marks the level
/// asks for, logs the win, and leaves loading, swapping and reloading to the host.
/// </summary>
public sealed class LevelViewer : Component
{
    private const float FailMarkSeconds = 1f;

    public GameObject mWinMark = null!;
    public GameObject mFailMark = null!;

    private LevelHost? _host;
    private float _failMarkLeft;

    /// <summary>Shows what <paramref name="host"/> reports from now on.</summary>
    public void Watch(LevelHost host)
    {
        _host = host;
        host.Reported += OnReported;
        host.Loaded += OnLoaded;
    }

    protected override void OnDestroy()
    {
        if (_host is null) return;
        _host.Reported -= OnReported;
        _host.Loaded -= OnLoaded;
    }

    protected override void Update()
    {
        if (_failMarkLeft <= 0) return;
        _failMarkLeft -= Time.unscaledDeltaTime;
        if (_failMarkLeft <= 0) mFailMark.SetActive(false);
    }

    private void OnLoaded(LevelBase level)
    {
        mWinMark.SetActive(false);
        mFailMark.SetActive(false);
    }

    private void OnReported(LevelOutcome outcome, bool atFinger)
    {
        switch (outcome)
        {
            case LevelOutcome.WinMark:
                Place(mWinMark, atFinger);
                break;
            case LevelOutcome.FailMark:
                Place(mFailMark, atFinger);
                _failMarkLeft = FailMarkSeconds;
                break;
            case LevelOutcome.Win:
                Log.Info($"{_host!.TemplatePath}: gameWin");
                break;
        }
    }

    private void Place(GameObject mark, bool atFinger)
    {
        mark.transform.position = atFinger && MultiTouchManager.Instance is { } touch
            ? UiSpace.ScreenToWorld(touch.mLastPosition)
            : _host!.transform.position;
        mark.SetActive(true);
    }
}
