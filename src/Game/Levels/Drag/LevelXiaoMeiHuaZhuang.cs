using System.Numerics;
using Engine;

/// <summary>
/// A make-up table in front of Xiao Mei, who is lovely as she is: each make-up dropped on her adds its
/// layer, and the fourth layer loses the level. The small flower put in her hair instead wipes every
/// layer off and wins, whatever was applied before.
/// </summary>
public class LevelXiaoMeiHuaZhuang : LevelBase
{
    public const string Happy = "Levels/XiaoMeiHuaZhuang/xiaomeikaixin";
    private static readonly Vector3 FlowerGlideEnd = new(53, 192, 0);
    private static readonly Vector3 FlowerInHair = new(41, 189, 0);

    /// <summary>Xiao Mei, the target of every drop.</summary>
    public Sprite mXiaoMeiSprite = null!;

    /// <summary>The make-up layers (lipstick, foundation, eyebrows, blush), hidden at the start.</summary>
    public Sprite kouhongzhuang = null!;
    public Sprite fenzhuang = null!;
    public Sprite meizhuang = null!;
    public Sprite saihong = null!;

    /// <summary>The small flower's picture.</summary>
    public Sprite xiaohua = null!;

    public MoveMentScript mKouHong = null!;
    public MoveMentScript mSaihong = null!;
    public MoveMentScript mFenDi = null!;
    public MoveMentScript mBi = null!;
    public MoveMentScript mXiaoHua = null!;

    /// <summary>The flower's glide into her hair.</summary>
    public TweenPosition mTweenHua = null!;

    public bool bKouHong;
    public bool bBi;
    public bool bSaiHong;
    public bool bFenDi;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementStart(OnMoveStart));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    public void OnMoveStart(MoveMentScript script)
    {
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mKouHong)) MakeUp(script, kouhongzhuang, ref bKouHong);
        else if (ReferenceEquals(script, mBi)) MakeUp(script, meizhuang, ref bBi);
        else if (ReferenceEquals(script, mSaihong)) MakeUp(script, saihong, ref bSaiHong);
        else if (ReferenceEquals(script, mFenDi)) MakeUp(script, fenzhuang, ref bFenDi);
        else if (ReferenceEquals(script, mXiaoHua) && OnXiaoMei(script)) PutFlower();
    }

    private bool OnXiaoMei(MoveMentScript script) => MathVexa.CheckWidgetWidget(script.mHoldWidget!, mXiaoMeiSprite);

    private void MakeUp(MoveMentScript tool, Sprite layer, ref bool applied)
    {
        if (!OnXiaoMei(tool)) return;
        applied = true;
        tool.transform.localPosition = tool.mStartLocalPosition;
        layer.gameObject.SetActive(true);
        CheckGameFail();
    }

    public void CheckGameFail()
    {
        if (bKouHong && bBi && bSaiHong && bFenDi) StartSequence(WaitGameFail(1, false, true));
    }

    private void PutFlower()
    {
        foreach (var layer in new[] { kouhongzhuang, fenzhuang, meizhuang, saihong }) layer.gameObject.SetActive(false);
        mXiaoHua.enabled = false;
        mTweenHua.PlayFromHere(FlowerGlideEnd, HuaFinish);
    }

    public void HuaFinish()
    {
        mXiaoMeiSprite.spriteName = Happy;
        mXiaoMeiSprite.MakePixelPerfect();
        mTweenHua.transform.localPosition = FlowerInHair;
        StartSequence(WaitGameWin(2, true, false));
    }
}
