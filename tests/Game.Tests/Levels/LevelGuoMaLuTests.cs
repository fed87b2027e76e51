/*
 * Runs the named plays of the road level and compares the balloon's local position with the place
 * where that play should leave it.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Crossing the road: where the balloon stays after each of its plays.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelGuoMaLuTests
{
    /// <summary>
    /// Shared by the direct win and the win after a miss, so a first failed drop must not shift the
    /// final place.
    /// </summary>
    private static readonly Vector3 OnTheRedLamp = new(-78, 151, 0);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => LevelAssert.Near(OnTheRedLamp, s.Find("Balloon").transform.localPosition)),
        ["miss"] = new(AfterMove: s => LevelAssert.Near(new Vector3(100, -212, 0), s.Find("Balloon").transform.localPosition)),
        ["miss-then-win"] = new(AfterOutcome: s => LevelAssert.Near(OnTheRedLamp, s.Find("Balloon").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_balloon_stays_where_the_play_leaves_it(string play) => Checks[play].Run("LevelGuoMaLu/" + play);
}
