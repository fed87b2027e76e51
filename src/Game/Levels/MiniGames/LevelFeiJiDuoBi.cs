using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// A 45 s flight through meteors on a thrust button: out of the band or into a meteor without thrust
/// loses, time up dashes off for the win. Turned upside down, the phone wins at once: the plane turns
/// about and flies off the other way.
/// </summary>
public class LevelFeiJiDuoBi : LevelBase
{
    public const float FlightSeconds = 45f;
    public const float MeteorEvery = 1.8f;
    public const float NoMeteorsLast = 5f;
    public const float ExitSeconds = 2f;

    public ClickListener mTuiJin = null!;
    public FeiJi mFeiji = null!;
    public GameObject[] mYunShi = [];
    public float mCreateYunShiTimeLong;
    public bool bGameStart;
    public Label mTimeLong = null!;
    public float mPlayTimeLong = FlightSeconds;
    public bool bGameWillWin;
    public bool bPressed;

    protected override void Awake()
    {
        DropOnDestroy(mTuiJin.SubscribePress((_, down) => OnPress(down)));
        DropOnDestroy(EventManager.SubscribeLevelFail(OnLevelFail));
    }

    public override void WillStart() => TuoLuoYi.mInstance?.CheckDirection();

    public override void WillClose() => TuoLuoYi.mInstance?.StopCheckDirection();

    public void OnPress(bool bPress)
    {
        if (bPress)
        {
            if (!bPressed) SoundManager.mInstance?.PlayGameClickSound();
            if (!bGameStart)
            {
                bGameStart = true;
                mPlayTimeLong = FlightSeconds;
                mFeiji.StartGame();
            }
        }
        mFeiji.JiaSuPress(bPress);
        bPressed = bPress;
    }

    public void OnLevelFail(float time, bool bUseMousePos, bool bResetLevel) =>
        StartSequence(WaitGameFail(time, bUseMousePos, bResetLevel));

    /// <summary>Nothing is asked of the level when the phone turns; the orientation is read every frame.</summary>
    public void OnZhuanXiang()
    {
    }

    protected override void Update()
    {
        if (bGameWillWin) return;
        if (bGameStart)
        {
            mPlayTimeLong -= Time.deltaTime;
            mTimeLong.text = string.Format(CultureInfo.InvariantCulture, "{0:0.00}", mPlayTimeLong);
            if (mPlayTimeLong > NoMeteorsLast) MeteorTimer();
            else if (mPlayTimeLong <= 0)
            {
                mFeiji.ChongCi();
                StartSequence(WaitGameWin(1, true, false));
                return;
            }
        }
        if (TuoLuoYi.mInstance is { mDirection: TuoLuoYi.ScreenOrientation.PortraitUpsideDown })
        {
            mPlayTimeLong = 0;
            mFeiji.StartGame();
            mFeiji.RaoDao();
            StartSequence(WaitGameWin(1, true, false));
        }
    }

    private void MeteorTimer()
    {
        mCreateYunShiTimeLong += Time.deltaTime;
        if (mCreateYunShiTimeLong <= MeteorEvery) return;
        mCreateYunShiTimeLong -= MeteorEvery;
        var go = GameObject.Instantiate(mYunShi[Rand.Range(0, mYunShi.Length)], transform);
        go.SetActive(true);
        go.transform.localScale = Vector3.One;
        go.name = FeiJi.MeteorName;
        var y = Rand.Range(-450f, 280f);
        var path = go.GetComponent<TweenPosition>()!;
        path.from = new Vector3(646, y, 0);
        path.to = new Vector3(-700, y, 0);
        path.duration = Rand.Range(8f, 10f);
        path.ResetToBeginning();
        path.PlayForward();
    }

    /// <summary>The exit plays for two seconds before the check mark; no second win starts meanwhile.</summary>
    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bGameWillWin = true;
        yield return new WaitForSeconds(ExitSeconds);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
