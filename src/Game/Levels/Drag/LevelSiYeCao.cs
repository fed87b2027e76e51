using Engine;

/// <summary>
/// A meadow of three-leaf clovers; the four-leaf clover hides under a red flower. The flower covers the
/// clover's whole tap box and lies above it, so the clover can only be tapped once the flower is moved.
/// </summary>
public class LevelSiYeCao : LevelBase
{
    // Design pixels the finger must move before the flower follows.
    private const float FlowerDeadZone = 3f;

    /// <summary>The four-leaf clover.</summary>
    public GameObject mSiYeCao = null!;

    public MoveMentScript mRedFlower = null!;

    /// <summary>The winning animation: the glow comes up while the clover rises and grows.</summary>
    public TweenAlpha mRootTweenAlpha = null!;
    public TweenPosition mTweenPosition = null!;
    public TweenScale mTweenScale = null!;

    protected override void Start() => mRedFlower.SetMinMoveDis(FlowerDeadZone);

    public void OnClick()
    {
        mRootTweenAlpha.ResetAndPlay();
        mTweenPosition.ResetAndPlay();
        mTweenScale.ResetAndPlay();
        StartSequence(WaitGameWin(2, true, true));
    }
}
