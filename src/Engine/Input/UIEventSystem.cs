using System.Numerics;

namespace Engine;

/// <summary>
/// Turns every finger into presses and clicks on widgets. When a finger goes down, the topmost widget
/// under it (in draw order) whose object has an enabled hit box is pressed and its listeners get
/// press(true); when that finger comes up they get press(false), and a click when it came up over the
/// same object. Two fingers on two buttons hold both, and each release is told on its own. Fingers are
/// followed from frame to frame by nearest position (touches carry no ids). Uses no clock, so it works
/// while the game is paused (time scale 0).
/// </summary>
/// <remarks>
/// A widget is hit only where its hit box contains the point, inside the clip rectangle of every
/// clipping panel above it, while it is visible (final alpha at least 0.001: a faded-out widget lets
/// touches through, so an input blocker needs a little alpha).
/// </remarks>
public sealed class UIEventSystem : IFrameService
{
    private const float VisibleAlpha = 0.001f;
    private readonly World _world;
    private readonly List<Finger> _fingers = new();

    private sealed class Finger(Vector2 position, GameObject? pressed)
    {
        public Vector2 Position = position;
        public readonly GameObject? Pressed = pressed;
    }

    public UIEventSystem(World world) => _world = world;

    /// <summary>Runs after the host has set this frame's touches and before the components update.</summary>
    public int Order => 100;

    /// <summary>The object the earliest finger still down went down on, until it comes up.</summary>
    public GameObject? pressedObject => _fingers.Count > 0 ? _fingers[0].Pressed : null;

    public void BeforeUpdate()
    {
        var touches = Input.touches;
        var claimed = Follow(touches, out var lifted);
        // Lifts before new presses, so a finger that moved from one button to another in one frame ends
        // its hold before the next begins.
        foreach (var finger in lifted) Lift(finger);
        for (var i = 0; i < touches.Count; i++)
        {
            if (claimed[i]) continue;
            var hit = Raycast(_world, touches[i]);
            _fingers.Add(new Finger(touches[i], hit));
            if (hit is not null) Send(hit, l => l.RaisePress(true), requireActive: true);
        }
    }

    // Pairs the fingers already down with this frame's touches, nearest pairs first; the fingers left
    // over have lifted (and are taken out of the list), the touches left over are new.
    private bool[] Follow(IReadOnlyList<Vector2> touches, out List<Finger> lifted)
    {
        var claimed = new bool[touches.Count];
        var kept = new bool[_fingers.Count];
        var pairs = new List<(float Distance, int Finger, int Touch)>();
        for (var f = 0; f < _fingers.Count; f++)
            for (var t = 0; t < touches.Count; t++)
                pairs.Add((Vector2.DistanceSquared(_fingers[f].Position, touches[t]), f, t));
        pairs.Sort();
        foreach (var (_, f, t) in pairs)
        {
            if (kept[f] || claimed[t]) continue;
            kept[f] = true;
            claimed[t] = true;
            _fingers[f].Position = touches[t];
        }
        lifted = new List<Finger>();
        for (var f = _fingers.Count - 1; f >= 0; f--)
        {
            if (kept[f]) continue;
            lifted.Insert(0, _fingers[f]);
            _fingers.RemoveAt(f);
        }
        return claimed;
    }

    private void Lift(Finger finger)
    {
        var pressed = finger.Pressed;
        if (pressed is null || pressed.IsDestroyed) return;
        // The release goes to the pressed object even if it was hidden meanwhile, so held states end.
        Send(pressed, l => l.RaisePress(false), requireActive: false);
        if (pressed.IsDestroyed || !pressed.activeInHierarchy) return;
        if (Raycast(_world, finger.Position) == pressed) Send(pressed, l => l.RaiseClick(), requireActive: true);
    }

    private static void Send(GameObject go, Action<ClickListener> raise, bool requireActive)
    {
        foreach (var l in go.GetComponents<ClickListener>())
        {
            if (l.IsDestroyed || !l.enabled) continue;
            if (requireActive && !l.isActiveAndEnabled) continue;
            raise(l);
        }
    }

    /// <summary>The object of the topmost widget whose hit box contains the screen point, or null.</summary>
    public static GameObject? Raycast(Vector2 screenPos) => Raycast(World.Current, screenPos);

    /// <summary>Every hit object, topmost first, each once.</summary>
    public static List<GameObject> RaycastAll(Vector2 screenPos) => RaycastAll(World.Current, screenPos);

    public static GameObject? Raycast(World world, Vector2 screenPos)
    {
        var widgets = new List<Widget>();
        WidgetOrder.Collect(world, widgets);
        var p = ToWorld(world, screenPos);
        for (var i = widgets.Count - 1; i >= 0; i--)
            if (Hits(widgets[i], p)) return widgets[i].gameObject;
        return null;
    }

    public static List<GameObject> RaycastAll(World world, Vector2 screenPos)
    {
        var widgets = new List<Widget>();
        WidgetOrder.Collect(world, widgets);
        var p = ToWorld(world, screenPos);
        var result = new List<GameObject>();
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            var go = widgets[i].gameObject;
            if (Hits(widgets[i], p) && !result.Contains(go)) result.Add(go);
        }
        return result;
    }

    private static Vector2 ToWorld(World world, Vector2 screen)
    {
        var w = UIProjection.ScreenToWorld(world, new Vector3(screen, 0));
        return new Vector2(w.X, w.Y);
    }

    private static bool Hits(Widget w, Vector2 worldPoint)
    {
        var box = w.gameObject.GetComponent<HitBox>();
        if (box is null || !box.enabled) return false;
        if (!box.ContainsWorld(worldPoint)) return false;
        if (w.finalAlpha < VisibleAlpha) return false;
        for (var t = w.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Panel>() is { enabled: true } panel && !panel.ClipContains(worldPoint)) return false;
        return true;
    }
}
