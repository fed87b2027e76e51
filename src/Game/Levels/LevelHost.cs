using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The play area every level is shown in: the level screen, the developer level view and the tests all
/// load levels through it. It sits on the play-area object, which it places at <see cref="PlayAreaCentre"/>;
/// it builds "Prefab/Levels/Level" + index and swaps it for the level shown in the order the level
/// contract promises (old WillClose, instantiate, new WillStart, old CleanData, destroy old, place, new
/// InitData), reports what the level raises while the host is enabled, and reloads after a real loss.
/// It also offers the objects of the current level to touch scripts by name.
/// </summary>
public sealed class LevelHost : Component
{
    public const string TemplatePrefix = "Prefab/Levels/Level";

    /// <summary>Centre of the play area (1080 x 1400 under the title bar) on the 1080 x 1920 design screen.</summary>
    public static readonly Vector3 PlayAreaCentre = new(0, -240, 0);

    // On screens wider than this (width / height) the level sits lower, clear of the title.
    private const float LowerLevelAspect = 0.7470703125f;
    private const float LowerLevelBy = 60f;

    /// <summary>The level shown, or null before the first load.</summary>
    public LevelBase? Level { get; private set; }

    /// <summary>The template the level was built from.</summary>
    public string TemplatePath { get; private set; } = "";

    /// <summary>
    /// What follows a real loss. By default the same template is built again; the level screen sets its
    /// own reload, which rebuilds the screen around the level as well.
    /// </summary>
    public Action? Reload { get; set; }

    /// <summary>Every outcome the shown level raises; the flag says the mark goes at the finger.</summary>
    public event Action<LevelOutcome, bool>? Reported;

    /// <summary>A level has been built and placed, after its InitData.</summary>
    public event Action<LevelBase>? Loaded;

    public static string TemplatePathOf(int index) => TemplatePrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The index at the end of "Prefab/Levels/Level12", or null for any other path.</summary>
    public static int? IndexOf(string templatePath) =>
        templatePath.StartsWith(TemplatePrefix, StringComparison.Ordinal)
        && int.TryParse(templatePath.AsSpan(TemplatePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n : null;

    protected override void Awake()
    {
        transform.localPosition = PlayAreaCentre;
        gameObject.World.TouchTargets = new LevelTouchTargets(() => Level);
    }

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeShowWin(OnShowWin));
        DropOnDisable(EventManager.SubscribeShowError(OnShowError));
        DropOnDisable(EventManager.SubscribeGameWin(OnGameWin));
        DropOnDisable(EventManager.SubscribeGameFailWithOutReset(OnGameFailWithOutReset));
        DropOnDisable(EventManager.SubscribeGameFail(OnGameFail));
    }

    public LevelBase? Load(int index) => Load(TemplatePathOf(index));

    /// <summary>
    /// Builds the template and swaps it for the level shown. A template without a level script on its
    /// root is destroyed again with an error naming it, and null is returned.
    /// </summary>
    public LevelBase? Load(string templatePath)
    {
        var old = Level;
        old?.WillClose();
        var created = gameObject.World.Instantiate(templatePath);
        var level = created.GetComponent<LevelBase>();
        if (level is null)
        {
            GameObject.Destroy(created);
            Log.Error($"{templatePath}: its root has no level script (a LevelBase component)");
            return null;
        }
        level.WillStart();
        if (old is not null && !old.IsDestroyed)
        {
            old.CleanData();
            // Hidden at once, so a sequence of the old level cannot reach its outcome in this frame.
            old.gameObject.SetActive(false);
            GameObject.Destroy(old.gameObject);
        }

        Level = level;
        TemplatePath = templatePath;
        var t = level.transform;
        t.SetParent(transform, false);
        t.localScale = Vector3.One;
        t.localPosition = (float)Screen.width / Screen.height >= LowerLevelAspect ? new Vector3(0, -LowerLevelBy, 0) : Vector3.Zero;
        level.InitData();
        Loaded?.Invoke(level);
        return level;
    }

    private void OnShowWin(bool bUseMousePos) => Reported?.Invoke(LevelOutcome.WinMark, bUseMousePos);

    private void OnShowError(bool bUseMousePos) => Reported?.Invoke(LevelOutcome.FailMark, bUseMousePos);

    private void OnGameWin() => Reported?.Invoke(LevelOutcome.Win, false);

    private void OnGameFailWithOutReset() => Reported?.Invoke(LevelOutcome.SoftFail, false);

    private void OnGameFail()
    {
        Reported?.Invoke(LevelOutcome.Loss, false);
        if (Reload is { } reload)
        {
            reload();
            return;
        }
        EventManager.InvokeClearMultiTouch();
        Load(TemplatePath);
    }
}
