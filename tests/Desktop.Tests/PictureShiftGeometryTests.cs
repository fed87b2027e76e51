using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>The picture-shift shader's visible part: the shifted picture clipped to its own rectangle.</summary>
public sealed class PictureShiftGeometryTests
{
    private static Material Shifted(float u, float v, float minU = 0, float maxU = 1, float minV = 0, float maxV = 1)
    {
        var m = new Material(Shader.PictureShift);
        m.SetFloat("_MinU", minU); m.SetFloat("_MaxU", maxU); m.SetFloat("_MinV", minV); m.SetFloat("_MaxV", maxV);
        m.SetFloat("_U", u); m.SetFloat("_V", v);
        return m;
    }

    public static TheoryData<Material, Vector2, Vector2, Vector2, Vector2> Cases => new()
    {
        // No shift: the whole picture.
        { Shifted(0, 0), Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One },
        // Sampling a quarter further right shows the picture moved left: its left quarter is cut off.
        { Shifted(0.25f, 0), Vector2.Zero, new(0.75f, 1), new(0.25f, 0), Vector2.One },
        // A shift down and left within a rectangle of a larger texture.
        { Shifted(-0.1f, -0.05f, 0.5f, 0.7f, 0.2f, 0.4f), new(0.5f, 0.25f), Vector2.One, new(0.5f, 0.2f), new(0.6f, 0.35f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_visible_part_samples_inside_the_rectangle(Material m, Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo)
    {
        var v = PictureShiftGeometry.Visible(m)!.Value;
        Near(from, v.From); Near(to, v.To); Near(uvFrom, v.UvFrom); Near(uvTo, v.UvTo);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1.5f)]
    public void A_picture_shifted_wholly_out_draws_nothing(float u, float v) => Assert.Null(PictureShiftGeometry.Visible(Shifted(u, v)));

    [Fact]
    public void An_empty_rectangle_draws_nothing() => Assert.Null(PictureShiftGeometry.Visible(new Material(Shader.PictureShift)));

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
}
