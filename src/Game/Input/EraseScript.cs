using System.Numerics;
using Engine;

/// <summary>
/// Rub meter: while the finger that landed on the widget moves, the meter changes by the scaled
/// frame time times <see cref="mSpeed"/>, filling toward 1 (<see cref="Type.ZeroToOne"/>) or
/// emptying toward 0 (<see cref="Type.OneToZero"/>), as long as the widget still covers the screen
/// point where it stood at touch-down.
/// </summary>
public class EraseScript : GestureComponent
{
    public enum Type
    {
        ZeroToOne = 0,
        OneToZero = 1,
    }

    public Widget? mHoldWidget;
    public bool bHolding;

    /// <summary>The widget's projected position at touch-down.</summary>
    public Vector3 mStartPosition;

    public PressInfo? mPressInfo;

    /// <summary>The finger position at which the meter last moved.</summary>
    public Vector2 mLastPos;

    /// <summary>The meter; levels read and may write it.</summary>
    public float mCurrentValue;

    /// <summary>Meter units per scaled second of rubbing.</summary>
    public float mSpeed = 1f;

    /// <summary>Put the meter back to its start value when the finger lifts.</summary>
    public bool bResetWhenRemovePress;

    public bool bRemoveWidgetWhenDisable;
    public Type mType = Type.ZeroToOne;

    public void SetType(Type type)
    {
        mType = type;
        mCurrentValue = type == Type.OneToZero ? 1f : 0f;
    }

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mHoldWidget, 1);
    protected override void Unregister() => RemoveWidget(mHoldWidget);

    protected override void Start()
    {
        // The re-register flag is left as it stands here.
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
            mStartPosition = ScreenPoint.Of(mHoldWidget.transform);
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
        if (bResetWhenRemovePress) mCurrentValue = mType == Type.OneToZero ? 1f : 0f;
    }

    protected override void Update()
    {
        if (!bHolding || mPressInfo is null || mHoldWidget is null) return;
        switch (mType)
        {
            case Type.ZeroToOne when mCurrentValue >= 1f: mCurrentValue = 1f; return;
            case Type.OneToZero when mCurrentValue <= 0f: mCurrentValue = 0f; return;
            case Type.ZeroToOne or Type.OneToZero: break;
            default: return;
        }

        var current = mPressInfo.mCurrentPos;
        if (!MathVexa.CheckInWidget(new Vector2(mStartPosition.X, mStartPosition.Y), mHoldWidget) || current == mLastPos) return;
        mLastPos = current;
        var step = Time.deltaTime * mSpeed;
        mCurrentValue += mType == Type.ZeroToOne ? step : -step;
    }
}
