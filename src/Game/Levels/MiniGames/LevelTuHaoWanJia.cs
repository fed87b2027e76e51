using System.Numerics;
using Engine;

/// <summary>
/// The big spender's duel: the hero may hit the mighty enemy, but 1.5 s after the first blow the enemy
/// strikes back and the level is lost. Under the bush lies a shop; dragged aside, the shop sells a sword
/// for the hint video, and one blow with the sword wins.
/// </summary>
public class LevelTuHaoWanJia : DuelLevel
{
    /// <summary>How far the bush must be dragged from its place to uncover the shop.</summary>
    public const float BushAside = 120f;

    /// <summary>The enemy stands on its feet; its blows land this far above them.</summary>
    public static readonly Vector3 EnemyHitOffset = new(0, 330, 0);

    public MoveMentScript mCaoCongMoveMent = null!;
    public Sprite mShopSprite = null!;
    public GameObject mPlayerDao = null!;
    public ClickListener mAttackEnemyEventListener = null!;
    public TweenRotation mTweenRotation = null!;

    public bool bCaoCongDone;
    public bool bDaodone;

    /// <summary>
    /// The shop has asked for the hint video and awaits its answer. The answer comes on the bus every hint
    /// purpose shares, so an answer to a video the hint panel asked for must not arm the hero.
    /// </summary>
    public bool bWaitVideo;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(EventManager.SubscribePromptAdsDone(OnPromptAdsDone));
        DropOnDestroy(mAttackEnemyEventListener.SubscribeClick(OnButtonAttack));
    }

    protected override bool Guarded => bDaodone;

    protected override void Start()
    {
        base.Start();
        bDaodone = false;
    }

    public void OnButtonAttack(GameObject obj)
    {
        if (bGameFail) return;
        if (bDaodone)
        {
            mTweenRotation.ResetToBeginning();
            mTweenRotation.PlayForward();
            StartSequence(WaitGameWin(2, true, false));
        }
        Strike(EnemyHitOffset);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mCaoCongMoveMent)) return;
        var moved = Vector3.Distance(script.mStartLocalPosition, script.mHoldWidget!.transform.localPosition);
        if (moved > BushAside) bCaoCongDone = true;
    }

    public void OnShopClick()
    {
        if (!bCaoCongDone) return;
        if (AdsManager.Instance is { } ads && ads.CheckRewardAdsReady(true))
        {
            bWaitVideo = true;
            ads.ShowRewardAdsForPrompt();
            return;
        }
        // No video to show (the readiness check has shown its loading toast): the shop sells the sword
        // anyway. It arms the hero here rather than announcing a watched hint video on the bus, which
        // would pay every other listener of that video too.
        ArmHero();
    }

    public void OnPromptAdsDone(bool bFinish)
    {
        if (!bWaitVideo) return;
        bWaitVideo = false;
        if (bFinish) ArmHero();
    }

    private void ArmHero()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mShopSprite.gameObject.SetActive(false);
        bDaodone = true;
        mPlayerDao.SetActive(true);
    }
}
