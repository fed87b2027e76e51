using System.Numerics;

namespace Engine;

/// <summary>
/// Groups widgets below it: its alpha multiplies theirs, and with <see cref="clip"/> set they are
/// cut to a rectangle of <see cref="clipSize"/> around the panel's position plus <see cref="clipOffset"/>.
/// </summary>
public sealed class Panel : Component
{
    private float _alpha = 1f;
    public float alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public int depth { get; set; }
    public bool clip { get; set; }
    public Vector2 clipSize { get; set; } = new(1080, 1920);
    public Vector2 clipOffset { get; set; }

    /// <summary>
    /// True when a world point lies in the clip rectangle (borders inside), or when the panel does
    /// not clip. The rectangle lives in the panel's local space, so it moves, turns and scales with it.
    /// </summary>
    public bool ClipContains(Vector2 worldPoint)
    {
        if (!clip) return true;
        if (!Matrix3x2.Invert(transform.LocalToWorld, out var toLocal)) return false;
        var p = Vector2.Transform(worldPoint, toLocal) - clipOffset;
        var half = clipSize * 0.5f;
        return MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y;
    }
}
