using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The little hearts: the lines show with the fourth tap, and a tap after it counts for nothing.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDianXinXinTests
{
    private static void Lines(LevelStage s, bool shown)
    {
        Assert.Equal(shown, s.Find("XieXie").activeSelf);
        Assert.Equal(shown, s.Find("YouXiang").activeSelf);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["three-taps"] = new(AfterOutcome: s => Lines(s, shown: false)),
        // The fifth tap of the play came after the win had begun: no count, no click.
        ["win"] = new(AfterOutcome: s =>
        {
            Lines(s, shown: true);
            Assert.Equal(4, ((LevelDianXinXin)s.Level).cnt);
            Assert.Equal(4, s.Played("GameClick"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_taps_of_a_play_show_the_lines_as_they_should(string play) => Checks[play].Run("LevelDianXinXin/" + play);
}
