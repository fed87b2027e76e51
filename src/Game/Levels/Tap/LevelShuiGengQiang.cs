using Engine;

/// <summary>
/// Who is stronger? Two fighters boast in turn; tapping either of them or the tree is wrong (a soft
/// fail). Shaking the phone shakes the tree and brings every leaf down; once the last one lies on the
/// ground the sweeping monk fades in and speaks, the fighters step aside, and tapping the monk wins.
/// The monk takes taps only from his fade-in on: before that his spot is empty.
/// </summary>
public class LevelShuiGengQiang : LevelBase
{
    public const float RightBoastDelay = 2.5f;

    public TweenScale mLeftQiPaoTween = null!, mRightQiPaoTween = null!, mCenterQiPaoTween = null!;
    public TweenAlpha mSaoDiSengTweenAlpha = null!;
    public ShuYeScript[] mShuYeList = [];
    public TweenRotation mShuMuTweenRotation = null!;
    public TweenPosition mLeftWuShiTweenPosition = null!, mRightWuShiTweenPosition = null!;
    public ClickListener mSaoDiSengEventListener = null!;

    private Sequence? _boast;

    public override void WillStart() => TuoLuoYi.mInstance?.CheckYaoYiYao();

    public override void WillClose() => TuoLuoYi.mInstance?.StopCheckYaoYiYao();

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeYaoyiyaoDone(OnYaoYiYaoDone));
        DropOnDisable(EventManager.SubscribeShuyeLuoDiDone(OnShuYeDiaoLuoDone));
        DropOnDisable(mSaoDiSengEventListener.SubscribeClick(OnSaoDiSengClick));
        _boast = StartSequence(Boast());
    }

    protected override void OnDisable() => StopSequence(_boast);

    private System.Collections.IEnumerator Boast()
    {
        mLeftQiPaoTween.ResetAndPlay();
        yield return new WaitForSeconds(RightBoastDelay);
        mRightQiPaoTween.ResetAndPlay();
    }

    public void OnYaoYiYaoDone()
    {
        mShuMuTweenRotation.ResetAndPlay();
        foreach (var leaf in mShuYeList) leaf.DiaoLuo();
    }

    public void OnShuYeDiaoLuoDone()
    {
        foreach (var leaf in mShuYeList)
            if (leaf.mState != ShuYeScript.Landed) return;
        if (mSaoDiSengEventListener.GetComponent<HitBox>() is { } box) box.enabled = true;
        mSaoDiSengTweenAlpha.ResetAndPlay(OnSaoDiSengShown);
        mLeftWuShiTweenPosition.ResetAndPlay();
        mRightWuShiTweenPosition.ResetAndPlay();
    }

    private void OnSaoDiSengShown() => mCenterQiPaoTween.ResetAndPlay();

    public void OnSaoDiSengClick(GameObject go) => StartSequence(WaitGameWin(1, true, false));

    public void OnLeftPersionClick() => WrongTap();

    public void OnRightPersionClick() => WrongTap();

    public void OnShuMuClick() => WrongTap();

    private void WrongTap()
    {
        mLeftQiPaoTween.ResetAndStop();
        mRightQiPaoTween.ResetAndStop();
        StartSequence(WaitGameFail(1, true, false));
    }
}
