using Engine;

/// <summary>
/// Which pizza is the crispiest? None of them looks it, until pizza 1 has been tapped four times: then it
/// is swapped for a crackling crisp one, and that one is the answer. The other pizzas only click.
/// </summary>
public class LevelCuiPiPiSa : LevelBase
{
    public const int TapsToSwap = 4;

    public int nClickCnt;
    public GameObject mPiSa1 = null!, mPiSa4 = null!;

    public void OnPiSa1Click()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        nClickCnt++;
        if (nClickCnt < TapsToSwap) return;
        mPiSa1.SetActive(false);
        mPiSa4.SetActive(true);
    }

    public void OnOtherPiSaClick() => SoundManager.mInstance?.PlayGameClickSound();

    public void OnPiSa4Click() => StartSequence(WaitGameWin(1, true, true));
}
