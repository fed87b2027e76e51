using Engine;

/// <summary>
/// Holiday chapter, the bonfire party: five logs lie about; each dragged onto the bonfire flies into it
/// and burns away. The fire grows at the second and the fourth log, and the fifth lights the night.
/// </summary>
public class Level51GouHuoWanhui : LevelBase
{
    public const string Fire2 = "Levels/51GouHuoWanhui/51gouhuohuo2";
    public const string Fire3 = "Levels/51GouHuoWanhui/51gouhuohuo3";

    /// <summary>The logs, each with its flight into the fire and its burning away (same order).</summary>
    public MoveMentScript[] mMuTouList = [];
    public TweenPosition[] mMuTouTweenPosList = [];
    public TweenScale[] mMuTouTweenScaleList = [];

    /// <summary>The bonfire, the drop area; its local position is where the logs fly.</summary>
    public Widget mGouHuoWidget = null!;

    /// <summary>The flames, changed at the second and the fourth log.</summary>
    public Sprite mHuoSprite = null!;

    /// <summary>The party lights of the win.</summary>
    public TweenColor mTweenColor1 = null!;
    public TweenColor mTweenColor2 = null!;

    public MoveMentScript? mCurrentMoveMent;
    public int nMuTouCnt;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementStart(OnMoveStart));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    public void OnMoveStart(MoveMentScript script)
    {
        if (script.mHoldWidget is { } w) w.depth += 10;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        mCurrentMoveMent = script;
        var i = Array.IndexOf(mMuTouList, script);
        if (i < 0 || !MathVexa.CheckWidgetWidget(script.mHoldWidget!, mGouHuoWidget)) return;
        var fly = mMuTouTweenPosList[i];
        fly.from = fly.transform.localPosition;
        fly.to = mGouHuoWidget.transform.localPosition;
        fly.ResetToBeginning();
        fly.PlayForward();
        fly.AddOnFinished(OnMuTouTweenFinish, oneShot: true);
        mMuTouTweenScaleList[i].ResetToBeginning();
        mMuTouTweenScaleList[i].PlayForward();
    }

    public void OnMuTouTweenFinish()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (mCurrentMoveMent?.mHoldWidget is { } w) w.depth -= 10;
        var before = nMuTouCnt++;
        switch (before)
        {
            case 1:
                mHuoSprite.spriteName = Fire2;
                mHuoSprite.MakePixelPerfect();
                break;
            case 3:
                mHuoSprite.spriteName = Fire3;
                mHuoSprite.MakePixelPerfect();
                break;
            case 4:
                Play(mTweenColor1);
                Play(mTweenColor2);
                StartSequence(WaitGameWin(2, true, false));
                break;
        }
    }

    private static void Play(TweenColor tween)
    {
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
