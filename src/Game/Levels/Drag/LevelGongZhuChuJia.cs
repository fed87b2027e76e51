using System.Collections;
using Engine;

/// <summary>
/// The king gives the princess to whoever swims the river first. All the young men swim alike; the
/// crocodile is slow but lies in wait, so only one sent in far enough from it reaches the far bank.
/// A young man let go anywhere but in the river walks back, and so does the level: a soft fail.
/// </summary>
public class LevelGongZhuChuJia : LevelBase
{
    private const string KingPromise = "国王:\n谁第一个游过河，就把公主嫁给他！";
    private const string KingAsksForASpeech = "国王:\n小伙子，发表下获奖感言吧";
    private const string WinnersSpeech = "刚才是谁把我推下水的？";

    public QingNian[] mQingNianList = [];
    public bool bGameWillWin;

    /// <summary>The river, the target.</summary>
    public Widget mHeLiu = null!;

    public TweenScale mGuoWangTalkScale = null!;
    public Label mGuoWangTalkLabel = null!;
    public TweenScale mQingNianTalkScale = null!;

    /// <summary>The princess; the script leaves her alone.</summary>
    public Sprite mGongZhuSprite = null!;

    public EYu mEyu = null!;

    /// <summary>Hearts shown at the win (three at least).</summary>
    public GameObject[] mAiXinList = [];

    /// <summary>Taps on the young men.</summary>
    public ClickListener[] mQingNianEventListener = [];

    protected override void Start() => bGameWillWin = false;

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDisable(EventManager.SubscribeLevelFail(OnLevelFail));
        foreach (var l in mQingNianEventListener) DropOnDisable(l.SubscribeClick(OnQingNianClick));
        mGuoWangTalkScale.ResetToBeginning();
        mGuoWangTalkScale.PlayForward();
        mGuoWangTalkLabel.text = LanguageText.Get(KingPromise, mGuoWangTalkLabel);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWillWin) return;
        foreach (var qn in mQingNianList)
        {
            if (!ReferenceEquals(qn.mMoveMent, script)) continue;
            if (MathVexa.CheckWidgetWidget(qn.mMoveMent.mHoldWidget!, mHeLiu))
            {
                foreach (var other in mQingNianList) other.mMoveMent.enabled = false;
                bGameWillWin = true;
                qn.YouYong(this);
                mEyu.SetTarget(qn);
                return;
            }
            qn.transform.localPosition = qn.mMoveMent.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
        }
    }

    /// <summary>
    /// A tap on a young man. The release that ends a drag also lands on the dragged man; that is a drop,
    /// judged by <see cref="OnMoveEnd"/>, not a tap.
    /// </summary>
    public void OnQingNianClick(GameObject obj)
    {
        var qn = obj.GetComponent<QingNian>();
        if (qn is not null && qn.transform.localPosition != qn.mMoveMent.mStartLocalPosition) return;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnErrorClick() => StartSequence(WaitGameFail(1, true, false));

    public void OnLevelFail(float timeLong, bool bUseMousePos, bool bResetLevel) => StartSequence(WaitGameFail(1, false, true));

    public void SetQingNianDone(QingNian qn)
    {
        mEyu.SetFail();
        foreach (var other in mQingNianList) other.mMoveMent.enabled = false;
        qn.SetDone();
        StartSequence(WaitGameWin(2, true, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mGuoWangTalkScale.ResetToBeginning();
        mGuoWangTalkScale.PlayForward();
        mGuoWangTalkLabel.text = LanguageText.Get(KingAsksForASpeech, mGuoWangTalkLabel);
        yield return new WaitForSeconds(3);

        mGuoWangTalkScale.ResetToBeginning();
        mGuoWangTalkLabel.enabled = false;
        mQingNianTalkScale.ResetToBeginning();
        mQingNianTalkScale.PlayForward();
        if (mQingNianTalkScale.GetComponentInChildren<Label>() is { } speech) speech.text = LanguageText.Get(WinnersSpeech, speech);
        mAiXinList[0].SetActive(true);
        yield return new WaitForSeconds(0.5f);
        mAiXinList[1].SetActive(true);
        yield return new WaitForSeconds(0.5f);
        mAiXinList[2].SetActive(true);
        yield return new WaitForSeconds(1);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
