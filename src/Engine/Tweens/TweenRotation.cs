using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the object about z. <c>from</c> and <c>to</c> are euler angles in degrees of which only z is
/// used; the angle is interpolated as a number, so 0 to 720 turns twice and 350 to 10 turns back
/// through 180 (give 370 to turn the short way).
/// </summary>
public sealed class TweenRotation : Tweener
{
    private Vector3 _from, _to;

    public Vector3 from { get => _from; set => _from = Finite(value, nameof(from)); }
    public Vector3 to { get => _to; set => _to = Finite(value, nameof(to)); }

    public Vector3 value
    {
        get => new(0, 0, transform.localEulerZ);
        set => transform.localEulerZ = value.Z;
    }

    protected override void OnUpdate(float amount, bool isFinished) =>
        transform.localEulerZ = _from.Z + (_to.Z - _from.Z) * amount;

    public static TweenRotation Begin(GameObject go, float duration, Vector3 euler)
    {
        var t = Begin<TweenRotation>(go, duration);
        t.from = t.value;
        t.to = euler;
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
