using Engine;

/// <summary>
/// Sour grapes nobody wants: the answer is to throw one away, dragging it off the screen. It counts the
/// moment its centre leaves the screen, even before the finger lets go; on the edge it is still on it.
/// </summary>
public class LevelSuanShuiGuo : LevelBase
{
    public MoveMentScript mPuTaoMovement = null!;

    protected override void Update()
    {
        if (!bGameWin) CheckPuTaoInScreen();
    }

    public void CheckPuTaoInScreen()
    {
        if (MathVexa.CheckInScreen(mPuTaoMovement.mHoldWidget!.transform)) return;
        mPuTaoMovement.gameObject.SetActive(false);
        StartSequence(WaitGameWin(1, true, false));
    }
}
