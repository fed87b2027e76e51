/*
 * Derives the sprite's fill from the game time, and does nothing without a Sprite on the object.
 */
using Engine;

namespace Desktop;

/// <summary>Fills its sprite round and round.</summary>
public sealed class DemoFill : Component
{
    public float secondsPerTurn { get; set; } = 3f;
    private Sprite? _sprite;

    protected override void Awake() => _sprite = GetComponent<Sprite>();

    protected override void Update()
    {
        if (_sprite is null) return;
        var t = Time.time / secondsPerTurn;
        // Runs from 0.15 towards 1, then jumps back: 1.5 s gives 0.575.
        _sprite.fillAmount = 0.15f + 0.85f * (t - MathF.Floor(t));
    }
}
