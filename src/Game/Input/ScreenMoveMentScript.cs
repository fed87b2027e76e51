using System.Numerics;
using Engine;

/// <summary>
/// Screen drag: the object follows the finger beyond a dead zone, up to a limit either way from
/// where it stood when the finger came down, so every new drag may carry it further.
/// </summary>
public class ScreenMoveMentScript : Component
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

    private bool _started;

    /// <summary>Limits in design pixels, turned into screen pixels at the current screen width (both axes).</summary>
    public void SetLimit(float xlimit, float ylimit)
    {
        xLimit = Screen.width * xlimit / DesignScreenWidth;
        yLimit = Screen.width * ylimit / DesignScreenWidth;
    }

    public void SetMinMoveDis(float minDis) => mMinMoveDis = Screen.width * minDis / DesignScreenWidth;

    protected override void Awake()
    {
        EventManager.addNewPress += OnAddNewPress;
        EventManager.removePress += OnRemovePress;
    }

    protected override void Start()
    {
        _started = true;
        bRemoveWidgetWhenDisable = false;
        bHolding = false;
        mStartPosition = Vector3.Zero;
        if (mHoldWidget is not null) EventManager.InvokeAddWidget(mHoldWidget, 1);
    }

    protected override void OnEnable()
    {
        if (!bRemoveWidgetWhenDisable) return;
        bRemoveWidgetWhenDisable = false;
        if (mHoldWidget is not null) EventManager.InvokeAddWidget(mHoldWidget, 1);
    }

    protected override void OnDisable()
    {
        if (mHoldWidget is not null) EventManager.InvokeRemoveWidget(mHoldWidget);
        // Before the first frame nothing is registered yet; the first frame registers.
        if (_started) bRemoveWidgetWhenDisable = true;
    }

    protected override void OnDestroy()
    {
        EventManager.addNewPress -= OnAddNewPress;
        EventManager.removePress -= OnRemovePress;
    }

    private void OnAddNewPress(WidgetLinkItem item)
    {
        if (mHoldWidget is null || !ReferenceEquals(item.mWidget, mHoldWidget)) return;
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

    private void OnRemovePress(PressInfo pressinfo)
    {
        if (mPressInfo is null || !ReferenceEquals(pressinfo, mPressInfo)) return;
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
