using System.Numerics;
using Engine;

/// <summary>An object's world position projected to screen pixels, keeping its depth as z.</summary>
internal static class ScreenPoint
{
    public static Vector3 Of(Transform transform)
    {
        var world = transform.position;
        return new Vector3(UiSpace.WorldToScreen(world), world.Z);
    }

    public static Vector2 Of2(Transform transform) => UiSpace.WorldToScreen(transform.position);
}
