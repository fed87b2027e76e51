namespace Game.Tests.Levels;

/// <summary>What a level's own test checks on one of its plays beyond the outcome.</summary>
/// <param name="AfterMove">Once the touches are played, before the outcome.</param>
/// <param name="AfterOutcome">After the outcome, on the same stage.</param>
public sealed record PlayChecks(Action<LevelStage>? AfterMove = null, Action<LevelStage>? AfterOutcome = null)
{
    /// <summary>Plays the file <paramref name="name"/> with its outcome checks and these.</summary>
    public void Run(string name) => PlayRunner.Run(name, AfterMove, AfterOutcome);
}
