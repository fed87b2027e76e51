using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The visible part of a partly filled sprite, as triangles in the unit square (0,0 bottom-left,
/// 1,1 top-right). Horizontal fills from the left (inverted: from the right), vertical from the
/// bottom (inverted: from the top), radial clockwise from the top (inverted: counter-clockwise).
/// </summary>
public static class FillGeometry
{
    /// <summary>Appends triangles (three points each) to <paramref name="into"/>.</summary>
    public static void Build(FillDirection direction, float amount, bool invert, List<Vector2> into)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        switch (direction)
        {
            case FillDirection.Horizontal:
                Rect(invert ? new Vector2(1 - amount, 0) : Vector2.Zero, invert ? Vector2.One : new Vector2(amount, 1), into);
                break;
            case FillDirection.Vertical:
                Rect(invert ? new Vector2(0, 1 - amount) : Vector2.Zero, invert ? Vector2.One : new Vector2(1, amount), into);
                break;
            default:
                Radial(amount, invert, into);
                break;
        }
    }

    private static void Rect(Vector2 min, Vector2 max, List<Vector2> into)
    {
        var a = min; var b = new Vector2(max.X, min.Y); var c = max; var d = new Vector2(min.X, max.Y);
        into.Add(a); into.Add(b); into.Add(c);
        into.Add(a); into.Add(c); into.Add(d);
    }

    private static void Radial(float amount, bool invert, List<Vector2> into)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var sweep = amount * 360f;
        // The boundary points from the start angle to the end, with every corner passed on the way.
        var angles = new List<float> { 0f };
        foreach (var corner in new[] { 45f, 135f, 225f, 315f })
            if (corner < sweep) angles.Add(corner);
        angles.Add(sweep);
        var previous = Edge(angles[0], invert);
        for (var i = 1; i < angles.Count; i++)
        {
            var p = Edge(angles[i], invert);
            into.Add(centre); into.Add(previous); into.Add(p);
            previous = p;
        }
    }

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> (clockwise from up) meets the square's edge.</summary>
    private static Vector2 Edge(float degrees, bool counterClockwise)
    {
        var rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
        if (counterClockwise) dir.X = -dir.X;
        var t = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + dir * t;
    }
}
