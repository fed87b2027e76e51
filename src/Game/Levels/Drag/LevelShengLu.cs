using System.Numerics;
using Engine;

/// <summary>
/// Lost at night between a volcano, a swamp and a haunted house: every place tapped wobbles and fails
/// softly. Dragged far enough to one side, the moon sets, day breaks, and the haunted house is just an
/// old house: tapping it then wins. Question marks keep popping up over the player's head meanwhile.
/// </summary>
public class LevelShengLu : LevelBase
{
    public const string Day = "Levels/ShengLu/baitian";
    // The moon sets once let go further than this from the middle, towards that side.
    private const float SetBeyond = 150f;
    private const float SetX = 540f;
    private const float SetY = 420f;
    private const float WenHaoEvery = 1f;
    private const int WenHaoShown = 3;

    /// <summary>The x and y scale of a tapped place over its wobble, progress 0 to 1.</summary>
    public AnimationCurve mXCurve = AnimationCurve.Linear;
    public AnimationCurve mYCurve = AnimationCurve.Linear;

    /// <summary>Wobble progress of the volcano, the swamp and the house; 1 or more is at rest.</summary>
    public float mHuoShanTween;
    public float mZhaoZeTween;
    public float mWuZiTween;

    public Sprite mHuoShan = null!;
    public Sprite mZhaoZe = null!;
    public Sprite mGuiWu = null!;

    /// <summary>Wobble progress per second.</summary>
    public float mSpeed;

    public MoveMentScript mYueLiang = null!;
    public TweenPosition mTweenYueLiang = null!;

    /// <summary>The sky, day once the moon has set.</summary>
    public Sprite mBg = null!;

    public bool bCouldWin;

    public GameObject[] mWenHaoList = [];
    public int nWenHaoIndex;
    public float mWenHaoTimeLong;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        mHuoShanTween = 1;
        mZhaoZeTween = 1;
        mWuZiTween = 1;
        mSpeed = 2;
        bCouldWin = false;
        nWenHaoIndex = 0;
        mWenHaoTimeLong = 0;
    }

    protected override void Update()
    {
        Wobble(mHuoShan, ref mHuoShanTween);
        Wobble(mZhaoZe, ref mZhaoZeTween);
        Wobble(mGuiWu, ref mWuZiTween);
        UpdateWenHao();
    }

    private void Wobble(Sprite place, ref float progress)
    {
        if (progress < 1)
        {
            progress += Time.deltaTime * mSpeed;
            place.transform.localScale = new Vector3(mXCurve.Evaluate(progress), mYCurve.Evaluate(progress), 1);
        }
        else
        {
            place.transform.localScale = Vector3.One;
        }
    }

    public void UpdateWenHao()
    {
        mWenHaoTimeLong += Time.deltaTime;
        if (mWenHaoTimeLong <= WenHaoEvery) return;
        mWenHaoTimeLong -= WenHaoEvery;
        nWenHaoIndex = (nWenHaoIndex + 1) % WenHaoShown;
        foreach (var mark in mWenHaoList) mark.SetActive(false);
        mWenHaoList[nWenHaoIndex].SetActive(true);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mYueLiang)) return;
        var at = script.mHoldWidget!.transform.localPosition;
        float targetX;
        if (at.X > SetBeyond) targetX = SetX;
        else if (at.X < -SetBeyond) targetX = -SetX;
        else return;
        mYueLiang.enabled = false;
        mTweenYueLiang.from = at;
        mTweenYueLiang.to = new Vector3(targetX, SetY, 0);
        mTweenYueLiang.enabled = true;
        mTweenYueLiang.ResetAndPlay(OnTweenFinish);
    }

    public void OnTweenFinish()
    {
        mBg.spriteName = Day;
        bCouldWin = true;
    }

    public void OnZhaoZeClick()
    {
        mZhaoZeTween = 0;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void HuoShanClick()
    {
        mHuoShanTween = 0;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void GuiWuClick()
    {
        mWuZiTween = 0;
        StartSequence(bCouldWin ? WaitGameWin(1, true, true) : WaitGameFail(1, true, false));
    }

    public void OnPlayerClick() => StartSequence(WaitGameFail(1, true, false));
}
