using Engine;

/// <summary>
/// Find the short-legged dog: each of three hiding places is pulled up with a swipe to show the dog behind
/// it. The dog is not hidden in a fixed place: the third place opened always shows the short-legged one,
/// and only a tap on it wins.
/// </summary>
public class LevelDuanTuiAJi : LevelBase
{
    /// <summary>UI units the finger must rise to pull a place up.</summary>
    public const float PullHeight = 50f;

    public DragVectorScript mDrag1 = null!, mDrag2 = null!, mDrag3 = null!;
    public bool bGou1Done, bGou2Done, bGou3Done;
    public Sprite mXiaoGouChang1 = null!, mXiaoGouChang2 = null!, mXiaoGouChang3 = null!;
    public Sprite mXiaoGouDuan1 = null!, mXiaoGouDuan2 = null!, mXiaoGouDuan3 = null!;
    public int nDoneCnt;

    /// <summary>The place, 1 to 3, that showed the short-legged dog; 0 while none has.</summary>
    public int nWinIndex;

    protected override void Update() => CheckGouDone();

    private void CheckGouDone()
    {
        CheckPlace(1, mDrag1, ref bGou1Done, mXiaoGouChang1, mXiaoGouDuan1);
        CheckPlace(2, mDrag2, ref bGou2Done, mXiaoGouChang2, mXiaoGouDuan2);
        CheckPlace(3, mDrag3, ref bGou3Done, mXiaoGouChang3, mXiaoGouDuan3);
    }

    private void CheckPlace(int k, DragVectorScript drag, ref bool done, Sprite chang, Sprite duan)
    {
        if (done || !drag.bPressDone || drag.mPress is not { } press) return;
        var ratio = MultiTouchManager.Instance?.mPixelRatio ?? UiSpace.ScreenPixelsPerUnit;
        var rise = (press.mCurrentPos.Y - press.mStartPos.Y) / ratio;
        if (rise <= PullHeight) return;
        SoundManager.mInstance?.PlayGameClickSound();
        if (nDoneCnt == 2)
        {
            duan.gameObject.SetActive(true);
            nWinIndex = k;
        }
        else chang.gameObject.SetActive(true);
        drag.gameObject.SetActive(false);
        done = true;
        nDoneCnt++;
    }

    public void OnGou1Click() => OnGouClick(1);
    public void OnGou2Click() => OnGouClick(2);
    public void OnGou3Click() => OnGouClick(3);

    private void OnGouClick(int k)
    {
        if (nWinIndex == k) StartSequence(WaitGameWin(1, true, true));
        else StartSequence(WaitGameFail(1, true, false));
    }
}
