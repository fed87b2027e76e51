using System.Numerics;

namespace Engine;

/// <summary>
/// A component that moves one value of its object from <c>from</c> to <c>to</c> over
/// <see cref="duration"/> seconds of unscaled time, so a paused game (time scale 0) still animates
/// its panels. Being enabled is being played: a Once tween disables itself when it reaches its end
/// and then runs its finished callbacks.
/// </summary>
/// <remarks>
/// Progress is a factor 0..1 that advances by frame time / duration in the current direction; the
/// curve turns it into the amount passed to the value. A tween that is started, reset or played in a
/// frame begins to move from the next frame, so it takes its whole duration whatever the order of
/// components in that frame.
/// </remarks>
public abstract class Tweener : Component
{
    // A factor within this of its end counts as there; summed frame times are not exact.
    private const float EndTolerance = 1e-5f;

    private readonly List<FinishedCallback> _onFinished = new();
    private FinishedCallback[]? _firing;
    private float _duration = 1f;
    private float _delay;
    private float _factor;
    private float _sign = 1f;
    private bool _started;
    private float _delayLeft;
    private int _holdFrame = -1;

    /// <summary>The tween whose finished callbacks are running (null outside them).</summary>
    public static Tweener? current { get; private set; }

    public TweenStyle style { get; set; } = TweenStyle.Once;

    /// <summary>Shapes the progress; null means linear.</summary>
    public AnimationCurve? animationCurve { get; set; } = AnimationCurve.Linear;

    /// <summary>Seconds from start to end; 0 jumps to the end on the first frame.</summary>
    public float duration
    {
        get => _duration;
        set => _duration = NonNegative(value, nameof(duration));
    }

    /// <summary>Seconds to wait after a reset (or the first play) before moving.</summary>
    public float delay
    {
        get => _delay;
        set => _delay = NonNegative(value, nameof(delay));
    }

    /// <summary>Progress 0..1 from <c>from</c> towards <c>to</c>; setting it moves the value there at once.</summary>
    public float tweenFactor
    {
        get => _factor;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentException($"{Describe()}: tweenFactor is not a number");
            _factor = Math.Clamp(value, 0f, 1f);
            if (gameObjectOrNull is not null) Sample(_factor, false);
        }
    }

    public TweenDirection direction => _sign < 0 ? TweenDirection.Reverse : TweenDirection.Forward;

    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    /// <summary>
    /// Plays towards the end (forward) or the start (reverse) from where the tween stands now.
    /// A stopped tween waits its delay again.
    /// </summary>
    public void Play(bool forward)
    {
        _sign = forward ? 1f : -1f;
        if (!enabled)
        {
            _started = false;
            enabled = true;
        }
        _holdFrame = Time.frameCount;
    }

    /// <summary>Puts the value at the tween's start at once (the end when it plays in reverse); the delay applies again.</summary>
    public void ResetToBeginning()
    {
        _started = false;
        _factor = _sign < 0 ? 1f : 0f;
        _holdFrame = Time.frameCount;
        Sample(_factor, false);
    }

    /// <summary>Sets the value for a progress factor (clamped to 0..1) without changing the tween's state.</summary>
    public void Sample(float factor, bool isFinished = false)
    {
        var f = float.IsNaN(factor) ? 0f : Math.Clamp(factor, 0f, 1f);
        var amount = (animationCurve ?? AnimationCurve.Linear).Evaluate(f);
        OnUpdate(amount, isFinished);
    }

    /// <summary>Applies the eased amount (0 = from, 1 = to; curves may overshoot).</summary>
    protected abstract void OnUpdate(float amount, bool isFinished);

    // ---- finished callbacks ----

    /// <summary>
    /// Adds a callback for the end of the tween. A one-shot callback runs once and is removed; a kept
    /// one stays for later plays. Adding a callback that is already registered keeps the one registration.
    /// </summary>
    public void AddOnFinished(Action callback, bool oneShot = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        foreach (var e in _onFinished)
            if (!e.Removed && e.Callback.Equals(callback)) return;
        _onFinished.Add(new FinishedCallback(callback, oneShot));
    }

    /// <summary>Replaces every finished callback by this one.</summary>
    public void SetOnFinished(Action callback, bool oneShot = false)
    {
        ClearOnFinished();
        AddOnFinished(callback, oneShot);
    }

    public void RemoveOnFinished(Action callback)
    {
        for (var i = _onFinished.Count - 1; i >= 0; i--)
            if (_onFinished[i].Callback.Equals(callback)) { _onFinished[i].Removed = true; _onFinished.RemoveAt(i); }
        if (_firing is null) return;
        foreach (var e in _firing)
            if (e.Callback.Equals(callback)) e.Removed = true;
    }

    public void ClearOnFinished()
    {
        foreach (var e in _onFinished) e.Removed = true;
        _onFinished.Clear();
        if (_firing is null) return;
        foreach (var e in _firing) e.Removed = true;
    }

    /// <summary>Registered callbacks (for diagnostics and tests).</summary>
    public int onFinishedCount => _onFinished.Count;

    // ---- frame step ----

    protected internal override void OnEnable() => _holdFrame = Time.frameCount;

    protected internal override void Update()
    {
        if (_holdFrame == Time.frameCount) return;
        var dt = Time.unscaledDeltaTime;
        if (!_started)
        {
            _started = true;
            _delayLeft = _delay;
        }
        if (_delayLeft > 0)
        {
            var wait = Math.Min(dt, _delayLeft);
            _delayLeft -= wait;
            dt -= wait;
            if (_delayLeft > 0) return;
        }
        Advance(dt);
    }

    private void Advance(float dt)
    {
        if (_duration <= 0)
        {
            _factor = _sign > 0 ? 1f : 0f;
            if (style == TweenStyle.Once) { Finish(); return; }
            Sample(_factor, false);
            return;
        }

        _factor += dt / _duration * _sign;
        switch (style)
        {
            case TweenStyle.Loop:
                if (_factor > 1f || _factor < 0f) _factor -= MathF.Floor(_factor);
                break;
            case TweenStyle.PingPong:
                if (_factor > 1f || _factor < 0f)
                {
                    // The factor ran past an end: fold it back into 0..1 (period 2). On the way
                    // back down the fold the direction is turned.
                    var m = _factor - 2f * MathF.Floor(_factor / 2f);
                    if (m > 1f) { _factor = 2f - m; _sign = -_sign; }
                    else _factor = m;
                }
                break;
            default:
                if (_sign > 0 ? _factor >= 1f - EndTolerance : _factor <= EndTolerance)
                {
                    _factor = _sign > 0 ? 1f : 0f;
                    Finish();
                    return;
                }
                break;
        }
        Sample(_factor, false);
    }

    private void Finish()
    {
        Sample(_factor, true);
        enabled = false;

        if (_onFinished.Count == 0) return;
        var snapshot = _onFinished.ToArray();
        _onFinished.Clear();
        var outer = current;
        var outerFiring = _firing;
        current = this;
        _firing = snapshot;
        try
        {
            foreach (var e in snapshot)
            {
                if (e.Removed) continue;
                try { e.Callback(); }
                catch (Exception ex) { Log.Exception(ex, $"finished callback of {Describe()}"); }
            }
        }
        finally
        {
            current = outer;
            _firing = outerFiring;
        }

        // Kept callbacks first, in their order, then those added while the callbacks ran.
        var addedMeanwhile = _onFinished.ToArray();
        _onFinished.Clear();
        foreach (var e in snapshot)
            if (!e.Removed && !e.OneShot) _onFinished.Add(e);
        foreach (var e in addedMeanwhile)
        {
            if (e.Removed) continue;
            if (!_onFinished.Exists(k => k.Callback.Equals(e.Callback))) _onFinished.Add(e);
        }
    }

    // ---- helpers for the value classes ----

    /// <summary>Gets or adds a tween of type T, sets it to play once from its current state over <paramref name="duration"/>.</summary>
    public static T Begin<T>(GameObject go, float duration) where T : Tweener, new()
    {
        ArgumentNullException.ThrowIfNull(go);
        var t = go.GetComponent<T>() ?? go.AddComponent<T>();
        t.style = TweenStyle.Once;
        t.delay = 0;
        t.animationCurve = AnimationCurve.Linear;
        t.duration = duration;
        t._sign = 1f;
        t._factor = 0f;
        t._started = false;
        t.enabled = true;
        t._holdFrame = Time.frameCount;
        return t;
    }

    protected string Describe() => gameObjectOrNull is null ? GetType().Name : ToString();

    private float NonNegative(float value, string what)
    {
        if (float.IsNaN(value)) throw new ArgumentException($"{Describe()}: {what} is not a number");
        return Math.Max(0f, value);
    }

    protected float Finite(float value, string what)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"{Describe()}: {what} must be a finite number, got {value}");
        return value;
    }

    protected Vector3 Finite(Vector3 value, string what)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            throw new ArgumentException($"{Describe()}: {what} must be finite, got {value}");
        return value;
    }

    protected Color Finite(Color value, string what)
    {
        if (!float.IsFinite(value.R) || !float.IsFinite(value.G) || !float.IsFinite(value.B) || !float.IsFinite(value.A))
            throw new ArgumentException($"{Describe()}: {what} must be finite, got {value}");
        return value;
    }

    private sealed class FinishedCallback(Action callback, bool oneShot)
    {
        public Action Callback { get; } = callback;
        public bool OneShot { get; } = oneShot;
        public bool Removed { get; set; }
    }
}
