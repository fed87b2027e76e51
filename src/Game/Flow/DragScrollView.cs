using System.Numerics;
using Engine;

/// <summary>
/// Lets the first finger drag a content object up and down inside a clipping panel. The content rests
/// between its top position and the position that shows its lowest active widget at the window's
/// bottom. A press that moves further than a few pixels becomes a drag: the widgets under the content
/// then take no click when the finger comes up.
/// </summary>
public class DragScrollView : Component
{
    /// <summary>Screen pixels a press may move and still count as a tap.</summary>
    public float mDragThreshold = 20f;

    /// <summary>Units kept free below the lowest widget when scrolled to the end.</summary>
    public float mBottomMargin = 40f;

    public Transform mContent = null!;
    public Panel mPanel = null!;

    private float _top;
    private bool _wasDown;
    private bool _tracking;
    private bool _dragging;
    private Vector2 _pressStart;
    private float _contentStartY;
    private float _bottom;
    private readonly List<HitBox> _muted = new();

    /// <summary>The content's resting y at the top of the list.</summary>
    public void SetTop(float y) => _top = y;

    protected override void OnDisable()
    {
        EndDrag();
        Unmute();
    }

    protected override void Update()
    {
        // The release frame has already been handed to the widgets; they listen again from now on.
        if (!_dragging && _muted.Count > 0) Unmute();

        var down = Input.touchCount > 0;
        if (down && !_wasDown) BeginPress(Input.GetTouch(0));
        else if (down && _tracking) Follow(Input.GetTouch(0));
        else if (!down) EndDrag();
        _wasDown = down;
    }

    private void BeginPress(Vector2 screen)
    {
        var world = UIProjection.ScreenToWorld(screen);
        _tracking = mPanel.ClipContains(new Vector2(world.X, world.Y));
        _dragging = false;
        _pressStart = screen;
        _contentStartY = mContent.localPosition.Y;
    }

    private void Follow(Vector2 screen)
    {
        var movedPixels = screen.Y - _pressStart.Y;
        if (!_dragging)
        {
            if (MathF.Abs(movedPixels) < mDragThreshold) return;
            _dragging = true;
            _bottom = Math.Max(_top, Bottom());
            Mute();
        }
        var y = _contentStartY + movedPixels / UIProjection.pixelsPerUnit;
        mContent.localPosition = mContent.localPosition with { Y = Math.Clamp(y, _top, _bottom) };
    }

    private void EndDrag()
    {
        _tracking = false;
        _dragging = false;
    }

    /// <summary>The content y at which its lowest active widget sits at the bottom of the window.</summary>
    private float Bottom()
    {
        var lowest = float.MaxValue;
        foreach (var w in mContent.gameObject.GetComponentsInChildren<Widget>())
        {
            var (min, _) = w.LocalRect;
            var corner = mContent.InverseTransformPoint(w.transform.TransformPoint(min));
            lowest = MathF.Min(lowest, corner.Y);
        }
        if (lowest == float.MaxValue) return _top;
        // The content is a child of the panel, so both live in the panel's own space.
        var windowBottom = mPanel.clipOffset.Y - mPanel.clipSize.Y * 0.5f;
        return windowBottom + mBottomMargin - lowest;
    }

    private void Mute()
    {
        foreach (var box in mContent.gameObject.GetComponentsInChildren<HitBox>())
        {
            if (!box.enabled) continue;
            box.enabled = false;
            _muted.Add(box);
        }
    }

    private void Unmute()
    {
        foreach (var box in _muted)
            if (!box.IsDestroyed) box.enabled = true;
        _muted.Clear();
    }
}
