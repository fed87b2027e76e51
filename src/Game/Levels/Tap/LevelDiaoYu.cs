using System.Numerics;
using Engine;

/// <summary>
/// Fishing takes patience: left alone, the water ripples from 4 s on, a fish bites at 8 s and is caught
/// at 13 s. Any press on the water, or a drag, scares the fish and the calm starts over; dropping a
/// dragged thing (the basket too) is wrong. Each ripple goes away once it has spread and faded, so a
/// long wait does not pile them up.
/// </summary>
public class LevelDiaoYu : LevelBase
{
    public const float CatchTime = 13f;
    private static readonly Vector3 FloatRest = Vector3.Zero;
    private static readonly Vector3 BiteDip = new(0, 15, 0);
    private static readonly Vector3 CalmDip = new(0, 8, 0);
    private const float BiteBob = 0.5f, CalmBob = 2f;
    private const string CaughtSprite = "Levels/DiaoYu/laotou2";

    public Sprite mRenSprite = null!;
    public TweenPosition mYTween = null!;
    public float mWaitTimeLong;
    public bool bTicking;
    public ClickListener eventListener = null!;
    public GameObject mFuPiao = null!;
    public bool bYuYaoGou;
    public GameObject mShuiBo = null!;
    public float mShuiBoSplit;
    public float mShuiBoTimeLong;
    public float mShuiBoStartTime;
    public float mYaoGouStartTime;
    public MoveMentScript mBeiLou = null!;

    /// <summary>Ripples made and not yet gone.</summary>
    public int nShuiBoAlive;

    protected override void Start()
    {
        mShuiBoSplit = 2f;
        mShuiBoTimeLong = 2f;
        mShuiBoStartTime = 4f;
        mYaoGouStartTime = 8f;
        bTicking = true;
        bYuYaoGou = false;
        DropOnDestroy(eventListener.SubscribePress(OnBgPress));
        DropOnDestroy(EventManager.SubscribeMovementStart(OnMoveStart));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    protected override void Update()
    {
        if (bGameWin || !bTicking) return;
        mWaitTimeLong += Time.deltaTime;
        if (mWaitTimeLong <= mShuiBoStartTime) return;
        if (mWaitTimeLong > mYaoGouStartTime && !bYuYaoGou)
        {
            bYuYaoGou = true;
            Bob(BiteDip, BiteBob);
        }
        if (mWaitTimeLong > CatchTime)
        {
            mRenSprite.spriteName = CaughtSprite;
            mRenSprite.MakePixelPerfect();
            mFuPiao.SetActive(false);
            StartSequence(WaitGameWin(1, true, false));
            return;
        }
        mShuiBoTimeLong += Time.deltaTime;
        if (mShuiBoTimeLong < mShuiBoSplit) return;
        mShuiBoTimeLong -= mShuiBoSplit;
        MakeRipple();
    }

    private void MakeRipple()
    {
        var ripple = GameObject.Instantiate(mShuiBo, transform);
        ripple.transform.position = mShuiBo.transform.position;
        ripple.SetActive(true);
        var tweens = ripple.GetComponents<Tweener>();
        var running = tweens.Count;
        nShuiBoAlive++;
        foreach (var tween in tweens)
            tween.ResetAndPlay(() =>
            {
                if (--running > 0) return;
                nShuiBoAlive--;
                GameObject.Destroy(ripple);
            });
    }

    private void Bob(Vector3 to, float duration)
    {
        mYTween.from = FloatRest;
        mYTween.to = to;
        mYTween.duration = duration;
        mYTween.ResetAndPlay();
    }

    public void ResetWaitTimeLong()
    {
        if (bYuYaoGou)
        {
            Bob(CalmDip, CalmBob);
            bYuYaoGou = false;
        }
        mWaitTimeLong = 0;
    }

    public void OnBgPress(GameObject obj, bool bPress) => ResetWaitTimeLong();

    public void OnMoveStart(MoveMentScript script)
    {
        ResetWaitTimeLong();
        bTicking = false;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        bTicking = true;
        ResetWaitTimeLong();
        if (!ReferenceEquals(script, mBeiLou)) script.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }
}
