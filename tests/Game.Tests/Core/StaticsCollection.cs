namespace Game.Tests.Core;

/// <summary>Tests that touch the game's statics (paths, singletons, services, random, clock) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticsCollection
{
    public const string Name = "Game statics";
}
