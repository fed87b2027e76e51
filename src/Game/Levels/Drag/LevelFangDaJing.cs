using Engine;

/// <summary>
/// The magnifying glass lights the firewood, but only in sunshine: the two clouds must be dragged off
/// the sun first, which switches the beam on. The beam's focus held on the wood for one second in all
/// sets it burning; spells of focus add up, and a cloud dragged back over the sun switches the beam off.
/// </summary>
public class LevelFangDaJing : LevelBase
{
    public const string BurningSprite = "Levels/FangDaJing/zhaohuo";
    private const float BurnTime = 1f;

    public MoveMentScript mYunCai1 = null!;
    public MoveMentScript mYunCai2 = null!;

    /// <summary>The firewood; its hold widget is what the focus must stay on.</summary>
    public MoveMentScript mMuTou = null!;

    /// <summary>A prop to play with; no rule reads it.</summary>
    public MoveMentScript? mLuZi;

    /// <summary>The glass; the beam and its focus move with it, so no rule reads it either.</summary>
    public MoveMentScript? mFangDaJing;

    public Widget mTaiYang = null!;

    /// <summary>The sun is free of both clouds and the beam shines.</summary>
    public bool bYunCaiDone;

    /// <summary>Seconds the focus has spent on the wood, over every spell.</summary>
    public float mZhuoShaoTimeLong;

    public Widget mYanSprite = null!;
    public Sprite mMuTouSprite = null!;
    public GameObject mGuangSprite = null!;
    public GameObject mGuangJiaoDian = null!;

    protected override void Start()
    {
        mZhuoShaoTimeLong = 0;
        bYunCaiDone = false;
    }

    protected override void Update()
    {
        // The beam answers the clouds only while one is being moved.
        if (mYunCai1.bHolding || mYunCai2.bHolding)
        {
            var covered = MathVexa.CheckWidgetWidget(mTaiYang, mYunCai1.mHoldWidget!)
                || MathVexa.CheckWidgetWidget(mTaiYang, mYunCai2.mHoldWidget!);
            if (bYunCaiDone == covered)
            {
                bYunCaiDone = !covered;
                mGuangSprite.SetActive(bYunCaiDone);
            }
        }
        if (bGameWin || !bYunCaiDone) return;

        var focus = UiSpace.WorldToScreen(mGuangJiaoDian.transform.position);
        if (!MathVexa.CheckInWidget(focus, mMuTou.mHoldWidget!)) return;
        mZhuoShaoTimeLong += Time.deltaTime;
        if (mZhuoShaoTimeLong < BurnTime)
        {
            mYanSprite.color = new Color(1, 1, 1, mZhuoShaoTimeLong);
            return;
        }
        mYanSprite.color = new Color(1, 1, 1, 0);
        mMuTouSprite.spriteName = BurningSprite;
        mMuTouSprite.MakePixelPerfect();
        StartSequence(WaitGameWin(2, true, false));
    }
}
