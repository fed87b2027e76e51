using Engine;

/// <summary>
/// The lesson: three pupils are not listening. The first pupil's hand, the second pupil's novel and the
/// book the third pupil hides behind each give one away, in any order; each finding shows its check
/// mark once, and the third of them wins.
/// </summary>
public class LevelTingKe : LevelBase
{
    public const string CaughtArt1 = "Levels/TingKe/xuesheng1_2";
    public const string CaughtArt2 = "Levels/TingKe/xuesheng2_2";

    public Sprite mXueSheng1 = null!;
    public Sprite mXueSheng2 = null!;
    public MoveMentScript mShuMoveMent = null!;
    public Widget mXueSheng3 = null!;
    public Sprite mCorrectSprite1 = null!;
    public Sprite mCorrectSprite2 = null!;
    public Sprite mCorrectSprite3 = null!;

    public bool bShouDone;
    public bool bXiaoShuoDone;
    public bool bShuDone;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bShouDone = false;
        bXiaoShuoDone = false;
        bShuDone = false;
    }

    public void OnShouClick()
    {
        if (bShouDone) return;
        bShouDone = true;
        Found(mXueSheng1, CaughtArt1, mCorrectSprite1);
    }

    public void OnShuClick()
    {
        if (bXiaoShuoDone) return;
        bXiaoShuoDone = true;
        Found(mXueSheng2, CaughtArt2, mCorrectSprite2);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bShuDone || !ReferenceEquals(script, mShuMoveMent)) return;
        if (MathVexa.CheckWidgetWidget(mShuMoveMent.mHoldWidget!, mXueSheng3)) return;
        bShuDone = true;
        mCorrectSprite3.gameObject.SetActive(true);
        SoundManager.mInstance?.PlayGameClickSound();
        CheckGameWin();
    }

    private void Found(Sprite pupil, string art, Sprite mark)
    {
        pupil.spriteName = art;
        mark.gameObject.SetActive(true);
        SoundManager.mInstance?.PlayGameClickSound();
        CheckGameWin();
    }

    public void CheckGameWin()
    {
        if (bShouDone && bXiaoShuoDone && bShuDone) StartSequence(WaitGameWin(1, true, false));
    }
}
