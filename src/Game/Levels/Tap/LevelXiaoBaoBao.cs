using Engine;

/// <summary>
/// Make the crying baby laugh: tickle it. Rubbing fills the meter; with the meter full and a finger on
/// the baby it laughs and the level is won. A toy or the bottle dropped on the baby fails softly and
/// goes back; dropped anywhere else it stays where it was put.
/// </summary>
public class LevelXiaoBaoBao : LevelBase
{
    public const string LaughArt = "Levels/XiaoBaoBao/baobaoxiao";

    public EraseScript mEraseScript = null!;
    public Sprite mBaoBaoLian = null!;
    public Sprite mBaoBaoSprite = null!;
    public TweenRotation mTweenRotation = null!;
    public TweenPosition mTweenPosition = null!;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Update()
    {
        if (bGameWin) return;
        // A meter that filled while the finger was lifted waits for the next touch.
        if (!mEraseScript.bHolding || mEraseScript.mCurrentValue < 1f) return;
        mBaoBaoLian.spriteName = LaughArt;
        mTweenRotation.ResetToBeginning();
        mTweenRotation.enabled = false;
        mTweenPosition.ResetToBeginning();
        mTweenPosition.PlayForward();
        StartSequence(WaitGameWin(1, true, false));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (script.mHoldWidget is not { } held || !MathVexa.CheckWidgetWidget(held, mBaoBaoSprite)) return;
        held.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }
}
