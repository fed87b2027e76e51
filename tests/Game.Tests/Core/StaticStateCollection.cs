namespace Game.Tests.Core;

/// <summary>Tests that touch the game's static state (singletons, the bus, clocks, paths) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "static game state";
}
