using System.Numerics;
using Engine;

/// <summary>
/// Screen drag: the object follows the finger beyond a dead zone, up to a limit either way from
/// where it stood when the finger came down, so every new drag may carry it further.
/// </summary>
public class ScreenMoveMentScript : GestureComponent
{
    public enum MoveDirection
    {
        AllDirection = 0,
        X = 1,
        Y = 2,
    }

    private const float DesignScreenWidth = 1080f;

    public Widget? mHoldWidget;
    public bool bHolding;

    /// <summary>The object's projected position when the finger came down.</summary>
    public Vector3 mStartPosition;

    /// <summary>Dead zone in screen pixels; 0 means none.</summary>
    public float mMinMoveDis;

    public PressInfo? mPressInfo;
    public MoveDirection mMoveDirection = MoveDirection.AllDirection;

    /// <summary>Largest displacement either way, screen pixels; 0 means no limit.</summary>
    public float xLimit;
    public float yLimit;

    public bool bRemoveWidgetWhenDisable;

    /// <summary>Limits in design pixels, turned into screen pixels at the current screen width (both axes).</summary>
    public void SetLimit(float xlimit, float ylimit)
    {
        xLimit = Screen.width * xlimit / DesignScreenWidth;
        yLimit = Screen.width * ylimit / DesignScreenWidth;
    }

    public void SetMinMoveDis(float minDis) => mMinMoveDis = Screen.width * minDis / DesignScreenWidth;

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mHoldWidget, 1);
    protected override void Unregister() => RemoveWidget(mHoldWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bHolding = false;
        mStartPosition = Vector3.Zero;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mHoldWidget)) return;
        if (item.nNeedCnt == 1)
        {
            mPressInfo = item.FirstPress;
            mStartPosition = ScreenPoint.Of(transform);
            bHolding = true;
        }
        else if (item.CheckDone())
        {
            bHolding = false;
        }
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPressInfo)) return;
        mPressInfo = null;
        bHolding = false;
    }

    protected override void Update()
    {
        if (!bHolding || mPressInfo is null) return;
        if (!DragRule.Follow(mPressInfo, mMinMoveDis, holdAtDeadZoneEdge: true, out var d)) return;
        if (xLimit != 0)
        {
            if (d.X > xLimit) d.X = xLimit;
            else if (d.X < -xLimit) d.X = -xLimit;
        }
        if (yLimit != 0)
        {
            if (d.Y > yLimit) d.Y = yLimit;
            else if (d.Y < -yLimit) d.Y = -yLimit;
        }
        DragRule.MoveTo(transform, new Vector2(mStartPosition.X + d.X, mStartPosition.Y + d.Y), (int)mMoveDirection);
    }
}
