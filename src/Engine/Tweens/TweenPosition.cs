using System.Numerics;

namespace Engine;

/// <summary>Moves the object's local position.</summary>
public sealed class TweenPosition : Tweener
{
    private Vector3 _from, _to;

    public Vector3 from { get => _from; set => _from = Finite(value, nameof(from)); }
    public Vector3 to { get => _to; set => _to = Finite(value, nameof(to)); }

    public Vector3 value
    {
        get => transform.localPosition;
        set => transform.localPosition = value;
    }

    protected override void OnUpdate(float amount, bool isFinished) => value = _from + (_to - _from) * amount;

    /// <summary>
    /// Plays from where the object stands now to <paramref name="end"/>, from the beginning, and runs
    /// <paramref name="onFinished"/> once when it gets there.
    /// </summary>
    public void PlayFromHere(Vector3 end, Action? onFinished = null)
    {
        from = value;
        to = end;
        ResetToBeginning();
        PlayForward();
        if (onFinished is not null) AddOnFinished(onFinished, oneShot: true);
    }

    /// <summary>Moves <paramref name="go"/> from where it is to <paramref name="position"/> (local) over <paramref name="duration"/>.</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 position)
    {
        var t = Begin<TweenPosition>(go, duration);
        t.from = t.value;
        t.to = position;
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
