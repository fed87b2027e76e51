using System.Numerics;
using Engine;

/// <summary>
/// Wake the sleeper. House shoes, smelly socks and a basin of water carried to him only make him talk
/// in his sleep (a bubble, a soft fail, and everything goes back when the bubble closes); the smell of
/// the food in the microwave, once it is opened, drifts to his nose and wakes him.
/// </summary>
public class LevelJiaoXingPangHu : LevelBase
{
    public const string ShoesTalk = "别舔包了,我被伏击了,快来支援!";
    public const string SocksTalk = "哇,好香的臭豆腐~我的最爱~";
    public const string BasinTalk = "来冲浪啊~";

    // Ends of the carries in the movers' parents: his face for shoes, socks and the smell; over him for the basin.
    private static readonly Vector3 ToHisFace = new(-310, 0, 0);
    private static readonly Vector3 OverHim = Vector3.Zero;
    private static readonly Vector3 ToHisNose = new(-359, -17, 0);

    /// <summary>The sleeper, the target of the wrong objects.</summary>
    public Sprite mPangHu = null!;

    /// <summary>His speech bubble.</summary>
    public TweenScale mQiPao = null!;

    public Label mQiPaoText = null!;
    public MoveMentScript mTuoXieMovement = null!;
    public MoveMentScript mTuoXie2Movement = null!;
    public MoveMentScript mLianPenMovement = null!;
    public MoveMentScript mChouWaZi2Movement = null!;
    public MoveMentScript mChouWaZiMovement = null!;
    public Sprite mWeiBoLuSprite = null!;
    public bool bWeiBoLuDone;

    /// <summary>The smell of the food, the winning object.</summary>
    public MoveMentScript mMeiShiQiTiMoveMent = null!;

    /// <summary>The food in the microwave, shown when it opens.</summary>
    public GameObject mMeiShi = null!;

    /// <summary>Set by the winning drop; later drops are ignored.</summary>
    public bool bGameWillWin;

    public TweenPosition mTuoXieTweenPosition = null!;
    public TweenPosition mTuoXie2TweenPosition = null!;
    public TweenPosition mLianPenTweenPosition = null!;
    public TweenPosition mChouWaZiTweenPosition = null!;
    public TweenPosition mChouWaZi2TweenPosition = null!;
    public GameObject mWeiBoLuMenKai = null!;
    public GameObject mWeiBoLuMenGuan = null!;
    public Sprite mLianPenSprite = null!;
    public Sprite mLianPenSprite2 = null!;
    public TweenPosition mYanTweenPos = null!;
    public TweenScale mYanTweenScale = null!;

    /// <summary>His nose, the target of the smell.</summary>
    public Widget mPangHuXiuJue = null!;

    public GameObject mPangHuLian1 = null!;
    public GameObject mPangHuLian2 = null!;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bWeiBoLuDone = false;
        bGameWillWin = false;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWillWin) return;
        if (ReferenceEquals(script, mMeiShiQiTiMoveMent))
        {
            if (!MathVexa.CheckWidgetWidget(mMeiShiQiTiMoveMent.mHoldWidget!, mPangHuXiuJue)) return;
            bGameWillWin = true;
            mMeiShiQiTiMoveMent.enabled = false;
            mYanTweenPos.transform.SetParent(mMeiShi.transform.parent, worldPositionStays: true);
            mYanTweenPos.from = mYanTweenPos.transform.localPosition;
            mYanTweenPos.to = ToHisNose;
            mYanTweenPos.PlayForward();
            mYanTweenScale.from = Vector3.One;
            mYanTweenScale.to = Vector3.Zero;
            mYanTweenScale.PlayForward();
            mYanTweenPos.AddOnFinished(OnMeiShiQiTiTweenFinish, oneShot: true);
            return;
        }
        if (!MathVexa.CheckWidgetWidget(script.mHoldWidget!, mPangHu)) return;
        if (ReferenceEquals(script, mTuoXieMovement)) mTuoXieTweenPosition.PlayFromHere(ToHisFace, OnTuoXieTweenFinish);
        else if (ReferenceEquals(script, mTuoXie2Movement)) mTuoXie2TweenPosition.PlayFromHere(ToHisFace, OnTuoXieTweenFinish);
        else if (ReferenceEquals(script, mChouWaZiMovement)) mChouWaZiTweenPosition.PlayFromHere(ToHisFace, OnChouWaZiTweenFinish);
        else if (ReferenceEquals(script, mChouWaZi2Movement)) mChouWaZi2TweenPosition.PlayFromHere(ToHisFace, OnChouWaZiTweenFinish);
        else if (ReferenceEquals(script, mLianPenMovement)) mLianPenTweenPosition.PlayFromHere(OverHim, OnLianPenTweenFinish);
    }

    public void OnTuoXieTweenFinish() => TalkInHisSleep(ShoesTalk);

    public void OnChouWaZiTweenFinish() => TalkInHisSleep(SocksTalk);

    public void OnLianPenTweenFinish()
    {
        TalkInHisSleep(BasinTalk);
        mLianPenSprite.enabled = false;
        mLianPenSprite2.enabled = true;
    }

    private void TalkInHisSleep(string text)
    {
        mQiPao.ResetAndPlay(OnQiPaoFinish);
        mQiPaoText.text = LanguageManager.mInstance?.GetLanguageByChinese(text, mQiPaoText) ?? text;
        StartSequence(WaitGameFail(3, false, false));
    }

    // When the bubble closes every wrong object goes back to its place, delivered or not.
    public void OnQiPaoFinish()
    {
        foreach (var item in new[] { mChouWaZiMovement, mChouWaZi2Movement, mLianPenMovement, mTuoXie2Movement, mTuoXieMovement })
            item.transform.localPosition = item.mStartLocalPosition;
        mLianPenSprite.enabled = true;
        mLianPenSprite2.enabled = false;
    }

    public void OnMeiShiQiTiTweenFinish()
    {
        mPangHuLian1.SetActive(false);
        mPangHuLian2.SetActive(true);
        StartSequence(WaitGameWin(1, true, false));
    }

    public void OnWeiBoLuClicked()
    {
        if (bWeiBoLuDone) return;
        bWeiBoLuDone = true;
        SoundManager.mInstance?.PlayGameClickSound();
        mWeiBoLuMenKai.SetActive(true);
        mWeiBoLuMenGuan.SetActive(false);
        mWeiBoLuSprite.MakePixelPerfect();
        mMeiShi.SetActive(true);
    }
}
