using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The plane of the meteor dodge: thrust lifts it, letting go lets it sink; out of the band or into a
/// meteor without thrust it is lost. It leaves by dashing right (time up) or turning about and flying
/// left (the phone turned upside down).
/// </summary>
public class FeiJi : Component, ITriggerHandler
{
    public const string MeteorName = "yunshi";
    public const float Band = 400f;

    /// <summary>Both exits fly at this pace, whatever the frame rate.</summary>
    public const float ExitSpeed = 480f;

    public Sprite mHuoYan = null!;
    public float mYSpeed;
    public bool bJiaSu;
    public bool bRaoDao;
    public bool bChongCi;
    public GameObject mFeiJiTransform = null!;
    public float mJiaSuTimeLong;
    public TweenScale mHuoJianTweenScale = null!;
    public bool bStartGame;
    public float mRaoDaoTimeLong;

    protected override void Start()
    {
        bStartGame = bJiaSu = bRaoDao = false;
        mYSpeed = mJiaSuTimeLong = 0;
    }

    public void StartGame() => bStartGame = true;

    public void JiaSuPress(bool bPress) => bJiaSu = bPress;

    protected override void Update()
    {
        if (!bStartGame) return;
        var dt = Time.deltaTime;
        if (bRaoDao)
        {
            mRaoDaoTimeLong += dt;
            return;
        }
        if (bChongCi) return;
        if (bJiaSu)
        {
            if (mJiaSuTimeLong < 1) mJiaSuTimeLong += dt;
            if (mYSpeed < 400) mYSpeed += 800 * dt;
        }
        else
        {
            if (mJiaSuTimeLong > 0) mJiaSuTimeLong -= dt;
            if (mYSpeed > -600) mYSpeed += -300 * dt;
        }
        mFeiJiTransform.transform.localEulerZ = mYSpeed / 200 * 30;
        transform.localPosition += new Vector3(0, mYSpeed, 0) * dt;
        mHuoYan.transform.localScale = Vector3.One * (mJiaSuTimeLong + 0.7f);
        var y = transform.localPosition.Y;
        if (y > Band || y < -Band) EventManager.InvokeLevelFail(1, false, true);
    }

    /// <summary>
    /// A meteor loses the flight only while it runs: thrust makes the plane immune, and once either exit
    /// has begun the level is won, so no meteor on the way out may turn it into a loss.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != MeteorName || bRaoDao || bChongCi || bJiaSu) return;
        EventManager.InvokeLevelFail(1, false, true);
    }

    public void ChongCi()
    {
        bChongCi = true;
        StartSequence(Dash());
    }

    public void RaoDao()
    {
        mRaoDaoTimeLong = 0;
        bRaoDao = true;
        StartSequence(TurnBack());
    }

    private IEnumerator Dash()
    {
        mHuoJianTweenScale.enabled = true;
        mFeiJiTransform.transform.localEulerZ = 0;
        while (true)
        {
            transform.localPosition += new Vector3(ExitSpeed * Time.deltaTime, 0, 0);
            yield return null;
        }
    }

    private IEnumerator TurnBack()
    {
        while (mRaoDaoTimeLong < 1)
        {
            mFeiJiTransform.transform.localEulerZ = mRaoDaoTimeLong * 180;
            yield return null;
        }
        mFeiJiTransform.transform.localEulerZ = 180;
        mHuoJianTweenScale.enabled = true;
        while (true)
        {
            transform.localPosition += new Vector3(-ExitSpeed * Time.deltaTime, 0, 0);
            yield return null;
        }
    }
}
