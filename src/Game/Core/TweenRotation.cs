using System.Numerics;
using Engine;

/// <summary>
/// STAND-IN for the engine's rotation tween, which lands with the engine's tween components; delete
/// this file then (the members used here keep their names). Turns the object about z from
/// <see cref="from"/> to <see cref="to"/> over <see cref="duration"/> unscaled seconds while
/// enabled, and disables itself at the end.
/// </summary>
public class TweenRotation : Component
{
    public Vector3 from;
    public Vector3 to;
    public float duration = 1f;

    private float _factor;

    /// <summary>Puts the angle at <see cref="from"/>; the next play starts from there.</summary>
    public void ResetToBeginning()
    {
        _factor = 0f;
        transform.localEulerZ = from.Z;
    }

    public void PlayForward() => enabled = true;

    protected override void Update()
    {
        _factor = duration > 0 ? MathF.Min(1f, _factor + Time.unscaledDeltaTime / duration) : 1f;
        transform.localEulerZ = from.Z + (to.Z - from.Z) * _factor;
        if (_factor >= 1f) enabled = false;
    }
}
