namespace Engine;

/// <summary>The engine's one source of randomness; seed it to make a run repeatable.</summary>
public static class Rand
{
    private static Random _random = new(12345);

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, max); max &lt;= min gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A real number in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1.0; stretch its range slightly so max is reachable.
        var t = _random.NextDouble() * (1.0 + 1.0 / int.MaxValue);
        return (float)Math.Min(max, min + (max - min) * t);
    }

    public static float Value => Range(0f, 1f);
}
