/*
 * Update runs the fight from three timers, for shots, zombies and the bottle's return, while press
 * events switch aiming on and off. Aim turns the gun and stores the direction that Fire hands to
 * the next bullet. SpawnZombie enters each zombie in mJiangShiList, which a dropped bottle
 * searches for victims and which a death shortens. A finished drag arrives in OnMoveEnd, where the
 * fence and the bottle can each set one flag, and TestWin starts the win once both are set. Start
 * has to run before Update, because it sets the firing and spawning intervals.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The machine gun fires without pause and zombies come one a second; shooting them never ends it, and
/// one that reaches the gun loses. The poison bottle kills the zombies it is dropped among (it comes back
/// 3 s later). The way out: poison the fence and drag it up past the gun, in either order.
/// </summary>
public class LevelDaJiangShi : LevelBase
{
    public const float BottleBackSeconds = 3f;
    /// <summary>
    /// Compared with distances between local positions, so the bottle's widget and the zombies need
    /// a common parent space.
    /// </summary>
    public const float PoisonReach = 150f;

    public MoveMentScript mZhaLanMoveMent = null!;
    public GetPressInfoScript mGetPressScript = null!;
    public Widget mZhongJiQiangWidget = null!;
    /// <summary>
    /// The gun's centre in screen units, to be compared with finger positions. Start reads it once,
    /// so a gun moved later would still be aimed from its old place.
    /// </summary>
    public Vector3 mZhongJiQiangCenter;
    public bool bPressing;
    public float mCreateBulletSplit;
    public float mCreateBulletTimeLong;
    public Bullet mBulletPrefab = null!;
    public Vector3 mJiQiangDirection;
    public JiangShi mJiangShi = null!;
    public List<JiangShi> mJiangShiList = new();
    public float mCreateEnemySplit;
    public float mCreateEnemyTimeLong;
    public MoveMentScript mDuYao = null!;
    public bool bNeedCreateDuYao;
    /// <summary>
    /// Seconds left until the bottle returns; it counts down, while the bullet and enemy timers
    /// count up.
    /// </summary>
    public float mDuYaoCreateTimeLong;
    public bool bZhaLanYouDuYao;
    public Sprite mZhaLanSprite = null!;
    public GameObject mZhongjiQiangKou = null!;
    public Label mScoreText = null!;
    public int nScore;
    public TweenScale mTalkScale = null!;
    public bool bZhaLanDone;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(EventManager.SubscribeLevelFail(OnLevelFail));
        DropOnDestroy(EventManager.SubscribePressInfoDone(OnPressInfoDone));
        DropOnDestroy(EventManager.SubscribePressInfoOut(OnPressInfoOut));
        DropOnDestroy(EventManager.SubscribeJiangshiDie(OnJiangShiDie));
        DropOnDestroy(EventManager.SubscribeJiangshiBeHit(OnJiangShiBeHit));
        mDuYao.SeteAutoChangeDepth(false);
    }

    protected override void Start()
    {
        bZhaLanDone = bZhaLanYouDuYao = bPressing = bNeedCreateDuYao = false;
        nScore = 0;
        mDuYaoCreateTimeLong = mCreateBulletTimeLong = mCreateEnemyTimeLong = 0;
        mJiQiangDirection = Vector3.UnitY;
        mCreateBulletSplit = 0.1f;
        mCreateEnemySplit = 1f;
        mZhongJiQiangCenter = new Vector3(UiSpace.WorldToScreen(mZhongJiQiangWidget.transform.position), 0);
    }

    public void OnPressInfoDone(GetPressInfoScript script)
    {
        // The event carries its sender, and a press on another script must not start the aiming.
        if (ReferenceEquals(script, mGetPressScript)) bPressing = true;
    }

    public void OnPressInfoOut(GetPressInfoScript script)
    {
        if (ReferenceEquals(script, mGetPressScript)) bPressing = false;
    }

    protected override void Update()
    {
        // Aiming stands before the win check, so the gun still follows the finger after the win,
        // though it no longer fires.
        if (bPressing && mGetPressScript.mPress is { } press) Aim(press.mCurrentPos);

        // Won, the level makes nothing more: no shots or zombies pile up behind the win panel, and the
        // bottle, away at the win, stays away rather than offering a drag the won level ignores.
        if (bGameWin) return;
        var dt = Time.deltaTime;
        mCreateBulletTimeLong += dt;
        if (mCreateBulletTimeLong > mCreateBulletSplit)
        {
            // Subtracting keeps the remainder, so the rate holds over uneven frames. A frame of
            // 0.25 s fires one bullet and leaves 0.15 s, enough for another on the next frame.
            mCreateBulletTimeLong -= mCreateBulletSplit;
            Fire();
        }
        mCreateEnemyTimeLong += dt;
        if (mCreateEnemyTimeLong > mCreateEnemySplit)
        {
            mCreateEnemyTimeLong -= mCreateEnemySplit;
            SpawnZombie();
        }

        if (bNeedCreateDuYao)
        {
            mDuYaoCreateTimeLong -= dt;
            if (mDuYaoCreateTimeLong <= 0)
            {
                // Moved back while still hidden, so the bottle does not show up where it was last
                // dropped.
                mDuYao.transform.localPosition = mDuYao.mStartLocalPosition;
                mDuYao.gameObject.SetActive(true);
                bNeedCreateDuYao = false;
            }
        }
    }

    /// <summary>The gun points from the finger through itself; a finger on its very centre gives no direction and leaves the aim as it was.</summary>
    private void Aim(Vector2 finger)
    {
        // A finger 100 below the centre gives (0, 100, 0): the angle from the X axis is 90, the
        // gun's rotation 0 and the shot direction straight up, the same as the aim set in Start.
        var v = new Vector3(mZhongJiQiangCenter.X - finger.X, mZhongJiQiangCenter.Y - finger.Y, 0);
        if (v == Vector3.Zero) return;
        var a = MathVexa.AngleSigned(Vector3.UnitX, v, Vector3.UnitZ);
        mZhongJiQiangWidget.transform.localEulerZ = a - 90;
        mJiQiangDirection = Vector3.Normalize(v);
    }

    private void Fire()
    {
        var go = GameObject.Instantiate(mBulletPrefab.gameObject, transform);
        go.transform.localScale = Vector3.One;
        // The bullet is turned a further 90 degrees from the gun; its flight comes from
        // SetDirection alone, so this changes only its look.
        go.transform.localEulerZ = mZhongJiQiangWidget.transform.localEulerZ - 90;
        go.transform.position = mZhongjiQiangKou.transform.position;
        go.GetComponent<Bullet>()!.SetDirection(mJiQiangDirection);
        go.SetActive(true);
    }

    private void SpawnZombie()
    {
        var go = GameObject.Instantiate(mJiangShi.gameObject, transform);
        go.transform.localScale = Vector3.One;
        go.transform.position = UiSpace.ScreenToWorld(new Vector2(Rand.Range(0f, 2f * Screen.width), 0.75f * Screen.height));
        go.SetActive(true);
        var zombie = go.GetComponent<JiangShi>()!;
        // Must follow the placing above, because SetDestination works out the walking direction
        // from the zombie's position at this moment.
        zombie.SetDestination(mZhongJiQiangWidget.transform.localPosition);
        mJiangShiList.Add(zombie);
    }

    public void OnJiangShiBeHit()
    {
        // Counts hits, not kills: a zombie shot dead brings ten points, the last hit included, and
        // one killed by poison brings none for its death.
        nScore++;
        mScoreText.text = nScore.ToString(CultureInfo.InvariantCulture);
    }

    public void OnJiangShiDie(JiangShi z)
    {
        GameObject.Destroy(z.gameObject);
        // Keeps destroyed zombies out of the bottle's search; removing one that is no longer
        // listed does nothing.
        mJiangShiList.Remove(z);
    }

    /// <summary>
    /// A zombie within reach of the gun raises this on every frame, so WaitGameFail can be started
    /// many times over.
    /// </summary>
    public void OnLevelFail(float time, bool bUseMousePos, bool bResetLevel) =>
        StartSequence(WaitGameFail(time, bUseMousePos, bResetLevel));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWin) return;
        if (ReferenceEquals(script, mZhaLanMoveMent)) FenceDropped();
        else if (ReferenceEquals(script, mDuYao)) BottleDropped();
    }

    private void FenceDropped()
    {
        // The fence must end strictly higher than the gun; at the same height or below, the drop
        // counts for nothing and it can be dragged again.
        if (mZhaLanMoveMent.transform.localPosition.Y <= mZhongJiQiangWidget.transform.localPosition.Y) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bZhaLanDone = true;
        if (TestWin()) return;
        // In place but not yet poisoned: the talk bubble plays and the fence's drag script is
        // switched off. The bottle can still complete the win.
        mTalkScale.enabled = true;
        mTalkScale.ResetToBeginning();
        mTalkScale.PlayForward();
        mZhaLanMoveMent.enabled = false;
    }

    private void BottleDropped()
    {
        if (!bZhaLanYouDuYao)
        {
            // The fence is tested first, so a bottle that overlaps it poisons no zombies, however
            // near they are.
            if (MathVexa.CheckWidgetWidget(mDuYao.mHoldWidget!, mZhaLanMoveMent.mHoldWidget!))
            {
                SoundManager.mInstance?.PlayGameClickSound();
                bZhaLanYouDuYao = true;
                mZhaLanSprite.color = JiangShi.Poisoned;
                TestWin();
            }
            else
            {
                var at = mDuYao.mHoldWidget!.transform.localPosition;
                // ZhongDu only starts a countdown; each zombie leaves the list later, when its own
                // Update lets it die.
                foreach (var z in mJiangShiList.ToArray())
                    if (Vector3.Distance(z.transform.localPosition, at) < PoisonReach) z.ZhongDu();
            }
        }
        // Wherever it landed, the bottle is used up: Update brings it back when this countdown
        // runs out.
        mDuYao.gameObject.SetActive(false);
        bNeedCreateDuYao = true;
        mDuYaoCreateTimeLong = BottleBackSeconds;
    }

    private bool TestWin()
    {
        if (!bZhaLanYouDuYao || !bZhaLanDone) return false;
        StartSequence(WaitGameWin(1, true, true));
        return true;
    }
}
