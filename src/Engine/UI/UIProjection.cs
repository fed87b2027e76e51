using System.Numerics;

namespace Engine;

/// <summary>
/// The UI camera: maps between screen pixels (origin bottom-left, y up) and UI world space (UI
/// units, origin at the screen centre, y up), with the scale of the current world's governing
/// <see cref="UIRoot"/>. With no root enabled the whole design screen is fitted: 1080 units across
/// on screens taller than 9:16, 1920 units high otherwise (a root with both fits set).
/// Depth (z) passes through unchanged.
/// </summary>
public static class UIProjection
{
    /// <summary>The screen height in UI units.</summary>
    public static float activeHeight => ActiveHeight(World.Current);

    /// <summary>The screen width in UI units.</summary>
    public static float activeWidth => Screen.width / pixelsPerUnit;

    public static float pixelsPerUnit => Screen.height / activeHeight;

    /// <summary>The visible screen in world units: bottom-left and top-right corners.</summary>
    public static (Vector2 Min, Vector2 Max) screenWorldRect => ActiveScreenRect(World.Current);

    public static Vector3 WorldToScreen(Vector3 world) => WorldToScreen(World.Current, world);

    public static Vector3 ScreenToWorld(Vector2 screen) => ScreenToWorld(World.Current, new Vector3(screen, 0));

    public static Vector3 ScreenToWorld(Vector3 screen) => ScreenToWorld(World.Current, screen);

    /// <summary>World to screen pixels as one affine map (for the renderer).</summary>
    public static Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var k = pixelsPerUnit;
            return Matrix3x2.CreateScale(k) * Matrix3x2.CreateTranslation(Screen.width * 0.5f, Screen.height * 0.5f);
        }
    }

    internal static (Vector2 Min, Vector2 Max) ActiveScreenRect(World world)
    {
        var h = ActiveHeight(world);
        var half = new Vector2(Screen.width * h / Screen.height, h) * 0.5f;
        return (-half, half);
    }

    internal static float ActiveHeight(World world) =>
        UIRoot.CurrentIn(world)?.activeHeight ?? UIRoot.ActiveHeightFor(true, true);

    internal static Vector3 WorldToScreen(World world, Vector3 p)
    {
        var k = Screen.height / ActiveHeight(world);
        return new Vector3(p.X * k + Screen.width * 0.5f, p.Y * k + Screen.height * 0.5f, p.Z);
    }

    internal static Vector3 ScreenToWorld(World world, Vector3 s)
    {
        var k = Screen.height / ActiveHeight(world);
        return new Vector3((s.X - Screen.width * 0.5f) / k, (s.Y - Screen.height * 0.5f) / k, s.Z);
    }
}
