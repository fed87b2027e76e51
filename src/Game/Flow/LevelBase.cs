using System.Collections;
using Engine;

/// <summary>
/// Base of every level script, the component on the root of each level template. The level screen
/// swaps levels through the operations below (old WillClose, instantiate, new WillStart, old CleanData,
/// destroy old, place new, new InitData). A level decides by itself when it is won or lost and starts
/// one of the two timed sequences on itself:
/// <code>StartSequence(WaitGameWin(1, true, false));</code>
/// An override of a sequence stages its own steps and then runs the base sequence as its last step
/// (<c>yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);</c>), so the guards, sound, mark,
/// input stop and outcome event always come from here.
/// </summary>
public class LevelBase : Component
{
    /// <summary>Set once the win sequence has done its work; then no win or fail sequence does anything.</summary>
    public bool bGameWin;

    /// <summary>Set by every fail sequence that does its work; never tested here (levels may read it).</summary>
    public bool bGameFail;

    /// <summary>
    /// A real loss (a fail that reloads the level) has begun: the outcome is decided, so no later win or
    /// fail may play its sound, mark or analytics, and no win may be recorded before the reload.
    /// </summary>
    private bool bLossDecided;

    /// <summary>
    /// A real loss is staged before its fail sequence (a strike the player watches first): the outcome
    /// is already decided, so no win and no soft fail may slip in while the staging runs.
    /// </summary>
    private bool bLossStaged;

    /// <summary>The loss is certain from now on, though its fail sequence starts later.</summary>
    protected void StageLoss() => bLossStaged = true;

    /// <summary>Part of the contract; nothing calls it.</summary>
    public virtual void ResetLevel()
    {
    }

    /// <summary>Called on the new level right after its template is instantiated, while the old level still exists.</summary>
    public virtual void WillStart()
    {
    }

    /// <summary>Called on the old level before the new template is instantiated.</summary>
    public virtual void WillClose()
    {
    }

    /// <summary>
    /// The win sequence: once per level, the win sound, the check mark when <paramref name="bShowWinPos"/>
    /// (at the last touch when <paramref name="bUseMousePos"/>, else at the centre), all widget registrations
    /// dropped, then after <paramref name="time"/> scaled seconds <c>gameWin</c>.
    /// </summary>
    public virtual IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        if (bGameWin || bLossDecided || bLossStaged) yield break;
        bGameWin = true;
        SoundManager.mInstance?.PlayWinSound();
        if (bShowWinPos) EventManager.InvokeShowWin(bUseMousePos);
        EventManager.InvokeClearMultiTouch();
        yield return new WaitForSeconds(time);
        EventManager.InvokeGameWin();
    }

    /// <summary>
    /// The fail sequence: analytics, the fail sound and mark; a real loss (<paramref name="bResetLevel"/>)
    /// also drops all widget registrations and raises <c>gameFail</c> after the wait (the level is
    /// reloaded), a soft fail raises <c>gameFailWithOutReset</c> and the level keeps its state.
    /// Does nothing once the level is won or a real loss has begun.
    /// </summary>
    public virtual IEnumerator WaitGameFail(float time, bool bUseMousePos, bool bResetLevel)
    {
        if (bGameWin || bLossDecided || (bLossStaged && !bResetLevel)) yield break;
        if (GameScene.b51Level) AnalyzeManager.Instance.On51LevelFail(GameScene.mCurrentLevelNo);
        else AnalyzeManager.Instance.OnLevelFail(GameScene.mCurrentLevelNo);
        bGameFail = true;
        if (bResetLevel) bLossDecided = true;
        SoundManager.mInstance?.PlayFailSound();
        EventManager.InvokeShowError(bUseMousePos);
        if (bResetLevel) EventManager.InvokeClearMultiTouch();
        yield return new WaitForSeconds(time);
        if (bResetLevel) EventManager.InvokeGameFail();
        else EventManager.InvokeGameFailWithOutReset();
    }

    /// <summary>Called on the old level right before it is destroyed: undo what the level changed outside itself.</summary>
    public virtual void CleanData()
    {
    }

    /// <summary>Called on the new level once it is placed, before the titles are set.</summary>
    public virtual void InitData()
    {
        bGameWin = false;
        bGameFail = false;
        bLossDecided = false;
        bLossStaged = false;
    }
}
