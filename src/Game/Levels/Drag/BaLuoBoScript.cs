using Engine;

/// <summary>
/// The radish in the ground: held by a finger it stretches and leans towards the finger, upright with
/// the finger straight above it and never more than 45 degrees either way; let go, it stands back
/// and reports <c>baLuoBoEnd</c>. However hard it is pulled, it never comes out.
/// </summary>
public class BaLuoBoScript : GestureComponent
{
    private const float MaxLean = 45f;
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The radish's touch area.</summary>
    public Widget? mHoldWidget;

    public bool bHolding;
    public PressInfo? mPressInfo;
    public bool bFinish;
    public float mPlayTimeLong;

    /// <summary>The held look and the released look.</summary>
    public TweenScale mTweenScale1 = null!;
    public TweenScale mTweenScale2 = null!;

    public bool bRemoveWidgetWhenDisable;

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mHoldWidget, 1);
    protected override void Unregister() => RemoveWidget(mHoldWidget);

    protected override void Start()
    {
        bFinish = false;
        bHolding = false;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mHoldWidget) || item.nNeedCnt != 1) return;
        mPressInfo = item.mPressInfo1 ?? item.mPressInfo2 ?? mPressInfo;
        bHolding = true;
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPressInfo)) return;
        mPressInfo = null;
        bHolding = false;
        EventManager.InvokeBaLuoBoEnd(this);
    }

    protected override void Update()
    {
        // Playing a tween holds it for the frame, so the look is played only when it is not running yet.
        var look = mPressInfo is not null ? mTweenScale1 : mTweenScale2;
        if (!look.enabled) look.PlayForward();

        if (!bHolding || mPressInfo is null) return;
        var v = mPressInfo.mCurrentPos - ScreenPoint.Of2(transform);
        if (Lean(v) is { } a) transform.localEulerZ = a;
    }

    /// <summary>
    /// The lean, in degrees, towards a finger <paramref name="v"/> away from the radish (screen pixels,
    /// y up): positive to the left. None when the finger is on the radish's own point.
    /// </summary>
    /// <remarks>A finger exactly above or below the radish has no slope to take an angle from; it stands upright.</remarks>
    public static float? Lean(System.Numerics.Vector2 v)
    {
        if (v.X == 0) return v.Y == 0 ? null : 0f;
        var a = MathF.Atan(v.Y / v.X) * DegreesPerRadian + 90f;
        if (v.X > 0) a += 180f;
        if (a > 180f) a -= 360f;
        return Math.Clamp(a, -MaxLean, MaxLean);
    }
}
