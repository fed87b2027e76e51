using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Holiday chapter, the outing: the family car waits at a fork with two blank signposts, and nobody knows
/// where to go. The title does: its word for the destination, dragged onto either signpost, names that
/// road, and the car drives off along it. BoZai and the puppy can be lifted out of the car and back, and
/// the grandfather opens and shuts his door; none of it matters for the trip.
/// </summary>
public class Level51ChuXing : LevelBase
{
    // Where the word sits on the title line: its shift below the label's top and its x per language.
    private const float TitleDown = 30f;
    public const float TitleXChinese = 30f;
    public const float TitleXOther = 134f;
    private const float WordToSignSeconds = 1f;
    // The second road winds: the curves give the car's progress across and down it.
    private const float CurveSeconds = 2f;
    private const float CurveSpanX = 159f, CurveStartX = -192f;
    private const float CurveSpanY = -472f, CurveStartY = -88f;
    public static readonly Vector3 WordOnSign1 = new(365, -100, 0);
    public static readonly Vector3 WordOnSign2 = new(143, -287, 0);

    /// <summary>The destination word of the title.</summary>
    public MoveMentScript mWenZi = null!;

    /// <summary>The two signposts the word can name.</summary>
    public Widget mWidget1 = null!;
    public Widget mWidget2 = null!;

    public TweenPosition mWenZiTweenPos = null!;
    public TweenRotation mWenZiTweenRotation = null!;

    /// <summary>BoZai and the puppy: the pictures in the car's windows and, hidden at first, outside it.</summary>
    public MoveMentScript mBoZaiMoveMent = null!;
    public MoveMentScript mBoZaiMoveMent2 = null!;
    public MoveMentScript mXiaoGouMoveMent = null!;
    public MoveMentScript mXiaoGouMoveMent2 = null!;

    public Widget mQiCheWidget = null!;
    public TweenPosition mQiCheTweenPosition = null!;
    public AnimationCurve mAnimationCurveX = AnimationCurve.Linear;
    public AnimationCurve mAnimationCurveY = AnimationCurve.Linear;

    public ClickListener mEventLaoYeyeListener = null!;

    /// <summary>The grandfather's open door.</summary>
    public Sprite mMen = null!;

    public Sprite? mBoZai;
    public Sprite? mXiaoGou;

    public bool bLaoYeYeDone;
    public bool bDes1;

    public Vector3 mDes1;
    public Vector3 mDes2;
    public bool bPlayAnimCurve2;
    public float mPlayAnimCurveTimeLong;

    protected override void Awake()
    {
        bPlayAnimCurve2 = false;
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitlePosition));
        DropOnDestroy(mEventLaoYeyeListener.SubscribeClick(OnLaoYeYeClick));
        mDes1 = new Vector3(797, -338, 0);
        mDes2 = new Vector3(-232, -790, 0);
    }

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mWenZi.transform, pos, TitleDown, TitleXChinese, TitleXOther);

    public void OnLaoYeYeClick(GameObject obj)
    {
        bLaoYeYeDone = !bLaoYeYeDone;
        mMen.gameObject.SetActive(bLaoYeYeDone);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWin) return;
        if (ReferenceEquals(script, mWenZi)) OnWordDropped();
        else if (ReferenceEquals(script, mBoZaiMoveMent)) OutOfCar(mBoZaiMoveMent, mBoZaiMoveMent2);
        else if (ReferenceEquals(script, mBoZaiMoveMent2)) IntoCar(mBoZaiMoveMent, mBoZaiMoveMent2);
        else if (ReferenceEquals(script, mXiaoGouMoveMent)) OutOfCar(mXiaoGouMoveMent, mXiaoGouMoveMent2);
        else if (ReferenceEquals(script, mXiaoGouMoveMent2)) IntoCar(mXiaoGouMoveMent, mXiaoGouMoveMent2);
    }

    private void OnWordDropped()
    {
        var word = mWenZi.mHoldWidget!;
        if (MathVexa.CheckWidgetWidget(word, mWidget1)) bDes1 = true;
        else if (MathVexa.CheckWidgetWidget(word, mWidget2)) bDes1 = false;
        else return;
        // The word has found its sign. The trip is staged for a second before the level counts as won,
        // and the word picked up again in that second would send the car off a second time.
        mWenZi.enabled = false;
        StartSequence(WaitGameWin(2, true, false));
    }

    private void OutOfCar(MoveMentScript inCar, MoveMentScript outside)
    {
        if (!MathVexa.CheckWidgetWidget(inCar.mHoldWidget!, mQiCheWidget))
        {
            outside.gameObject.SetActive(true);
            outside.transform.position = inCar.transform.position;
            inCar.gameObject.SetActive(false);
        }
        inCar.transform.localPosition = inCar.mStartLocalPosition;
    }

    private void IntoCar(MoveMentScript inCar, MoveMentScript outside)
    {
        if (!MathVexa.CheckWidgetWidget(outside.mHoldWidget!, mQiCheWidget)) return;
        inCar.gameObject.SetActive(true);
        inCar.transform.localPosition = inCar.mStartLocalPosition;
        outside.gameObject.SetActive(false);
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mWenZiTweenPos.PlayFromHere(bDes1 ? WordOnSign1 : WordOnSign2);
        if (!bDes1)
        {
            mWenZiTweenRotation.ResetToBeginning();
            mWenZiTweenRotation.PlayForward();
        }
        yield return new WaitForSeconds(WordToSignSeconds);

        // Nobody is left behind: whoever was lifted out rides along.
        mBoZaiMoveMent.gameObject.SetActive(true);
        mXiaoGouMoveMent.gameObject.SetActive(true);
        mBoZaiMoveMent2.gameObject.SetActive(false);
        mXiaoGouMoveMent2.gameObject.SetActive(false);

        if (bDes1) mQiCheTweenPosition.PlayFromHere(mDes1);
        else
        {
            bPlayAnimCurve2 = true;
            mPlayAnimCurveTimeLong = 0;
        }
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    protected override void Update()
    {
        if (!bPlayAnimCurve2) return;
        mPlayAnimCurveTimeLong += Time.deltaTime;
        var k = mPlayAnimCurveTimeLong / CurveSeconds;
        mQiCheWidget.transform.localPosition = new Vector3(
            mAnimationCurveX.Evaluate(k) * CurveSpanX + CurveStartX,
            mAnimationCurveY.Evaluate(k) * CurveSpanY + CurveStartY, 0);
    }
}
