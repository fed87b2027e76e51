using System.Numerics;

namespace Game.Tests.Levels;

/// <summary>Position checks of level objects, to a hundredth of a unit.</summary>
internal static class LevelAssert
{
    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    public static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
