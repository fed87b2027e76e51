using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Reads the mouse, keyboard and touch screen through raylib and turns them into what a phone
/// reports: finger positions in game-screen pixels and a device-motion sample. Real touches, when
/// the system delivers any, are used as they are; otherwise the mouse plays the fingers. Keys 1-6
/// hold the device (portrait, upside down, landscape left, landscape right, face up, face down);
/// S shakes it.
/// </summary>
public sealed class DesktopInput
{
    private static readonly (KeyboardKey Key, KeyboardKey Pad, DeviceOrientation Orientation)[] OrientationKeys =
    {
        (KeyboardKey.One, KeyboardKey.Kp1, DeviceOrientation.Portrait),
        (KeyboardKey.Two, KeyboardKey.Kp2, DeviceOrientation.PortraitUpsideDown),
        (KeyboardKey.Three, KeyboardKey.Kp3, DeviceOrientation.LandscapeLeft),
        (KeyboardKey.Four, KeyboardKey.Kp4, DeviceOrientation.LandscapeRight),
        (KeyboardKey.Five, KeyboardKey.Kp5, DeviceOrientation.FaceUp),
        (KeyboardKey.Six, KeyboardKey.Kp6, DeviceOrientation.FaceDown),
    };

    private readonly List<Vector2> _touches = new();
    private bool _realTouches;

    public PointerFingers Pointer { get; } = new();
    public DeviceMotionSimulator Motion { get; } = new();

    /// <summary>The fingers read in the last <see cref="Poll"/>.</summary>
    public IReadOnlyList<Vector2> Touches => _touches;

    /// <summary>The mouse in game-screen pixels (also when no button is down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Reads this frame's input; <paramref name="now"/> is real time in seconds.</summary>
    public void Poll(GameRect game, double now)
    {
        var size = new Vector2(game.Width, game.Height);
        var mouse = GetMousePosition();
        PointerPosition = game.WindowToScreen(mouse);
        _touches.Clear();

        var touchCount = GetTouchPointCount();
        _realTouches = touchCount > 0;
        if (_realTouches)
        {
            for (var i = 0; i < touchCount; i++)
                _touches.Add(game.ClampScreen(game.WindowToScreen(GetTouchPosition(i))));
        }
        else
        {
            var state = new PointerState(PointerPosition, game.ContainsWindowPoint(mouse),
                IsMouseButtonDown(MouseButton.Left), IsMouseButtonDown(MouseButton.Right),
                IsKeyDown(KeyboardKey.LeftControl) || IsKeyDown(KeyboardKey.RightControl),
                IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift));
            _touches.AddRange(Pointer.Update(state, size));
        }

        foreach (var (key, pad, orientation) in OrientationKeys)
            if (IsKeyPressed(key) || IsKeyPressed(pad)) Motion.SetOrientation(orientation);
        if (IsKeyPressed(KeyboardKey.S)) Motion.Shake(now);
        var (accel, gravity, simulated) = Motion.Sample(now);
        Input.SetMotion(accel, gravity, simulated);
    }

    /// <summary>
    /// Marks the fingers that are not simply the mouse (pinned, mirrored, or played by a script,
    /// given as <paramref name="scripted"/>) and shows when motion is simulated.
    /// </summary>
    public void DrawOverlay(GameRect game, double now, IReadOnlyList<Vector2>? scripted = null)
    {
        if (scripted is { Count: > 0 }) Mark(game, scripted);
        else if (!_realTouches && (Pointer.Pin is not null || Pointer.Mirror is not null)) Mark(game, _touches);
        if (Input.motionSimulated)
        {
            var text = Motion.IsShaking(now) ? "SHAKE" : Describe(Motion.Orientation);
            var x = game.X + 8; var y = game.Y + 8;
            var w = MeasureText(text, 16) + 12;
            DrawRectangle(x, y, w, 24, new Raylib_cs.Color(0, 0, 0, 140));
            DrawText(text, x + 6, y + 4, 16, new Raylib_cs.Color(255, 230, 120, 255));
        }
    }

    private static void Mark(GameRect game, IReadOnlyList<Vector2> fingers)
    {
        foreach (var f in fingers)
        {
            var w = game.ScreenToWindow(f);
            DrawCircleV(w, 16, new Raylib_cs.Color(255, 255, 255, 80));
            DrawCircleLinesV(w, 16, new Raylib_cs.Color(40, 40, 40, 160));
        }
    }

    private static string Describe(DeviceOrientation o) => o switch
    {
        DeviceOrientation.PortraitUpsideDown => "upside down",
        DeviceOrientation.LandscapeLeft => "landscape left",
        DeviceOrientation.LandscapeRight => "landscape right",
        DeviceOrientation.FaceUp => "face up",
        DeviceOrientation.FaceDown => "face down",
        _ => "portrait",
    };
}
