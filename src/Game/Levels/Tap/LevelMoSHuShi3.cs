using System.Numerics;
using Engine;

/// <summary>
/// The magician's closed hands: each tapped once opens (and stays open). Once both are open, holding
/// both at the same time, with two fingers, brings his hands together for the trick and the win. Holds on
/// a hand still closed count for nothing.
/// </summary>
public class LevelMoSHuShi3 : LevelBase
{
    public const string LeftOpenArt = "Levels/MoSHuShi3/moshushi32";
    public const string RightOpenArt = "Levels/MoSHuShi3/moshushi33";
    public const string BothOpenArt = "Levels/MoSHuShi3/moshush34";
    public const string TrickArt = "Levels/MoSHuShi3/moshushi35";
    public const string CheeringArt = "Levels/MoSHuShi3/guanzhong3";
    public static readonly Vector3 TrickPosition = new(177, 106, 0);

    public Sprite mMoShuShi = null!;
    public bool bLeftHandDone, bRightHandDone;
    public Sprite mBeiJing = null!;
    public bool bLeftHandPress, bRightHandPress;
    public ClickListener mLeftBtnEventListener = null!, mRightBtnEventListener = null!;

    protected override void Start()
    {
        DropOnDestroy(mLeftBtnEventListener.SubscribePress(OnLeft2Press));
        DropOnDestroy(mRightBtnEventListener.SubscribePress(OnRight2Press));
    }

    public void OnLeftHandClick()
    {
        if (bLeftHandDone) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bLeftHandDone = true;
        ShowMagician(bRightHandDone ? BothOpenArt : LeftOpenArt);
    }

    public void OnRightHandClick()
    {
        if (bRightHandDone) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bRightHandDone = true;
        ShowMagician(bLeftHandDone ? BothOpenArt : RightOpenArt);
    }

    private void ShowMagician(string art)
    {
        mMoShuShi.spriteName = art;
        mMoShuShi.MakePixelPerfect();
    }

    public void OnLeft2Press(GameObject obj, bool bLeftPress)
    {
        if (!bLeftHandDone) return;
        bLeftHandPress = bLeftPress;
        if (bRightHandPress) Trick();
    }

    public void OnRight2Press(GameObject obj, bool bRightPress)
    {
        if (!bRightHandDone) return;
        bRightHandPress = bRightPress;
        if (bLeftHandPress) Trick();
    }

    private void Trick()
    {
        if (bGameWin) return;
        ShowMagician(TrickArt);
        mMoShuShi.transform.localPosition = TrickPosition;
        mBeiJing.spriteName = CheeringArt;
        StartSequence(WaitGameWin(2, true, false));
    }
}
