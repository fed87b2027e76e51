using Engine;

/// <summary>
/// One watermelon, two people: spreading two fingers on it splits it into halves, which then can be
/// dragged to the people. Once both are fed the level is won. A half stays where it is dropped, and one
/// half laid over both people feeds both.
/// </summary>
public class LevelFenXiGua : LevelBase
{
    /// <summary>The melon splits once the fingers have spread it beyond this many times its size.</summary>
    public const float SplitRatio = 1.5f;

    /// <summary>On the whole watermelon.</summary>
    public ScaleScript mScaleScript = null!;

    /// <summary>Carried by the template; the level reads the whole melon's pinch only.</summary>
    public ScaleScript? mXiGuaScaleScript;

    public TweenPosition mXiGuaTween1 = null!, mXiGuaTween2 = null!;
    public MoveMentScript mXiGuaMovement1 = null!, mXiGUaMovement2 = null!;
    public Widget mBoZai = null!, mPangZi = null!;

    public bool bXiGuaDone, bBoZaiDone, bPangZiDone;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveMentEnd));

    protected override void Start()
    {
        bXiGuaDone = bBoZaiDone = bPangZiDone = false;
    }

    protected override void Update()
    {
        if (bXiGuaDone || !mScaleScript.bPressDone || mScaleScript.mStartScale.X == 0) return;
        if (mScaleScript.mCurrentScale.X / mScaleScript.mStartScale.X <= SplitRatio) return;
        bXiGuaDone = true;
        mXiGuaTween1.ResetAndPlay(OnTweenFinish);
        mXiGuaTween2.ResetAndPlay(OnTweenFinish2);
    }

    public void OnTweenFinish() => mXiGuaMovement1.enabled = true;

    public void OnTweenFinish2() => mXiGUaMovement2.enabled = true;

    public void OnMoveMentEnd(MoveMentScript script)
    {
        var first = ReferenceEquals(script, mXiGuaMovement1);
        if (!first && !ReferenceEquals(script, mXiGUaMovement2)) return;
        if (script.mHoldWidget is not { } half) return;
        if (!bBoZaiDone && MathVexa.CheckWidgetWidget(half, mBoZai))
        {
            if (first) EventManager.InvokeShowWin(true);
            bBoZaiDone = true;
            CheckGameWin();
        }
        if (!bPangZiDone && MathVexa.CheckWidgetWidget(half, mPangZi))
        {
            if (first) EventManager.InvokeShowWin(true);
            bPangZiDone = true;
            CheckGameWin();
        }
    }

    public void CheckGameWin()
    {
        if (bBoZaiDone && bPangZiDone) StartSequence(WaitGameWin(1, true, false));
    }
}
