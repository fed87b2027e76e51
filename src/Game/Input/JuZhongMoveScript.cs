using System.Numerics;
using Engine;

/// <summary>
/// Weight lift: two fingers on the widget complete it (<see cref="bFinish"/>) once both have moved
/// more than 50 screen pixels up from where they came down; while only one finger is on it and
/// that one is raised, the object tilts 4 degrees toward that finger's half of the screen.
/// </summary>
public class JuZhongMoveScript : GestureComponent
{
    private const float LiftPixels = 50f;
    private const float TiltDegrees = 4f;

    public Widget? mHoldWidget;

    /// <summary>Both fingers are on the widget.</summary>
    public bool bHolding;

    public Vector2 mStartPosition;
    public PressInfo? mPressInfo1;
    public PressInfo? mPressInfo2;

    /// <summary>The lift is complete; never cleared after the first frame.</summary>
    public bool bFinish;

    /// <summary>Exactly one finger is on the widget.</summary>
    public bool bOnePress;

    /// <summary>The tilt tween on the object.</summary>
    public TweenRotation? mTweenRotation;

    /// <summary>Set when disabled; the widget is registered again when enabled.</summary>
    public bool bRemoveWidgetWhenDisable;

    // Re-enabled by a level, it must take fingers again.
    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mHoldWidget, 2);
    protected override void Unregister() => RemoveWidget(mHoldWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bFinish = false;
        bOnePress = false;
        bHolding = false;
        mStartPosition = Vector2.Zero;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mHoldWidget) || item.nNeedCnt != 2) return;
        mPressInfo1 = item.mPressInfo1;
        mPressInfo2 = item.mPressInfo2;
        bHolding = mPressInfo1 is not null && mPressInfo2 is not null;
        bOnePress = (mPressInfo1 is null) != (mPressInfo2 is null);
    }

    protected override void OnRemovePress(PressInfo pressInfo)
    {
        if (ReleaseFinger(pressInfo, ref mPressInfo1, ref mPressInfo2)) bHolding = false;

        if ((mPressInfo1 is null) == (mPressInfo2 is null))
        {
            bOnePress = false;
            transform.localEulerZ = 0f;
            if (mTweenRotation is not null) mTweenRotation.enabled = false;
        }
        else
        {
            bOnePress = true;
        }
    }

    protected override void Update()
    {
        if (bHolding)
        {
            if (mPressInfo1 is not null && mPressInfo2 is not null && Raised(mPressInfo1) && Raised(mPressInfo2))
                bFinish = true;
            return;
        }
        if (!bOnePress) return;
        if (mPressInfo1 is not null) Tilt(mPressInfo1);
        if (mPressInfo2 is not null) Tilt(mPressInfo2);
    }

    private static bool Raised(PressInfo press) => press.mCurrentPos.Y - press.mStartPos.Y > LiftPixels;

    private void Tilt(PressInfo press)
    {
        if (!Raised(press) || mTweenRotation is null || mTweenRotation.enabled) return;
        mTweenRotation.enabled = true;
        mTweenRotation.from = Vector3.Zero;
        mTweenRotation.to = new Vector3(0, 0, press.mCurrentPos.X > Screen.width / 2 ? TiltDegrees : -TiltDegrees);
        mTweenRotation.ResetToBeginning();
        mTweenRotation.PlayForward();
    }
}
