using System.Collections;
using Engine;

/// <summary>
/// A ghost drifts towards a mirror that trembles with fear, 1.6 s of shaking and 3 s of rest in turn.
/// The tablecloth thrown over the mirror before the ghost arrives turns it into a ghost too: the two
/// greet each other and the level is won. If the ghost finds the mirror uncovered the level is lost and
/// reloads. The flower pot, a cloth dropped beside the mirror and the door each fail softly.
/// </summary>
public class LevelZhuangGui : LevelBase
{
    private const float TrembleFor = 1.6f;
    private const float RestFor = 3f;

    /// <summary>The ghost's approach, started by the template; its end decides the level.</summary>
    public TweenPosition mGui = null!;

    public bool bJingXiangDone;

    /// <summary>The speech bubbles of the ghost and of the covered mirror.</summary>
    public TweenScale mGuiTalk = null!;
    public TweenScale mJingXiangTalk = null!;

    /// <summary>The covered mirror, a second ghost, shown when the cloth lands.</summary>
    public GameObject mGui2Sprite = null!;

    public TweenRotation mJingXiangTweenRotation = null!;

    public MoveMentScript mHuaPenMovement = null!;
    public MoveMentScript mZhuoBuMoveMent = null!;

    /// <summary>The mirror, the cloth's target.</summary>
    public Sprite mJiangXiangSprite = null!;

    public float mChanDouTimeLong;
    public bool bChanDou = true;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        mGui.AddOnFinished(OnTweenFinish, oneShot: true);
        bChanDou = true;
    }

    protected override void Update()
    {
        if (bJingXiangDone) return;
        mChanDouTimeLong += Time.deltaTime;
        if (bChanDou && mChanDouTimeLong > TrembleFor)
        {
            bChanDou = false;
            StopTrembling();
            mChanDouTimeLong = 0;
        }
        else if (!bChanDou && mChanDouTimeLong > RestFor)
        {
            bChanDou = true;
            mJingXiangTweenRotation.ResetAndPlay();
            mChanDouTimeLong = 0;
        }
    }

    private void StopTrembling()
    {
        mJingXiangTweenRotation.enabled = false;
        mJingXiangTweenRotation.transform.localEulerZ = 0;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mZhuoBuMoveMent) && MathVexa.CheckWidgetWidget(script.mHoldWidget!, mJiangXiangSprite))
        {
            mZhuoBuMoveMent.enabled = false;
            mZhuoBuMoveMent.gameObject.SetActive(false);
            bJingXiangDone = true;
            StopTrembling();
            mGui2Sprite.SetActive(true);
            return;
        }
        script.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnMenClick() => StartSequence(WaitGameFail(1, true, false));

    public void OnTweenFinish()
    {
        if (bJingXiangDone) StartSequence(WaitGameWin(2, true, false));
        else StartSequence(WaitGameFail(1, false, true));
    }

    /// <summary>The two ghosts speak in turn before the win counts, 1.5 s after the ghost's arrival.</summary>
    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mGuiTalk.ResetAndPlay();
        yield return new WaitForSeconds(1);
        mJingXiangTalk.ResetAndPlay();
        yield return new WaitForSeconds(0.5f);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
