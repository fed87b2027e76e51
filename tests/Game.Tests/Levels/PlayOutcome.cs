namespace Game.Tests.Levels;

/// <summary>How a play of a level ends, as its header says ("outcome: win", "soft fail", "reload", "nothing").</summary>
public enum PlayOutcome
{
    /// <summary>bGameWin, the check mark and the win sound at the drop, gameWin after the wait.</summary>
    Win,
    /// <summary>bGameFail, the cross and the fail sound, gameFailWithOutReset after the wait; the level stays and takes input.</summary>
    SoftFail,
    /// <summary>The cross and the fail sound, input stopped, gameFail after the wait and a fresh copy of the level.</summary>
    Reload,
    /// <summary>Nothing is won or failed.</summary>
    Nothing,
}
