/*
 * Converts engine colour channels and a separate alpha from 0–1 floats to raylib's bytes.
 */
namespace Engine.Raylib;

internal static class RaylibColors
{
    /// <summary>
    /// Clamping before the cast keeps overbright channels in range: 1.2 scales to 306, then becomes
    /// 255.
    /// </summary>
    public static Raylib_cs.Color From(Color c, float alpha) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.G * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(c.B * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));
}
