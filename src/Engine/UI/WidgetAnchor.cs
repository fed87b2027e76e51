using System.Numerics;

namespace Engine;

/// <summary>
/// Keeps the edges of the widget on its object at fixed offsets (UI units, positive is right or up)
/// from lines of the screen. An edge set to None is free. With one edge of an axis anchored the
/// widget keeps its size and moves; with both it is also resized to span them. The other axis is
/// left alone when neither of its edges is anchored.
/// </summary>
/// <remarks>
/// Applied on the first frame, whenever a setting changes, and when the screen size or the UI
/// root's scale changes (also after being re-enabled). Parents may move and scale the widget but
/// should not turn it; an anchored widget is laid out as if unrotated.
/// </remarks>
public sealed class WidgetAnchor : Component
{
    private ScreenAnchorX _left, _right;
    private ScreenAnchorY _bottom, _top;
    private int _leftOffset, _rightOffset, _bottomOffset, _topOffset;
    private bool _warned;

    public ScreenAnchorX left { get => _left; set { _left = value; Changed(); } }
    public int leftOffset { get => _leftOffset; set { _leftOffset = value; Changed(); } }
    public ScreenAnchorX right { get => _right; set { _right = value; Changed(); } }
    public int rightOffset { get => _rightOffset; set { _rightOffset = value; Changed(); } }
    public ScreenAnchorY bottom { get => _bottom; set { _bottom = value; Changed(); } }
    public int bottomOffset { get => _bottomOffset; set { _bottomOffset = value; Changed(); } }
    public ScreenAnchorY top { get => _top; set { _top = value; Changed(); } }
    public int topOffset { get => _topOffset; set { _topOffset = value; Changed(); } }

    protected internal override void OnEnable()
    {
        Screen.SizeChanged += Changed;
        UIRoot.onScaleChanged += OnScaleChanged;
        if (Started) UpdateAnchors();
    }

    protected internal override void OnDisable()
    {
        Screen.SizeChanged -= Changed;
        UIRoot.onScaleChanged -= OnScaleChanged;
    }

    protected internal override void Start() => UpdateAnchors();

    private void OnScaleChanged(UIRoot root) => Changed();

    private void Changed()
    {
        if (gameObjectOrNull is not null && Started && Live && !IsDestroyed) UpdateAnchors();
    }

    /// <summary>Places the widget by its anchors now.</summary>
    public void UpdateAnchors()
    {
        var w = gameObject.GetComponent<Widget>();
        if (w is null)
        {
            if (!_warned) Log.Warn($"{this}: no widget to anchor");
            _warned = true;
            return;
        }
        var (smin, smax) = UIProjection.ActiveScreenRect(gameObject.World);
        var scale = transform.lossyScale;
        var pivot = w.pivotOffset;
        var pos = transform.position;

        if (_left != ScreenAnchorX.None || _right != ScreenAnchorX.None)
        {
            var x = Place(_left == ScreenAnchorX.None ? null : LineX(_left, smin, smax) + _leftOffset,
                          _right == ScreenAnchorX.None ? null : LineX(_right, smin, smax) + _rightOffset,
                          scale.X, pivot.X, w.width, out var size);
            if (size is { } s) w.width = s;
            if (x is { } px) pos.X = px;
        }
        if (_bottom != ScreenAnchorY.None || _top != ScreenAnchorY.None)
        {
            var y = Place(_bottom == ScreenAnchorY.None ? null : LineY(_bottom, smin, smax) + _bottomOffset,
                          _top == ScreenAnchorY.None ? null : LineY(_top, smin, smax) + _topOffset,
                          scale.Y, pivot.Y, w.height, out var size);
            if (size is { } s) w.height = s;
            if (y is { } py) pos.Y = py;
        }
        transform.position = pos;
    }

    /// <summary>
    /// Where the object's origin goes on one axis so that its edges land on <paramref name="lo"/>
    /// and/or <paramref name="hi"/> (world units), and the new size when both are given.
    /// </summary>
    private static float? Place(float? lo, float? hi, float scale, float pivot, int size, out int? newSize)
    {
        newSize = null;
        if (scale == 0) return null;
        var k = MathF.Abs(scale);
        if (lo is { } l && hi is { } h)
        {
            newSize = Math.Max(0, (int)MathF.Round((h - l) / k, MidpointRounding.AwayFromZero));
            size = newSize.Value;
        }
        // The local rectangle is [-pivot*size, (1-pivot)*size]; a negative scale mirrors it.
        var a = scale * (-pivot * size);
        var b = scale * ((1 - pivot) * size);
        var minOffset = MathF.Min(a, b);
        var maxOffset = MathF.Max(a, b);
        if (lo is { } low) return low - minOffset;
        return hi!.Value - maxOffset;
    }

    private static float LineX(ScreenAnchorX a, Vector2 min, Vector2 max) => a switch
    {
        ScreenAnchorX.Left => min.X,
        ScreenAnchorX.Right => max.X,
        _ => (min.X + max.X) * 0.5f,
    };

    private static float LineY(ScreenAnchorY a, Vector2 min, Vector2 max) => a switch
    {
        ScreenAnchorY.Bottom => min.Y,
        ScreenAnchorY.Top => max.Y,
        _ => (min.Y + max.Y) * 0.5f,
    };
}
