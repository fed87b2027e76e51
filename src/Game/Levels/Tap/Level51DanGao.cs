using Engine;

/// <summary>
/// Holiday chapter: the cake is gone at a quarter past six. Turning the clock back to half past five
/// shows who ate it; tapping BoZai then wins, the other suspects fail softly, and nothing dragged here
/// stays where it is dropped.
/// </summary>
public class Level51DanGao : LevelBase
{
    public ShiZhong mShiZhong = null!;
    public TweenColor mBoZaiTweenColor = null!;
    public TweenColor mNowTweenColor = null!;
    public ClickListener mBoZaiBtn = null!;

    // Layout only; the code does not use them.
    public GameObject? mBoZai;
    public GameObject? mNowRoot;

    protected override void Start()
    {
        mShiZhong.SetTime(6, 15);
        mShiZhong.SetDesTime(5, 30);
        DropOnDestroy(EventManager.SubscribeClockDone(OnClockDone));
        DropOnDestroy(mBoZaiBtn.SubscribeClick(OnBoZaiClick));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    public void OnClockDone()
    {
        mBoZaiTweenColor.ResetToBeginning();
        mBoZaiTweenColor.PlayForward();
        mNowTweenColor.ResetToBeginning();
        mNowTweenColor.PlayForward();
    }

    /// <summary>The answer counts only once the clock shows the asked time; before that BoZai is still hidden in the past.</summary>
    public void OnBoZaiClick(GameObject obj)
    {
        if (!mShiZhong.bDesDone) return;
        StartSequence(WaitGameWin(2, true, true));
    }

    /// <summary>Bound to the wrong answers in the template.</summary>
    public void OnErrorClick() => StartSequence(WaitGameFail(1, true, false));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (script.mHoldWidget is { } widget) widget.transform.localPosition = script.mStartLocalPosition;
    }
}
