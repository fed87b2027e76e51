using System.Numerics;

namespace Engine;

/// <summary>Overlap of two collider shapes in world space: boxes as convex quads, circles as discs.</summary>
internal static class ShapeOverlap
{
    public static bool Test(Collider a, Collider b)
    {
        // A shape scaled down to nothing (a meteor shrunk into a hole) touches nothing, not even where it sits.
        if (Empty(a) || Empty(b)) return false;
        if (a.shape == ColliderShape.Circle && b.shape == ColliderShape.Circle)
        {
            var (ca, ra) = a.WorldCircle();
            var (cb, rb) = b.WorldCircle();
            return Vector2.DistanceSquared(ca, cb) <= (ra + rb) * (ra + rb);
        }
        if (a.shape == ColliderShape.Circle) return CircleQuad(a.WorldCircle(), b.WorldCorners());
        if (b.shape == ColliderShape.Circle) return CircleQuad(b.WorldCircle(), a.WorldCorners());
        return QuadQuad(a.WorldCorners(), b.WorldCorners());
    }

    private static bool Empty(Collider c)
    {
        if (c.shape == ColliderShape.Circle) return c.WorldCircle().Radius <= 0;
        var p = c.WorldCorners();
        var area = Cross(p[1] - p[0], p[3] - p[0]);
        return area == 0;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    // Separating axes: for two convex shapes, no gap along any edge normal of either means overlap.
    private static bool QuadQuad(Vector2[] p, Vector2[] q) => !HasGap(p, q) && !HasGap(q, p);

    private static bool HasGap(Vector2[] edgesOf, Vector2[] other)
    {
        for (var i = 0; i < edgesOf.Length; i++)
        {
            var e = edgesOf[(i + 1) % edgesOf.Length] - edgesOf[i];
            var axis = new Vector2(-e.Y, e.X);
            if (axis == Vector2.Zero) continue;
            var (minP, maxP) = Project(edgesOf, axis);
            var (minQ, maxQ) = Project(other, axis);
            if (maxP < minQ || maxQ < minP) return true;
        }
        return false;
    }

    private static (float Min, float Max) Project(Vector2[] pts, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in pts)
        {
            var d = Vector2.Dot(p, axis);
            if (d < min) min = d;
            if (d > max) max = d;
        }
        return (min, max);
    }

    private static bool CircleQuad((Vector2 Centre, float Radius) c, Vector2[] quad)
    {
        if (Inside(c.Centre, quad)) return true;
        for (var i = 0; i < quad.Length; i++)
        {
            var a = quad[i];
            var b = quad[(i + 1) % quad.Length];
            if (Vector2.DistanceSquared(c.Centre, Closest(c.Centre, a, b)) <= c.Radius * c.Radius) return true;
        }
        return false;
    }

    private static Vector2 Closest(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        if (len == 0) return a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return a + t * ab;
    }

    // Inside a convex quad of either winding: the point is on the same side of every edge.
    private static bool Inside(Vector2 p, Vector2[] quad)
    {
        var sign = 0;
        for (var i = 0; i < quad.Length; i++)
        {
            var a = quad[i];
            var b = quad[(i + 1) % quad.Length];
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            var s = Math.Sign(cross);
            if (s == 0) continue;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }
}
