using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The deep sea: three fish of rising rank; the largest is dragged. Touching, the higher rank eats the
/// lower and grows. Once two have been eaten, the largest taken down into the deep (below y -400) draws a
/// giant fish up from below, and the level is won.
/// </summary>
public class LevelShenHaiJuYu : LevelBase
{
    public const float DeepY = -400f;
    public static readonly Vector3 GiantFrom = new(300, -300, 0), GiantTo = new(60, -30, 0);

    public ShenHaiYu mShenHaiYu1 = null!, mShenHaiYu2 = null!, mShenHaiYu3 = null!;
    public TweenPosition mShenHaiJuYuTween = null!;
    public TweenRotation mShenHaiJuYuTweenRotation = null!;
    public MoveMentScript mShenHaiYu3MoveMent = null!;
    public int nEatCnt;
    public bool bJuYuDone;
    public bool bGameWillWin;

    protected override void Awake()
    {
        // The largest fish stays under the giant that rises over it.
        mShenHaiYu3MoveMent.SeteAutoChangeDepth(false);
        bGameWillWin = false;
        DropOnDestroy(EventManager.SubscribeEatFish(OnEatFish));
    }

    protected override void Start()
    {
        mShenHaiYu1.SetIndex(0);
        mShenHaiYu2.SetIndex(1);
        mShenHaiYu3.SetIndex(2);
        nEatCnt = 0;
    }

    public void OnEatFish()
    {
        nEatCnt++;
        if (nEatCnt == 2) bJuYuDone = true;
    }

    protected override void Update()
    {
        if (bGameWillWin || !bJuYuDone) return;
        var big = mShenHaiYu3.transform.localPosition;
        if (big.Y >= DeepY) return;
        mShenHaiYu3MoveMent.enabled = false;
        mShenHaiJuYuTween.gameObject.SetActive(true);
        mShenHaiJuYuTween.from = big + GiantFrom;
        mShenHaiJuYuTween.to = big + GiantTo;
        mShenHaiJuYuTween.ResetAndPlay(() => mShenHaiJuYuTweenRotation.style = TweenStyle.Once);
        mShenHaiJuYuTweenRotation.ResetAndPlay();
        StartSequence(WaitGameWin(1.5f, true, true));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bGameWillWin = true;
        yield return new WaitForSeconds(0.5f);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
