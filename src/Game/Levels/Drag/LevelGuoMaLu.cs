using System.Numerics;
using Engine;

/// <summary>
/// The red light will not change, but the girl's balloon is green: dropped on the traffic light, the
/// balloon floats onto the red lamp and the light reads green. A balloon dropped anywhere else stays there.
/// </summary>
public class LevelGuoMaLu : LevelBase
{
    // Where the balloon object settles so that its body covers the red lamp.
    private static readonly Vector3 OnRedLamp = new(-78, 151, 0);

    /// <summary>The traffic light, the target.</summary>
    public Widget mJiaoTongDengWidget = null!;

    /// <summary>The balloon.</summary>
    public MoveMentScript mQiQIuMoveMent = null!;

    /// <summary>Carries the balloon onto the lamp on a win.</summary>
    public TweenPosition mQiQiuTweenPosition = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mQiQIuMoveMent)) return;
        if (!MathVexa.CheckWidgetWidget(mQiQIuMoveMent.mHoldWidget!, mJiaoTongDengWidget)) return;

        mQiQiuTweenPosition.enabled = true;
        mQiQiuTweenPosition.from = mQiQiuTweenPosition.transform.localPosition;
        mQiQiuTweenPosition.to = OnRedLamp;
        mQiQiuTweenPosition.ResetToBeginning();
        StartSequence(WaitGameWin(1, true, false));
    }
}
