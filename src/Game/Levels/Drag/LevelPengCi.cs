using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A fake accident against the clock: as the level shows, an old lady walks towards the parked car to
/// fall in front of it. Before she arrives the car must be taken apart with the wrench and the dash
/// camera installed (a tap on it); then the car falls to pieces in front of her and the level is won.
/// Otherwise she falls down crying out and the level starts over. Money and the dog change nothing.
/// </summary>
public class LevelPengCi : LevelBase
{
    private static readonly Vector3 CarBodyFrom = new(269, -107, 0);
    private static readonly Vector3 CarBodyTo = new(269, -112, 0);
    private static readonly Vector3 TyreScaleFrom = new(-1.189f, 0.833f, 1);
    private static readonly Vector3 TyreScaleTo = new(-0.96f, 0.573f, 1);
    private static readonly Vector3 TyreTurnFrom = new(0, 0, -56.38977f);
    private static readonly Vector3 DogFlight = new(300, 300, 0);
    private const int FallenWheelDepth = 4;
    private const float WrenchTurnSeconds = 1f;
    private const float StagingSeconds = 1f;
    public const string CryText = "撞人啦";
    public const string WinText = "...";

    /// <summary>The old lady's walk to the car; its duration is the player's time.</summary>
    public TweenPosition mPengCiTweenPosition = null!;

    public MoveMentScript mQianMoveMent = null!;
    public MoveMentScript mXiaoGouMoveMent = null!;
    public MoveMentScript mBanShouMoveMent = null!;

    /// <summary>The car, the wrench's target.</summary>
    public Widget mQiCheWidget = null!;

    /// <summary>The old lady, the target of the money and the dog.</summary>
    public Widget mLaoNaiNaiWidget = null!;

    public TweenRotation mBanShouTweenRotation = null!;
    public TweenPosition mQiCheTweenPosition = null!;
    public TweenScale[] mLunTaiTweenScale = [];
    public TweenRotation[] mLunTaiTweenRotation = [];
    public TweenPosition mLunZiTweenPosition = null!;
    public Sprite mLunZiSprite = null!;

    /// <summary>The old lady's fall: her standing picture fading out, the fallen one fading in.</summary>
    public TweenAlpha mPengCiLaoRenTweenAlpha1 = null!;
    public TweenAlpha mPengCiLaoRenTweenAlpha2 = null!;

    public TweenPosition mQianTweenPosition = null!;
    public TweenScale mQianTweenScale = null!;
    public TweenScale mXiaoGouTweenScale = null!;
    public TweenRotation mXiaoGouTweenRotation = null!;
    public TweenPosition mXiaoGouTweenPosition = null!;

    public bool bXiaoGouFei;
    public bool bXiaoGouMoving;
    public bool bSheXiangTouDone;

    /// <summary>The dash camera in its box.</summary>
    public PressScript mSheXiangTouPressScript = null!;

    /// <summary>The installed camera, inactive until installed.</summary>
    public Widget mSheXiangTou2Widget = null!;

    /// <summary>The speech bubble popping up.</summary>
    public TweenScale mTweenScale = null!;

    public Label mTalkLabel = null!;

    /// <summary>Both tricks are done: her arrival wins.</summary>
    public bool bGameWillWin;

    public bool bQiCheDone;
    public TweenRotation mQiCheTweenRotation = null!;

    /// <summary>
    /// The finger that went down on the camera. The level keeps it itself: the camera's press component
    /// forgets its finger in its own handler of the same lift, and the order of the two handlers is not ours.
    /// </summary>
    private PressInfo? _cameraFinger;

    protected override void OnEnable()
    {
        bXiaoGouFei = bXiaoGouMoving = bGameWillWin = bQiCheDone = bSheXiangTouDone = false;
        _cameraFinger = null;
        DropOnDisable(EventManager.SubscribeMovementStart(OnMoveStart));
        DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDisable(EventManager.SubscribeAddNewPress(OnAddNewPress));
        DropOnDisable(EventManager.SubscribeRemovePress(OnRemovePress));
        DropOnDisable(EventManager.SubscribeXiaogouFei(OnXiaoGouFei));
        mPengCiTweenPosition.ResetAndPlay(OnTweenPositionFinish);
    }

    public void OnMoveStart(MoveMentScript script)
    {
        if (ReferenceEquals(script, mXiaoGouMoveMent)) bXiaoGouMoving = true;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mBanShouMoveMent))
        {
            if (!MathVexa.CheckWidgetWidget(mBanShouMoveMent.mHoldWidget!, mQiCheWidget)) return;
            bQiCheDone = true;
            bGameWillWin = bSheXiangTouDone;
            SoundManager.mInstance?.PlayGameClickSound();
            StartSequence(PlayQiCheSanJiaAnim());
        }
        else if (ReferenceEquals(script, mQianMoveMent))
        {
            if (!MathVexa.CheckWidgetWidget(mQianMoveMent.mHoldWidget!, mLaoNaiNaiWidget)) return;
            mQianTweenPosition.transform.SetParent(mLaoNaiNaiWidget.transform, worldPositionStays: true);
            mQianTweenPosition.PlayFromHere(Vector3.Zero);
            mQianTweenScale.ResetAndPlay();
        }
        else if (ReferenceEquals(script, mXiaoGouMoveMent))
        {
            bXiaoGouMoving = false;
            if (MathVexa.CheckWidgetWidget(mXiaoGouMoveMent.mHoldWidget!, mLaoNaiNaiWidget)) OnXiaoGouFei();
        }
    }

    public IEnumerator PlayQiCheSanJiaAnim()
    {
        mBanShouTweenRotation.ResetAndPlay();
        yield return new WaitForSeconds(WrenchTurnSeconds);
        mBanShouTweenRotation.gameObject.SetActive(false);
    }

    public void OnAddNewPress(WidgetLinkItem item)
    {
        if (_cameraFinger is null && item.nNeedCnt == 1 && ReferenceEquals(item.mWidget, mSheXiangTouPressScript.mWidget))
            _cameraFinger = item.FirstPress;
    }

    /// <summary>A finger that went down on the camera installs it when it lifts, however long it was held and wherever it moved.</summary>
    public void OnRemovePress(PressInfo pressInfo)
    {
        if (_cameraFinger is null || !ReferenceEquals(pressInfo, _cameraFinger)) return;
        _cameraFinger = null;
        mSheXiangTouPressScript.gameObject.SetActive(false);
        mSheXiangTou2Widget.gameObject.SetActive(true);
        bSheXiangTouDone = true;
        SoundManager.mInstance?.PlayGameClickSound();
        bGameWillWin = bQiCheDone && bSheXiangTouDone;
    }

    public void OnXiaoGouFei()
    {
        if (bXiaoGouMoving || bXiaoGouFei) return;
        bXiaoGouFei = true;
        mXiaoGouTweenScale.ResetAndPlay();
        mXiaoGouTweenRotation.ResetAndPlay();
        var at = mXiaoGouTweenPosition.transform.localPosition;
        mXiaoGouTweenPosition.from = at;
        mXiaoGouTweenPosition.to = at + DogFlight;
        mXiaoGouTweenPosition.ResetAndPlay();
    }

    public void OnTweenPositionFinish()
    {
        if (bGameWillWin)
        {
            StartSequence(WaitGameWin(2, true, false));
            return;
        }
        mPengCiLaoRenTweenAlpha1.ResetAndPlay();
        mPengCiLaoRenTweenAlpha2.ResetAndPlay();
        Say(CryText);
        StartSequence(WaitGameFail(2, false, true));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        EventManager.InvokeShowBianMaoEffect(mQiCheTweenPosition.transform.position);
        Play(mQiCheTweenPosition, CarBodyFrom, CarBodyTo);
        foreach (var tyre in mLunTaiTweenScale)
        {
            tyre.from = TyreScaleFrom;
            tyre.to = TyreScaleTo;
            tyre.ResetAndPlay();
        }
        foreach (var tyre in mLunTaiTweenRotation)
        {
            tyre.from = TyreTurnFrom;
            tyre.to = Vector3.Zero;
            tyre.ResetAndPlay();
        }
        mLunZiTweenPosition.ResetAndPlay();
        mLunZiSprite.depth = FallenWheelDepth;
        mQiCheTweenRotation.ResetAndPlay();
        yield return new WaitForSeconds(StagingSeconds);
        Say(WinText);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    public override IEnumerator WaitGameFail(float time, bool bUseMousePos, bool bResetLevel)
    {
        yield return new WaitForSeconds(StagingSeconds);
        yield return base.WaitGameFail(time, bUseMousePos, bResetLevel);
    }

    private void Say(string text)
    {
        mTalkLabel.text = LanguageManager.mInstance?.GetLanguageByChinese(text, mTalkLabel) ?? text;
        mTweenScale.ResetAndPlay();
    }

    private static void Play(TweenPosition tween, Vector3 from, Vector3 to)
    {
        tween.from = from;
        tween.to = to;
        tween.ResetAndPlay();
    }
}
