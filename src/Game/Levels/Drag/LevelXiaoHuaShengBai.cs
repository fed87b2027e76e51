using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A singing contest in front of a flower: the microphone goes on its stand, then Xiao Mei sings the
/// flower open, then the big bear sings: his first bad note to reach the open flower wilts it, and that
/// wins. A singer on the stand before their turn, or any other handle let go, goes back with a soft fail.
/// </summary>
public partial class LevelXiaoHuaShengBai : LevelBase
{
    public const string XiaoMeiSinging = "Levels/XiaoHuaShengBai/xiaomeikaixin";
    public const string PangHuSinging = "Levels/XiaoHuaShengBai/daxionghaipa";
    private const int XiaoMeiMaxSize = 333;
    private static readonly Vector2 PangHuSize = new(168, 330);
    private static readonly Vector3 OnTheStand = new(0, 113, 0);
    private const int Notes = 4;
    private const float NoteInterval = 0.5f;

    public TweenScale mXiaoHuaTweenScale = null!;
    public TweenAlpha mXiaoHuaTweenAlpha = null!;
    public TweenAlpha mXiaoHua2TweenAlpha = null!;
    public MoveMentScript mMaiKeFeng = null!;

    /// <summary>The stand: everything is dropped on it.</summary>
    public MoveMentScript mZhiJia = null!;

    public MoveMentScript mPangHu = null!;
    public MoveMentScript mXiaoMei = null!;

    /// <summary>The microphone sits on the stand (its glide has ended).</summary>
    public bool bMaiKeFengDone;

    public TweenPosition mMaiKeFengTweenPosition = null!;
    public TweenRotation mMaiKeFengTweenRotation = null!;
    public bool bPangHuDone;
    public bool bXiaoMeiDone;
    public Sprite mXiaoMeiSprite = null!;
    public Sprite mPangHuSprite = null!;
    public YinFu mYinFuPrefab = null!;

    /// <summary>The table: no rule names it, so its drops are those of any other handle.</summary>
    public MoveMentScript? mZhuoZi;

    public HuaState mHuaState;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        bMaiKeFengDone = false;
        bPangHuDone = false;
        bXiaoMeiDone = false;
        mHuaState = HuaState.None;
    }

    private bool OnStand(MoveMentScript singer) => MathVexa.CheckWidgetWidget(singer.mHoldWidget!, mZhiJia.mHoldWidget!);

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mMaiKeFeng))
        {
            if (OnStand(mMaiKeFeng)) PutMicrophoneOn();
        }
        else if (ReferenceEquals(script, mXiaoMei))
        {
            if (bXiaoMeiDone || !OnStand(mXiaoMei)) return;
            if (bMaiKeFengDone) XiaoMeiSings();
            else SendBack(mXiaoMei);
        }
        else if (ReferenceEquals(script, mPangHu))
        {
            if (bPangHuDone || !OnStand(mPangHu)) return;
            if (bXiaoMeiDone) PangHuSings();
            else SendBack(mPangHu);
        }
        else if (ReferenceEquals(script, mZhiJia))
        {
            // The stand brought to a singer counts as the singer brought to the stand.
            if (!bMaiKeFengDone) return;
            if (!bXiaoMeiDone)
            {
                if (OnStand(mXiaoMei)) XiaoMeiSings();
            }
            else if (!bPangHuDone && OnStand(mPangHu)) PangHuSings();
        }
        else
        {
            SendBack(script);
        }
    }

    private void SendBack(MoveMentScript script)
    {
        script.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    private void PutMicrophoneOn()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mMaiKeFeng.enabled = false;
        var mic = mMaiKeFengTweenPosition.transform;
        mic.SetParent(mZhiJia.transform, true);
        mMaiKeFengTweenPosition.from = mic.localPosition;
        mMaiKeFengTweenPosition.to = OnTheStand;
        mMaiKeFengTweenPosition.ResetAndPlay(OnMaiKeFengDone);
        mMaiKeFengTweenRotation.ResetAndPlay();
    }

    public void OnMaiKeFengDone() => bMaiKeFengDone = true;

    private void XiaoMeiSings()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        bXiaoMeiDone = true;
        mXiaoMeiSprite.spriteName = XiaoMeiSinging;
        mXiaoMeiSprite.MakePixelPerfect();
        var size = MathVexa.MakePixPerfect(mXiaoMeiSprite.width, mXiaoMeiSprite.height, XiaoMeiMaxSize);
        mXiaoMeiSprite.width = (int)size.X;
        mXiaoMeiSprite.height = (int)size.Y;
        StartSequence(CreateYinFu(true));
    }

    private void PangHuSings()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        bPangHuDone = true;
        mPangHuSprite.spriteName = PangHuSinging;
        mPangHuSprite.MakePixelPerfect();
        mPangHuSprite.transform.localScale = new Vector3(-1, 1, 1);
        mPangHuSprite.width = (int)PangHuSize.X;
        mPangHuSprite.height = (int)PangHuSize.Y;
        StartSequence(CreateYinFu(false));
    }

    public IEnumerator CreateYinFu(bool bGood)
    {
        for (var i = 0; i < Notes; i++)
        {
            var note = GameObject.Instantiate(mYinFuPrefab.gameObject, transform);
            note.transform.localScale = Vector3.One;
            note.transform.localPosition = mMaiKeFeng.transform.localPosition;
            note.GetComponent<YinFu>()!.SetData(i, bGood, this);
            yield return new WaitForSeconds(NoteInterval);
        }
    }

    public void SetHua(bool bGood)
    {
        if (mHuaState == HuaState.None && bGood)
        {
            mHuaState = HuaState.HuaKai;
            mXiaoHuaTweenScale.ResetAndPlay();
        }
        else if (mHuaState == HuaState.HuaKai && !bGood)
        {
            mHuaState = HuaState.HuaLuo;
            mXiaoHuaTweenAlpha.ResetAndPlay();
            mXiaoHua2TweenAlpha.ResetAndPlay();
            StartSequence(WaitGameWin(2, true, false));
        }
    }
}
