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
}
