using System.Numerics;
using Engine;

/// <summary>
/// The ball lies at the bottom of a hole. Three small clouds merged into one turn into a thundercloud
/// that rains; every drop that falls through the hole raises the water, and the fiftieth floats the ball
/// out. The sun can be dragged about harmlessly; anything else dragged goes back with a soft fail.
/// </summary>
public class LevelQuChuXiaoQiu : LevelBase
{
    private const int FirstWater = 10, SecondWater = 30, LastWater = 50;
    private static readonly Vector3 BallRaised = new(-55, -315, 0);
    private static readonly Vector3 BallOut = new(-55, -295, 0);

    public YunCai[] mYunCaiList = [];

    /// <summary>Drops that fell through the hole.</summary>
    public int nYuShuiCnt;

    public Sprite mShui1Sprite = null!;
    public Sprite mShui2SPrite = null!;
    public Sprite mShui3Sprite = null!;
    public TweenAlpha mShui1SpriteTweenAlpha = null!;
    public TweenAlpha mShui2SpriteTweenAlpha = null!;
    public TweenAlpha mShui3SpriteTweenAlpha = null!;
    public GameObject mQiu = null!;
    public MoveMentScript mTaiYangMoveMent = null!;

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDisable(EventManager.SubscribeAddyuShui(OnAddYuShui));
    }

    protected override void Start() => nYuShuiCnt = 0;

    public void OnMoveEnd(MoveMentScript script)
    {
        YunCai? dropped = null;
        foreach (var cloud in mYunCaiList)
            if (ReferenceEquals(cloud.mMoveMentScript, script)) dropped = cloud;

        if (dropped is not null)
        {
            // Only the cloud under the drop must still be free: a merged cloud may take in another.
            foreach (var other in mYunCaiList)
            {
                if (ReferenceEquals(other.mMoveMentScript, script) || other.mState != YunCai.Free) continue;
                if (!MathVexa.CheckWidgetWidget(other.mMoveMentScript.mHoldWidget!, script.mHoldWidget!)) continue;
                SoundManager.mInstance?.PlayGameClickSound();
                dropped.AddCnt(other.Remove());
                return;
            }
            return;
        }
        if (ReferenceEquals(script, mTaiYangMoveMent)) return;
        script.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnAddYuShui()
    {
        if (bGameWin) return;
        nYuShuiCnt++;
        switch (nYuShuiCnt)
        {
            case FirstWater:
                Fill(mShui1Sprite, mShui1SpriteTweenAlpha);
                break;
            case SecondWater:
                mQiu.transform.localPosition = BallRaised;
                Fill(mShui2SPrite, mShui2SpriteTweenAlpha);
                break;
            case LastWater:
                mQiu.transform.localPosition = BallOut;
                Fill(mShui3Sprite, mShui3SpriteTweenAlpha);
                // The hole is full: the clouds would only rain on for ever.
                foreach (var cloud in mYunCaiList) cloud.StopRain();
                StartSequence(WaitGameWin(2, true, false));
                break;
        }
    }

    private static void Fill(Sprite water, TweenAlpha fade)
    {
        water.gameObject.SetActive(true);
        fade.ResetAndPlay();
    }
}
