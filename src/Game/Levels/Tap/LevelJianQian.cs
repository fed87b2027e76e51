using Engine;

/// <summary>
/// The two coins on the pavement: only both held at once, one finger on each, picks them up (they fly
/// into the pocket). A coin let go before that, or the shoe or the hand dropped on a coin, is a soft fail;
/// the dropped thing goes back where it started.
/// </summary>
public class LevelJianQian : LevelBase
{
    public ClickListener mQian1EventListener = null!;
    public ClickListener mQian2EventListener = null!;
    public Widget mQian1Widget = null!;
    public Widget mQian2Widget = null!;
    public TweenPosition mQian1TweenPosition = null!;
    public TweenPosition mQian2TweenPosition = null!;
    public MoveMentScript mXieZi = null!;
    public MoveMentScript mShou = null!;

    public bool bQian1Done;
    public bool bQian2Done;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mQian1EventListener.SubscribePress(OnPressQian1));
        DropOnDestroy(mQian2EventListener.SubscribePress(OnPressQian2));
    }

    public void OnPressQian1(GameObject obj, bool bPress) => OnPressQian(ref bQian1Done, bPress);

    public void OnPressQian2(GameObject obj, bool bPress) => OnPressQian(ref bQian2Done, bPress);

    private void OnPressQian(ref bool held, bool bPress)
    {
        if (bPress)
        {
            held = true;
            if (!bQian1Done || !bQian2Done) return;
            mQian1TweenPosition.ResetAndPlay();
            mQian2TweenPosition.ResetAndPlay();
            StartSequence(WaitGameWin(2, true, false));
            return;
        }
        if (bGameWin) return;
        held = false;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (script != mXieZi && script != mShou) return;
        if (script.mHoldWidget is not { } held) return;
        foreach (var coin in new[] { mQian1Widget, mQian2Widget })
        {
            if (!MathVexa.CheckWidgetWidget(held, coin)) continue;
            script.transform.localPosition = script.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
        }
    }
}
