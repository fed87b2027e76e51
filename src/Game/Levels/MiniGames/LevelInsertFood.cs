/*
 * Update drives the stages with one clock, mStageTimeLong, whose zero value means that the stage
 * has still to be thrown. ThrowFoods and ThrowFly then add pieces to their lists over about the
 * first second, and CatchTest checks those lists against the finger on each frame. Catches come
 * back as events to OnFoodCatch, which counts them, builds a skewer at the fifth and starts the
 * win at the third skewer. GameStart opens the loop, and bGameWillWin closes it.
 */
using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The skewer game: after the start button, three stages of 6 s each throw five foods and one fly up
/// from below. Touching a piece catches it; five caught make a skewer that slides into its slot. A food
/// still uncaught when its stage ends, or the fly touched, loses. Three skewers go onto the grill and win.
/// </summary>
public class LevelInsertFood : LevelBase
{
    public const float StageSeconds = 6f;
    public const int FoodsPerStage = 5;
    public const int Stages = 3;
    public const string ShiCaiPath = "Prefab/ShiCai/";
    public const string FlyPath = ShiCaiPath + "cangying";
    public const string ZhuQianPath = ShiCaiPath + "zhuqian";
    public const string HotGrill = "Levels/InsertFood/kaolu2";

    public bool bGameStart;
    /// <summary>
    /// The current stage, counted from 0; SlotOf turns it into the place of that stage's skewer.
    /// </summary>
    public int nIndex;
    public float mStageTimeLong;
    public List<string> foodList = new();
    /// <summary>
    /// Keeps the foods of earlier stages too, so loops over it rely on bDone to pick out those
    /// still in play.
    /// </summary>
    public List<CrossScript> mItemList = new();
    public List<CrossScript> mFlyList = new();
    public GameObject? mCurrentZhuQian;
    /// <summary>
    /// Catches in the current stage; ThrowFoods sets it back to 0 for the next one.
    /// </summary>
    public int mCatchedCnt;
    public ClickListener mStartBtn = null!;
    public TweenPosition mTweenLuZi = null!;
    public List<TweenPosition> mZhuQIanList = new();
    public Sprite mYan = null!;
    public bool bGameWillWin;
    public int nChuanCnt;

    /// <summary>The skewer slot of a stage: x = −300, 0, 300 along the top.</summary>
    public static Vector3 SlotOf(int stage) => new(stage * 300 - 300, 300, 0);

    /// <summary>Where skewer i lies on the grill at the win: x = −180, 0, 180.</summary>
    public static Vector3 GrillPlaceOf(int i) => new(i * 180 - 180, -320, 0);

    protected override void Awake()
    {
        nChuanCnt = 0;
        bGameWillWin = false;
        DropOnDestroy(EventManager.SubscribeFoodCatch(OnFoodCatch));
        DropOnDestroy(EventManager.SubscribeLevelFail(OnLevelFail));
        DropOnDestroy(EventManager.SubscribeLevelWin(OnLevelWin));
    }

    protected override void Start()
    {
        bGameStart = false;
        // Each name is appended to ShiCaiPath to load the food, so it has to match a prefab there.
        foodList = ["RouJuan", "DaXia", "HuangGua", "Yu"];
        mItemList = new List<CrossScript>();
    }

    public void GameStart()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        mCatchedCnt = 0;
        bGameStart = true;
        nIndex = 0;
        mStartBtn.gameObject.SetActive(false);
        mZhuQIanList = new List<TweenPosition>();
    }

    protected override void Update()
    {
        if (!bGameStart || bGameWillWin) return;
        // Exactly zero only before a stage's first frame; the addition below moves the clock on,
        // so the stage is thrown once.
        if (mStageTimeLong == 0)
        {
            StartSequence(ThrowFoods());
            StartSequence(ThrowFly());
        }
        mStageTimeLong += Time.deltaTime;
        if (mStageTimeLong > StageSeconds)
        {
            nIndex++;
            // After the last stage the clock stays past its limit, so no fourth throw can start.
            if (nIndex < Stages) mStageTimeLong = 0;
            foreach (var food in mItemList)
                if (!food.bDone) food.SetDone();
        }
        CatchTest();
    }

    private IEnumerator ThrowFoods()
    {
        mCatchedCnt = 0;
        var kinds = new int[FoodsPerStage];
        // Each kind is drawn independently, so one stage may hold the same food several times.
        for (var i = 0; i < kinds.Length; i++) kinds[i] = Rand.Range(0, foodList.Count);
        for (var i = 0; i < FoodsPerStage; i++)
        {
            // Five waits of 0.1 to 0.2 s spread the foods over roughly 0.5 to 1 s of the stage.
            yield return new WaitForSeconds(Rand.Range(0.1f, 0.2f));
            var food = Throw(ShiCaiPath + foodList[kinds[i]]);
            food.StartFly(i, true);
            mItemList.Add(food);
        }
    }

    private IEnumerator ThrowFly()
    {
        yield return new WaitForSeconds(Rand.Range(0f, 1f));
        var fly = Throw(FlyPath);
        // The fly takes one of the same five indices as the foods, 0 to 4.
        fly.StartFly(Rand.Range(0, FoodsPerStage), false);
        mFlyList.Add(fly);
    }

    private CrossScript Throw(string path)
    {
        var go = GameObject.Instantiate(path, transform);
        go.transform.localScale = Vector3.One;
        // A prefab without the script stops here with its path in the message, not later with a
        // null reference.
        return go.GetComponent<CrossScript>() ?? throw new InvalidOperationException($"{path} has no CrossScript on its root");
    }

    private void CatchTest()
    {
        // Only the first finger catches; further touches are ignored.
        if (Input.touchCount == 0) return;
        var finger = Input.GetTouch(0);
        foreach (var food in mItemList.ToArray())
            if (!food.bDone && !food.bCatch && MathVexa.CheckInWidget(finger, food.mWidget)) food.SetCatch();
        // A fly under the finger is caught again on every frame: it never counts as done.
        foreach (var fly in mFlyList.ToArray())
            if (MathVexa.CheckInWidget(finger, fly.mWidget)) fly.SetCatch();
    }

    public void OnFoodCatch()
    {
        mCatchedCnt++;
        // Testing for exactly five lets one skewer through per stage, as the count restarts with
        // the next throw.
        if (mCatchedCnt != FoodsPerStage) return;

        nChuanCnt++;
        var skewer = GameObject.Instantiate(ZhuQianPath, transform);
        mCurrentZhuQian = skewer;
        skewer.transform.localScale = Vector3.One;
        // The skewer appears where the finger made the last catch, with the pointer position as
        // fallback when there is no touch manager.
        skewer.transform.position = UiSpace.ScreenToWorld(MultiTouchManager.Instance?.mLastPosition ?? Input.pointerPosition);
        var slide = skewer.AddComponent<TweenPosition>();
        // Read after the placing above, so the slide begins under the finger.
        slide.from = skewer.transform.localPosition;
        slide.to = SlotOf(nIndex);
        slide.PlayForward();
        // Listed before the win can start, because WaitGameWin sends the skewers in this list to
        // the grill.
        mZhuQIanList.Add(slide);
        if (nChuanCnt == Stages) StartSequence(WaitGameWin(2, true, false));

        var k = 1;
        foreach (var food in mItemList.ToArray())
        {
            // Skips the foods already on earlier skewers, leaving the five just caught.
            if (food.bDone) continue;
            SoundManager.mInstance?.PlayGameClickSound();
            food.transform.SetParent(skewer.transform, worldPositionStays: false);
            // Spaces the foods 40 apart along the skewer: k from 1 to 5 gives heights of -20, 20,
            // 60, 100 and 140.
            food.transform.localPosition = new Vector3(0, k * 40 - 60, 0);
            food.transform.localEulerZ = 0;
            food.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
            // Marked done so that neither the end of the stage, nor CatchTest, nor the next skewer
            // takes this food again.
            food.SetDone();
            k++;
        }
    }

    public virtual void OnLevelFail(float timeLong, bool bUseMousePos, bool bResetLevel) =>
        StartSequence(WaitGameFail(timeLong, bUseMousePos, bResetLevel));

    public virtual void OnLevelWin(float timeLong, bool bShowWinPos, bool bUseMousePos) =>
        StartSequence(WaitGameWin(timeLong, bShowWinPos, bUseMousePos));

    /// <summary>The skewers go down onto the grill as it comes in; a second later it glows and smokes.</summary>
    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        // Stops Update at once, so no stage runs out and no fly is touched while the ending plays.
        bGameWillWin = true;
        for (var i = 0; i < mZhuQIanList.Count; i++)
        {
            var slide = mZhuQIanList[i];
            // Starts from where the skewer is now, since the last one may not have reached its
            // slot yet.
            slide.from = slide.transform.localPosition;
            slide.to = GrillPlaceOf(i);
            slide.ResetToBeginning();
            slide.PlayForward();
        }
        mTweenLuZi.enabled = true;
        mTweenLuZi.PlayForward();
        yield return new WaitForSeconds(1);
        mTweenLuZi.GetComponent<Sprite>()!.spriteName = HotGrill;
        mYan.gameObject.SetActive(true);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
