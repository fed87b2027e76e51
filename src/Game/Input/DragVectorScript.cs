using System.Numerics;
using Engine;

/// <summary>
/// Crank: measures how far one finger turns around the widget. Each frame gives the signed turn
/// since the previous frame (<see cref="mDeltaAngle"/>, positive clockwise on the screen), its rate
/// (<see cref="mAcceletation"/>) and the finger's displacement (<see cref="mDragVector"/>). The
/// widget itself never moves; levels turn their own objects.
/// </summary>
public class DragVectorScript : GestureComponent
{
    private static readonly Vector3 ScreenNormal = new(0, 0, 1);

    public Widget? mWidget;
    public PressInfo? mPress;

    /// <summary>A finger holds it.</summary>
    public bool bPressDone;

    /// <summary>The touch-down point in the widget's parent space, UI units.</summary>
    public Vector3 mCurrentLocalPosition;

    /// <summary>From the widget's local position to the touch-down point, parent space.</summary>
    public Vector3 mStartAngleVec;

    /// <summary>The finger's signed angle around the widget from its touch-down direction, degrees.</summary>
    public float mAngle;

    public float mLastAngle;
    public float mRotateSpeed;

    /// <summary>Unwrapped angle change of the latest frame per scaled second; kept after the lift, 0 from the next touch-down.</summary>
    public float mAcceletation;

    /// <summary>Angle change since the previous frame, wrapped into -180..180 degrees.</summary>
    public float mDeltaAngle;

    public bool bRemoveWidgetWhenDisable;

    /// <summary>The finger's displacement since touch-down (pixels, z 0); kept after the lift.</summary>
    public Vector3 mDragVector;

    // Cleared on registering again, so one enable gives exactly one registration.
    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 1);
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
        if (bPressDone || !IsFor(item, mWidget) || item.nNeedCnt != 1) return;
        var press = item.FirstPress;
        if (press is null) return;
        mPress = press;
        bPressDone = true;

        var widget = mWidget.transform;
        var local = widget.localPosition;
        var touchWorld = UiSpace.ScreenToWorld(press.mStartPos);
        var touchLocal = widget.parent is null
            ? new Vector2(touchWorld.X, touchWorld.Y)
            : widget.parent.InverseTransformPoint(new Vector2(touchWorld.X, touchWorld.Y));
        mCurrentLocalPosition = new Vector3(touchLocal, local.Z);
        mStartAngleVec = mCurrentLocalPosition - local;
        // Each finger starts from its own direction, so the first frame turns nothing. The previous
        // finger's last turn and offset must not be read as this finger's before it has moved.
        mLastAngle = 0;
        mAngle = 0;
        mDeltaAngle = 0;
        mAcceletation = 0;
        mDragVector = Vector3.Zero;
        EventManager.InvokeAddDragVectorPress(this);
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPress)) return;
        mPress = null;
        bPressDone = false;
        EventManager.InvokeRemoveDragVectorPress(this);
    }

    protected override void Update()
    {
        if (!bPressDone || mPress is null || mWidget is null) return;
        var r = MultiTouchManager.Instance?.mPixelRatio ?? UiSpace.ScreenPixelsPerUnit;

        mDragVector = new Vector3(mPress.mCurrentPos - mPress.mStartPos, 0);
        var v = mCurrentLocalPosition + mDragVector / r - mWidget.transform.localPosition;
        var a = MathVexa.AngleSigned(v, mStartAngleVec, ScreenNormal);

        var change = a - mLastAngle;
        // No scaled time passed (time scale 0): no rate can be measured, the last one stands.
        var dt = Time.deltaTime;
        if (dt > 0) mAcceletation = change / dt;
        mAngle = a;
        mDeltaAngle = change > 180f ? change - 360f : change < -180f ? change + 360f : change;
        mLastAngle = a;
    }
}
