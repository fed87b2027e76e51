using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class FillGeometryTests
{
    private static List<Vector2> Build(FillDirection d, float amount, bool invert)
    {
        var list = new List<Vector2>();
        FillGeometry.Build(d, amount, invert, list);
        return list;
    }

    private static float Area(List<Vector2> t)
    {
        var a = 0f;
        for (var i = 0; i < t.Count; i += 3)
            a += MathF.Abs((t[i + 1].X - t[i].X) * (t[i + 2].Y - t[i].Y) - (t[i + 2].X - t[i].X) * (t[i + 1].Y - t[i].Y)) / 2;
        return a;
    }

    // A radial fill sweeps an angle in proportion to the amount; its area matches the amount only
    // where the sweep ends on a corner or an edge centre (multiples of 1/8).
    public static TheoryData<FillDirection, float, bool> Fills()
    {
        var data = new TheoryData<FillDirection, float, bool>();
        foreach (var d in Enum.GetValues<FillDirection>())
        foreach (var amount in d == FillDirection.Radial360 ? new[] { 0.125f, 0.25f, 0.5f, 0.625f, 0.875f, 1f } : new[] { 0.01f, 0.1f, 0.3f, 0.5f, 0.9f, 1f })
        foreach (var invert in new[] { false, true })
            data.Add(d, amount, invert);
        return data;
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, true)]
    [InlineData(0.99f, true)]
    public void A_radial_fill_sweeps_its_share_of_a_full_turn_from_the_top(float amount, bool invert)
    {
        var tris = Build(FillDirection.Radial360, amount, invert);
        var first = tris[1] - new Vector2(0.5f);
        var last = tris[^1] - new Vector2(0.5f);
        Assert.Equal(0f, first.X, 4);
        Assert.True(first.Y > 0);
        // Angle clockwise from up (counter-clockwise when inverted).
        var angle = MathF.Atan2(invert ? -last.X : last.X, last.Y) * 180 / MathF.PI;
        if (angle < 0) angle += 360;
        Assert.Equal(amount * 360, angle, 2);
    }

    [Theory]
    [MemberData(nameof(Fills))]
    public void The_filled_area_is_the_fill_amount_and_stays_inside_the_sprite(FillDirection d, float amount, bool invert)
    {
        var tris = Build(d, amount, invert);
        Assert.Equal(amount, Area(tris), 3);
        Assert.All(tris, p => Assert.InRange(p.X, -1e-5f, 1 + 1e-5f));
        Assert.All(tris, p => Assert.InRange(p.Y, -1e-5f, 1 + 1e-5f));
    }

    [Fact]
    public void Nothing_is_drawn_at_zero()
    {
        foreach (var d in Enum.GetValues<FillDirection>()) Assert.Empty(Build(d, 0, false));
    }

    [Theory]
    [InlineData(FillDirection.Horizontal, false, 0.125f, 0.5f)]   // from the left
    [InlineData(FillDirection.Horizontal, true, 0.875f, 0.5f)]    // from the right
    [InlineData(FillDirection.Vertical, false, 0.5f, 0.125f)]     // from the bottom
    [InlineData(FillDirection.Vertical, true, 0.5f, 0.875f)]      // from the top
    [InlineData(FillDirection.Radial360, false, 0.75f, 0.75f)]    // clockwise from the top: top-right quarter first
    [InlineData(FillDirection.Radial360, true, 0.25f, 0.75f)]     // counter-clockwise: top-left quarter first
    public void A_quarter_fill_starts_where_it_should(FillDirection d, bool invert, float cx, float cy)
    {
        var tris = Build(d, 0.25f, invert);
        var centroid = Vector2.Zero;
        var total = 0f;
        for (var i = 0; i < tris.Count; i += 3)
        {
            var a = Area(tris.GetRange(i, 3));
            centroid += (tris[i] + tris[i + 1] + tris[i + 2]) / 3 * a;
            total += a;
        }
        centroid /= total;
        // A radial quarter is exactly one quadrant of the square.
        Assert.Equal(cx, centroid.X, 3);
        Assert.Equal(cy, centroid.Y, 3);
    }
}
