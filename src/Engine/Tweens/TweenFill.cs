/*
 * Blends linearly between two fill amounts and writes the result to the sprite; without a sprite,
 * reads give 1 and writes do nothing.
 */
namespace Engine;

/// <summary>Fills the object's sprite (its fill amount, 0..1): a check mark drawn stroke by stroke, a timer ring.</summary>
public sealed class TweenFill : Tweener
{
    private float _from = 1f, _to = 1f;

    public float from { get => _from; set => _from = Finite(value, nameof(from)); }
    public float to { get => _to; set => _to = Finite(value, nameof(to)); }

    public float value
    {
        get => gameObject.GetComponent<Sprite>()?.fillAmount ?? 1f;
        set
        {
            if (gameObject.GetComponent<Sprite>() is { } s) s.fillAmount = value;
        }
    }

    protected override void OnUpdate(float amount, bool isFinished) => value = _from + (_to - _from) * amount;

    public static TweenFill Begin(GameObject go, float duration, float fillAmount)
    {
        var t = Begin<TweenFill>(go, duration);
        // Starts from the fill shown now, so a new tween continues without a jump.
        t.from = t.value;
        t.to = fillAmount;
        // With no duration the end amount is applied at once.
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
