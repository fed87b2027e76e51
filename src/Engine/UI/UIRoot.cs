namespace Engine;

/// <summary>
/// The root of the UI: decides how many UI units the screen shows. The design screen is
/// 1080 x 1920 units; fitting the width shows exactly 1080 units across (a taller screen shows more
/// height), fitting the height shows exactly 1920 units from bottom to top (a wider screen shows more
/// width). With both set the whole design screen stays visible: the width is fitted on screens taller
/// than 9:16, the height otherwise. With neither set the height is fitted.
/// </summary>
/// <remarks>
/// World space of the UI is in UI units with its origin at the centre of the screen, so the root
/// changes how units map to pixels (<see cref="pixelsPerUnit"/>), not the objects' positions.
/// When several roots are enabled in a world, the one enabled last governs the projection.
/// <see cref="onScaleChanged"/> is raised when the root's active height differs from the one it
/// last reported, starting from the design height: on its first frame on a screen that is not 9:16
/// (when the fit makes a difference), after a screen resize, and after a fit switch.
/// </remarks>
public sealed class UIRoot : Component
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;

    private static readonly List<UIRoot> Enabled = new();
    private bool _fitWidth = true;
    private bool _fitHeight = true;
    private float _reportedHeight = DesignHeight;

    /// <summary>Raised with the root whose scale changed.</summary>
    public static event Action<UIRoot>? onScaleChanged;

    public bool fitWidth
    {
        get => _fitWidth;
        set { _fitWidth = value; RefreshIfStarted(); }
    }

    public bool fitHeight
    {
        get => _fitHeight;
        set { _fitHeight = value; RefreshIfStarted(); }
    }

    /// <summary>The screen height in UI units.</summary>
    public float activeHeight => ActiveHeightFor(_fitWidth, _fitHeight);

    /// <summary>Screen pixels per UI unit (Screen.height / activeHeight).</summary>
    public float pixelsPerUnit => Screen.height / activeHeight;

    /// <summary>The governing root of the current world, or null when none is enabled.</summary>
    public static UIRoot? current => CurrentIn(World.Current);

    internal static UIRoot? CurrentIn(World world)
    {
        for (var i = Enabled.Count - 1; i >= 0; i--)
        {
            var r = Enabled[i];
            if (r.gameObjectOrNull is { } go && go.World == world && !r.IsDestroyed) return r;
        }
        return null;
    }

    /// <summary>The active height a root with these settings has on the current screen.</summary>
    public static float ActiveHeightFor(bool fitWidth, bool fitHeight)
    {
        var w = Screen.width;
        var h = Screen.height;
        var widthFitted = DesignWidth * (float)h / w;
        if (fitWidth && fitHeight)
        {
            // Taller than 9:16 (compared without rounding): fitting the height would cut the sides.
            var taller = (long)w * DesignHeight < (long)h * DesignWidth;
            return taller ? widthFitted : DesignHeight;
        }
        return fitWidth ? widthFitted : DesignHeight;
    }

    protected internal override void OnEnable()
    {
        Enabled.Remove(this);
        Enabled.Add(this);
        Screen.SizeChanged += RefreshIfStarted;
        if (Started) Refresh();
    }

    protected internal override void OnDisable()
    {
        Enabled.Remove(this);
        Screen.SizeChanged -= RefreshIfStarted;
    }

    protected internal override void OnDestroy() => Enabled.Remove(this);

    protected internal override void Start() => Refresh();

    protected internal override void Update() => Refresh();

    private void RefreshIfStarted()
    {
        if (Started && Live && !IsDestroyed) Refresh();
    }

    private void Refresh()
    {
        var h = activeHeight;
        if (h == _reportedHeight) return;
        _reportedHeight = h;
        var handlers = onScaleChanged;
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action<UIRoot>)d)(this); }
            catch (Exception ex) { Log.Exception(ex, $"scale-changed handler of {this}"); }
        }
    }
}
