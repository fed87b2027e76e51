using System.Numerics;
using Engine;

/// <summary>
/// "Who stole the necklace?" The great detective cannot solve a thing without his pipe and his hat, which
/// wait in the cabinets. Once he has both, the culprit gives himself away (the necklace hangs out of
/// his pocket) and only then is tapping him the answer; every earlier tap on a suspect, or on the detective,
/// fails softly.
/// </summary>
public class LevelFuErMoSi : LevelBase
{
    // Where pipe and hat settle in the detective's own space: the corner of his mouth, the top of his head.
    private static readonly Vector3 AtTheMouth = new(-60, 143, 0);
    private static readonly Vector3 OnTheHead = new(23, 223, 0);
    private static readonly Vector3 HatUpright = new(0, 0, -90);
    public const string DetectiveWithPipe = "Levels/FuErMoSi/juese1";
    public const string CulpritGivenAway = "Levels/FuErMoSi/juese6";

    public ClickListener mPlayer1Listener = null!;
    public ClickListener mPlayer2Listener = null!;

    /// <summary>Suspect 3, the answer.</summary>
    public ClickListener mPlayer3Listener = null!;

    public ClickListener mFuermosiListener = null!;
    public MoveMentScript mYanZui = null!;
    public MoveMentScript mMaoZi = null!;

    /// <summary>The culprit's picture.</summary>
    public Sprite mZuiFan = null!;

    /// <summary>The detective, the target of pipe and hat.</summary>
    public Sprite mFuermosi = null!;

    public bool bYanZuiDone;
    public bool bMaoZiDone;
    public TweenPosition mMaoZiTweenPos = null!;
    public TweenRotation mMaoZiTweenRotation = null!;
    public TweenPosition mYanZuiTweenPos = null!;
    public GameObject mGuiZiItem1 = null!;
    public GameObject mGuiZiItem2 = null!;
    public bool bGameCouldWin;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mPlayer1Listener.SubscribeClick(OnPlayerClick));
        DropOnDestroy(mPlayer2Listener.SubscribeClick(OnPlayerClick));
        DropOnDestroy(mFuermosiListener.SubscribeClick(OnPlayerClick));
        DropOnDestroy(mPlayer3Listener.SubscribeClick(OnPlayer3Click));
    }

    protected override void Start()
    {
        bYanZuiDone = false;
        bMaoZiDone = false;
        bGameCouldWin = false;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mYanZui))
        {
            if (bYanZuiDone || !MathVexa.CheckWidgetWidget(mYanZui.mHoldWidget!, mFuermosi)) return;
            bYanZuiDone = true;
            mYanZuiTweenPos.transform.SetParent(mFuermosi.transform, worldPositionStays: true);
            mYanZuiTweenPos.PlayFromHere(AtTheMouth, OnYanZuiTweenFinish);
        }
        else if (ReferenceEquals(script, mMaoZi))
        {
            if (bMaoZiDone || !MathVexa.CheckWidgetWidget(mMaoZi.mHoldWidget!, mFuermosi)) return;
            mMaoZiTweenPos.transform.SetParent(mFuermosi.transform, worldPositionStays: true);
            mMaoZiTweenPos.PlayFromHere(OnTheHead, OnMaoZiTweenFinish);
            mMaoZiTweenRotation.from = Vector3.Zero;
            mMaoZiTweenRotation.to = HatUpright;
            mMaoZiTweenRotation.ResetAndPlay();
            bMaoZiDone = true;
        }
    }

    public void OnYanZuiTweenFinish()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mFuermosi.spriteName = DetectiveWithPipe;
        mFuermosi.MakePixelPerfect();
        CheckGameWin();
    }

    public void OnMaoZiTweenFinish()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        CheckGameWin();
    }

    // Both flags are set at the drops, so the culprit shows himself when the first settling after the
    // second drop ends; a tap before that still fails.
    public void CheckGameWin()
    {
        if (!bMaoZiDone || !bYanZuiDone) return;
        mZuiFan.spriteName = CulpritGivenAway;
        mZuiFan.MakePixelPerfect();
        bGameCouldWin = true;
    }

    public void OnPlayerClick(GameObject player) => StartSequence(WaitGameFail(1, true, false));

    public void OnPlayer3Click(GameObject player)
    {
        if (bGameCouldWin) StartSequence(WaitGameWin(2, true, true));
        else StartSequence(WaitGameFail(1, true, false));
    }

    public void OnGuiZi1Click() => mGuiZiItem1.SetActive(true);

    public void OnGuiZi2Click() => mGuiZiItem2.SetActive(true);
}
