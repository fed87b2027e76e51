/*
 * Blends between two colours on each update and writes the result to the widget; without a widget,
 * reads give white and writes do nothing.
 */
namespace Engine;

/// <summary>Changes the colour (alpha included) of the object's widget.</summary>
public sealed class TweenColor : Tweener
{
    private Color _from = Color.White, _to = Color.White;

    public Color from { get => _from; set => _from = Finite(value, nameof(from)); }
    public Color to { get => _to; set => _to = Finite(value, nameof(to)); }

    public Color value
    {
        get => gameObject.GetComponent<Widget>()?.color ?? Color.White;
        set
        {
            if (gameObject.GetComponent<Widget>() is { } w) w.color = value;
        }
    }

    protected override void OnUpdate(float amount, bool isFinished)
    {
        var c = Color.Lerp(_from, _to, amount);
        // An easing curve may pass 1 (a key such as 0.7,1.1), so the channels are brought back
        // into 0..1.
        value = new Color(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));
    }

    public static TweenColor Begin(GameObject go, float duration, Color color)
    {
        var t = Begin<TweenColor>(go, duration);
        t.from = t.value;
        t.to = color;
        // With no duration the end colour is applied at once.
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
