using Engine;

/// <summary>
/// A message went to the wrong chat: four lines go out at 0.5 s steps, the fourth the one the boss must
/// not read. Held long enough, that message offers its recall button; a tap on it takes the message back
/// for the win. At 7 s the boss answers: the level is lost and reloads, and a recall after that is too late.
/// </summary>
public partial class LevelFaXinXi : LevelBase
{
    public const float FirstSteps = 0.5f;
    public const float BeforeAnswer = 5f;

    public Sprite[] mXinXiList = [];
    public State mCurrentState;
    public float mTimeLong, mNeedTimeLong;
    public Sprite mCheHuiSprite = null!;
    public PressScript mPressScript = null!;
    public TweenScale mTweenScale = null!;
    public bool bCheHuiTween;

    protected override void Start()
    {
        mCurrentState = State.None;
        mTimeLong = 0;
        mNeedTimeLong = FirstSteps;
        foreach (var message in mXinXiList) message.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (bGameWin) return;
        mTimeLong += Time.deltaTime;
        if (mTimeLong > mNeedTimeLong && mCurrentState < State.Xinxi5)
        {
            mTimeLong -= mNeedTimeLong;
            var sent = mCurrentState;
            mCurrentState++;
            mXinXiList[(int)sent].gameObject.SetActive(true);
            mNeedTimeLong = sent == State.Xinxi3 ? BeforeAnswer : FirstSteps;
            if (sent == State.Xinxi4) StartSequence(WaitGameFail(1, false, true));
        }
        if (!bCheHuiTween && mPressScript.mPress is not null && mPressScript.bPressDone)
        {
            bCheHuiTween = true;
            mCheHuiSprite.gameObject.SetActive(true);
            mTweenScale.ResetAndPlay();
        }
    }

    public void OnCheHui()
    {
        // The boss has read it: the loss stands, and the message stays where he saw it.
        if (mCurrentState == State.Xinxi5) return;
        StartSequence(WaitGameWin(1, true, false));
        mXinXiList[3].gameObject.SetActive(false);
        mCheHuiSprite.gameObject.SetActive(false);
    }
}
