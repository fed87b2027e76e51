using System.Numerics;
using Engine;

/// <summary>
/// A good rating: the player throws basketballs (passes that always drop in); six seconds after the
/// first throw the game asks for a rating, and the level is won whatever the player does.
/// </summary>
public class LevelHaoPing : LevelBase
{
    private const float AskAfter = 6f;
    private static readonly Vector3 TouLanBtnAside = new(-300, -556, 0);

    public GameObject mLanQiuWang = null!;
    public GameObject mTouLanBtn = null!;
    public GameObject mNextBtn = null!;
    public GameObject mRateBtn = null!;
    public TweenScale mLanKuangTweenScale = null!;

    /// <summary>The bird that comes in at the first basket: its fade and its way in.</summary>
    public TweenAlpha mNiaoTweenFade = null!;
    public TweenPosition mNiaoTweenIn = null!;

    public bool bPingJiaStart;
    public float mPingJiaStartTimeLong;
    public bool bCouldGameWin;
    public bool bNiaoTweenAlphaDone;

    protected override void Start()
    {
        bNiaoTweenAlphaDone = false;
        bCouldGameWin = false;
        DropOnDestroy(EventManager.SubscribeJinqiu(OnJinQiu));
    }

    public void OnTouLanClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (!bPingJiaStart)
        {
            bPingJiaStart = true;
            mPingJiaStartTimeLong = 0;
        }
        LanQiu.Spawn(transform, mLanQiuWang).TouLan(0.5f, true);
    }

    public void OnJinQiu()
    {
        mLanKuangTweenScale.ResetToBeginning();
        mLanKuangTweenScale.PlayForward();
        if (bNiaoTweenAlphaDone) return;
        bNiaoTweenAlphaDone = true;
        mNiaoTweenFade.ResetToBeginning();
        mNiaoTweenFade.PlayForward();
        mNiaoTweenIn.ResetToBeginning();
        mNiaoTweenIn.PlayForward();
    }

    protected override void Update()
    {
        if (!bPingJiaStart || bCouldGameWin) return;
        mPingJiaStartTimeLong += Time.deltaTime;
        if (mPingJiaStartTimeLong <= AskAfter) return;
        bCouldGameWin = true;
        AskForRating();
        StartSequence(WaitGameWin(1.5f, true, false));
        mNextBtn.SetActive(true);
        mRateBtn.SetActive(true);
        mTouLanBtn.transform.localPosition = TouLanBtnAside;
    }

    public void OnNextLevel(GameObject obj)
    {
        if (!bGameWin) StartSequence(WaitGameWin(1, true, false));
    }

    public void OnPingJia() => AskForRating();

    // The win never waits for the dialog: on the desktop it only notes the request.
    private static void AskForRating()
    {
        AnalyzeManager.Instance.PingJiaYouXiFromLanQiuLevel();
        RateGameDialog.Open();
    }
}
