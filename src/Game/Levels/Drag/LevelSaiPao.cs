using Engine;

/// <summary>
/// A race between a sprinter and a snail. Started as it is, the sprinter is home in 3 seconds and the
/// level fails; the iron ball chained to his ankle first, he takes 15 and the snail wins.
/// </summary>
public class LevelSaiPao : LevelBase
{
    private const float FreeRunSeconds = 3f;
    private const float BurdenedRunSeconds = 15f;
    private const string Burdened = "Levels/SaiPao/wushi3";
    private const int BurdenedWidth = 150, BurdenedHeight = 164;
    private const string Sprinting = "Levels/SaiPao/wushipao";
    private const int SprintingWidth = 150, SprintingHeight = 179;

    public Sprite mWuShiSprite = null!;
    public TweenPosition mWuShiTween = null!;
    public TweenPosition mWoNiuTween = null!;

    /// <summary>The runner carries the handicap.</summary>
    public bool bWuShiDone;

    /// <summary>The handicap item.</summary>
    public MoveMentScript mWuZi = null!;

    /// <summary>Shown over the burdened runner.</summary>
    public GameObject mWenHao = null!;

    public ClickListener mGameStartBtn = null!;

    /// <summary>A race is running.</summary>
    public bool bGameStart;

    protected override void Awake()
    {
        bGameStart = false;
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mGameStartBtn.SubscribeClick(OnKaiShiClick));
    }

    protected override void Start() => bWuShiDone = false;

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mWuZi) || !MathVexa.CheckWidgetWidget(mWuZi.mHoldWidget!, mWuShiSprite)) return;
        mWuShiSprite.spriteName = Burdened;
        mWuShiSprite.width = BurdenedWidth;
        mWuShiSprite.height = BurdenedHeight;
        mWuZi.gameObject.SetActive(false);
        mWenHao.SetActive(true);
        mWuShiTween.duration = BurdenedRunSeconds;
        bWuShiDone = true;
        SoundManager.mInstance?.PlayGameClickSound();
    }

    public void OnKaiShiClick(GameObject obj)
    {
        if (bGameStart) return;
        bGameStart = true;
        if (bWuShiDone)
        {
            mWuShiTween.duration = BurdenedRunSeconds;
        }
        else
        {
            mWuShiSprite.spriteName = Sprinting;
            mWuShiSprite.width = SprintingWidth;
            mWuShiSprite.height = SprintingHeight;
            mWuShiTween.duration = FreeRunSeconds;
        }
        mWuShiTween.enabled = true;
        mWuShiTween.ResetToBeginning();
        mWuShiTween.PlayForward();
        mWuShiTween.AddOnFinished(OnWuShiFinish, oneShot: true);
        mWoNiuTween.enabled = true;
        mWoNiuTween.ResetToBeginning();
        mWoNiuTween.PlayForward();
        mWoNiuTween.AddOnFinished(OnWoNiuFinish, oneShot: true);
    }

    /// <summary>The runner is home first.</summary>
    public void OnWuShiFinish()
    {
        mWuShiTween.enabled = false;
        mWoNiuTween.enabled = false;
        bGameStart = false;
        StartSequence(WaitGameFail(1, false, true));
    }

    /// <summary>The snail is home first.</summary>
    public void OnWoNiuFinish()
    {
        mWuShiTween.enabled = false;
        mWoNiuTween.enabled = false;
        StartSequence(WaitGameWin(1, true, false));
    }
}
