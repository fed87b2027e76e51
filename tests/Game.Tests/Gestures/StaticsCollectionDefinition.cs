namespace Game.Tests.Gestures;

/// <summary>Tests that touch statics (the bus, singletons, engine input, screen, clocks) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticsCollectionDefinition
{
    public const string Name = "Statics";
}
