using System.Numerics;
using Engine;

/// <summary>
/// The one place where game code maps between UI world space and screen pixels. For now a fixed
/// design screen of 1080 x 1920 units fitted to the screen height, world origin at the screen
/// centre, y up; the body moves onto the engine's UI root once that is available.
/// </summary>
public static class UiSpace
{
    public const float DesignWidth = 1080f;
    public const float DesignHeight = 1920f;

    /// <summary>The screen height in UI units.</summary>
    public static float ActiveHeight => DesignHeight;

    /// <summary>Screen pixels per UI unit, read afresh so it follows the window size.</summary>
    public static float ScreenPixelsPerUnit => Screen.height / ActiveHeight;

    /// <summary>World point to screen pixels (origin bottom-left, y up); depth is dropped.</summary>
    public static Vector2 WorldToScreen(Vector3 world)
    {
        var k = ScreenPixelsPerUnit;
        return new Vector2(world.X * k + Screen.width * 0.5f, world.Y * k + Screen.height * 0.5f);
    }

    /// <summary>Screen pixels to the world point at depth 0.</summary>
    public static Vector3 ScreenToWorld(Vector2 screen)
    {
        var k = ScreenPixelsPerUnit;
        return new Vector3((screen.X - Screen.width * 0.5f) / k, (screen.Y - Screen.height * 0.5f) / k, 0f);
    }
}
