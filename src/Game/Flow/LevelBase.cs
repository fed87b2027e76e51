// Stand-in until the level base lands.
using System.Collections;
using Engine;

/// <summary>
/// Base of every level script, the component on the root of a level template. The level screen swaps
/// levels through the operations below (old WillClose, instantiate, new WillStart, old CleanData,
/// destroy old, place new, new InitData). A level decides by itself when it is won or lost and starts one
/// of the two timed sequences on itself: <c>StartSequence(WaitGameWin(1, true, false));</c>
/// </summary>
public class LevelBase : Component
{
    /// <summary>Set once the win sequence has done its work; then no win or fail sequence does anything.</summary>
    public bool bGameWin;

    /// <summary>Set by every fail sequence that does its work; never tested here (levels may read it).</summary>
    public bool bGameFail;

    // A real loss has begun: the reload is coming, so nothing may be won or failed again before it.
    private bool bLossDecided;

    public virtual void ResetLevel()
    {
    }

    public virtual void WillStart()
    {
    }

    public virtual void WillClose()
    {
    }

    /// <summary>
    /// Once per level: the win sound, the check mark when <paramref name="bShowWinPos"/> (at the last touch
    /// when <paramref name="bUseMousePos"/>, else at the centre), every widget registration dropped, then
    /// after <paramref name="time"/> scaled seconds <c>gameWin</c>.
    /// </summary>
    public virtual IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        if (bGameWin || bLossDecided) yield break;
        bGameWin = true;
        SoundManager.mInstance?.PlayWinSound();
        if (bShowWinPos) EventManager.InvokeShowWin(bUseMousePos);
        EventManager.InvokeClearMultiTouch();
        yield return new WaitForSeconds(time);
        EventManager.InvokeGameWin();
    }

    /// <summary>
    /// The fail sound and mark; a real loss (<paramref name="bResetLevel"/>) also drops every widget
    /// registration and raises <c>gameFail</c> after the wait (the level is reloaded), a soft fail raises
    /// <c>gameFailWithOutReset</c> and the level keeps its state. The fail analytics belong to the real base.
    /// </summary>
    public virtual IEnumerator WaitGameFail(float time, bool bUseMousePos, bool bResetLevel)
    {
        if (bGameWin || bLossDecided) yield break;
        bGameFail = true;
        if (bResetLevel) bLossDecided = true;
        SoundManager.mInstance?.PlayFailSound();
        EventManager.InvokeShowError(bUseMousePos);
        if (bResetLevel) EventManager.InvokeClearMultiTouch();
        yield return new WaitForSeconds(time);
        if (bResetLevel) EventManager.InvokeGameFail();
        else EventManager.InvokeGameFailWithOutReset();
    }

    public virtual void CleanData()
    {
    }

    public virtual void InitData()
    {
        bGameWin = false;
        bGameFail = false;
        bLossDecided = false;
    }
}
