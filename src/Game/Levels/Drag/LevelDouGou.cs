/*
 * A finished drag arrives at OnMoveEnd, which either starts a soft fail or calls Throw. Throw
 * records the flight's start and displacement, zeroes its clock and sets the dog's tweens going.
 * From then on Update moves the frisbee by hand each frame and swaps the dog's two running
 * pictures, until the flight time is up and the win sequence starts. Start has to set the landing
 * point before the first throw, because the displacement is worked out from it.
 */
using System.Numerics;
using Engine;

/// <summary>
/// A bored dog and a picnic: every food offered fails (the dog is not hungry) and goes back to the
/// blanket; the pizza does nothing at all. The frisbee, thrown, flies along the template's curves and
/// the dog runs after it: it wanted to play.
/// </summary>
public class LevelDouGou : LevelBase
{
    private const float FlightSeconds = 2f;
    private const float RunPictureSeconds = 0.3f;
    private static readonly Vector3 FlightEnd = new(178, 168, 0);
    private static readonly Vector3 DogRunEnd = new(178, 129, 0);
    private const string RunningLeft = "Levels/DouGou/xiaogoupao";
    private const string RunningRight = "Levels/DouGou/xiaogoupao2";

    public MoveMentScript mXiGua = null!;
    public MoveMentScript mPiSa = null!;
    public MoveMentScript mFeiPan = null!;
    public MoveMentScript mHanBao = null!;
    public MoveMentScript mHoney = null!;
    public MoveMentScript mPingGuo = null!;
    public Sprite mXiaoGou = null!;
    public TweenScale mFeiPanTweenScale = null!;

    /// <summary>Progress curves of the flight over [0, 1]: <see cref="mCurveY"/> drives x, <see cref="mCurveX"/> drives y.</summary>
    public AnimationCurve mCurveX = AnimationCurve.Linear;
    public AnimationCurve mCurveY = AnimationCurve.Linear;

    public Vector3 mFromPos;
    public Vector3 mToPos;
    /// <summary>
    /// The displacement from start to landing point, not a position: from (-222, -32, 0) to (178,
    /// 168, 0) it is (400, 200, 0).
    /// </summary>
    public Vector3 mDes;
    public float mMoveTimeLong;
    public float mXiaoGouPaoTimeLong;
    public bool bNeedMoveFeiPan;
    public bool bLeftSprite;
    public TweenPosition mXiaoGouTweenPos = null!;
    public TweenScale mXiaoGouTweenScale = null!;
    public TweenScale mXiaoGouTweenScale1 = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start() => mToPos = FlightEnd;

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mXiGua) || ReferenceEquals(script, mHoney) || ReferenceEquals(script, mHanBao) || ReferenceEquals(script, mPingGuo))
        {
            // Not hungry, wherever the food was offered; it goes back onto the blanket.
            StartSequence(WaitGameFail(1, true, false));
            script.mHoldWidget!.transform.localPosition = script.mStartLocalPosition;
        }
        else if (ReferenceEquals(script, mFeiPan))
        {
            // No target is checked, so the frisbee flies from wherever it is let go.
            Throw();
        }
    }

    private void Throw()
    {
        mFeiPanTweenScale.enabled = true;
        mFeiPanTweenScale.ResetToBeginning();
        mFeiPanTweenScale.PlayForward();
        mFromPos = mFeiPanTweenScale.transform.localPosition;
        mDes = mToPos - mFromPos;
        mMoveTimeLong = 0;
        bNeedMoveFeiPan = true;

        mXiaoGou.spriteName = RunningLeft;
        mXiaoGou.MakePixelPerfect();
        bLeftSprite = true;
        mXiaoGouTweenPos.enabled = true;
        // Starting from the dog's present place keeps it from jumping. The win waits for the
        // frisbee's clock, not for this tween to finish.
        mXiaoGouTweenPos.from = mXiaoGou.transform.localPosition;
        mXiaoGouTweenPos.to = DogRunEnd;
        mXiaoGouTweenPos.ResetToBeginning();
        mXiaoGouTweenPos.PlayForward();
        // Stopped first, so that the two scale tweens do not run together.
        mXiaoGouTweenScale1.enabled = false;
        mXiaoGouTweenScale.enabled = true;
        mXiaoGouTweenScale.ResetToBeginning();
        mXiaoGouTweenScale.PlayForward();
    }

    protected override void Update()
    {
        if (!bNeedMoveFeiPan) return;
        var dt = Time.deltaTime;
        mMoveTimeLong += dt;
        var t = mMoveTimeLong;
        var frisbee = mFeiPanTweenScale.transform;
        if (t < FlightSeconds)
        {
            var k = t / FlightSeconds;
            // At t = 0.5, k is 0.25; if both curves give 0.25 there, a displacement of (400, 200)
            // puts the frisbee (100, 50) from its start.
            frisbee.localPosition = mFromPos + new Vector3(mDes.X * mCurveY.Evaluate(k), mDes.Y * mCurveX.Evaluate(k), 0);
        }
        else
        {
            // Set exactly, since the last frame can overshoot the time and a curve need not end at
            // 1. Clearing the flag then keeps the win from starting again next frame.
            frisbee.localPosition = mToPos;
            bNeedMoveFeiPan = false;
            StartSequence(WaitGameWin(1, true, false));
        }

        mXiaoGouPaoTimeLong += dt;
        if (mXiaoGouPaoTimeLong > RunPictureSeconds)
        {
            // Subtracting keeps the remainder, so 0.31 leaves 0.01 and the picture rhythm does not
            // drift with the frame rate.
            mXiaoGouPaoTimeLong -= RunPictureSeconds;
            mXiaoGou.spriteName = bLeftSprite ? RunningRight : RunningLeft;
            bLeftSprite = !bLeftSprite;
        }
    }
}
