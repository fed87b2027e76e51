using Engine;

/// <summary>
/// A gift for the parents' golden wedding: not the red envelope, but the whole family in their photo.
/// Each of the three photos dropped on the parents' photo flies into its place there and fades into
/// the person it shows; after the third, the parents' photo has its show (turn, grow, to the middle,
/// a flash) while the room dims, and the win comes when the flash is over. Any other item fails
/// softly and goes back.
/// </summary>
public class LevelJinHunLiWu : LevelBase
{
    /// <summary>The parents' photo, the target.</summary>
    public Sprite mFuMuZhaoPian = null!;

    public MoveMentScript mZhaoPian1 = null!;
    public MoveMentScript mZhaoPian2 = null!;
    public MoveMentScript mZhaoPian3 = null!;
    public bool bZhaoPian1Done;
    public bool bZhaoPian2Done;
    public bool bZhaoPian3Done;
    public bool bZhaoPian1TweenFinish;
    public bool bZhaoPian2TweenFinish;
    public bool bZhaoPian3TweenFinish;
    public TweenAlpha mZhaoPian1TweenAlpha = null!;
    public TweenAlpha mZhaoPian2TweenAlpha = null!;
    public TweenAlpha mZhaoPian3TweenAlpha = null!;
    public GameObject mZhaoPian1Final = null!;
    public GameObject mZhaoPian2Final = null!;
    public GameObject mZhaoPian3Final = null!;
    public TweenRotation mZhaoPian1TweenRotation = null!;
    public TweenPosition mZhaoPian1TweenPos = null!;
    public TweenPosition mZhaoPian2TweenPos = null!;
    public TweenPosition mZhaoPian3TweenPos = null!;
    public TweenAlpha mFumuTweenAlpha = null!;
    public TweenRotation mFumuTweenRotation = null!;
    public TweenScale mFumuTweenScale = null!;
    public TweenPosition mFumuTweenPosition = null!;

    /// <summary>Dims the rest of the room during the parents' photo's show.</summary>
    public TweenAlpha mOtherTweenAlphaRoot = null!;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bZhaoPian1Done = bZhaoPian2Done = bZhaoPian3Done = false;
        bZhaoPian1TweenFinish = bZhaoPian2TweenFinish = bZhaoPian3TweenFinish = false;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mZhaoPian1)) Accept(ref bZhaoPian1Done, script, mZhaoPian1TweenPos, OnZhaoPian1TweenFinish);
        else if (ReferenceEquals(script, mZhaoPian2)) Accept(ref bZhaoPian2Done, script, mZhaoPian2TweenPos, OnZhaoPian2TweenFinish);
        else if (ReferenceEquals(script, mZhaoPian3)) Accept(ref bZhaoPian3Done, script, mZhaoPian3TweenPos, OnZhaoPian3TweenFinish);
        else
        {
            script.transform.localPosition = script.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
        }
    }

    // A photo counts once; one dropped beside the parents' photo stays where it was let go.
    private void Accept(ref bool done, MoveMentScript photo, TweenPosition flyIn, Action landed)
    {
        if (done || !MathVexa.CheckWidgetWidget(photo.mHoldWidget!, mFuMuZhaoPian)) return;
        done = true;
        flyIn.from = flyIn.transform.localPosition;
        flyIn.ResetAndPlay();
        if (ReferenceEquals(photo, mZhaoPian1)) mZhaoPian1TweenRotation.ResetAndPlay();
        flyIn.AddOnFinished(landed, oneShot: true);
    }

    public void OnZhaoPian1TweenFinish() => Landed(mZhaoPian1TweenAlpha, mZhaoPian1Final, ZhaoPian1TweenAlphaFinish);

    public void OnZhaoPian2TweenFinish() => Landed(mZhaoPian2TweenAlpha, mZhaoPian2Final, ZhaoPian2TweenAlphaFinish);

    public void OnZhaoPian3TweenFinish() => Landed(mZhaoPian3TweenAlpha, mZhaoPian3Final, ZhaoPian3TweenAlphaFinish);

    private static void Landed(TweenAlpha fade, GameObject final, Action faded)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        fade.ResetAndPlay();
        final.SetActive(true);
        fade.AddOnFinished(faded, oneShot: true);
    }

    public void ZhaoPian1TweenAlphaFinish()
    {
        bZhaoPian1TweenFinish = true;
        CheckGameWin();
    }

    public void ZhaoPian2TweenAlphaFinish()
    {
        bZhaoPian2TweenFinish = true;
        CheckGameWin();
    }

    public void ZhaoPian3TweenAlphaFinish()
    {
        bZhaoPian3TweenFinish = true;
        CheckGameWin();
    }

    public void CheckGameWin()
    {
        if (!bZhaoPian1TweenFinish || !bZhaoPian2TweenFinish || !bZhaoPian3TweenFinish) return;
        mOtherTweenAlphaRoot.ResetAndPlay();
        mFumuTweenRotation.ResetAndPlay();
        mFumuTweenScale.ResetAndPlay();
        mFumuTweenPosition.from = mFumuTweenPosition.transform.localPosition;
        mFumuTweenPosition.ResetAndPlay(OnFuMuTweenPositionFinish);
    }

    public void OnFuMuTweenPositionFinish() => mFumuTweenAlpha.ResetAndPlay(OnFuMuTweenAlphaFinish);

    public void OnFuMuTweenAlphaFinish() => StartSequence(WaitGameWin(2, true, false));
}
