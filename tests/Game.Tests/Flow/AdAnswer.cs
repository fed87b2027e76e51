namespace Game.Tests.Flow;

/// <summary>How the rewarded video that a panel asks for turns out.</summary>
public enum AdAnswer
{
    /// <summary>Watched to the end: the reward is verified.</summary>
    Rewarded,
    /// <summary>Closed early: the answer carries false.</summary>
    ClosedEarly,
    /// <summary>No video loaded: the loading toast shows and no answer comes.</summary>
    NotReady,
}
