/*
 * Runs the named plays of the match puzzle and checks where the moved match comes to rest. Match01
 * is the one that solves it: near enough to its goal it is put exactly in place, otherwise it
 * stays where it was dropped.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Move one match: where the matches lie after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelHuoChaiTests
{
    /// <summary>
    /// In "far" the match rests at x 335, 85 short of 420, and is not pulled in. Match05 is checked
    /// twice: at y -250 after the move, and back at y 0 at the outcome.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: AssertMatchInPlace),
        ["near"] = new(AfterOutcome: AssertMatchInPlace),
        ["far"] = new(AfterMove: s => LevelAssert.Near(new Vector3(335, 0, 0), s.Find("Matches/Match01").transform.localPosition)),
        ["other-match"] = new(
            AfterMove: s => LevelAssert.Near(new Vector3(-420, -250, 0), s.Find("Matches/Match05").transform.localPosition),
            AfterOutcome: s => LevelAssert.Near(new Vector3(-420, 0, 0), s.Find("Matches/Match05").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_matches_lie_where_the_play_leaves_them(string play) => Checks[play].Run("LevelHuoChai/" + play);

    private static void AssertMatchInPlace(LevelStage s)
    {
        var match = s.Find("Matches/Match01").transform;
        // Exact equality, since even a drop that is only near must end on this very point and
        // angle.
        Assert.Equal(new Vector3(420, 0, 0), match.localPosition);
        Assert.Equal(-90f, match.localEulerZ);
    }
}
