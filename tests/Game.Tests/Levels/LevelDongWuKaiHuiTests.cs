using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The animals' meeting: the scene the answer stages, once.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDongWuKaiHuiTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // The second tap on the answer during the scene played no second click.
        ["win"] = new(AfterOutcome: s =>
        {
            foreach (var animal in new[] { "ShiZi", "LaoShu", "BanMa", "XiongMao", "DaXiang" })
                Assert.False(s.Find(animal).activeSelf);
            Assert.True(s.Find("BingXiang").activeSelf);
            Assert.True(s.Find("Talk").activeSelf);
            Assert.Equal(1, s.Played("GameClick"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_answer_stages_the_fridge_scene(string play) => Checks[play].Run("LevelDongWuKaiHui/" + play);
}
