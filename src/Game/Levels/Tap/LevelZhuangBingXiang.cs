using Engine;

/// <summary>
/// The elephant in the fridge: tap the fridge to open it, then drag the elephant in. The elephant
/// dropped on the fridge while it is still shut goes back where it started and fails softly.
/// </summary>
public class LevelZhuangBingXiang : LevelBase
{
    public const string OpenArt = "Levels/ZhuangBingXiang/bingxiang1";
    public const string FullArt = "Levels/ZhuangBingXiang/bingxiang2";

    public Sprite mBingXiang = null!;
    public ClickListener mEventListener = null!;
    public MoveMentScript mDaXiangMove = null!;

    /// <summary>The fridge's shake once the elephant is in; it turns about the fridge's foot.</summary>
    public TweenRotation mBingXiangTweenRotation = null!;

    public bool bBingXiangKai;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mEventListener.SubscribeClick(_ => OnBingXiangClick()));
    }

    protected override void Start() => bBingXiangKai = false;

    public void OnBingXiangClick()
    {
        if (bBingXiangKai) return;
        SoundManager.mInstance?.PlayGameClickSound();
        mBingXiang.spriteName = OpenArt;
        mBingXiang.MakePixelPerfect();
        bBingXiangKai = true;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!MathVexa.CheckWidgetWidget(mDaXiangMove.mHoldWidget!, mBingXiang)) return;
        if (!bBingXiangKai)
        {
            mDaXiangMove.transform.localPosition = mDaXiangMove.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        mDaXiangMove.gameObject.SetActive(false);
        mBingXiang.spriteName = FullArt;
        mBingXiang.MakePixelPerfect();
        PivotAtFoot();
        mBingXiangTweenRotation.enabled = true;
        mBingXiangTweenRotation.ResetAndPlay();
        StartSequence(WaitGameWin(2, true, false));
    }

    // Moving the pivot to the bottom would jump the picture up by half its height; the object moves
    // down as much so the fridge stays standing where it stood.
    private void PivotAtFoot()
    {
        if (mBingXiang.pivot == Pivot.Bottom) return;
        mBingXiang.pivot = Pivot.Bottom;
        var p = mBingXiang.transform.localPosition;
        mBingXiang.transform.localPosition = p with { Y = p.Y - mBingXiang.height / 2f };
    }
}
