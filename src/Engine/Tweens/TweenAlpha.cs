namespace Engine;

/// <summary>
/// Fades the alpha of the object's panel when it has one (the panel's alpha carries to every widget
/// below it), otherwise the alpha of its widget.
/// </summary>
public sealed class TweenAlpha : Tweener
{
    private float _from = 1f, _to = 1f;
    private bool _warned;

    public float from { get => _from; set => _from = Finite(value, nameof(from)); }
    public float to { get => _to; set => _to = Finite(value, nameof(to)); }

    public float value
    {
        get
        {
            if (gameObject.GetComponent<Panel>() is { } p) return p.alpha;
            return gameObject.GetComponent<Widget>()?.alpha ?? 1f;
        }
        set
        {
            if (gameObject.GetComponent<Panel>() is { } p) { p.alpha = value; return; }
            if (gameObject.GetComponent<Widget>() is { } w) { w.alpha = value; return; }
            if (_warned) return;
            _warned = true;
            Log.Warn($"{Describe()}: no panel or widget to fade");
        }
    }

    protected override void OnUpdate(float amount, bool isFinished) => value = _from + (_to - _from) * amount;

    public static TweenAlpha Begin(GameObject go, float duration, float alpha)
    {
        var t = Begin<TweenAlpha>(go, duration);
        t.from = t.value;
        t.to = alpha;
        if (duration <= 0) t.Sample(1f, true);
        return t;
    }
}
