using System.Numerics;
using Engine;

/// <summary>
/// The drag handle of the puzzle levels: one finger drags the component's object, optionally along
/// one axis, within limits measured from where the object stood on the first frame, optionally
/// behind a dead zone. Announces <c>movementStart</c> and <c>movementEnd</c>; levels judge the
/// drop in their <c>movementEnd</c> handlers and send the object back to
/// <see cref="mStartLocalPosition"/> when it is wrong.
/// </summary>
public class MoveMentScript : GestureComponent
{
    public enum MoveDirection
    {
        AllDirection = 0,
        X = 1,
        Y = 2,
    }

    // Levels give distances for a screen this many pixels wide.
    private const float DesignScreenWidth = 1080f;

    /// <summary>While a finger holds the object, the held widget's depth is raised by 10.</summary>
    public bool autoChangeDepth = true;

    /// <summary>The widget registered with the touch manager; the component's own object is what moves.</summary>
    public Widget? mHoldWidget;

    public bool bHolding;

    /// <summary>Projected position (x, y, depth) on the first frame: the origin of the limits.</summary>
    public Vector3 mGamestartPosition;

    /// <summary>Local position on the first frame; levels put the object back there.</summary>
    public Vector3 mStartLocalPosition;

    /// <summary>Projected position when the current finger took hold.</summary>
    public Vector3 mStartPosition;

    /// <summary>Dead zone in screen pixels; 0 means none.</summary>
    public float mMinMoveDis;

    public PressInfo? mPressInfo;

    /// <summary>Offset limits from <see cref="mGamestartPosition"/> in screen pixels; 0 means no limit.</summary>
    public float mXLimitMin;
    public float mXLimitMax;
    public float mYLimitMin;
    public float mYLimitMax;

    public MoveDirection mMoveDirection = MoveDirection.AllDirection;

    /// <summary>The clamped offset from <see cref="mGamestartPosition"/> after the latest move.</summary>
    public Vector2 mCurrentMoveDir;

    /// <summary>Set when disabled; the widget is registered again when enabled.</summary>
    public bool bWidgetDisabled;

    /// <summary>Limits in design pixels, turned into screen pixels at the current screen width.</summary>
    public void SetLimit(Vector2 xLimit, Vector2 yLimit)
    {
        var f = Screen.width / DesignScreenWidth;
        mXLimitMin = xLimit.X * f;
        mXLimitMax = xLimit.Y * f;
        mYLimitMin = yLimit.X * f;
        mYLimitMax = yLimit.Y * f;
    }

    /// <summary>Dead zone in design pixels, turned into screen pixels at the current screen width.</summary>
    public void SetMinMoveDis(float minDis) => mMinMoveDis = Screen.width * minDis / DesignScreenWidth;

    public void SeteAutoChangeDepth(bool bAuto) => autoChangeDepth = bAuto;

    /// <summary>The offset clamped by the four limits; a limit of exactly 0 does not clamp.</summary>
    public Vector2 CheckMoveDir(Vector2 moveDir)
    {
        if (mXLimitMin != 0 && moveDir.X < mXLimitMin) moveDir.X = mXLimitMin;
        if (mXLimitMax != 0 && moveDir.X > mXLimitMax) moveDir.X = mXLimitMax;
        if (mYLimitMin != 0 && moveDir.Y < mYLimitMin) moveDir.Y = mYLimitMin;
        if (mYLimitMax != 0 && moveDir.Y > mYLimitMax) moveDir.Y = mYLimitMax;
        return moveDir;
    }

    protected override ref bool ReRegisterFlag => ref bWidgetDisabled;
    protected override void Register() => AddWidget(mHoldWidget, 1);
    protected override void Unregister() => RemoveWidget(mHoldWidget);

    protected override void Awake()
    {
        bWidgetDisabled = false;
        base.Awake();
        // The upper y limit stays as the template set it; levels read it.
        mXLimitMin = 0;
        mXLimitMax = 0;
        mYLimitMin = 0;
    }

    protected override void Start()
    {
        // The re-register flag was cleared when the object came alive, not here.
        bHolding = false;
        mStartPosition = Vector3.Zero;
        mGamestartPosition = ScreenPoint.Of(transform);
        mStartLocalPosition = transform.localPosition;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mHoldWidget)) return;
        if (item.nNeedCnt == 1)
        {
            mPressInfo = item.FirstPress ?? mPressInfo;
            mStartPosition = ScreenPoint.Of(transform);
            bHolding = true;
            if (autoChangeDepth) mHoldWidget.depth += 10;
            EventManager.InvokeMovementStart(this);
        }
        else if (item.CheckDone())
        {
            // A two-finger gesture on the same widget takes over; the finger stays ours until it lifts.
            bHolding = false;
        }
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPressInfo)) return;
        if (autoChangeDepth && mHoldWidget is not null) mHoldWidget.depth -= 10;
        EventManager.InvokeMovementEnd(this);
        mPressInfo = null;
        bHolding = false;
    }

    protected override void Update()
    {
        if (!bHolding || mPressInfo is null) return;
        if (!DragRule.Follow(mPressInfo, mMinMoveDis, holdAtDeadZoneEdge: false, out var d)) return;

        var offset = new Vector2(mStartPosition.X + d.X - mGamestartPosition.X, mStartPosition.Y + d.Y - mGamestartPosition.Y);
        offset = CheckMoveDir(offset);
        mCurrentMoveDir = offset;
        DragRule.MoveTo(transform, new Vector2(mGamestartPosition.X, mGamestartPosition.Y) + offset, (int)mMoveDirection);
    }
}
