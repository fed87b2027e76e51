using System.Numerics;
using Engine;

/// <summary>
/// Two-handle rotation: one finger on each handle widget turns the object about z by the signed
/// angle between the finger-to-finger line at touch-down and now, added to where the previous
/// rotation ended.
/// </summary>
public class RotateScript : GestureComponent
{
    public Widget? mHoldWidget1;
    public Widget? mHoldWidget2;
    public PressInfo? mPressInfo1;
    public PressInfo? mPressInfo2;
    public bool bHold1Done;
    public bool bHold2Done;

    /// <summary>Both handles are held; the object follows.</summary>
    public bool bCouldRotate;

    /// <summary>The object's local z angle when the last rotation ended, degrees; 0 at start.</summary>
    public float startAngle;

    /// <summary>The current turn, degrees.</summary>
    public float angle;

    public bool bRemoveWidgetWhenDisable;

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;

    protected override void Register()
    {
        AddWidget(mHoldWidget1, 1);
        AddWidget(mHoldWidget2, 1);
    }

    protected override void Unregister()
    {
        RemoveWidget(mHoldWidget1);
        RemoveWidget(mHoldWidget2);
    }

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bHold1Done = false;
        bHold2Done = false;
        bCouldRotate = false;
        base.Start();
    }

    // No finger-count test: each handle is taken with whatever registration of it arrives.
    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (IsFor(item, mHoldWidget1))
        {
            mPressInfo1 = item.mPressInfo1;
            bHold1Done = true;
        }
        else if (IsFor(item, mHoldWidget2))
        {
            mPressInfo2 = item.mPressInfo1;
            bHold2Done = true;
        }
        if (bHold1Done && bHold2Done) bCouldRotate = true;
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (SameFinger(pressinfo, mPressInfo1))
        {
            mPressInfo1 = null;
            bHold1Done = false;
        }
        else if (SameFinger(pressinfo, mPressInfo2))
        {
            mPressInfo2 = null;
            bHold2Done = false;
        }
        else
        {
            return;
        }
        bCouldRotate = false;
        startAngle = transform.localEulerZ;
    }

    protected override void Update()
    {
        if (!bCouldRotate || mPressInfo1 is null || mPressInfo2 is null) return;
        var from = mPressInfo2.mStartPos - mPressInfo1.mStartPos;
        var to = mPressInfo2.mCurrentPos - mPressInfo1.mCurrentPos;
        angle = UnsignedAngle(from, to);
        if (from.X * to.Y - from.Y * to.X < 0) angle = -angle;
        transform.localEulerZ = angle + startAngle;
    }

    /// <summary>Degrees between two directions, 0 to 180; 0 when either has no length.</summary>
    private static float UnsignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        var cos = Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f);
        return MathF.Acos(cos) * 57.29578f;
    }
}
