using System.Numerics;
using Engine;

/// <summary>
/// Scrolls the resort building up and down with a finger: a press inside the clipping panel on this
/// object (and not on something drawn over it) that moves more than a few pixels drags the content, and the content glides on a little when
/// let go. Taps that turned into a drag are not taps: <see cref="bDragMoved"/> stays set until the frame
/// after the finger lifts, so click handlers that run on the release can tell.
/// </summary>
public class DaLouScrollView : Component
{
    /// <summary>The scrolled object (the building).</summary>
    public Transform? mContent;

    /// <summary>The content's local y with the top of the building in view (the lowest value).</summary>
    public float mMinY = -10000f;

    /// <summary>The content's local y with the bottom of the building in view.</summary>
    public float mMaxY;

    /// <summary>Screen pixels a finger moves before a press becomes a drag.</summary>
    public float mDragThreshold = 12f;

    /// <summary>How fast a glide slows down (share of the speed lost per second).</summary>
    public float mDeceleration = 4f;

    public bool bDragMoved { get; private set; }
    public bool bPressing { get; private set; }

    private Vector2 _pressStart;
    private Vector2 _lastPointer;
    private float _velocity;
    private Panel? _panel;

    protected override void Awake() => _panel = GetComponent<Panel>();

    protected override void Update()
    {
        var touching = Input.touchCount > 0;
        if (!touching)
        {
            if (bPressing) bPressing = false;
            else bDragMoved = false;
            Glide();
            return;
        }

        var pointer = Input.GetTouch(0);
        if (!bPressing)
        {
            if (!Contains(pointer) || Covered(pointer)) return;
            bPressing = true;
            bDragMoved = false;
            _pressStart = _lastPointer = pointer;
            _velocity = 0;
            return;
        }

        if (!bDragMoved && Vector2.Distance(pointer, _pressStart) > mDragThreshold) bDragMoved = true;
        if (bDragMoved)
        {
            var dy = (pointer.Y - _lastPointer.Y) / Math.Max(1e-3f, UiSpace.ScreenPixelsPerUnit);
            MoveBy(dy);
            var dt = Time.unscaledDeltaTime;
            if (dt > 0) _velocity = dy / dt;
        }
        _lastPointer = pointer;
    }

    /// <summary>Puts the content at local y <paramref name="y"/>, within its range.</summary>
    public void SetContentY(float y)
    {
        if (mContent is null) return;
        var p = mContent.localPosition;
        mContent.localPosition = p with { Y = ClampContentY(y) };
        _velocity = 0;
    }

    /// <summary>Scrolls so that the content point at local height <paramref name="contentLocalY"/> sits at the centre of the view.</summary>
    public void CenterOn(float contentLocalY) => SetContentY(CenterY(contentLocalY));

    /// <summary>The content's local y that brings the content point at local height <paramref name="contentLocalY"/> nearest the centre of the view.</summary>
    public float CenterY(float contentLocalY) => ClampContentY(-contentLocalY);

    /// <summary>Stops a glide, so that a scroll driven from outside (a tween) is not carried on by the finger's last flick.</summary>
    public void StopGlide() => _velocity = 0;

    private float ClampContentY(float y) => Math.Clamp(y, Math.Min(mMinY, mMaxY), mMaxY);

    public float ContentY => mContent?.localPosition.Y ?? 0;

    private void MoveBy(float dy)
    {
        if (mContent is null) return;
        var p = mContent.localPosition;
        mContent.localPosition = p with { Y = Math.Clamp(p.Y + dy, Math.Min(mMinY, mMaxY), mMaxY) };
    }

    private void Glide()
    {
        if (MathF.Abs(_velocity) < 1f) { _velocity = 0; return; }
        var dt = Time.unscaledDeltaTime;
        MoveBy(_velocity * dt);
        _velocity *= MathF.Max(0, 1f - mDeceleration * dt);
    }

    /// <summary>A press that lands on something over the building (a pop-up, a home-screen button) is not a scroll.</summary>
    private bool Covered(Vector2 screen)
    {
        var hit = UIEventSystem.Raycast(gameObject.World, screen);
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (t == transform) return false;
        return hit is not null;
    }

    private bool Contains(Vector2 screen)
    {
        if (_panel is null || !_panel.clip) return true;
        var world = UiSpace.ScreenToWorld(screen);
        return _panel.ClipContains(new Vector2(world.X, world.Y));
    }
}
