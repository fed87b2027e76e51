using System.Numerics;

/// <summary>The length clamp of the scaling components; a zero limit (never set) does not clamp.</summary>
internal static class ScaleLimits
{
    public static Vector3 Clamp(Vector3 scale, Vector3 minScale, Vector3 maxScale)
    {
        var length = scale.Length();
        var max = maxScale.Length();
        if (max != 0 && length > max) return maxScale;
        var min = minScale.Length();
        if (min != 0 && length < min) return minScale;
        return scale;
    }
}
