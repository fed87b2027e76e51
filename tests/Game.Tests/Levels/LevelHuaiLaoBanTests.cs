/*
 * Runs the named plays of the boss level and checks which of two pictures is shown, GameRoot or
 * Win. Dragging either figure onto the other has to end in the same winning picture, so both plays
 * share one assertion.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The bad boss: the winning picture, and the figures walking back after a miss.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelHuaiLaoBanTests
{
    /// <summary>
    /// In "apart" the figures are checked after the move: both stand at their listed places, and
    /// GameRoot is still the active picture.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: AssertWinningPicture),
        ["boss-onto-you"] = new(AfterOutcome: AssertWinningPicture),
        ["apart"] = new(AfterMove: s =>
        {
            LevelAssert.Near(new Vector3(-250, -260, 0), s.Find("GameRoot/Ni").transform.localPosition);
            LevelAssert.Near(new Vector3(220, -250, 0), s.Find("GameRoot/LaoBan").transform.localPosition);
            Assert.True(s.Find("GameRoot").activeSelf);
            Assert.False(s.Find("Win").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_scene_shows_what_the_play_leads_to(string play) => Checks[play].Run("LevelHuaiLaoBan/" + play);

    private static void AssertWinningPicture(LevelStage s)
    {
        // Uses activeInHierarchy, so a parent that is switched off would fail the check too.
        Assert.True(s.Find("Win").activeInHierarchy);
        Assert.False(s.Find("GameRoot").activeSelf);
    }
}
