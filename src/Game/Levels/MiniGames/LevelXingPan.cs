using System.Numerics;
using Engine;

/// <summary>
/// The star dial: three geared rings (Earth, Venus, Mercury) turn about one centre and rest on twelve
/// positions 30 degrees apart. Dragging a ring turns its geared partners the other way (Earth turns both
/// others, Venus turns Mercury, Mercury turns Earth); a release settles all three on their positions. Once
/// the three stand on one position, the dial vanishes and the Earth drops, a pyramid rises and a
/// spaceship grows and flies off: the level is won. Nothing fails.
/// </summary>
public class LevelXingPan : LevelBase
{
    public const float StepDegrees = 30f;
    public const int Positions = 12;
    public const int DiQiuStart = 2, JinXingStart = -5, ShuiXingStart = -1;

    public Transform mDiQiuRoot = null!, mJinXingRoot = null!, mShuiXingRoot = null!;
    public GetPressInfoScript mDiQiu = null!, mJinXing = null!, mShuiXing = null!;
    public TweenRotation mDiQiuTweenRotation = null!, mJinXingTweenRotation = null!, mShuiXingTweenRotation = null!;
    public int nDiQiuIndex, nJinXingIndex, nShuiXingIndex;
    public Transform mRotateRoot = null!;
    public Vector2 mRootPos;
    public float mLastPressAngle;
    public TweenPosition mDiQiuDoneTweenPosition = null!;
    public TweenRotation mDiQiuDoneTweenRotation = null!;
    public TweenScale mDiQiuTweenScale = null!;
    public TweenPosition mJinZiTaTween = null!;
    public TweenScale mFeiChuanTweenScale = null!;
    public TweenPosition mFeiChuanTween = null!;
    public bool bGameWillWin;

    private static readonly Vector3 Up = new(0, 1, 0), Forward = new(0, 0, 1);
    private static readonly Vector3 EarthLanding = new(0, -170, 0);

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribePressInfoDone(OnPressInfoDone));
        DropOnDestroy(EventManager.SubscribePressInfoOut(OnPressInfoOut));
    }

    protected override void Start()
    {
        nDiQiuIndex = DiQiuStart;
        nJinXingIndex = JinXingStart;
        nShuiXingIndex = ShuiXingStart;
        mRootPos = UiSpace.WorldToScreen(mRotateRoot.position);
    }

    protected override void Update()
    {
        UpdatePressInfo();
        if (!bGameWillWin) CheckGameWin();
    }

    /// <summary>The angle of a position, degrees: 30 per step, counterclockwise; 360 (not 0) for 0 and the multiples of 12 below it.</summary>
    public static float GetAngleByIndex(int index) =>
        index >= 1 ? StepDegrees * (index % Positions) : StepDegrees * (Positions - Math.Abs(index) % Positions);

    /// <summary>True when the three positions are the same, counted round the dial.</summary>
    public static bool CheckThreeIndex(int index1, int index2, int index3) =>
        Wrap(index1) == Wrap(index2) && Wrap(index2) == Wrap(index3);

    private static int Wrap(int index) => ((index % Positions) + Positions) % Positions;

    /// <summary>A ring's angle as it reads back, 0 to 360.</summary>
    private static float AngleOf(Transform t) => ((t.localEulerZ % 360f) + 360f) % 360f;

    public void OnPressInfoDone(GetPressInfoScript script)
    {
        if (IndexOf(script) is { } index) mLastPressAngle = GetAngleByIndex(index);
    }

    public void OnPressInfoOut(GetPressInfoScript script)
    {
        if (IndexOf(script) is { } index)
        {
            var d = MathVexa.GetAngleByFloat(AngleOf(RootOf(script)), GetAngleByIndex(index));
            if (d >= StepDegrees / 2) Step(script, -1);
            else if (d <= -StepDegrees / 2) Step(script, 1);
            else if (d == 0) return;
        }
        SoundManager.mInstance?.PlayAnJianSound();
        Settle(mDiQiuTweenRotation, nDiQiuIndex);
        Settle(mJinXingTweenRotation, nJinXingIndex);
        Settle(mShuiXingTweenRotation, nShuiXingIndex);
    }

    public void UpdatePressInfo()
    {
        foreach (var ring in new[] { mDiQiu, mJinXing, mShuiXing })
        {
            if (!ring.bPressing || ring.mPress is not { } finger) continue;
            var root = RootOf(ring);
            var v = finger.mCurrentPos - mRootPos;
            root.localEulerZ = MathVexa.AngleSigned(Up, new Vector3(v.X, v.Y, 0), Forward);
            var delta = MathVexa.GetAngleByFloat(mLastPressAngle, AngleOf(root));
            foreach (var coupled in CoupledRoots(ring)) coupled.localEulerZ -= delta;
            mLastPressAngle = AngleOf(root);
            CheckIndex(ring);
        }
    }

    /// <summary>Steps a dragged ring's position once it is a whole step away from it.</summary>
    public void CheckIndex(GetPressInfoScript mItem)
    {
        if (IndexOf(mItem) is not { } index) return;
        var d = MathVexa.GetAngleByFloat(AngleOf(RootOf(mItem)), GetAngleByIndex(index));
        if (d >= StepDegrees) Step(mItem, -1);
        else if (d <= -StepDegrees) Step(mItem, 1);
    }

    public void CheckGameWin()
    {
        if (!CheckThreeIndex(nDiQiuIndex, nJinXingIndex, nShuiXingIndex)) return;
        bGameWillWin = true;

        var earth = mDiQiuDoneTweenPosition.transform;
        earth.SetParent(transform, worldPositionStays: true);
        mDiQiuDoneTweenPosition.from = earth.localPosition;
        mDiQiuDoneTweenPosition.to = EarthLanding;
        mDiQiuDoneTweenPosition.ResetAndPlay();
        mDiQiuDoneTweenRotation.from = new Vector3(0, 0, AngleOf(mDiQiuTweenRotation.transform));
        mDiQiuDoneTweenRotation.to = Vector3.Zero;
        mDiQiuDoneTweenRotation.ResetAndPlay();
        mRotateRoot.gameObject.SetActive(false);
        mDiQiuTweenScale.ResetAndPlay(DiQiuTweenFinish);
    }

    public void DiQiuTweenFinish()
    {
        var at = mJinZiTaTween.transform.localPosition;
        mJinZiTaTween.from = at;
        mJinZiTaTween.to = at + new Vector3(0, 100, 0);
        mJinZiTaTween.ResetAndPlay(OnJinZiTaFinish);
    }

    public void OnJinZiTaFinish()
    {
        mFeiChuanTweenScale.from = Vector3.One;
        mFeiChuanTweenScale.to = new Vector3(2, 2, 2);
        mFeiChuanTweenScale.ResetAndPlay(OnFeiChuanTweenScaleFinish);
    }

    public void OnFeiChuanTweenScaleFinish()
    {
        var at = mFeiChuanTween.transform.localPosition;
        mFeiChuanTween.from = at;
        mFeiChuanTween.to = at + new Vector3(500, 100, 0);
        mFeiChuanTween.ResetAndPlay(OnFeiChuanTweenFinish);
    }

    public void OnFeiChuanTweenFinish() => StartSequence(WaitGameWin(1, true, false));

    private void Settle(TweenRotation tween, int index)
    {
        var z = AngleOf(tween.transform);
        var start = new Vector3(0, 0, z);
        tween.from = start;
        tween.to = MathVexa.UpgradeTweenRotationTo(new Vector3(0, 0, z + MathVexa.GetAngleByFloat(z, GetAngleByIndex(index))), start);
        tween.ResetAndPlay();
    }

    /// <summary>Moves a ring's position by <paramref name="by"/> and its geared partners the other way.</summary>
    private void Step(GetPressInfoScript ring, int by)
    {
        if (ReferenceEquals(ring, mDiQiu))
        {
            nDiQiuIndex += by;
            nJinXingIndex -= by;
            nShuiXingIndex -= by;
        }
        else if (ReferenceEquals(ring, mJinXing))
        {
            nJinXingIndex += by;
            nShuiXingIndex -= by;
        }
        else
        {
            nShuiXingIndex += by;
            nDiQiuIndex -= by;
        }
    }

    private int? IndexOf(GetPressInfoScript script) =>
        ReferenceEquals(script, mDiQiu) ? nDiQiuIndex
        : ReferenceEquals(script, mJinXing) ? nJinXingIndex
        : ReferenceEquals(script, mShuiXing) ? nShuiXingIndex
        : null;

    private Transform RootOf(GetPressInfoScript ring) =>
        ReferenceEquals(ring, mDiQiu) ? mDiQiuRoot : ReferenceEquals(ring, mJinXing) ? mJinXingRoot : mShuiXingRoot;

    private Transform[] CoupledRoots(GetPressInfoScript ring) =>
        ReferenceEquals(ring, mDiQiu) ? [mJinXingRoot, mShuiXingRoot]
        : ReferenceEquals(ring, mJinXing) ? [mShuiXingRoot]
        : [mDiQiuRoot];
}
