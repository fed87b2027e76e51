using System.Numerics;
using Engine;

/// <summary>
/// Table tennis against a giant: player 1 cannot win by playing. Handed the team's flag, he has the
/// whole team behind him and the match is his. A flag dropped anywhere else stays there.
/// </summary>
public class LevelPingPangQiu : LevelBase
{
    // Where the flag settles relative to player 1: in his raised hand.
    private static readonly Vector3 InHand = new(-46, 21, 0);

    /// <summary>The flag.</summary>
    public MoveMentScript mQiZiMoveMent = null!;

    /// <summary>Shown when the flag has arrived.</summary>
    public Sprite mGuoBiao = null!;

    /// <summary>Player 1, the target.</summary>
    public Widget mPlayer1 = null!;

    /// <summary>Carries the flag into player 1's hand.</summary>
    public TweenPosition mQiZiTweenPosition = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mQiZiMoveMent)) return;
        if (!MathVexa.CheckWidgetWidget(mQiZiMoveMent.mHoldWidget!, mPlayer1)) return;

        mQiZiMoveMent.enabled = false;
        mQiZiTweenPosition.from = mQiZiMoveMent.transform.localPosition;
        mQiZiTweenPosition.to = mPlayer1.transform.localPosition + InHand;
        mQiZiTweenPosition.ResetToBeginning();
        mQiZiTweenPosition.PlayForward();
        mQiZiTweenPosition.AddOnFinished(OnQiZiTweenFinish, oneShot: true);
    }

    public void OnQiZiTweenFinish()
    {
        mQiZiMoveMent.gameObject.SetActive(false);
        mGuoBiao.gameObject.SetActive(true);
        StartSequence(WaitGameWin(1, true, false));
    }
}
