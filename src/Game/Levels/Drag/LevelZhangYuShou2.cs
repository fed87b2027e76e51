using Engine;

/// <summary>
/// "How many arms has the octopus?", with the number pad open: every number fails softly. The answer is
/// to hit its head with the hammer. The sickle and the lollipop go back where they lay; the gloves stay
/// wherever they are dropped.
/// </summary>
public class LevelZhangYuShou2 : LevelBase
{
    public const string Dizzy = "Levels/ZhangYuShou2/zhangyu2";
    private const int LiftedDepth = 3;
    private const int RestingDepth = 1;

    public Sprite mChuiZiSprite = null!;
    public Sprite mShouTao1Sprite = null!;
    public Sprite mShouTao2Sprite = null!;
    public Sprite mBangBangTangSprite = null!;
    public Sprite mLianDaoSprite = null!;

    public MoveMentScript mLianDao = null!;
    public MoveMentScript mChuiZi = null!;
    public MoveMentScript mBangBangTang = null!;
    public MoveMentScript mShouTao1 = null!;
    public MoveMentScript mShouTao2 = null!;

    public Sprite mZhangYu = null!;

    /// <summary>The octopus's head, the hammer's target.</summary>
    public Widget mZhangYuTou = null!;

    /// <summary>All the items, hidden at the win.</summary>
    public GameObject mItemsRoot = null!;

    public TweenRotation mChuiZiTweenRotation = null!;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeInputCntDone(OnInputDone));
        DropOnDestroy(EventManager.SubscribeMovementStart(OnMoveStart));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    // The pad opens once the level screen has built the level, which closes it for every new level.
    protected override void Start() => EventManager.InvokeShowNumInput(0);

    public void OnInputDone(int nun) => StartSequence(WaitGameFail(1, false, false));

    private Sprite? LiftedPicture(MoveMentScript script) =>
        ReferenceEquals(script, mLianDao) ? mLianDaoSprite
        : ReferenceEquals(script, mChuiZi) ? mChuiZiSprite
        : ReferenceEquals(script, mBangBangTang) ? mBangBangTangSprite
        : null;

    public void OnMoveStart(MoveMentScript script)
    {
        if (LiftedPicture(script) is { } picture) picture.depth = LiftedDepth;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWin || LiftedPicture(script) is not { } picture) return;
        picture.depth = RestingDepth;
        if (ReferenceEquals(script, mChuiZi) && MathVexa.CheckWidgetWidget(script.mHoldWidget!, mZhangYuTou))
        {
            mChuiZi.enabled = false;
            mChuiZiTweenRotation.ResetAndPlay(OnChuiZiTweenRotationFinish);
            return;
        }
        script.mHoldWidget!.transform.localPosition = script.mStartLocalPosition;
    }

    public void OnChuiZiTweenRotationFinish()
    {
        mItemsRoot.SetActive(false);
        mZhangYu.spriteName = Dizzy;
        mZhangYu.MakePixelPerfect();
        StartSequence(WaitGameWin(3, true, true));
    }
}
