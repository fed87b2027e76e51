using Engine;

/// <summary>
/// A wilting flower and an empty bucket. Held under the tap the bucket fills at once; full, it pours
/// when the phone is turned on its side, to the left or to the right. Turned before it is full, or laid
/// flat, or upright, nothing happens.
/// </summary>
public class LevelJieShui : LevelBase
{
    private const string FullBucket = "Levels/JieShui/shueitongman";

    /// <summary>The bucket.</summary>
    public MoveMentScript mShuiTong = null!;

    /// <summary>Where the water is taken: under the tap.</summary>
    public Widget mJiaShuiWidget = null!;

    /// <summary>The bucket is full.</summary>
    public bool bShuiDone;

    public Sprite mShuiTongSprite = null!;

    /// <summary>The bucket pouring, tipped to the left and to the right.</summary>
    public Sprite mShuiTongDaoShui1 = null!;
    public Sprite mShuiTongDaoSHui2 = null!;

    // Orientation is sensed from this level's load until the next level replaces it.
    public override void WillStart() => TuoLuoYi.mInstance?.CheckDirection();

    public override void WillClose() => TuoLuoYi.mInstance?.StopCheckDirection();

    protected override void Start() => bShuiDone = false;

    protected override void Update()
    {
        if (!bShuiDone)
        {
            if (!mShuiTong.bHolding || !MathVexa.CheckWidgetWidget(mShuiTong.mHoldWidget!, mJiaShuiWidget)) return;
            SoundManager.mInstance?.PlayGameClickSound();
            bShuiDone = true;
            mShuiTongSprite.spriteName = FullBucket;
            return;
        }
        if (bGameWin || TuoLuoYi.mInstance is not { } motion) return;
        var pouring = motion.mDirection switch
        {
            TuoLuoYi.ScreenOrientation.LandscapeLeft => mShuiTongDaoShui1,
            TuoLuoYi.ScreenOrientation.LandscapeRight => mShuiTongDaoSHui2,
            _ => null,
        };
        if (pouring is null) return;
        mShuiTongSprite.enabled = false;
        pouring.gameObject.SetActive(true);
        StartSequence(WaitGameWin(2, true, false));
    }
}
