/*
 * Checks that the three pieces dropped on the earth become its children at fixed places, and that
 * the earth flies off once all three are there. Scripted plays cover the full set in two orders
 * and a drop beside the earth; the last theory drags two pieces by hand and expects no flight.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Pieces onto the earth: where each is fixed, and the flight only with all three.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelliulangdiqiuTests
{
    /// <summary>
    /// Positions are local to the earth, so they still hold after it has flown away with the
    /// pieces.
    /// </summary>
    private static readonly Dictionary<string, Vector3> Places = new()
    {
        ["HuoJian1"] = new(-67, 128, 0),
        ["HuoJian2"] = new(96, -125, 0),
        ["TaiKongCang"] = new(-94, -60, 0),
    };

    private static void PiecesFixed(LevelStage s)
    {
        var earth = s.Find("DiQiu").transform;
        foreach (var (name, place) in Places)
        {
            // Looks under the earth, so a piece that was placed but not reparented fails here.
            var piece = earth.Find(name)!;
            LevelAssert.Near(place, piece.localPosition);
            Assert.False(piece.gameObject.GetComponent<MoveMentScript>()!.enabled);
        }
        // One click sound for each piece fixed.
        Assert.Equal(3, s.Played("GameClick"));
        Assert.True(s.Find("DiQiu").transform.localPosition.X > 1000, "the earth is still here");
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: PiecesFixed),
        ["capsule-first"] = new(AfterOutcome: PiecesFixed),
        ["beside-the-earth"] = new(AfterOutcome: s =>
        {
            // Found at the level's root and not under the earth: a missed piece keeps its parent
            // and stays where it was dropped.
            LevelAssert.Near(new Vector3(-300, -420, 0), s.Find("HuoJian1").transform.localPosition);
            Assert.Equal(0, s.Played("GameClick"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_pieces_end_where_the_play_leaves_them(string play) => Checks[play].Run("Levelliulangdiqiu/" + play);

    [Theory]
    [InlineData("HuoJian1", "HuoJian2")]
    [InlineData("TaiKongCang", "HuoJian1")]
    [InlineData("HuoJian2", "TaiKongCang")]
    public void Two_pieces_on_the_earth_do_not_start_the_flight(string first, string second)
    {
        using var s = new LevelStage(161);
        foreach (var name in new[] { first, second })
        {
            // The drop point (0, 120) is the earth's own resting position, checked again below.
            s.Drag(LevelStage.LevelPoint(s.Find(name).transform), new Vector2(0, 120));
            s.Frames(5);
        }
        s.Frames(120);
        LevelAssert.Near(new Vector3(0, 120, 0), s.Find("DiQiu").transform.localPosition);
        Assert.Equal(0, s.Count("showWin(centre)"));
        // Two children show that both drops were accepted, so the earth stayed for want of the
        // third piece and not because of a miss.
        Assert.Equal(2, s.Find("DiQiu").transform.childCount);
    }
}
