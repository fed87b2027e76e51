/*
 * Checks that the clover cannot be found while the flower covers it, and how things stand after a
 * winning play. The first test taps a LevelStage directly; the second hands each key of Checks to
 * PlayChecks.Run, whose AfterOutcome callback makes the final assertions.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The four-leaf clover: hidden under the flower everywhere, found once the flower is moved.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelSiYeCaoTests
{
    [Fact]
    public void Every_point_of_the_clovers_tap_box_lies_under_the_flower_at_the_start()
    {
        using var s = new LevelStage(168);
        var clover = LevelStage.LevelPoint(s.Find("SiYeCao").transform);
        // Three offsets on each axis give nine taps: the centre, the corners and the middles of
        // the sides. A gap in the cover at one of them would record a win at the finger.
        foreach (var dx in new[] { -69f, 0f, 69f })
            foreach (var dy in new[] { -79f, 0f, 79f })
            {
                s.Tap(clover + new Vector2(dx, dy));
                s.Frames(2);
            }
        s.Frames(30);
        Assert.Equal(0, s.Count("showWin(finger)"));
        // The flower must still be in its starting place, or later taps would have tested a
        // different cover.
        LevelAssert.Near(new Vector3(200, -190, 0), s.Find("HongHua").transform.localPosition);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(0, 100, 0), s.Find("SiYeCao").transform.localPosition);
            Assert.Equal(2.5f, s.Find("SiYeCao").transform.localScale.X, 3);
            Assert.Equal(1f, s.Get<Sprite>("Guang").alpha, 3);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_clover_ends_where_the_play_leaves_it(string play) => Checks[play].Run("LevelSiYeCao/" + play);
}
