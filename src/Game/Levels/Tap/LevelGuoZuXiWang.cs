using System.Numerics;
using Engine;

/// <summary>
/// A penalty kick for the national team's hope: swiped, the ball flies left, right or straight, and at the
/// goal's normal size it always misses. Spread the goal wider with two fingers first, and any kick goes
/// in. A miss is a soft fail; once its cross has gone, the ball is back on the spot, the keeper stands up
/// again and the viewers' comments scroll past.
/// </summary>
public class LevelGuoZuXiWang : LevelBase
{
    /// <summary>A release closer to the ball than this (level units) is a tap: the ball goes anywhere.</summary>
    public const float TapRadius = 50f;

    /// <summary>A release this far to one side of the ball sends the ball to the other side.</summary>
    public const float SideSwipe = 100f;

    /// <summary>The goal must be wider than this when the ball arrives.</summary>
    public const float WideGoal = 1.1f;

    public static readonly Vector3 BallSpot = new(0, -400, 0);
    private static readonly Vector3 LeftCorner = new(-310, 150, 0), RightCorner = new(310, 150, 0), Middle = new(0, 174, 0);
    private static readonly Vector3 KeeperDiveFrom = new(0, -79, 0);

    public GetPressInfoScript mZuQiuPressScript = null!;
    public TweenPosition mZuQiuTweenPosition = null!;
    public TweenScale mZuQiuTweenScale = null!;
    public TweenRotation mZuQiuTweenRotation = null!;
    public ScaleScript mQiuMenScaleScript = null!;
    public Widget mShouMenYuan = null!;
    public TweenPosition mShouMenYuanLeftTweenPosition = null!;
    public TweenAlpha mShouMenYuanLeftTweenAlpha = null!;
    public TweenPosition mShouMenYuanRightTweenPosition = null!;
    public TweenAlpha mShouMenYuanRightTweenAlpha = null!;
    public TweenPosition[] mDanMuTweenPositionList = [];

    /// <summary>The last kick: −1 left, 0 straight, 1 right.</summary>
    public int nDirection;

    /// <summary>Carried by the template; unused.</summary>
    public bool bPressStart;

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribePressInfoOut(OnPressInfoOut));
        DropOnDisable(EventManager.SubscribeGameFailWithOutReset(OnGameFailWithOutReset));
    }

    public void OnPressInfoOut(GetPressInfoScript script) => CheckDirection();

    /// <summary>Where the finger let go, seen from the ball, decides the kick.</summary>
    public void CheckDirection()
    {
        var area = mZuQiuPressScript.transform;
        var old = area.localPosition;
        area.position = UiSpace.ScreenToWorld(MultiTouchManager.Instance!.mLastPosition);
        var release = area.localPosition;
        area.localPosition = old;
        nDirection = DirectionOf(old - release);
        KickZuQiu();
    }

    /// <summary>The kick for the ball's place minus the release point.</summary>
    public static int DirectionOf(Vector3 offset)
    {
        if (offset.Length() <= TapRadius) return Rand.Range(-1, 2);
        if (offset.X > SideSwipe) return -1;
        if (offset.X < -SideSwipe) return 1;
        return 0;
    }

    public void KickZuQiu()
    {
        mZuQiuTweenPosition.from = mZuQiuTweenPosition.transform.localPosition;
        mZuQiuTweenPosition.to = nDirection switch { -1 => LeftCorner, 1 => RightCorner, _ => Middle };
        mZuQiuTweenPosition.ResetAndPlay(OnZuQiuDone);
        mZuQiuTweenScale.ResetAndPlay();
        if (nDirection == 0) return;

        // The keeper dives the other way.
        var (dive, alpha, to) = nDirection == -1
            ? (mShouMenYuanRightTweenPosition, mShouMenYuanRightTweenAlpha, new Vector3(79, 0, 0))
            : (mShouMenYuanLeftTweenPosition, mShouMenYuanLeftTweenAlpha, new Vector3(-79, 0, 0));
        dive.from = KeeperDiveFrom;
        dive.to = to;
        dive.ResetAndPlay();
        alpha.ResetAndPlay();
        mZuQiuTweenRotation.from = Vector3.Zero;
        mZuQiuTweenRotation.to = new Vector3(0, 0, nDirection == -1 ? 360 : -360);
        mZuQiuTweenRotation.ResetAndPlay();
        mShouMenYuan.alpha = 0;
    }

    public void OnZuQiuDone()
    {
        if (mQiuMenScaleScript.mCurrentScale.X > WideGoal) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, true, false));
    }

    public void OnGameFailWithOutReset()
    {
        mZuQiuTweenPosition.transform.localPosition = BallSpot;
        mShouMenYuan.alpha = 1;
        mShouMenYuanLeftTweenAlpha.ResetAndStop();
        mShouMenYuanRightTweenAlpha.ResetAndStop();
        mZuQiuTweenScale.ResetAndStop();
        mZuQiuTweenRotation.ResetAndStop();
        foreach (var danmu in mDanMuTweenPositionList) danmu.ResetAndPlay();
    }
}
