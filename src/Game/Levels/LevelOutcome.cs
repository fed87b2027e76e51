/// <summary>What a hosted level reports, in the order a level raises it.</summary>
public enum LevelOutcome
{
    /// <summary>The check mark is due (at the finger, or at the play area's centre).</summary>
    WinMark,
    /// <summary>The cross is due.</summary>
    FailMark,
    /// <summary>The level is won.</summary>
    Win,
    /// <summary>The level failed softly: it stays and takes input.</summary>
    SoftFail,
    /// <summary>A real loss: the host reloads the level after reporting it.</summary>
    Loss,
}
