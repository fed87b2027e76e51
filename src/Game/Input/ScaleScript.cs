using System.Numerics;
using Engine;

/// <summary>
/// Pinch: while two fingers are on the widget, the object's scale is its scale when the second
/// finger arrived times the current finger distance over the distance then, clamped by vector
/// length between the limits. The object keeps the last scale after the fingers lift.
/// </summary>
public class ScaleScript : GestureComponent
{
    public Widget? mWidget;
    public PressInfo? mPress1;
    public PressInfo? mPress2;

    /// <summary>Both fingers are on the widget; the object is being scaled.</summary>
    public bool bPressDone;

    public float mStartDistance;
    public Vector3 mStartScale;

    /// <summary>Largest scale by vector length; zero (never set) means no upper limit.</summary>
    public Vector3 mMaxScale;

    /// <summary>Smallest scale by vector length; zero (never set) means no lower limit.</summary>
    public Vector3 mMinScale;

    /// <summary>The scale last applied.</summary>
    public Vector3 mCurrentScale;

    public bool bRemoveWidgetWhenDisable;

    public void SetScaleLimit(Vector3 minScale, Vector3 maxScale)
    {
        mMinScale = minScale;
        mMaxScale = maxScale;
    }

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 2);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressDone = false;
        if (mWidget is null) mWidget = GetComponent<Widget>();
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mWidget) || item.nNeedCnt != 2) return;
        mPress1 = item.mPressInfo1;
        mPress2 = item.mPressInfo2;
        if (mPress1 is null || mPress2 is null) return;
        bPressDone = true;
        mStartDistance = Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos);
        mStartScale = mCurrentScale = transform.localScale;
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (ReleaseFinger(pressinfo, ref mPress1, ref mPress2)) bPressDone = false;
    }

    protected override void Update()
    {
        if (!bPressDone || mPress1 is null || mPress2 is null) return;
        // Fingers that came down on one spot give no reference length; the object keeps its scale.
        if (mStartDistance <= 0) return;
        var s = mStartScale * Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos) / mStartDistance;
        s = ScaleLimits.Clamp(s, mMinScale, mMaxScale);
        transform.localScale = s;
        mCurrentScale = s;
    }
}
