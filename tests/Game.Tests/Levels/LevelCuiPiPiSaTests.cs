/*
 * Tests a level where repeated taps on one pizza replace it with another. The recorded plays
 * supply the taps, and Shows checks that exactly one of the two pictures, PiSa1 or PiSa4, is
 * active afterwards.
 */
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The crispy pizza: only the fourth tap on pizza 1 swaps it for the crisp one.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelCuiPiPiSaTests
{
    private static void Shows(LevelStage s, bool crisp)
    {
        Assert.Equal(!crisp, s.Find("PiSa1").activeSelf);
        Assert.Equal(crisp, s.Find("PiSa4").activeSelf);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["three-taps"] = new(AfterOutcome: s =>
        {
            Assert.Equal(3, ((LevelCuiPiPiSa)s.Level).nClickCnt);
            Shows(s, crisp: false);
            // Five click sounds against a count of three: two of them came without raising
            // nClickCnt.
            Assert.Equal(5, s.Played("GameClick"));
        }),
        ["win"] = new(AfterOutcome: s => Shows(s, crisp: true)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_taps_of_a_play_leave_the_pizzas_as_they_should(string play) => Checks[play].Run("LevelCuiPiPiSa/" + play);
}
