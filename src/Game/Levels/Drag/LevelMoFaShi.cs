using System.Numerics;
using Engine;

/// <summary>
/// A boy who wants to be a wizard and a scarecrow in a stormy field. Only a proper wizard calls down
/// lightning: the hat goes on the boy, the star on the hat, and then the button strikes. Pressed
/// before, the lightning flashes and the scarecrow shakes, and nothing more.
/// </summary>
public class LevelMoFaShi : LevelBase
{
    // The hat's seat on the boy's head (level root) and the star's seat on the hat's tip (hat's space).
    private static readonly Vector3 OnTheBoy = new(236, 8, 0);
    private static readonly Vector3 OnTheTip = new(-136, 91, 0);
    private const string StruckScarecrow = "Levels/MoFaShi/daocaoren2";

    public MoveMentScript mStarMoveMent = null!;
    public MoveMentScript mMaoZiMovement = null!;

    /// <summary>The lightning; its flash is played by <see cref="mShanDianTweenColor"/>.</summary>
    public GameObject mShanDian = null!;

    public Sprite mDaoCaoRenSprite = null!;
    public TweenRotation mTweenDaoCaoRenRotation = null!;
    public TweenColor mShanDianTweenColor = null!;
    public bool bStarDone;
    public bool bMaoZiDone;
    public TweenPosition mMaoZiTweenPosition = null!;
    public TweenPosition mXingXingTweenPosition = null!;

    /// <summary>The wizard boy, the target of the hat.</summary>
    public Sprite mHaLiBoTe = null!;

    /// <summary>The hat's widget, the target of the star.</summary>
    public Widget mMaoZiWidget = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bStarDone = false;
        bMaoZiDone = false;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mMaoZiMovement))
        {
            if (bMaoZiDone || !MathVexa.CheckWidgetWidget(mMaoZiMovement.mHoldWidget!, mHaLiBoTe)) return;
            bMaoZiDone = true;
            mMaoZiTweenPosition.transform.SetParent(transform);
            mMaoZiTweenPosition.from = mMaoZiTweenPosition.transform.localPosition;
            mMaoZiTweenPosition.to = OnTheBoy;
            mMaoZiTweenPosition.ResetToBeginning();
            mMaoZiTweenPosition.PlayForward();
            mMaoZiTweenPosition.AddOnFinished(OnHatLanded, oneShot: true);
        }
        else if (ReferenceEquals(script, mStarMoveMent))
        {
            if (!bMaoZiDone || bStarDone || !MathVexa.CheckWidgetWidget(mStarMoveMent.mHoldWidget!, mMaoZiWidget)) return;
            SoundManager.mInstance?.PlayGameClickSound();
            mXingXingTweenPosition.transform.SetParent(mMaoZiWidget.transform);
            mXingXingTweenPosition.from = mXingXingTweenPosition.transform.localPosition;
            mXingXingTweenPosition.to = OnTheTip;
            mXingXingTweenPosition.ResetToBeginning();
            mXingXingTweenPosition.PlayForward();
            bStarDone = true;
        }
    }

    private void OnHatLanded()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mMaoZiTweenPosition.transform.localScale = new Vector3(-1, 1, 1);
    }

    public void OnBtnSheJi()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mTweenDaoCaoRenRotation.ResetToBeginning();
        mTweenDaoCaoRenRotation.PlayForward();
        mShanDianTweenColor.ResetToBeginning();
        mShanDianTweenColor.PlayForward();
        if (!bMaoZiDone || !bStarDone) return;
        mDaoCaoRenSprite.spriteName = StruckScarecrow;
        StartSequence(WaitGameWin(2, true, false));
    }
}
