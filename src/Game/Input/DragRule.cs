using System.Numerics;
using Engine;

/// <summary>The finger-following steps the drag components share: the dead zone and the move.</summary>
internal static class DragRule
{
    /// <summary>
    /// The finger's displacement since touch-down, shortened by the dead zone so the object trails
    /// the finger by that distance; false while the finger is still inside the dead zone.
    /// </summary>
    /// <param name="holdAtDeadZoneEdge">true: a displacement of exactly the dead zone still waits.</param>
    public static bool Follow(PressInfo press, float minMoveDis, bool holdAtDeadZoneEdge, out Vector2 displacement)
    {
        displacement = press.mCurrentPos - press.mStartPos;
        if (minMoveDis == 0) return true;
        var length = displacement.Length();
        if (length < minMoveDis || (holdAtDeadZoneEdge && length == minMoveDis)) return false;
        displacement = length == 0 ? Vector2.Zero : displacement / length * (length - minMoveDis);
        return true;
    }

    /// <summary>
    /// Moves the object to the world point under the screen point: both axes (0), world x only
    /// (1) or world y only (2); any other direction leaves it in place.
    /// </summary>
    public static void MoveTo(Transform transform, Vector2 screenPoint, int direction)
    {
        var w = UiSpace.ScreenToWorld(screenPoint);
        var p = transform.position;
        switch (direction)
        {
            case 0: transform.position = w; break;
            case 1: transform.position = new Vector3(w.X, p.Y, p.Z); break;
            case 2: transform.position = new Vector3(p.X, w.Y, p.Z); break;
        }
    }
}
