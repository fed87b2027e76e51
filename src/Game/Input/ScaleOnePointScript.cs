using System.Numerics;
using Engine;

/// <summary>
/// One-finger scale: the object's scale is its scale at touch-down times the distance the finger
/// has travelled from its touch-down point, over the touch-down point's distance from the object,
/// clamped by vector length between the limits.
/// </summary>
public class ScaleOnePointScript : GestureComponent
{
    public Widget? mWidget;
    public PressInfo? mPress;

    /// <summary>A finger holds it.</summary>
    public bool bPressDone;

    /// <summary>Pixels from the object's screen position to the finger at touch-down.</summary>
    public float mStartDistance;

    public Vector3 mStartScale;

    /// <summary>Largest scale by vector length; zero (never set) means no upper limit.</summary>
    public Vector3 mMaxScale;

    /// <summary>Smallest scale by vector length; zero (never set) means no lower limit.</summary>
    public Vector3 mMinScale;

    public Vector2 mCenterPos;
    public bool bRemoveWidgetWhenDisable;

    public void SetScaleLimit(Vector3 minScale, Vector3 maxScale)
    {
        mMinScale = minScale;
        mMaxScale = maxScale;
    }

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 1);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressDone = false;
        mWidget = GetComponent<Widget>();
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mWidget)) return;
        if (item.nNeedCnt == 1)
        {
            mPress = item.mPressInfo1;
            bPressDone = true;
            mCenterPos = ScreenPoint.Of2(transform);
            mStartDistance = mPress is null ? 0f : Vector2.Distance(mPress.mCurrentPos, mCenterPos);
            mStartScale = transform.localScale;
        }
        else if (item.CheckDone())
        {
            bPressDone = false;
        }
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPress)) return;
        mPress = null;
        bPressDone = false;
    }

    protected override void Update()
    {
        if (!bPressDone || mPress is null) return;
        // Touched right at the object's position: no reference length, the object keeps its scale.
        if (mStartDistance <= 0) return;
        var s = mStartScale * Vector2.Distance(mPress.mCurrentPos, mPress.mStartPos) / mStartDistance;
        transform.localScale = ScaleLimits.Clamp(s, mMinScale, mMaxScale);
    }
}
