using Engine;

/// <summary>
/// What does a seasoned driver drive with? Not the car, the licence or the money: his mouth. The mouth
/// tapped opens wide and the circle goes round it; every other thing in the picture fails softly.
/// </summary>
public class LevelSiJi : LevelBase
{
    /// <summary>The talking mouth, hidden until it is found.</summary>
    public Sprite mSiJiZui = null!;

    public void OnZuiClick()
    {
        mSiJiZui.gameObject.SetActive(true);
        StartSequence(WaitGameWin(1, true, false));
        EventManager.InvokeShowQuan(mSiJiZui.transform.position);
    }

    public void OnSiJiClick() => Wrong();
    public void OnQiCheClick() => Wrong();
    public void OnSongWaiMaiClick() => Wrong();
    public void OnJiaZhaoClick() => Wrong();
    public void OnJinQianClick() => Wrong();

    private void Wrong() => StartSequence(WaitGameFail(1, true, false));
}
