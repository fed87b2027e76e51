namespace Desktop.Tests;

/// <summary>Tests that swap the engine's global log sink, application state or audio backend run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "engine statics";
}
