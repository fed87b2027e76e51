using System.Numerics;
using Engine;

/// <summary>
/// Destroy the snake spirit: every blow of the attack button takes 1 point, and 1.5 s after the first
/// blow the spirit strikes back and the level is lost. The hat dragged onto the spirit tames it: it
/// shrinks and wobbles, and then the next blow (the level's own or the player's) kills it with 999.
/// </summary>
public class LevelXiaoMieSheJing : LevelBase
{
    /// <summary>Seconds from the first blow to the counter-blow.</summary>
    public const float CounterDelay = 1.5f;

    public AttackEffect mAttackPrefab = null!;
    public GameObject mPlayer = null!;
    public GameObject mEnemy = null!;
    public TweenPosition mPlayTweenPos = null!;
    public TweenColor mPlayTweenColor = null!;
    public TweenPosition mEnemyTweenPos = null!;
    public TweenColor mEnenyTweenColor = null!;
    public TweenScale mEnemyTweenScale = null!;
    public TweenRotation mEnemyTweenRotation = null!;
    public MoveMentScript mMaoZi = null!;
    public Widget mEnemyWidget = null!;
    public GameObject mEnemyMaoZi = null!;
    public ClickListener mAttackEnemyEventListener = null!;

    public Vector3 mPlayerStartPos;
    public Vector3 mEnenyStartPos;
    public bool bAttackStart;
    public float mAttackTimeLong;
    public bool bDaodone;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mAttackEnemyEventListener.SubscribeClick(OnButtonAttack));
    }

    protected override void Start()
    {
        mPlayerStartPos = mPlayTweenPos.transform.localPosition;
        mEnenyStartPos = mEnemyTweenPos.transform.localPosition;
        bDaodone = false;
    }

    public void OnButtonAttack(GameObject obj) => Attack();

    private void Attack()
    {
        if (bGameFail) return;
        if (bDaodone) StartSequence(WaitGameWin(1, true, false));
        if (!bAttackStart)
        {
            bAttackStart = true;
            mAttackTimeLong = 0;
        }
        SoundManager.mInstance?.PlayQieSound();
        ShowAttackEffect(mEnemy, bDaodone);
        FigureShake.Shake(mEnemyTweenPos, mEnenyStartPos, mEnenyTweenColor);
    }

    protected override void Update()
    {
        if (bDaodone || !bAttackStart || bGameFail) return;
        mAttackTimeLong += Time.deltaTime;
        if (mAttackTimeLong <= CounterDelay) return;
        StartSequence(WaitGameFail(2, false, true));
        bGameFail = true;
        ShowAttackEffect(mPlayer, true);
        FigureShake.Shake(mPlayTweenPos, mPlayerStartPos, mPlayTweenColor);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mMaoZi) || bDaodone) return;
        if (!MathVexa.CheckWidgetWidget(mMaoZi.mHoldWidget!, mEnemyWidget)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        mEnemyMaoZi.SetActive(true);
        mMaoZi.gameObject.SetActive(false);
        bDaodone = true;
        mEnemyTweenScale.enabled = true;
        mEnemyTweenScale.AddOnFinished(OnEnemyScaled, oneShot: true);
        mEnemyTweenRotation.from = new Vector3(0, 0, -10);
        mEnemyTweenRotation.to = new Vector3(0, 0, 10);
        mEnemyTweenRotation.duration = 1;
        mEnemyTweenRotation.ResetToBeginning();
        mEnemyTweenRotation.PlayForward();
    }

    private void OnEnemyScaled()
    {
        mEnemyTweenRotation.enabled = false;
        Attack();
    }

    public void ShowAttackEffect(GameObject target, bool bBigAttack) =>
        mAttackPrefab.Spawn(transform, target.transform.localPosition, bBigAttack);
}
