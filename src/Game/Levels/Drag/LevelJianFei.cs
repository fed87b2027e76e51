using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// Xiaomei wants to slim down and the gym is full of machines, but none of them helps: brought onto the
/// scale (the scale under her, or she onto the scale) she reads her weight climb to 48KG, and that is
/// nothing to lose. Every machine, and the scale or the girl dropped apart, goes back with a soft fail.
/// </summary>
public class LevelJianFei : LevelBase
{
    private const int TargetKg = 48;
    // The count shows one value per sixtieth of a second of game time, whatever the frame rate.
    private const float CountStep = 1f / 60f;
    // Where the scale stops under her feet (subtracted from her position), and her size when happy.
    private static readonly Vector3 UnderHerFeet = new(-16, 26, 0);
    private static readonly Vector3 HappyScale = new(0.7f, 0.7f, 0.7f);
    public const string HappyLook = "Levels/JianFei/xiaomeikaixin";

    /// <summary>The girl's picture.</summary>
    public Sprite mXiaoMeiSprite = null!;

    /// <summary>The wrong items: a treadmill, a shooting machine and a barbell.</summary>
    public MoveMentScript mPaobuji = null!;
    public MoveMentScript mToulanji = null!;
    public MoveMentScript mGangLing = null!;

    /// <summary>The scale.</summary>
    public MoveMentScript mCheng = null!;

    /// <summary>Not driven here.</summary>
    public TweenPosition? mXiaomeiTweenPos;

    /// <summary>Slides the scale under the girl.</summary>
    public TweenPosition mChengTweenPos = null!;

    /// <summary>Set at the right drop: no drop counts any more.</summary>
    public bool bGameWillWin;

    /// <summary>The weight shown on the scale.</summary>
    public Label mZhongLiang = null!;

    /// <summary>The weight; the template value is where the count starts.</summary>
    public int mKg;

    /// <summary>The girl.</summary>
    public MoveMentScript mXiaoMeiMoveMent = null!;

    protected override void Awake()
    {
        bGameWillWin = false;
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWillWin) return;
        var isScale = ReferenceEquals(script, mCheng);
        var isGirl = ReferenceEquals(script, mXiaoMeiMoveMent);
        if ((isScale || isGirl) && MathVexa.CheckWidgetWidget(mCheng.mHoldWidget!, mXiaoMeiMoveMent.mHoldWidget!))
        {
            bGameWillWin = true;
            mChengTweenPos.PlayFromHere(mXiaoMeiSprite.transform.localPosition - UnderHerFeet, OnTweenFinish);
            return;
        }
        if (isScale) mCheng.mHoldWidget!.transform.localPosition = mCheng.mStartLocalPosition;
        else script.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnTweenFinish() => StartSequence(WaitGameWin(2, true, false));

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        var from = mKg;
        var counted = 0f;
        while (mKg < TargetKg)
        {
            // The first value shows at once; then one for every step of game time that has passed.
            var due = from + 1 + (int)MathF.Floor(counted / CountStep + 1e-3f);
            if (due > mKg)
            {
                mKg = Math.Min(due, TargetKg);
                mZhongLiang.text = mKg.ToString(CultureInfo.InvariantCulture) + "KG";
            }
            if (mKg >= TargetKg) break;
            yield return WaitForEndOfFrame.Instance;
            counted += Time.deltaTime;
        }
        mXiaoMeiSprite.spriteName = HappyLook;
        mXiaoMeiSprite.MakePixelPerfect();
        mXiaoMeiSprite.transform.localScale = HappyScale;
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
