using System.Numerics;
using Engine;

/// <summary>
/// Push the boulder: while the push button is held, the man pushes the boulder up the slope, and the
/// slope throws him back in eight fixed steps; only a hold through all nine stages (15.5 s) brings the
/// boulder to the top. Letting go rolls both back to the foot.
/// </summary>
public partial class LevelTuiJuShi : LevelBase
{
    /// <summary>The seconds every stage's fraction is taken of.</summary>
    public float mTotalNeedTimeLong = 5f;

    /// <summary>The whole slope rolled down in a release takes this share of the time base.</summary>
    public const float RollBackShare = 0.4f;

    public Sprite mRen = null!, mJuShi = null!;
    public Vector3 mHumanFromVec, mHumanToVec;
    public Vector3 mJuShiFromVec, mJuShiToVec;
    public ClickListener mTuiBtnEventListener = null!;
    public TweenPosition mHumanTweenPosition = null!, mJuShiTweenPosition = null!;
    public int mState;
    public bool bNeedRotateJuShi, bRotateRight;

    /// <summary>Each stage that ends decides the next move: path fractions, share of the time base, turning up.</summary>
    private static readonly (float From, float To, float Share, bool Up)[] NextMoves =
    [
        (0.5f, 0.25f, 0.1f, false),
        (0.25f, 0.75f, 0.5f, true),
        (0.75f, 0f, 0.3f, false),
        (0f, 0.5f, 0.5f, true),
        (0.5f, 0.25f, 0.1f, false),
        (0.25f, 0.75f, 0.5f, true),
        (0.75f, 0.5f, 0.1f, false),
        (0.5f, 1f, 0.5f, true),
    ];

    private bool _started;

    protected override void Awake() => DropOnDestroy(mTuiBtnEventListener.SubscribePress(OnTuiPress));

    protected override void Update()
    {
        if (!_started)
        {
            _started = true;
            mHumanFromVec = new Vector3(-250, -200, 0);
            mHumanToVec = new Vector3(250, 100, 0);
            mJuShiFromVec = new Vector3(-135, -150, 0);
            mJuShiToVec = new Vector3(365, 150, 0);
            mTotalNeedTimeLong = 5f;
            mState = (int)Stage.Begin;
            bNeedRotateJuShi = false;
        }
        if (bNeedRotateJuShi)
            mJuShi.transform.localEulerZ += (bRotateRight ? -100f : 250f) * Time.deltaTime;
    }

    public void OnTuiPress(GameObject obj, bool bPress)
    {
        if (bGameWin) return;
        if (bPress)
        {
            // A stage or the roll-back still moving: the man must stand still before he pushes again.
            if (mHumanTweenPosition.enabled || mHumanTweenPosition.transform.localPosition != mHumanTweenPosition.to) return;
            mState = (int)Stage.Tui1;
            Move(0f, 0.5f, 0.5f, true);
            return;
        }
        mState = (int)Stage.Begin;
        var x = mRen.transform.localPosition.X;
        var share = (x - mHumanFromVec.X) / (mHumanToVec.X - mHumanFromVec.X) * RollBackShare;
        bNeedRotateJuShi = true;
        bRotateRight = false;
        Play(mHumanTweenPosition, mRen.transform.localPosition, mHumanFromVec, share);
        Play(mJuShiTweenPosition, mJuShi.transform.localPosition, mJuShiFromVec, share);
    }

    public void OnHumanTweenFinish()
    {
        bNeedRotateJuShi = false;
        if (mState == (int)Stage.Begin) return;
        var ended = mState;
        mState++;
        if (ended == (int)Stage.Tui9)
        {
            StartSequence(WaitGameWin(1, true, false));
            return;
        }
        var next = NextMoves[ended - 1];
        Move(next.From, next.To, next.Share, next.Up);
    }

    private void Move(float from, float to, float share, bool up)
    {
        bNeedRotateJuShi = true;
        bRotateRight = up;
        Play(mHumanTweenPosition, Along(mHumanFromVec, mHumanToVec, from), Along(mHumanFromVec, mHumanToVec, to), share);
        Play(mJuShiTweenPosition, Along(mJuShiFromVec, mJuShiToVec, from), Along(mJuShiFromVec, mJuShiToVec, to), share);
    }

    private void Play(TweenPosition tween, Vector3 from, Vector3 to, float share)
    {
        tween.from = from;
        tween.to = to;
        tween.duration = mTotalNeedTimeLong * share;
        tween.enabled = true;
        tween.ResetAndPlay();
        if (tween == mHumanTweenPosition) tween.AddOnFinished(OnHumanTweenFinish, oneShot: true);
    }

    private static Vector3 Along(Vector3 from, Vector3 to, float f) => from + (to - from) * f;
}
