using Engine;

/// <summary>
/// One button and a title asking for four taps. The fourth shows the thank-you and the mailbox lines and
/// wins after a pause long enough to read them; later taps do nothing.
/// </summary>
public class LevelDianXinXin : LevelBase
{
    public const int TapsToWin = 4;

    public Label mXieXieLabel = null!, mYouXiangLabel = null!;
    public int cnt;

    public void OnButtonClick()
    {
        if (bGameWin) return;
        cnt++;
        SoundManager.mInstance?.PlayGameClickSound();
        if (cnt < TapsToWin) return;
        mXieXieLabel.gameObject.SetActive(true);
        mYouXiangLabel.gameObject.SetActive(true);
        StartSequence(WaitGameWin(5, true, false));
    }
}
