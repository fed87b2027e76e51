/*
 * Checks the hoop level in two ways. Recorded plays run through the Checks table, each with its
 * own assertions on pictures and end positions, and one test moves a finger by hand to measure how
 * far it must travel before the hoop follows.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The cat's hoop: the pictures at the win, where the hoop and the decoys end, the hoop's dead zone.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTiaoShengTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelTiaoSheng.CatMoving, s.Get<Sprite>("Mao").spriteName);
            Assert.Equal(LevelTiaoSheng.DogCheering, s.Get<Sprite>("Gou").spriteName);
            Assert.False(s.Find("Zzz").activeSelf);
            Assert.True(s.Find("DongXian").activeSelf);
            LevelAssert.Near(new Vector3(-110, -216, 0), s.Find("GouHuan").transform.localPosition);
        }),
        ["frisbee"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-400, -520, 0), s.Find("FeiPan").transform.localPosition)),
        ["hoop-beside"] = new(AfterOutcome: s =>
        {
            // The hoop trails the finger by its dead zone, so it lies within 20 of where the finger let go.
            Assert.InRange(Vector3.Distance(new Vector3(300, 440, 0), s.Find("GouHuan").transform.localPosition), 0f, 20.01f);
            // After the hoop is dropped in the wrong place its drag script must stay enabled and
            // the cat must keep its first picture, so the player can try again.
            Assert.True(s.Get<MoveMentScript>("GouHuan").enabled);
            Assert.Equal("Levels/TiaoSheng/mao1", s.Get<Sprite>("Mao").spriteName);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_pieces_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelTiaoSheng/" + play);

    [Fact]
    public void The_hoop_follows_only_once_the_finger_has_moved_20_pixels()
    {
        using var s = new LevelStage(164);
        var hoop = s.Find("GouHuan").transform;
        // The finger goes down on the hoop's own position, so the distances below count from x =
        // 50.
        s.Host.Down(0, LevelStage.Design(new Vector2(50, -520)));
        s.Frames(2);
        // From 50 to 68 is 18 pixels, still inside the dead zone of 20, so the hoop must not move
        // at all.
        s.Host.Move(0, LevelStage.Design(new Vector2(68, -520)));
        s.Frames(2);
        LevelAssert.Near(new Vector3(50, -520, 0), hoop.localPosition);
        // Now the finger is 100 pixels from where it went down, well past the dead zone. The check
        // asks only for clear movement, not for an exact position.
        s.Host.Move(0, LevelStage.Design(new Vector2(150, -520)));
        s.Frames(2);
        Assert.True(hoop.localPosition.X > 60, $"the hoop stayed at {hoop.localPosition}");
        s.Host.Up(0);
        s.Frames(2);
    }
}
