
namespace Engine.Tests;

/// <summary>The integer draw: callers may pass equal or reversed bounds and must get a defined answer.</summary>
public sealed class RandTests
{
    [Theory]
    [InlineData(500, 0, 500)]
    [InlineData(0, -500, 0)]
    [InlineData(7, 7, 7)]
    public void Equal_or_reversed_bounds_give_the_first_bound_whatever_the_seed(int min, int max, int expected)
    {
        foreach (var seed in new[] { 1, 12345, 99 })
        {
            Rand.Seed(seed);
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(expected, Rand.Range(min, max)));
        }
    }

    [Fact]
    public void Ordered_bounds_leave_out_the_upper_one()
    {
        Rand.Seed(3);
        var draws = Enumerable.Range(0, 500).Select(_ => Rand.Range(0, 3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, draws);
    }
}
