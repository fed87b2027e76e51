/*
 * Resolving GameInfo's type forces its assembly to load, or the test fails.
 */
namespace Game.Tests;

public class GameAssemblyTests
{
    [Fact]
    public void Game_assembly_loads() => Assert.NotNull(typeof(Game.GameInfo).Assembly);
}
