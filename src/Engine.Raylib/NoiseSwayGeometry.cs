using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Where the noise shader draws a sprite at a moment: moved about its place on a small loop whose
/// reach is "_NoiseInt" of the sprite's size and whose pace grows with the first two numbers of
/// "_NoiseSpd" (about once a second when they are 0).
/// </summary>
public static class NoiseSwayGeometry
{
    // The speeds a material sends are thousandths; this turns them into extra turns per second.
    private const float PacePerSpeed = 500f;

    /// <summary>The offset in the sprite's local units at <paramref name="seconds"/>.</summary>
    public static Vector2 Offset(Material material, float seconds, Vector2 size)
    {
        var reach = material.GetFloat("_NoiseInt");
        var speed = material.GetVector("_NoiseSpd");
        var turns = 1f + PacePerSpeed * (MathF.Abs(speed.X) + MathF.Abs(speed.Y));
        var phase = seconds * turns * MathF.Tau;
        return new Vector2(MathF.Sin(phase), MathF.Cos(phase * 1.3f)) * reach * size;
    }
}
