/*
 * Blends between two whole heights and writes the result to the widget; without a widget, reads
 * give 0 and writes do nothing.
 */
namespace Engine;

/// <summary>Changes the height of the object's widget (whole UI units, rounded).</summary>
public sealed class TweenHeight : Tweener
{
    public int from { get; set; } = 100;
    public int to { get; set; } = 100;

    public int value
    {
        get => gameObject.GetComponent<Widget>()?.height ?? 0;
        set
        {
            if (gameObject.GetComponent<Widget>() is { } w) w.height = value;
        }
    }

    /// <summary>
    /// Halves round away from zero: from 100 to 105 at amount 0.5 is 102.5, which gives 103.
    /// </summary>
    protected override void OnUpdate(float amount, bool isFinished) =>
        value = (int)MathF.Round(from + (to - from) * amount, MidpointRounding.AwayFromZero);

    public static TweenHeight Begin(Widget widget, float duration, int height)
    {
        ArgumentNullException.ThrowIfNull(widget);
        var t = Begin<TweenHeight>(widget.gameObject, duration);
        t.from = t.value;
        t.to = height;
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
