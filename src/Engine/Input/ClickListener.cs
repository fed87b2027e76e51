using System.Reflection;

namespace Engine;

/// <summary>
/// Receives the presses and clicks of the hit box on its object. Code subscribes to
/// <see cref="onClick"/> and <see cref="onPress"/>; a template names a <see cref="target"/> component
/// and the method names to call on it (a click method takes no argument or the object; a press
/// method takes the down flag, or the object and the down flag).
/// </summary>
public sealed class ClickListener : Component
{
    private MethodInfo? _clickMethod, _pressMethod;
    private string? _resolvedClick, _resolvedPress;
    private Type? _resolvedFor;

    /// <summary>A press went down and came up on this object.</summary>
    public Action<GameObject>? onClick;

    /// <summary>A press on this object went down (true) or up (false, wherever it came up).</summary>
    public Action<GameObject, bool>? onPress;

    /// <summary>
    /// A click came within <see cref="DoubleClickSeconds"/> (unscaled) of the one before it on this
    /// object; raised after that second click's own <see cref="onClick"/>. A third quick click starts a
    /// new pair rather than making a second double click.
    /// </summary>
    public Action<GameObject>? onDoubleClick;

    // The usual desktop double-click time: a player's two taps on a phone come well inside it.
    public const float DoubleClickSeconds = 0.5f;

    // Unscaled, so a double tap still counts while the game is paused; null when no click waits for its pair.
    private float? _lastClickTime;

    public Component? target { get; set; }
    public string clickMethod { get; set; } = "";
    public string pressMethod { get; set; } = "";

    /// <summary>Adds a click handler and returns its removal (for a component's DropOnDestroy or DropOnDisable).</summary>
    public Action SubscribeClick(Action<GameObject> handler)
    {
        onClick += handler;
        return () => onClick -= handler;
    }

    /// <summary>Adds a double-click handler and returns its removal.</summary>
    public Action SubscribeDoubleClick(Action<GameObject> handler)
    {
        onDoubleClick += handler;
        return () => onDoubleClick -= handler;
    }

    /// <summary>Adds a press handler and returns its removal.</summary>
    public Action SubscribePress(Action<GameObject, bool> handler)
    {
        onPress += handler;
        return () => onPress -= handler;
    }

    /// <summary>The listener on <paramref name="go"/>, added when it has none.</summary>
    public static ClickListener Get(GameObject go) => go.GetComponent<ClickListener>() ?? go.AddComponent<ClickListener>();

    internal void RaiseClick()
    {
        if (onClick is { } click)
            foreach (var d in click.GetInvocationList())
                Guard("click handler", () => ((Action<GameObject>)d)(gameObject));
        if (clickMethod.Length > 0 && Resolve() is { } t && _clickMethod is { } m)
            Guard($"{t.GetType().Name}.{clickMethod}", () => m.Invoke(t, m.GetParameters().Length == 0 ? null : new object[] { gameObject }));

        var now = Time.unscaledTime;
        if (_lastClickTime is { } last && now - last <= DoubleClickSeconds)
        {
            _lastClickTime = null;
            if (onDoubleClick is { } dbl)
                foreach (var d in dbl.GetInvocationList())
                    Guard("double-click handler", () => ((Action<GameObject>)d)(gameObject));
        }
        else _lastClickTime = now;
    }

    internal void RaisePress(bool down)
    {
        if (onPress is { } press)
            foreach (var d in press.GetInvocationList())
                Guard("press handler", () => ((Action<GameObject, bool>)d)(gameObject, down));
        if (pressMethod.Length > 0 && Resolve() is { } t && _pressMethod is { } m)
            Guard($"{t.GetType().Name}.{pressMethod}", () => m.Invoke(t, m.GetParameters().Length == 1 ? new object[] { down } : new object[] { gameObject, down }));
    }

    private Component? Resolve()
    {
        var t = target;
        if (t is null || t.IsDestroyed)
        {
            Log.Error($"{this}: no target component for {(clickMethod.Length > 0 ? clickMethod : pressMethod)}");
            return null;
        }
        var type = t.GetType();
        if (_resolvedFor != type || _resolvedClick != clickMethod || _resolvedPress != pressMethod)
        {
            _resolvedFor = type;
            _resolvedClick = clickMethod;
            _resolvedPress = pressMethod;
            _clickMethod = clickMethod.Length == 0 ? null
                : Find(type, clickMethod, Type.EmptyTypes) ?? Find(type, clickMethod, new[] { typeof(GameObject) });
            _pressMethod = pressMethod.Length == 0 ? null
                : Find(type, pressMethod, new[] { typeof(bool) }) ?? Find(type, pressMethod, new[] { typeof(GameObject), typeof(bool) });
            if (clickMethod.Length > 0 && _clickMethod is null)
                Log.Error($"{this}: {type.Name} has no method {clickMethod}() or {clickMethod}(GameObject)");
            if (pressMethod.Length > 0 && _pressMethod is null)
                Log.Error($"{this}: {type.Name} has no method {pressMethod}(bool) or {pressMethod}(GameObject, bool)");
        }
        return t;
    }

    private static MethodInfo? Find(Type type, string name, Type[] args) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);

    private void Guard(string what, Action call)
    {
        try { call(); }
        catch (TargetInvocationException ex) when (ex.InnerException is not null) { Log.Exception(ex.InnerException, $"{what} on {this}"); }
        catch (Exception ex) { Log.Exception(ex, $"{what} on {this}"); }
    }
}
