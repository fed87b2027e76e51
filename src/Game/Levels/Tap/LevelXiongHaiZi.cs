using System.Collections;
using Engine;

/// <summary>
/// Find the naughty cubs: three bears sit still, but poke one of them five times within five seconds and
/// the bears turn out to be the mischievous cubs. A tap on another bear starts its own run at once, and a
/// run that takes longer than five seconds starts over.
/// </summary>
public class LevelXiongHaiZi : LevelBase
{
    public const int TapsToWin = 5;
    public const float RunTime = 5f;

    public int nClick1Cnt, nClick2Cnt, nClick3Cnt;

    /// <summary>Seconds since the run began.</summary>
    public float mTimeLong;

    public bool bStart;

    /// <summary>The blush of each bear as a run on it begins, bears 1 to 3.</summary>
    public TweenColor[] mTweenColor = [];

    public GameObject mXiongRoot = null!;
    public GameObject mXionghaiziRoot = null!;

    public void OnClickBear1() => OnClickBear(1);
    public void OnClickBear2() => OnClickBear(2);
    public void OnClickBear3() => OnClickBear(3);

    private void OnClickBear(int k)
    {
        ref var count = ref CountOf(k);
        if (count == 0)
        {
            bStart = true;
            mTimeLong = 0;
            var blush = mTweenColor[k - 1];
            blush.enabled = true;
            blush.ResetAndPlay();
        }
        var taps = count + 1;
        nClick1Cnt = nClick2Cnt = nClick3Cnt = 0;
        CountOf(k) = taps;
        if (taps >= TapsToWin) StartSequence(WaitGameWin(1, true, false));
    }

    private ref int CountOf(int k)
    {
        switch (k)
        {
            case 1: return ref nClick1Cnt;
            case 2: return ref nClick2Cnt;
            default: return ref nClick3Cnt;
        }
    }

    protected override void Update()
    {
        if (!bStart) return;
        mTimeLong += Time.deltaTime;
        if (mTimeLong <= RunTime) return;
        bStart = false;
        nClick1Cnt = nClick2Cnt = nClick3Cnt = 0;
    }

    /// <summary>Not staged: the cubs show at once and the base's sequence runs as it is.</summary>
    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mXiongRoot.SetActive(false);
        mXionghaiziRoot.SetActive(true);
        return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
