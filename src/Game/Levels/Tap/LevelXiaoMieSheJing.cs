using System.Numerics;
using Engine;

/// <summary>
/// Destroy the snake spirit: every blow of the attack button takes 1 point, and 1.5 s after the first
/// blow the spirit strikes back and the level is lost. The hat dragged onto the spirit tames it: it
/// shrinks and wobbles, and then the next blow (the level's own or the player's) kills it with 999.
/// </summary>
public class LevelXiaoMieSheJing : DuelLevel
{
    public TweenScale mEnemyTweenScale = null!;
    public TweenRotation mEnemyTweenRotation = null!;
    public MoveMentScript mMaoZi = null!;
    public Widget mEnemyWidget = null!;
    public GameObject mEnemyMaoZi = null!;
    public ClickListener mAttackEnemyEventListener = null!;

    public bool bDaodone;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mAttackEnemyEventListener.SubscribeClick(OnButtonAttack));
    }

    protected override bool Guarded => bDaodone;

    protected override void Start()
    {
        base.Start();
        bDaodone = false;
    }

    public void OnButtonAttack(GameObject obj) => Attack();

    private void Attack()
    {
        if (bGameFail) return;
        if (bDaodone) StartSequence(WaitGameWin(1, true, false));
        Strike();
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
}
