using Engine;

/// <summary>
/// Holiday chapter, the amusement park: Xiaomei, Panghu and BoZai want a ride together. The Ferris wheel
/// has a cabin for each of them; once all three are in one, the wheel lights up the evening. The
/// Tornado ride is too wild (a soft fail), and the circus tent only bounces when tapped.
/// </summary>
public class Level51MoTan : LevelBase
{
    /// <summary>The Ferris wheel's cabins: any of them counts as a place.</summary>
    public Widget[] mMoTanWidgetList = [];

    public MoveMentScript mXiaoMeiMoveMent = null!;
    public MoveMentScript mPangHuMoveMent = null!;
    public MoveMentScript mBoZaiMoveMent = null!;

    public bool bXiaoMeiDone;
    public bool bPangHuDone;
    public bool bBoZaiDone;

    /// <summary>The evening brightening and the wheel's lights coming on at the win.</summary>
    public TweenColor mBg1TweenColor = null!;
    public TweenColor mBg2TweenColor = null!;

    public TweenScale mZhangPengTweenScale = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        var onPlace = mMoTanWidgetList.Any(place => MathVexa.CheckWidgetWidget(script.mHoldWidget!, place));
        if (ReferenceEquals(script, mXiaoMeiMoveMent)) bXiaoMeiDone = onPlace;
        else if (ReferenceEquals(script, mPangHuMoveMent)) bPangHuDone = onPlace;
        else if (ReferenceEquals(script, mBoZaiMoveMent)) bBoZaiDone = onPlace;
        if (!onPlace || !(bXiaoMeiDone && bPangHuDone && bBoZaiDone)) return;

        foreach (var tween in new Tweener[] { mBg1TweenColor, mBg2TweenColor })
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        StartSequence(WaitGameWin(2, true, false));
    }

    public void OnZhangPengClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mZhangPengTweenScale.ResetToBeginning();
        mZhangPengTweenScale.PlayForward();
    }

    public void OnLongJuanFengClick() => StartSequence(WaitGameFail(1, true, false));
}
