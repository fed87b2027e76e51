using System.Numerics;

namespace Engine;

/// <summary>
/// What the host reports each frame: the positions of the fingers that are down (screen pixels,
/// no ids, in no promised order), the primary pointer, and a device-motion sample.
/// Game code only reads; hosts and tests write through <see cref="SetFrame"/>.
/// </summary>
public static class Input
{
    private static Vector2[] _touches = Array.Empty<Vector2>();

    public static IReadOnlyList<Vector2> touches => _touches;
    public static int touchCount => _touches.Length;
    public static Vector2 GetTouch(int index) => _touches[index];

    /// <summary>The primary pointer (first finger or mouse), screen pixels.</summary>
    public static Vector2 pointerPosition { get; private set; }
    public static bool pointerDown { get; private set; }

    /// <summary>The primary pointer went down this frame (it was up the frame before).</summary>
    public static bool pointerPressed { get; private set; }

    /// <summary>Acceleration including gravity, in g, device axes (x right, y up, z out of the screen).</summary>
    public static Vector3 acceleration { get; private set; } = new(0, -1, 0);
    /// <summary>Gravity alone, in g, device axes.</summary>
    public static Vector3 gravity { get; private set; } = new(0, -1, 0);
    /// <summary>Set while the host is simulating device motion (drawn as an indicator).</summary>
    public static bool motionSimulated { get; private set; }

    public static void SetFrame(IReadOnlyList<Vector2> touches)
    {
        _touches = touches.Count == 0 ? Array.Empty<Vector2>() : touches.ToArray();
        var wasDown = pointerDown;
        pointerDown = _touches.Length > 0;
        pointerPressed = pointerDown && !wasDown;
        if (pointerDown) pointerPosition = _touches[0];
    }

    public static void SetPointer(Vector2 position) => pointerPosition = position;

    public static void SetMotion(Vector3 accel, Vector3 grav, bool simulated = true)
    {
        acceleration = accel; gravity = grav; motionSimulated = simulated;
    }

    public static void Reset()
    {
        _touches = Array.Empty<Vector2>();
        pointerDown = false;
        pointerPressed = false;
        pointerPosition = default;
        acceleration = gravity = new Vector3(0, -1, 0);
        motionSimulated = false;
    }
}
