using Engine;

/// <summary>
/// Holiday chapter, the food festival: Panghu is starving among the stalls and dreams of four treats.
/// Each of the four dragged onto his head is gobbled up; anything else offered (the festival's fans,
/// balloons and toys) is no food, fails softly and goes back to the stall. The fourth treat fills him.
/// </summary>
public class Level51MeiShiJie : LevelBase
{
    private const int FoodCount = 4;

    /// <summary>Everything on the stalls that can be dragged: the four foods first, then the things that are not food.</summary>
    public MoveMentScript[] mMoveMentScriptList = [];

    /// <summary>Each food's flight into Panghu's mouth and its vanishing there (same order as the foods).</summary>
    public TweenPosition[] mYanTweenPositionList = [];
    public TweenScale[] mYanTweenScaleList = [];

    /// <summary>Panghu's head, where the foods are dropped.</summary>
    public Widget mPangHuTou = null!;

    /// <summary>The question mark over Panghu that wobbles at every bite.</summary>
    public TweenRotation mTweenWenHao = null!;

    /// <summary>His hungry exclamation mark, gone once he is full, and his contented face, shown then.</summary>
    public GameObject mGanTanhao = null!;
    public GameObject mPangHuChan = null!;

    /// <summary>The four foods in his thought bubble (pictures only).</summary>
    public Sprite[] mYanList = [];

    public int nYanDoneCnt;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        var i = Array.IndexOf(mMoveMentScriptList, script);
        var widget = script.mHoldWidget!;
        if (i is < 0 or >= FoodCount)
        {
            widget.transform.localPosition = script.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
            return;
        }
        if (!MathVexa.CheckWidgetWidget(widget, mPangHuTou))
        {
            widget.transform.localPosition = script.mStartLocalPosition;
            return;
        }

        script.enabled = false;
        nYanDoneCnt++;
        mYanTweenPositionList[i].PlayFromHere(mPangHuTou.transform.localPosition);
        var shrink = mYanTweenScaleList[i];
        shrink.ResetToBeginning();
        shrink.PlayForward();
        shrink.AddOnFinished(OnTweenScaleFinish, oneShot: true);
        mTweenWenHao.ResetToBeginning();
        mTweenWenHao.PlayForward();
    }

    public void OnTweenScaleFinish()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (nYanDoneCnt != FoodCount) return;
        mGanTanhao.SetActive(false);
        mPangHuChan.SetActive(true);
        StartSequence(WaitGameWin(2, true, false));
    }
}
