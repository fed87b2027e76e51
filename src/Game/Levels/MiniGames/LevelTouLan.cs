/*
 * Drives a basketball scene as a state machine. SetState hides the bubbles and the power bar, then
 * shows what the new state needs, while OnTouLanClick decides by mState what a tap does. Timed
 * sequences carry the scene on after a pass or a miss. Update swings the needle only in
 * WaitTouLan, and the tap there reads mJinDuTiaoPercent as the power of the shot. The win arrives
 * through the level-win event, which OnLevelWin turns into the win sequence.
 */
using Engine;

/// <summary>
/// Pass and shoot: the friend calls for the ball and the first tap passes it (always in, never a win);
/// the friend doubts it, the player answers, and a power needle swings between 0 and 1. A shot with
/// the needle in the centre band wins at once; any other shot misses, fails softly and the needle
/// swings again.
/// </summary>
public class LevelTouLan : LevelBase
{
    public enum State
    {
        WaitChuanQiu = 0,
        ChuanQiu = 1,
        FriendTalk = 2,
        MeTalk = 3,
        WaitTouLan = 4,
        TouLan = 5,
        GameWin = 6,
    }

    public const string ChuanQiuText = "传球,传球！";
    public const string LuanTouText = "哇，是乱投的吗？";
    public const string ZaiTouText = "不信我再投个";
    public const string BuKeSiYiText = "太不可思议了";

    /// <summary>
    /// Needle units per second: at 2.5 a sweep from 0 to 1 takes 0.4 s.
    /// </summary>
    private const float StartSpeed = 2.5f;
    private const int SlowDownFrom = 7;

    public GameObject mLanQiuWang = null!;
    public GameObject mTouLanRoot = null!;
    public GameObject mFriendTalkRoot = null!;
    public Label mFriendTalkText = null!;
    public TweenScale mFriendTalkTweenScale = null!;
    public GameObject mMeTalkRoot = null!;
    public Label mMeTalkText = null!;
    public TweenScale mMeTalkTweenScale = null!;

    /// <summary>The power needle, turned by the power value.</summary>
    public Transform mJinDuPercentTrans = null!;

    public TweenScale mLanKuangTweenScale = null!;

    public float mJinDuTiaoPercent;
    public float mJinDuTiaoSpeed = StartSpeed;
    public bool bJinDuTiaoRight;

    /// <summary>Returns of the needle to 0 in this level; never reset.</summary>
    public int nTouLanTweenTimes;

    /// <summary>
    /// A tap counts only while this is true. SetState clears it, and the states that wait for a tap
    /// raise it again.
    /// </summary>
    public bool bCouldClickTouLanChuanQiu;
    public State mState;

    protected override void Awake()
    {
        nTouLanTweenTimes = 0;
        bJinDuTiaoRight = true;
        mJinDuTiaoSpeed = StartSpeed;
        DropOnDestroy(EventManager.SubscribeLevelWin(OnLevelWin));
        DropOnDestroy(EventManager.SubscribeJinqiu(OnJinQiu));
    }

    // The friend's first call plays its bubble tween, which its object can only run once it is awake.
    protected override void Start() => SetState(State.WaitChuanQiu);

    public void SetState(State state)
    {
        mState = state;
        mFriendTalkRoot.SetActive(false);
        mMeTalkRoot.SetActive(false);
        mTouLanRoot.SetActive(false);
        bCouldClickTouLanChuanQiu = false;
        switch (state)
        {
            case State.WaitChuanQiu:
                FriendSays(ChuanQiuText);
                bCouldClickTouLanChuanQiu = true;
                break;
            case State.FriendTalk:
                FriendSays(LuanTouText);
                break;
            case State.GameWin:
                FriendSays(BuKeSiYiText);
                break;
            case State.MeTalk:
                mMeTalkRoot.SetActive(true);
                mMeTalkText.text = LanguageText.Get(ZaiTouText, mMeTalkText);
                mMeTalkTweenScale.ResetToBeginning();
                mMeTalkTweenScale.PlayForward();
                // Taps stay closed until the bubble's tween ends and OnMeTalkFinish opens them, so
                // the answer cannot be skipped halfway.
                mMeTalkTweenScale.AddOnFinished(OnMeTalkFinish, oneShot: true);
                break;
            case State.WaitTouLan:
                // Each new try starts at full speed, but the needle goes on from the value where
                // the last shot stopped it.
                mJinDuTiaoSpeed = StartSpeed;
                mTouLanRoot.SetActive(true);
                bCouldClickTouLanChuanQiu = true;
                break;
        }
    }

    private void FriendSays(string text)
    {
        mFriendTalkRoot.SetActive(true);
        mFriendTalkText.text = LanguageText.Get(text, mFriendTalkText);
        mFriendTalkTweenScale.ResetToBeginning();
        mFriendTalkTweenScale.PlayForward();
    }

    public void OnMeTalkFinish() => bCouldClickTouLanChuanQiu = true;

    public void OnTouLanClick()
    {
        if (!bCouldClickTouLanChuanQiu) return;
        switch (mState)
        {
            case State.WaitChuanQiu:
                // Changing state first closes the tap flag, so a second tap cannot throw another
                // ball or start PassSequence twice.
                SetState(State.ChuanQiu);
                LanQiu.Spawn(transform, mLanQiuWang).TouLan(0.5f, true);
                mTouLanRoot.SetActive(false);
                StartSequence(PassSequence());
                break;
            case State.MeTalk:
                SetState(State.WaitTouLan);
                break;
            case State.WaitTouLan:
                var ball = LanQiu.Spawn(transform, mLanQiuWang);
                var value = mJinDuTiaoPercent;
                // Both ends of the band count as a hit. Only a value outside it starts
                // MissSequence; a hit starts no sequence here and relies on OnLevelWin.
                if (value < LanQiu.InMin || value > LanQiu.InMax) StartSequence(MissSequence());
                ball.TouLan(value, false);
                mTouLanRoot.SetActive(false);
                bCouldClickTouLanChuanQiu = false;
                // Leaving WaitTouLan makes Update return early, so the needle stands still until
                // the next try.
                mState = State.TouLan;
                break;
        }
    }

    private System.Collections.IEnumerator PassSequence()
    {
        yield return new WaitForSeconds(3);
        SetState(State.FriendTalk);
        yield return new WaitForSeconds(2);
        SetState(State.MeTalk);
    }

    private System.Collections.IEnumerator MissSequence()
    {
        yield return new WaitForSeconds(2);
        // Started on its own rather than yielded, so the wait below runs beside it and the needle
        // returns 3 s after the shot.
        StartSequence(WaitGameFail(1, false, false));
        yield return new WaitForSeconds(1);
        SetState(State.WaitTouLan);
    }

    public void OnLevelWin(float timeLong, bool bShowWinPos, bool bUseMousePos) =>
        StartSequence(WaitGameWin(timeLong, bShowWinPos, bUseMousePos));

    public void OnJinQiu()
    {
        mLanKuangTweenScale.ResetToBeginning();
        mLanKuangTweenScale.PlayForward();
    }

    protected override void Update()
    {
        if (mState != State.WaitTouLan) return;
        var step = Time.deltaTime * mJinDuTiaoSpeed;
        if (bJinDuTiaoRight)
        {
            mJinDuTiaoPercent += step;
            if (mJinDuTiaoPercent >= 1)
            {
                // Clamped so a long frame cannot overshoot: 0.98 plus a step of 0.04 becomes 1.
                mJinDuTiaoPercent = 1;
                bJinDuTiaoRight = false;
            }
        }
        else
        {
            mJinDuTiaoPercent -= step;
            if (mJinDuTiaoPercent <= 0)
            {
                mJinDuTiaoPercent = 0;
                bJinDuTiaoRight = true;
                nTouLanTweenTimes++;
                // From the seventh return on, each one slows the needle: 2.5 to 2.25 and so on
                // down to 0.25, then by a fifth, 0.25 to 0.2, so the speed stays above zero. A new
                // try restores the speed but not the count, so it may slow on its first return.
                if (nTouLanTweenTimes >= SlowDownFrom)
                    mJinDuTiaoSpeed = mJinDuTiaoSpeed > 0.25f ? mJinDuTiaoSpeed - 0.25f : mJinDuTiaoSpeed * 0.8f;
            }
        }
        // Half power, 0.5, turns the needle to -90 degrees.
        mJinDuPercentTrans.localEulerZ = mJinDuTiaoPercent * -180f;
    }
}
