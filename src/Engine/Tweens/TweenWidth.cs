/*
 * Animates a widget's width by interpolating between two integers and rounding each result;
 * without a Widget on the object, reads give 0 and writes do nothing.
 */
namespace Engine;

/// <summary>Changes the width of the object's widget (whole UI units, rounded).</summary>
public sealed class TweenWidth : Tweener
{
    public int from { get; set; } = 100;
    public int to { get; set; } = 100;

    public int value
    {
        get => gameObject.GetComponent<Widget>()?.width ?? 0;
        set
        {
            if (gameObject.GetComponent<Widget>() is { } w) w.width = value;
        }
    }

    /// <summary>
    /// Halves round away from zero: 100 to 103 at amount 0.5 is 101.5, set as 102.
    /// </summary>
    protected override void OnUpdate(float amount, bool isFinished) =>
        value = (int)MathF.Round(from + (to - from) * amount, MidpointRounding.AwayFromZero);

    public static TweenWidth Begin(Widget widget, float duration, int width)
    {
        ArgumentNullException.ThrowIfNull(widget);
        var t = Begin<TweenWidth>(widget.gameObject, duration);
        t.from = t.value;
        t.to = width;
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
