/*
 * Runs the grenade duel on two clocks in Update, with tweens and events carrying it on from there.
 * The wait clock ends in RiseEnemy, whose finished tween calls Throw, and Throw starts the
 * grenade's flight. During the flight SendBackTest may turn the grenade round once. The explosion
 * event then brings the verdict, which is kept in bGameWillWin until the blast tween ends and
 * OnBaoZhaDone starts the win or fail sequence. Dropping the smoke grenade starts the second
 * clock, which leads to failure by itself.
 */
using System.Numerics;
using Engine;

/// <summary>
/// An enemy rises behind the wall 5 s in and throws a grenade that explodes 2.5 s later where it is.
/// Touching it, or holding the frying pan to it, while it flies sends it back to blow the enemy away.
/// The smoke grenade only hides the field: 5 s after it is dropped the attempt counts as failed.
/// </summary>
public class LevelJinWanChiJi : LevelBase
{
    public const float EnemyWaitSeconds = 5f;
    public const float SmokeFailSeconds = 5f;
    public const float EnemyRise = 150f;

    /// <summary>
    /// Throw launches through this reference while SendBackTest reads and turns the grenade through
    /// mShouLeiScript, so both have to point at the same grenade.
    /// </summary>
    public ShouLeiScript mShouLei = null!;
    public ShouLeiScript mShouLeiScript = null!;
    public bool bShouLeiDone;
    public MoveMentScript mYanWuDan = null!;
    public MoveMentScript mPingDiGuo = null!;
    public bool bYanWuDanDone;
    public float mYanWuDanTimeLong;
    public float mGameTimeLong;
    public Sprite mEnemy = null!;
    /// <summary>
    /// Goes up when the enemy starts to rise, before the grenade is in the air; it stops the wait
    /// clock, so the rise starts only once.
    /// </summary>
    public bool bShouLeiFly;
    public TweenScale mBaoZhaTweenScale = null!;
    public Sprite mBaoZhaSprite = null!;
    public bool bGameWillWin;
    public TweenPosition mEnemyTweenPosition = null!;
    public TweenScale mEnemyTweenScale = null!;
    public TweenRotation mEnemyTweenRotation = null!;
    public Panel mPlayerPanel = null!;

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDisable(EventManager.SubscribeShouleiBaoZha(OnShouLeiBaoZha));
    }

    protected override void Start()
    {
        bYanWuDanDone = bShouLeiFly = bGameWillWin = false;
        mYanWuDanTimeLong = mGameTimeLong = 0;
    }

    protected override void Update()
    {
        SendBackTest();
        var dt = Time.deltaTime;
        if (!bGameFail && bYanWuDanDone)
        {
            mYanWuDanTimeLong += dt;
            if (mYanWuDanTimeLong > SmokeFailSeconds) StartSequence(WaitGameFail(1, false, false));
        }
        if (!bGameWin && !bShouLeiFly)
        {
            mGameTimeLong += dt;
            if (mGameTimeLong > EnemyWaitSeconds) RiseEnemy();
        }
    }

    /// <summary>
    /// The one send-back is spent only on a grenade in the air: a touch or the pan on it before the throw
    /// would otherwise use it up and leave the level unwinnable.
    /// </summary>
    private void SendBackTest()
    {
        if (bShouLeiDone || mShouLeiScript.mShouLeiState != ShouLeiScript.ShouLeiState.StartFly) return;
        // Only the first touch is tested, so a second finger on the grenade does not count; the
        // pan is checked when that touch misses.
        var touched = Input.touchCount > 0 && MathVexa.CheckInWidget(Input.GetTouch(0), mShouLeiScript.mSprite);
        if (!touched && !MathVexa.CheckWidgetWidget(mPingDiGuo.mHoldWidget!, mShouLeiScript.mSprite)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bShouLeiDone = true;
        mShouLeiScript.SetBack(mEnemy);
    }

    private void RiseEnemy()
    {
        var at = mEnemy.transform.localPosition;
        mEnemyTweenPosition.from = at;
        mEnemyTweenPosition.to = at + new Vector3(0, EnemyRise, 0);
        mEnemyTweenPosition.ResetToBeginning();
        // A winning blast plays this same tween again to fling the enemy off, so the callback must
        // be one-shot or that flight would call Throw again.
        mEnemyTweenPosition.AddOnFinished(Throw, oneShot: true);
        mEnemyTweenPosition.PlayForward();
        bShouLeiFly = true;
    }

    private void Throw()
    {
        mShouLei.transform.SetParent(mPlayerPanel.transform);
        mShouLei.gameObject.SetActive(false);
        mShouLei.gameObject.SetActive(true);
        mEnemy.transform.SetParent(transform);
        mEnemy.gameObject.SetActive(false);
        mEnemy.gameObject.SetActive(true);
        mShouLei.StartFly();
    }

    /// <summary>
    /// The parameter hides the inherited bGameWin, so the verdict is copied to bGameWillWin for
    /// OnBaoZhaDone to read. The position is taken as local to the blast's parent.
    /// </summary>
    public void OnShouLeiBaoZha(Vector3 pos, bool bGameWin)
    {
        SoundManager.mInstance?.PlayBaoZhaSound();
        bGameWillWin = bGameWin;
        if (bGameWin)
        {
            mBaoZhaSprite.depth = 1;
            mBaoZhaTweenScale.from = Vector3.Zero;
            mBaoZhaTweenScale.to = Vector3.One;
            // Read at the moment of the blast, since the rise has moved the enemy: one now at (0,
            // 150) is flung to (200, 350).
            var at = mEnemy.transform.localPosition;
            mEnemyTweenPosition.from = at;
            mEnemyTweenPosition.to = at + new Vector3(200, 200, 0);
            foreach (var tween in new Tweener[] { mEnemyTweenPosition, mEnemyTweenScale, mEnemyTweenRotation })
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
        else
        {
            mBaoZhaSprite.depth = 5;
            mBaoZhaTweenScale.from = Vector3.Zero;
            mBaoZhaTweenScale.to = new Vector3(1.5f, 1.5f, 1.5f);
        }
        mBaoZhaTweenScale.transform.localPosition = pos;
        mBaoZhaTweenScale.ResetToBeginning();
        mBaoZhaTweenScale.AddOnFinished(OnBaoZhaDone, oneShot: true);
        mBaoZhaTweenScale.PlayForward();
        mBaoZhaTweenScale.gameObject.SetActive(true);
    }

    private void OnBaoZhaDone() =>
        StartSequence(bGameWillWin ? WaitGameWin(1, true, false) : WaitGameFail(1, false, true));

    /// <summary>
    /// The event hands over the script whose drag ended, and the reference check lets just the
    /// smoke grenade through. The flag and the disabled drag make its drop final.
    /// </summary>
    public void OnMoveEnd(MoveMentScript script)
    {
        if (bYanWuDanDone || !ReferenceEquals(script, mYanWuDan)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bYanWuDanDone = true;
        mYanWuDan.enabled = false;
        EventManager.InvokePlayYanWuDanEffect(mYanWuDan.transform.position);
        mYanWuDanTimeLong = 0;
    }
}
