using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>The noise shader's sway: how far it reaches and how its pace follows the material.</summary>
public class NoiseSwayGeometryTests
{
    private static Material Noise(float reach, float speedX)
    {
        var m = new Material(Shader.Noise);
        m.SetFloat("_NoiseInt", reach);
        m.SetVector("_NoiseSpd", new Vector4(speedX, 0, 0, 0));
        return m;
    }

    [Fact]
    public void The_sway_never_reaches_further_than_its_share_of_the_size()
    {
        var m = Noise(0.005f, 0.001f);
        var size = new Vector2(600, 400);
        for (var t = 0f; t < 3f; t += 0.01f)
        {
            var o = NoiseSwayGeometry.Offset(m, t, size);
            Assert.InRange(MathF.Abs(o.X), 0f, 3f + 1e-4f);
            Assert.InRange(MathF.Abs(o.Y), 0f, 2f + 1e-4f);
        }
        Assert.Equal(Vector2.Zero, NoiseSwayGeometry.Offset(new Material(Shader.Noise), 0.3f, size));
    }

    [Fact]
    public void A_faster_material_turns_faster()
    {
        var size = new Vector2(100, 100);
        // A quarter turn at the slow pace (once a second) is a half turn at twice the pace.
        Assert.Equal(0.5f, NoiseSwayGeometry.Offset(Noise(0.005f, 0), 0.25f, size).X, 3);
        Assert.Equal(0f, NoiseSwayGeometry.Offset(Noise(0.005f, 0.002f), 0.25f, size).X, 3);
    }
}
