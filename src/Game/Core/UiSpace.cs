using System.Numerics;
using Engine;

/// <summary>
/// The game's view of the UI root's projection between UI world space and screen pixels (origin
/// bottom-left, y up), in the 2D form the input code reads.
/// </summary>
public static class UiSpace
{
    /// <summary>Screen pixels per UI unit, read afresh so it follows the window size.</summary>
    public static float ScreenPixelsPerUnit => UIProjection.pixelsPerUnit;

    /// <summary>World point to screen pixels; depth is dropped.</summary>
    public static Vector2 WorldToScreen(Vector3 world)
    {
        var s = UIProjection.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Screen pixels to the world point at depth 0.</summary>
    public static Vector3 ScreenToWorld(Vector2 screen) => UIProjection.ScreenToWorld(screen) with { Z = 0f };
}
