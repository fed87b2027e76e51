using System.Numerics;
using Engine;

/// <summary>
/// The lost painting is in the room, behind a screwed-on board. The crooked book on the shelf is the
/// switch that uncovers a small locked door; the key (under the carpet) opens it and hands out a
/// screwdriver; with the four screws out the board goes, and a tap on the painting wins. A step tried
/// before its time does nothing.
/// </summary>
public class LevelDiuShiMingHua : LevelBase
{
    private static readonly Vector3 InTheLock = new(-134, -170, 0);

    public Sprite mShuSprite = null!;
    public TweenColor mMuBan1 = null!;
    public Sprite mMenKai = null!;

    /// <summary>The screwdriver; shown when the door opens.</summary>
    public MoveMentScript mLuoSiDaoTween = null!;

    public MoveMentScript mYaoShi = null!;
    public TweenPosition mYaoShiTween = null!;
    public Sprite mLuoSi1 = null!;
    public Sprite mLuoSi2 = null!;
    public Sprite mLuoSi3 = null!;
    public Sprite mLuoSi4 = null!;
    public TweenColor mMuBan2 = null!;
    public TweenColor mLuoSi1Tween = null!;
    public TweenColor mLuoSi2Tween = null!;
    public TweenColor mLuoSi3Tween = null!;
    public TweenColor mLuoSi4Tween = null!;

    /// <summary>Carpet and flowerpot: props to move about; no rule looks at them.</summary>
    public MoveMentScript mDiTan = null!;
    public MoveMentScript mHuaPen = null!;

    /// <summary>The door, the target of the key.</summary>
    public Widget mMenWidget = null!;

    public bool bLuoSi1Done;
    public bool bLuoSi2Done;
    public bool bLuoSi3Done;
    public bool bLuoSi4Done;
    public bool bCouldKaiMen;
    public bool bCouldGameWin;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bLuoSi1Done = bLuoSi2Done = bLuoSi3Done = bLuoSi4Done = false;
        bCouldKaiMen = false;
        bCouldGameWin = false;
    }

    public void OnShuClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mShuSprite.gameObject.SetActive(true);
        mMuBan1.ResetAndPlay(() => bCouldKaiMen = true);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mYaoShi))
        {
            if (!bCouldKaiMen || !MathVexa.CheckWidgetWidget(mYaoShi.mHoldWidget!, mMenWidget)) return;
            mYaoShiTween.PlayFromHere(InTheLock, OnKeyTurned);
        }
        else if (ReferenceEquals(script, mLuoSiDaoTween))
        {
            var held = mLuoSiDaoTween.mHoldWidget!;
            Loosen(ref bLuoSi1Done, mLuoSi1, mLuoSi1Tween, held);
            Loosen(ref bLuoSi2Done, mLuoSi2, mLuoSi2Tween, held);
            Loosen(ref bLuoSi3Done, mLuoSi3, mLuoSi3Tween, held);
            Loosen(ref bLuoSi4Done, mLuoSi4, mLuoSi4Tween, held);
        }
    }

    private void OnKeyTurned()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mMenKai.gameObject.SetActive(true);
        mLuoSiDaoTween.gameObject.SetActive(true);
    }

    // One drop across several screws loosens each of them, each with its own click.
    private void Loosen(ref bool done, Sprite screw, TweenColor unscrew, Widget screwdriver)
    {
        if (done || !MathVexa.CheckWidgetWidget(screw, screwdriver)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        done = true;
        unscrew.ResetAndPlay();
        CheckAllScrews();
    }

    // Runs after every newly loosened screw, so the board goes exactly once, on the fourth.
    private void CheckAllScrews()
    {
        if (bLuoSi1Done && bLuoSi2Done && bLuoSi3Done && bLuoSi4Done)
            mMuBan2.ResetAndPlay(() => bCouldGameWin = true);
    }

    public void OnHuaClick()
    {
        if (bCouldGameWin) StartSequence(WaitGameWin(1, true, true));
    }
}
