/*
 * Interpolates local scale per component without clamping, so an overshooting curve carries it
 * past the end values; Begin starts from the object's present scale.
 */
using System.Numerics;

namespace Engine;

/// <summary>Scales the object (local scale).</summary>
public sealed class TweenScale : Tweener
{
    private Vector3 _from = Vector3.One, _to = Vector3.One;

    public Vector3 from { get => _from; set => _from = Finite(value, nameof(from)); }
    public Vector3 to { get => _to; set => _to = Finite(value, nameof(to)); }

    public Vector3 value
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    protected override void OnUpdate(float amount, bool isFinished) => value = _from + (_to - _from) * amount;

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
    {
        var t = Begin<TweenScale>(go, duration);
        t.from = t.value;
        t.to = scale;
        // Shows the end scale at once; the tween stays enabled, so its finished callbacks wait for
        // a later Update.
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
