// Stand-in until the level base lands.
using System.Collections;
using Engine;

/// <summary>
/// Base of every level script, the component on the root of each level template. A level decides by
/// itself when it is won or lost and starts one of the two timed sequences on itself:
/// <code>StartSequence(WaitGameWin(1, true, false));</code>
/// An override that stages its own ending runs the base sequence as its last step, so the guards, the
/// sound, the mark, the input stop and the outcome event always come from here.
/// </summary>
public class LevelBase : Component
{
    /// <summary>The win sequence has done its work; from then on no win or fail sequence does anything.</summary>
    public bool bGameWin;

    /// <summary>Set by every fail sequence that does its work; never tested here (levels may read it).</summary>
    public bool bGameFail;

    /// <summary>
    /// A real loss (a fail that reloads the level) has begun. The outcome is decided: an actor that keeps
    /// reporting its loss, or a win that comes after it, must not repeat the sound, the mark or the
    /// analytics event, nor record a win before the reload.
    /// </summary>
    private bool bLossStarted;

    /// <summary>Part of the contract; nothing calls it.</summary>
    public virtual void ResetLevel()
    {
    }

    /// <summary>Called on the new level right after its template is instantiated.</summary>
    public virtual void WillStart()
    {
    }

    /// <summary>Called on the old level before the new template is instantiated.</summary>
    public virtual void WillClose()
    {
    }

    /// <summary>
    /// Once per level: the win sound, the check mark when <paramref name="bShowWinPos"/> (at the last touch
    /// when <paramref name="bUseMousePos"/>, else at the centre), every widget registration dropped, then
    /// <c>gameWin</c> after <paramref name="time"/> scaled seconds.
    /// </summary>
    public virtual IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        if (bGameWin || bLossStarted) yield break;
        bGameWin = true;
        SoundManager.mInstance?.PlayWinSound();
        if (bShowWinPos) EventManager.InvokeShowWin(bUseMousePos);
        EventManager.InvokeClearMultiTouch();
        yield return new WaitForSeconds(time);
        EventManager.InvokeGameWin();
    }

    /// <summary>
    /// The analytics event, the fail sound and the cross; a real loss (<paramref name="bResetLevel"/>) also
    /// drops every widget registration and raises <c>gameFail</c> after the wait (the level reloads), a soft
    /// fail raises <c>gameFailWithOutReset</c> and the level keeps its state. Soft fails repeat; nothing
    /// happens once the level is won or a real loss has begun.
    /// </summary>
    public virtual IEnumerator WaitGameFail(float time, bool bUseMousePos, bool bResetLevel)
    {
        if (bGameWin || bLossStarted) yield break;
        if (GameScene.b51Level) AnalyzeManager.Instance.On51LevelFail(GameScene.mCurrentLevelNo);
        else AnalyzeManager.Instance.OnLevelFail(GameScene.mCurrentLevelNo);
        bGameFail = true;
        if (bResetLevel) bLossStarted = true;
        SoundManager.mInstance?.PlayFailSound();
        EventManager.InvokeShowError(bUseMousePos);
        if (bResetLevel) EventManager.InvokeClearMultiTouch();
        yield return new WaitForSeconds(time);
        if (bResetLevel) EventManager.InvokeGameFail();
        else EventManager.InvokeGameFailWithOutReset();
    }

    /// <summary>Called on the old level right before it is destroyed.</summary>
    public virtual void CleanData()
    {
    }

    /// <summary>Called on the new level once it is placed.</summary>
    public virtual void InitData()
    {
        bGameWin = false;
        bGameFail = false;
        bLossStarted = false;
    }
}
