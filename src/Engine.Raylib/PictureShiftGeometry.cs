using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// What the picture-shift shader shows of a sprite: the part of its rectangle whose shifted texture
/// coordinates still fall inside the picture's own rectangle of the texture. Worked out on the quad
/// (a shift moves everything by one offset, so the visible part is one smaller rectangle).
/// </summary>
public static class PictureShiftGeometry
{
    /// <summary>
    /// The visible part in the sprite's unit square (0,0 bottom-left) and the texture coordinates at its
    /// two corners (V from the bottom); nothing when the shift moves the picture wholly out.
    /// </summary>
    public static (Vector2 From, Vector2 To, Vector2 UvFrom, Vector2 UvTo)? Visible(Material material)
    {
        var min = new Vector2(material.GetFloat("_MinU"), material.GetFloat("_MinV"));
        var max = new Vector2(material.GetFloat("_MaxU"), material.GetFloat("_MaxV"));
        var shift = new Vector2(material.GetFloat("_U"), material.GetFloat("_V"));
        var span = max - min;
        if (!(span.X > 0) || !(span.Y > 0)) return null;
        // A point s of the square samples min + s * span + shift, visible while that stays in [min, max].
        var from = Vector2.Max(Vector2.Zero, -shift / span);
        var to = Vector2.Min(Vector2.One, Vector2.One - shift / span);
        if (!(from.X < to.X) || !(from.Y < to.Y)) return null;
        return (from, to, min + from * span + shift, min + to * span + shift);
    }
}
