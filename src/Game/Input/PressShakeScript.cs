using System.Numerics;
using Engine;

/// <summary>
/// Drag and shake: the object follows the finger like a drag handle (limits in raw screen pixels),
/// and every horizontal reversal of the finger after a stroke faster than 600 pixels per scaled
/// second counts as a shake in <see cref="nShakeTimes"/>, which lifting the finger clears.
/// </summary>
public class PressShakeScript : GestureComponent
{
    public enum MoveDirection
    {
        AllDirection = 0,
        X = 1,
        Y = 2,
    }

    private const float ShakeSpeed = 600f;

    public Widget? mWidget;
    public PressInfo? mPress;

    /// <summary>A finger holds it.</summary>
    public bool bPressing;

    /// <summary>The current stroke runs left; flips at every reversal, counted or not.</summary>
    public bool bLeftShake;

    /// <summary>The finger's position in the previous frame.</summary>
    public Vector2 mLastPosition;

    /// <summary>Scaled seconds since the last reversal.</summary>
    public float mShakeTimeLong;

    /// <summary>The finger's position at the last reversal.</summary>
    public Vector2 mStartShakePosition;

    public Vector3 mStartPosition;
    public float mMinMoveDis;
    public Vector3 mGamestartPosition;
    public Vector3 mStartLocalPosition;

    /// <summary>Offset limits in raw screen pixels (not scaled to the screen); 0 means no limit.</summary>
    public float mXLimitMin;
    public float mXLimitMax;
    public float mYLimitMin;
    public float mYLimitMax;

    public Vector2 mCurrentMoveDir;

    /// <summary>Fast reversals during the current press.</summary>
    public int nShakeTimes;

    public MoveDirection mMoveDirection = MoveDirection.AllDirection;
    public bool bRemoveWidgetWhenDisable;

    private bool _strokeDirectionKnown;

    /// <summary>Limits as given, in screen pixels: x from xLimit.X to xLimit.Y, y from yLimit.X to yLimit.Y.</summary>
    public void SetLimit(Vector2 xLimit, Vector2 yLimit)
    {
        mXLimitMin = xLimit.X;
        mXLimitMax = xLimit.Y;
        mYLimitMin = yLimit.X;
        mYLimitMax = yLimit.Y;
    }

    /// <summary>The offset clamped by the four limits; a limit of exactly 0 does not clamp.</summary>
    public Vector2 CheckMoveDir(Vector2 moveDir)
    {
        if (mXLimitMin != 0 && moveDir.X < mXLimitMin) moveDir.X = mXLimitMin;
        if (mXLimitMax != 0 && moveDir.X > mXLimitMax) moveDir.X = mXLimitMax;
        if (mYLimitMin != 0 && moveDir.Y < mYLimitMin) moveDir.Y = mYLimitMin;
        if (mYLimitMax != 0 && moveDir.Y > mYLimitMax) moveDir.Y = mYLimitMax;
        return moveDir;
    }

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 1);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressing = false;
        mStartPosition = Vector3.Zero;
        mWidget = GetComponent<Widget>();
        mGamestartPosition = ScreenPoint.Of(transform);
        mStartLocalPosition = transform.localPosition;
        nShakeTimes = 0;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mWidget) || item.nNeedCnt != 1) return;
        if (item.FirstPress is { } press)
        {
            mPress = press;
            bPressing = true;
            // Strokes are measured from where this finger came down, not from the last press or
            // the screen corner, and its first movement only sets the stroke direction.
            mLastPosition = press.mCurrentPos;
            mStartShakePosition = press.mCurrentPos;
            mShakeTimeLong = 0;
            _strokeDirectionKnown = false;
        }
        mStartPosition = ScreenPoint.Of(transform);
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPress)) return;
        mPress = null;
        bPressing = false;
        nShakeTimes = 0;
    }

    protected override void Update()
    {
        if (!bPressing || mPress is null) return;
        var c = mPress.mCurrentPos;
        mShakeTimeLong += Time.deltaTime;

        if (!_strokeDirectionKnown)
        {
            if (c.X != mLastPosition.X)
            {
                bLeftShake = c.X < mLastPosition.X;
                _strokeDirectionKnown = true;
            }
            mLastPosition = c;
            FollowFinger();
            return;
        }

        var turnedRight = bLeftShake && mLastPosition.X < c.X;
        var turnedLeft = !bLeftShake && mLastPosition.X > c.X;
        if (turnedRight || turnedLeft)
        {
            // A stroke that took no scaled time (time scale 0) has no speed and never counts.
            if (mShakeTimeLong > 0 && Vector2.Distance(c, mStartShakePosition) > ShakeSpeed * mShakeTimeLong)
                nShakeTimes++;
            bLeftShake = turnedLeft;
            mShakeTimeLong = 0;
            mStartShakePosition = c;
        }
        mLastPosition = c;
        FollowFinger();
    }

    private void FollowFinger()
    {
        if (mPress is null || !DragRule.Follow(mPress, mMinMoveDis, holdAtDeadZoneEdge: false, out var d)) return;
        var offset = new Vector2(mStartPosition.X + d.X - mGamestartPosition.X, mStartPosition.Y + d.Y - mGamestartPosition.Y);
        offset = CheckMoveDir(offset);
        mCurrentMoveDir = offset;
        DragRule.MoveTo(transform, new Vector2(mGamestartPosition.X, mGamestartPosition.Y) + offset, (int)mMoveDirection);
    }
}
