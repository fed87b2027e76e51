using System.Numerics;
using Engine;

/// <summary>
/// Stir-fry: three ingredients go into the pan on the stove and cook into a dish; the dish is then
/// poured onto the plate by dragging the pan onto it. The plate is too small until the player spreads
/// it bigger with two fingers: a pour onto a small plate fails softly and may be tried again.
/// </summary>
public class LevelDaPanJi : LevelBase
{
    // Where an ingredient settles in the pan, and the pan's place on the stove (local units).
    private static readonly Vector3 InPan = new(-39, 0, 0);
    private static readonly Vector3 OnStove = new(39, 39, 0);
    // Each ingredient in the pan on the stove thickens the smoke by this much.
    private const float SmokePerIngredient = 0.33f;
    // The plate must be spread past this scale to hold the dish.
    private const float PlateBigEnough = 0.8f;

    /// <summary>The cooked dish; inactive until the food is cooked.</summary>
    public GameObject mCai = null!;

    public MoveMentScript mShiWu1 = null!;
    public MoveMentScript mShiWu2 = null!;
    public MoveMentScript mShiWu3 = null!;

    /// <summary>The pan's opening, the ingredients' target.</summary>
    public Widget mGuo = null!;

    public bool bShiWu1Done;
    public bool bShiWu2Done;
    public bool bShiWu3Done;

    public TweenPosition mShiWu1Tween = null!;
    public TweenPosition mShiWu2Tween = null!;
    public TweenPosition mShiWu3Tween = null!;

    public MoveMentScript mGuoMove = null!;

    /// <summary>Slides the pan back onto its place on the stove.</summary>
    public TweenPosition mGuoTweenPos = null!;

    /// <summary>The stove, the pan's target.</summary>
    public Widget mRanQIZao = null!;

    public bool bGuoInFire;

    public Widget mPanZi = null!;

    /// <summary>The plate's pinch; the pour reads how far it was spread.</summary>
    public ScaleScript mPanZiScale = null!;

    public bool bFoodDone;

    /// <summary>The smoke above the pan.</summary>
    public TweenAlpha mYanTweenAlpha = null!;

    /// <summary>The smoke's alpha as last set.</summary>
    public float mAlpha;

    protected override void Awake()
    {
        mGuoMove.SeteAutoChangeDepth(false);
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        mGuoTweenPos.AddOnFinished(GuoTweenFinish);
    }

    protected override void Start()
    {
        bShiWu1Done = bShiWu2Done = bShiWu3Done = false;
        bGuoInFire = true;
        bFoodDone = false;
    }

    private int IngredientsInPan => (bShiWu1Done ? 1 : 0) + (bShiWu2Done ? 1 : 0) + (bShiWu3Done ? 1 : 0);

    private void Cook()
    {
        mShiWu1.gameObject.SetActive(false);
        mShiWu2.gameObject.SetActive(false);
        mShiWu3.gameObject.SetActive(false);
        mCai.SetActive(true);
        bFoodDone = true;
    }

    public void UpdateYanQi()
    {
        if (!bGuoInFire) return;
        var target = SmokePerIngredient * IngredientsInPan;
        mYanTweenAlpha.from = mAlpha;
        mYanTweenAlpha.to = target;
        mYanTweenAlpha.ResetAndPlay();
        mAlpha = target;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bFoodDone)
        {
            if (ReferenceEquals(script, mGuoMove)) Pour();
            return;
        }
        if (ReferenceEquals(script, mShiWu1)) DropIngredient(mShiWu1, ref bShiWu1Done, mShiWu1Tween);
        else if (ReferenceEquals(script, mShiWu2)) DropIngredient(mShiWu2, ref bShiWu2Done, mShiWu2Tween);
        else if (ReferenceEquals(script, mShiWu3)) DropIngredient(mShiWu3, ref bShiWu3Done, mShiWu3Tween);
        else if (ReferenceEquals(script, mGuoMove)) DropPan();
    }

    private void DropIngredient(MoveMentScript ingredient, ref bool done, TweenPosition slide)
    {
        if (!MathVexa.CheckInWidget(ScreenPoint.Of2(ingredient.transform), mGuo)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        done = true;
        ingredient.enabled = false;
        if (IngredientsInPan == 3 && bGuoInFire)
        {
            Cook();
            UpdateYanQi();
            return;
        }
        ingredient.transform.SetParent(mGuoMove.transform, worldPositionStays: true);
        slide.PlayFromHere(InPan);
        UpdateYanQi();
    }

    private void DropPan()
    {
        if (!MathVexa.CheckInWidget(ScreenPoint.Of2(mGuoMove.transform), mRanQIZao))
        {
            bGuoInFire = false;
            return;
        }
        mGuoTweenPos.from = mGuoMove.transform.localPosition;
        mGuoTweenPos.to = OnStove;
        mGuoTweenPos.ResetAndPlay();
        UpdateYanQi();
    }

    public void GuoTweenFinish()
    {
        bGuoInFire = true;
        if (!bFoodDone && IngredientsInPan == 3) Cook();
    }

    private void Pour()
    {
        if (!MathVexa.CheckWidgetWidget(mGuoMove.mHoldWidget!, mPanZi)) return;
        var plate = mPanZiScale.mCurrentScale.X;
        mGuoMove.transform.localPosition = OnStove;
        if (plate > PlateBigEnough)
        {
            mCai.transform.SetParent(mPanZi.transform, worldPositionStays: false);
            mCai.transform.localPosition = Vector3.Zero;
            mYanTweenAlpha.gameObject.SetActive(false);
            StartSequence(WaitGameWin(1, true, false));
        }
        else
        {
            StartSequence(WaitGameFail(1, true, false));
        }
    }
}
