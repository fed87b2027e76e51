using System.Collections;
using Engine;

/// <summary>
/// The fish lies in an empty tank, and the title says why: the tank has no water. The word for water
/// sits in the title itself; dragged out of it into the tank, it fills the tank and the fish comes to
/// life with two rising hearts. Tapping the pond next to it, the obvious water, fails softly.
/// </summary>
public class LevelMeiShui : LevelBase
{
    // Where the word sits on the title line: its shift below the label's top and its x per language.
    private const float TitleDown = 30f;
    private const float TitleXChinese = 62f;
    private const float TitleXOther = 204f;
    private const float HeartInterval = 0.5f;
    public const string FullTank = "Levels/MeiShui/yutang2";
    public const string LivelyFish = "Levels/MeiShui/yuhuo";

    /// <summary>The word for water, placed on the title line.</summary>
    public MoveMentScript mShuiMoveMent = null!;

    public Sprite mYuSprite = null!;

    /// <summary>The fish tank, the target.</summary>
    public Sprite mYuGangSprite = null!;

    /// <summary>The rising hearts of the win, and their growth (same order, at least two).</summary>
    public TweenPosition[] mAiXinTweenPosition = [];
    public TweenScale[] mAiXinTweenScale = [];

    /// <summary>Set at the right drop: no drop counts any more.</summary>
    public bool bGameWillWin;

    /// <summary>The fish pond, a wrong answer.</summary>
    public ClickListener mYuTangEventListener = null!;

    protected override void Awake()
    {
        EventManager.movementEnd += OnMoveMentEnd;
        EventManager.updateTitlePosition += OnUpdateTitlePosition;
        mYuTangEventListener.onClick += OnErrorClick;
    }

    protected override void OnDestroy()
    {
        EventManager.movementEnd -= OnMoveMentEnd;
        EventManager.updateTitlePosition -= OnUpdateTitlePosition;
        mYuTangEventListener.onClick -= OnErrorClick;
    }

    public void OnUpdateTitlePosition(System.Numerics.Vector3 pos) =>
        TitleLine.Place(mShuiMoveMent.transform, pos, TitleDown, TitleXChinese, TitleXOther);

    public void OnMoveMentEnd(MoveMentScript script)
    {
        if (bGameWillWin) return;
        if (ReferenceEquals(script, mShuiMoveMent))
        {
            if (!MathVexa.CheckWidgetWidget(mShuiMoveMent.mHoldWidget!, mYuGangSprite)) return;
            bGameWillWin = true;
            mShuiMoveMent.gameObject.SetActive(false);
            mYuGangSprite.spriteName = FullTank;
            mYuSprite.spriteName = LivelyFish;
            StartSequence(WaitGameWin(1, true, true));
            return;
        }
        script.mHoldWidget!.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnErrorClick(GameObject obj) => StartSequence(WaitGameFail(1, true, false));

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        for (var i = 0; i < 2; i++)
        {
            mAiXinTweenPosition[i].gameObject.SetActive(true);
            mAiXinTweenPosition[i].ResetToBeginning();
            mAiXinTweenPosition[i].PlayForward();
            mAiXinTweenScale[i].ResetToBeginning();
            mAiXinTweenScale[i].PlayForward();
            yield return new WaitForSeconds(HeartInterval);
        }
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
