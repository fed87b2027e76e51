using System.Numerics;
using Engine;

/// <summary>
/// The opening show over the home screen, once per application run: a cheering audience, then the title
/// scales in and wobbles with the win banner and a celebration, then the beach music, the clouds, the
/// shop's day count and, on a first run, tutorial 1.
/// </summary>
public class KaiChang : Component
{
    public const string GuanZhong1 = "UI/guanzhong1";
    public const string GuanZhong2 = "UI/guanzhong2";

    /// <summary>Seconds between two pictures of the audience.</summary>
    private const float AudienceSwitch = 0.2f;

    /// <summary>Seconds before the title comes in, and from then until the show ends.</summary>
    private const float FirstPhase = 1f;
    private const float SecondPhase = 2f;

    public Sprite mGuanZhongSprite = null!;
    public bool bGuanZhong;
    public TweenScale mMiaoXiaWangZheTweenScale = null!;
    public TweenRotation mMiaoXiaWangZheTweenRotate = null!;
    public float mGuanZhongTimeLong;
    public float mKaiChangTimeLong;
    public bool bKaiChangWaitDone;
    public UIRoot mKaiChangRoot = null!;

    protected override void Start()
    {
        bKaiChangWaitDone = false;
        mKaiChangTimeLong = 0;
        bGuanZhong = false;
        mGuanZhongTimeLong = 0;
        mGuanZhongSprite.spriteName = GuanZhong1;
        mKaiChangRoot.gameObject.SetActive(true);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        mGuanZhongTimeLong += dt;
        if (mGuanZhongTimeLong > AudienceSwitch)
        {
            mGuanZhongTimeLong -= AudienceSwitch;
            bGuanZhong = !bGuanZhong;
            mGuanZhongSprite.spriteName = bGuanZhong ? GuanZhong1 : GuanZhong2;
        }

        mKaiChangTimeLong += dt;
        if (!bKaiChangWaitDone)
        {
            if (mKaiChangTimeLong <= FirstPhase) return;
            bKaiChangWaitDone = true;
            mMiaoXiaWangZheTweenScale.ResetToBeginning();
            mMiaoXiaWangZheTweenScale.PlayForward();
            mMiaoXiaWangZheTweenScale.AddOnFinished(StartWobble, oneShot: true);
            EventManager.InvokePlayWinAnim();
            SoundManager.mInstance?.PlayQingZhuSound();
            mKaiChangTimeLong = 0;
        }
        else if (mKaiChangTimeLong > SecondPhase)
        {
            OnWinAnimDone();
        }
    }

    private void StartWobble()
    {
        mMiaoXiaWangZheTweenRotate.ResetToBeginning();
        mMiaoXiaWangZheTweenRotate.PlayForward();
    }

    /// <summary>Ends the show and hands over to the home screen.</summary>
    public void OnWinAnimDone()
    {
        SoundManager.mInstance?.PlayShaTanBgMusicSound();
        mKaiChangRoot.gameObject.SetActive(false);
        gameObject.SetActive(false);
        EventManager.InvokeShowKaiChangYunWu(Vector3.Zero);
        EventManager.InvokeShowKaiYeTianShu();
        if (XmlHelper.GetInstance().Guide1 != 1) EventManager.InvokeShowGuide(1);
        else if (GuideUI.HasUnfinishedGuide2) EventManager.InvokeShowGuide(2);
    }
}
