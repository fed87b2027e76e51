using Engine;

/// <summary>
/// Save the birds again: this time they hang from a balloon and tapping them only fails softly. The saw,
/// dragged onto the balloon (or the balloon onto the saw) before the third flash ends, bursts it and frees them.
/// </summary>
public class LevelJiuNiao2 : LightningLevel
{
    public const string BurstBalloon = "Levels/JiuNiao2/qiqiubaozha";

    public MoveMentScript mQiQiuMovement = null!, mBanZiMovement = null!, mJuZiMovement = null!;
    public Sprite mQiQiuSprite = null!;
    public GameObject mXiaoNiao1 = null!, mXiaoNiao2 = null!, mXiaoNiao3 = null!, mXiaoNiao4 = null!;
    public TweenColor mNiao3TweenColor = null!, mNiao4TweenColor = null!;
    public TweenRotation mBanZiTweenRotation = null!;
    public TweenPosition mJuZiTweenPosition = null!;

    protected override void Update()
    {
        base.Update();
        if (!bGameWin && !bStruck && (mQiQiuMovement.bHolding || mJuZiMovement.bHolding)
            && mQiQiuMovement.mHoldWidget is { } balloon && mJuZiMovement.mHoldWidget is { } saw
            && MathVexa.CheckWidgetWidget(balloon, saw))
            Burst();
        FollowHold(mBanZiMovement, mBanZiTweenRotation);
        FollowHold(mJuZiMovement, mJuZiTweenPosition);
    }

    /// <summary>The tween plays from its start while the thing is held and rests at its start otherwise.</summary>
    private static void FollowHold(MoveMentScript drag, Tweener tween)
    {
        if (drag.bHolding == tween.enabled) return;
        if (drag.bHolding)
        {
            tween.enabled = true;
            tween.ResetAndPlay();
        }
        else tween.ResetAndStop();
    }

    private void Burst()
    {
        mQiQiuSprite.spriteName = BurstBalloon;
        mQiQiuSprite.MakePixelPerfect();
        mXiaoNiao1.SetActive(false);
        mXiaoNiao2.SetActive(false);
        mXiaoNiao3.SetActive(true);
        mXiaoNiao4.SetActive(true);
        mNiao3TweenColor.enabled = true;
        mNiao3TweenColor.ResetAndPlay();
        mNiao4TweenColor.enabled = true;
        mNiao4TweenColor.ResetAndPlay();
        StopLightning();
        StartSequence(WaitGameWin(2, true, true));
    }

    public void OnXiaoNiaoClick() => StartSequence(WaitGameFail(1, true, false));

    protected override void Strike()
    {
        mXiaoNiao1.SetActive(false);
        mXiaoNiao2.SetActive(false);
        StrikeBird(mNiao1TweenScale1, mNiao1TweenScale, OnTweenFailFinish);
        StrikeBird(mNiao2TweenScale1, mNiao2TweenScale, null);
    }

    public void OnTweenFailFinish() => StartSequence(WaitGameFail(1, false, true));
}
