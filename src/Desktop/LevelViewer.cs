using Engine;

namespace Desktop;

/// <summary>
/// Loads a level template the way the level screen does (old WillClose, instantiate, new WillStart, old
/// CleanData, destroy old, place, new InitData), shows the marks the level asks for, and reloads after a
/// real loss.
/// </summary>
public sealed class LevelViewer : Component
{
    private const float FailMarkSeconds = 1f;

    public Transform mLevelItemsRoot = null!;
    public GameObject mWinMark = null!;
    public GameObject mFailMark = null!;
    public string mTemplatePath = "";

    private LevelBase? _level;
    private float _failMarkLeft;

    protected override void Awake()
    {
        gameObject.World.TouchTargets = new LevelTouchTargets(() => _level);
        EventManager.showWin += OnShowWin;
        EventManager.showError += OnShowError;
        EventManager.gameFail += Load;
        EventManager.gameWin += OnGameWin;
    }

    protected override void OnDestroy()
    {
        EventManager.showWin -= OnShowWin;
        EventManager.showError -= OnShowError;
        EventManager.gameFail -= Load;
        EventManager.gameWin -= OnGameWin;
    }

    protected override void Update()
    {
        if (_failMarkLeft <= 0) return;
        _failMarkLeft -= Time.unscaledDeltaTime;
        if (_failMarkLeft <= 0) mFailMark.SetActive(false);
    }

    public void Load()
    {
        mWinMark.SetActive(false);
        mFailMark.SetActive(false);
        EventManager.InvokeClearMultiTouch();
        var old = _level;
        old?.WillClose();
        var go = gameObject.World.Instantiate(mTemplatePath, mLevelItemsRoot);
        var level = go.GetComponent<LevelBase>()
            ?? throw new InvalidOperationException($"{mTemplatePath} has no level script on its root");
        level.WillStart();
        if (old is not null && !old.IsDestroyed)
        {
            old.CleanData();
            old.gameObject.SetActive(false);
            GameObject.Destroy(old.gameObject);
        }
        _level = level;
        go.transform.localPosition = System.Numerics.Vector3.Zero;
        go.transform.localScale = System.Numerics.Vector3.One;
        level.InitData();
    }

    private void OnShowWin(bool bUseMousePos) => Place(mWinMark, bUseMousePos);

    private void OnShowError(bool bUseMousePos)
    {
        Place(mFailMark, bUseMousePos);
        _failMarkLeft = FailMarkSeconds;
    }

    private void OnGameWin() => Log.Info($"{mTemplatePath}: gameWin");

    private static void Place(GameObject mark, bool bUseMousePos)
    {
        mark.transform.position = bUseMousePos && MultiTouchManager.Instance is { } touch
            ? UiSpace.ScreenToWorld(touch.mLastPosition)
            : System.Numerics.Vector3.Zero;
        mark.SetActive(true);
    }
}
