using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A locked safe and a row of tools: hammer, saw and meteor hammer only make the player look foolish
/// (dropped on the safe they fail and the level reloads); the plain key opens it. Each trap swings or
/// saws while it is held and settles back when let go.
/// </summary>
public class LevelBaoXianXiang1 : LevelBase
{
    // The key's depth above the safe while it is held, and under it when it lies about.
    private const int HeldKeyDepth = 4;
    private const int LooseKeyDepth = 1;
    // The keyhole, relative to the safe picture's centre.
    private static readonly Vector3 KeyHole = new(90, 0, 0);
    private const string OpenSafe = "Levels/BaoXianXiang/baoxianxiang2";

    /// <summary>The safe's picture, closed and then open.</summary>
    public Sprite mBaoXianXiangSprite = null!;

    /// <summary>The safe itself; its hold widget is the target of every drop.</summary>
    public MoveMentScript mMoveScript = null!;

    public MoveMentScript mChuiZi = null!;
    public MoveMentScript mJuZi = null!;
    public MoveMentScript mYaoShi = null!;
    public MoveMentScript mLiuXingChui = null!;

    public TweenScale mYaoShiTweenScale = null!;
    public TweenPosition mYaoShiTweenPosition = null!;

    /// <summary>The opening has started.</summary>
    public bool bKaiBaoXiang;

    public Sprite mYaoShiSprite = null!;

    /// <summary>The paper note inside the safe.</summary>
    public Sprite mZhiTiaoSprite = null!;
    public TweenScale mZhiTiaoTweenScale = null!;

    public TweenRotation mChuiZiTweenRotation = null!;
    public TweenRotation mLiuXingChuiTweenRotation = null!;
    public TweenPosition mJuZiTweenPosition = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bKaiBaoXiang = false;
        mMoveScript.SetMinMoveDis(25);
    }

    protected override void Update()
    {
        if (!bKaiBaoXiang) mYaoShiSprite.depth = mYaoShi.bHolding ? HeldKeyDepth : LooseKeyDepth;
        SwingWhileHeld(mChuiZi, mChuiZiTweenRotation);
        SwingWhileHeld(mLiuXingChui, mLiuXingChuiTweenRotation);
        SwingWhileHeld(mJuZi, mJuZiTweenPosition);
    }

    private static void SwingWhileHeld(MoveMentScript trap, Tweener tween)
    {
        if (trap.bHolding && !tween.enabled)
        {
            tween.enabled = true;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        else if (!trap.bHolding && tween.enabled)
        {
            tween.ResetToBeginning();
            tween.enabled = false;
        }
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        var safe = mMoveScript.mHoldWidget!;
        if (ReferenceEquals(script, mChuiZi) || ReferenceEquals(script, mJuZi) || ReferenceEquals(script, mLiuXingChui))
        {
            if (MathVexa.CheckWidgetWidget(script.mHoldWidget!, safe)) StartSequence(WaitGameFail(1, true, true));
        }
        else if (ReferenceEquals(script, mYaoShi) && MathVexa.CheckWidgetWidget(mYaoShi.mHoldWidget!, safe))
        {
            // No guard: a second drop before the first opening ends opens it again; the win counts once.
            StartSequence(KaiBaoXiang());
            bKaiBaoXiang = true;
        }
    }

    public IEnumerator KaiBaoXiang()
    {
        mYaoShiTweenScale.enabled = true;
        mYaoShiTweenScale.ResetToBeginning();
        mYaoShiTweenScale.PlayForward();

        mYaoShiTweenPosition.enabled = true;
        mYaoShiTweenPosition.from = mYaoShiTweenPosition.transform.localPosition;
        mYaoShiTweenPosition.to = mBaoXianXiangSprite.transform.localPosition + KeyHole;
        mYaoShiTweenPosition.ResetToBeginning();
        mYaoShiTweenPosition.PlayForward();
        mYaoShiSprite.depth = HeldKeyDepth;
        yield return new WaitForSeconds(1);

        mBaoXianXiangSprite.spriteName = OpenSafe;
        mBaoXianXiangSprite.MakePixelPerfect();
        mZhiTiaoSprite.depth = HeldKeyDepth;
        mZhiTiaoTweenScale.from = Vector3.One;
        mZhiTiaoTweenScale.to = new Vector3(1.5f, 1.5f, 1.5f);
        mZhiTiaoTweenScale.ResetToBeginning();
        mZhiTiaoTweenScale.PlayForward();
        mYaoShiSprite.gameObject.SetActive(false);
        EventManager.InvokeClearMultiTouch();
        StartSequence(WaitGameWin(2, true, false));
    }
}
