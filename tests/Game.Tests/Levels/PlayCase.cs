namespace Game.Tests.Levels;

/// <summary>How a scripted play ends.</summary>
internal enum PlayOutcome
{
    /// <summary>One win: one win sound, one check mark, one gameWin; no fail of any kind.</summary>
    Win,
    /// <summary>One real loss: one fail sound, one cross, one analytics event, one gameFail (the reload); no win.</summary>
    RealLoss,
    /// <summary>One soft fail: as a real loss but gameFailWithOutReset, and the level plays on.</summary>
    SoftFail,
    /// <summary>The moves neither win nor fail.</summary>
    Nothing,
}

/// <summary>
/// One row of the play-through table: a level template loaded fresh as the level screen would, a script
/// of touches, and how it must end. <see cref="Mark"/> is the mark event the level asks for:
/// "showWin:False" is the check mark at the centre, "showWin:True" at the finger, likewise "showError:…".
/// </summary>
internal sealed record PlayCase(string Name, int Index, int Number, bool Holiday, Action<LevelPlay> Moves, PlayOutcome Outcome, string Mark);
