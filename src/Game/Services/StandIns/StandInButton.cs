using System.Numerics;
using Engine;

/// <summary>
/// A tap target for the stand-in screens: a press that goes down and comes up inside the widget on
/// this object is a click. It reads the first touch itself and needs no clock, so it works while the
/// game is frozen. (The engine's own click listeners can take its place once the stand-ins use them.)
/// </summary>
public sealed class StandInButton : Component
{
    public Action? onClick;

    private bool _wasDown;
    private bool _pressedHere;
    private Vector2 _last;

    protected override void Start() => _wasDown = Input.touchCount > 0;

    protected override void Update()
    {
        var down = Input.touchCount > 0;
        if (down)
        {
            _last = Input.GetTouch(0);
            if (!_wasDown) _pressedHere = Contains(_last);
        }
        else if (_wasDown && _pressedHere)
        {
            _pressedHere = false;
            if (Contains(_last)) onClick?.Invoke();
        }
        _wasDown = down;
    }

    /// <summary>Whether a screen point (pixels, origin bottom-left) lies on the widget.</summary>
    public bool Contains(Vector2 screen)
    {
        if (GetComponent<Widget>() is not { } widget) return false;
        var world = ScreenToDesign(screen);
        var corners = widget.worldCorners;
        var min = Vector2.Min(corners[0], corners[2]);
        var max = Vector2.Max(corners[0], corners[2]);
        return world.X >= min.X && world.X <= max.X && world.Y >= min.Y && world.Y <= max.Y;
    }

    /// <summary>Screen pixels to UI units: the 1080 x 1920 design screen fitted into the screen, centred.</summary>
    public static Vector2 ScreenToDesign(Vector2 screen)
    {
        var scale = MathF.Min(Screen.width / 1080f, Screen.height / 1920f);
        return (screen - new Vector2(Screen.width / 2f, Screen.height / 2f)) / scale;
    }
}
