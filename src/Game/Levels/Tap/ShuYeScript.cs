using System.Numerics;
using Engine;

/// <summary>
/// One leaf of the tree. It sways on its twig; asked to fall, it drifts side to side down to a random
/// spot on the ground and reports its landing. Asked again, it falls again from wherever it is, also
/// from the ground. The fall moves the leaf's object; the drift and the sway move a child, so the three
/// never fight over one position.
/// </summary>
public class ShuYeScript : Component
{
    public const int Hanging = 0, FallRequested = 1, Falling = 2, Landed = 3;

    /// <summary>Seconds a fall takes.</summary>
    public const float FallSeconds = 4f;

    public TweenRotation mTweenRotation = null!;
    public TweenPosition mTweenXPosition = null!;
    public TweenPosition mTweenYPosition = null!;
    public int mState;
    public bool bTweenYFinish;

    protected override void Start()
    {
        bTweenYFinish = false;
        mTweenRotation.ResetAndPlay(OnSwayFinished);
    }

    /// <summary>Starts a fall on the leaf's next frame, whatever it is doing now.</summary>
    public void DiaoLuo() => mState = FallRequested;

    protected override void Update()
    {
        if (mState != FallRequested) return;
        ArmDrift();
        mTweenRotation.ResetAndPlay(OnSwayFinished);
        var from = mTweenYPosition.transform.localPosition;
        mTweenYPosition.from = from;
        mTweenYPosition.to = new Vector3(from.X, Rand.Range(-449, -349), 0);
        mTweenYPosition.duration = FallSeconds;
        mTweenYPosition.ResetAndPlay(OnFallFinished);
        bTweenYFinish = false;
        mState = Falling;
    }

    private void OnSwayFinished()
    {
        if (bTweenYFinish) return;
        mTweenRotation.from = new Vector3(0, 0, Rand.Range(-12, -8));
        mTweenRotation.to = new Vector3(0, 0, Rand.Range(8, 12));
        mTweenRotation.duration = Rand.Range(0.9f, 1.1f);
        mTweenRotation.ResetAndPlay(OnSwayFinished);
    }

    private void OnDriftFinished()
    {
        if (!bTweenYFinish) ArmDrift();
    }

    private void ArmDrift()
    {
        mTweenXPosition.from = new Vector3(Rand.Range(-25, -15), 0, 0);
        mTweenXPosition.to = new Vector3(Rand.Range(15, 25), 0, 0);
        mTweenXPosition.duration = Rand.Range(1.5f, 2.5f);
        mTweenXPosition.ResetAndPlay(OnDriftFinished);
    }

    private void OnFallFinished()
    {
        bTweenYFinish = true;
        mTweenXPosition.enabled = false;
        mState = Landed;
        EventManager.InvokeShuYeLuoDiDone();
    }
}
