using Engine;

/// <summary>
/// A date at three o'clock, and the clock already says a quarter past four: turning the hands back past
/// three brings the date back and wins.
/// </summary>
public class LevelYueHui : LevelBase
{
    public ShiZhong mShiZhong = null!;

    /// <summary>Shown when the clock is set.</summary>
    public Sprite mBoZaiSprite = null!;

    /// <summary>Hidden when the clock is set.</summary>
    public Sprite mBoZaiSprite2 = null!;

    public TweenAlpha mTweenAlphaKai = null!;
    public TweenAlpha mTweenAlphaBai = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeClockDone(OnClockDone));

    protected override void Start()
    {
        mShiZhong.SetTime(4, 15);
        mShiZhong.SetDesTime(3, 0);
    }

    public void OnClockDone()
    {
        mBoZaiSprite2.gameObject.SetActive(false);
        mBoZaiSprite.gameObject.SetActive(true);
        mTweenAlphaKai.ResetToBeginning();
        mTweenAlphaKai.PlayForward();
        mTweenAlphaBai.ResetToBeginning();
        mTweenAlphaBai.PlayForward();
        StartSequence(WaitGameWin(2, true, false));
    }
}
