using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Pull up the radish: the lean towards the finger, the ground's dead zone and how far it must go.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelBaLuoBoTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["pull-radish"] = new(AfterMove: s =>
        {
            Assert.Equal(new Vector3(0, -100, 0), s.Find("Land").transform.localPosition);
            Assert.Equal(1, s.Played("GameClick"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_radish_stays_in_the_ground(string play) => Checks[play].Run("LevelBaLuoBo/" + play);

    public static TheoryData<Vector2, float?> Leans => new()
    {
        { new Vector2(0, 300), 0f },        // straight above: upright
        { new Vector2(0, -300), 0f },       // straight below: upright
        { new Vector2(-100, 100), 45f },    // up and to the left
        { new Vector2(100, 100), -45f },    // up and to the right
        { new Vector2(-30, 300), 5.71f },   // a little to the left of straight up
        { new Vector2(30, 300), -5.71f },
        { new Vector2(-200, -50), 45f },    // below on the left: the left limit
        { new Vector2(200, -50), -45f },    // below on the right: the right limit
        { Vector2.Zero, null },             // on the radish's own point: no change
    };

    [Theory]
    [MemberData(nameof(Leans))]
    public void The_radish_leans_towards_the_finger_at_most_45_degrees(Vector2 finger, float? lean)
    {
        var a = BaLuoBoScript.Lean(finger);
        Assert.Equal(lean.HasValue, a.HasValue);
        if (lean.HasValue) Assert.Equal(lean.Value, a!.Value, 2);
    }

    [Fact]
    public void A_held_radish_leans_with_the_finger_and_stands_back_when_let_go()
    {
        using var s = new LevelStage(144);
        var radish = s.Find("LuoBo").transform;
        s.Host.Touch(LevelStage.Design(new Vector2(0, 100)));
        s.Frames(2);
        s.Host.MoveTo(LevelStage.Design(new Vector2(-300, 290)));
        s.Frames(30);
        Assert.Equal(45f, radish.localEulerZ, 2);
        Assert.True(radish.localScale.Y > 1.05f);
        s.Host.Up(0);
        s.Frames(30);
        Assert.Equal(1f, radish.localScale.Y, 3);
        Assert.Empty(s.Events);
    }

    [Theory]
    [InlineData(90, -100)]   // inside the dead zone: the ground does not move
    [InlineData(300, -300)]  // beyond it, by what lies past the dead zone
    [InlineData(500, -500)]  // 400 down: not yet far enough
    [InlineData(900, -600)]  // stopped at 500 down: below -520, won
    public void The_ground_follows_only_downwards_past_its_dead_zone(float pulled, float landY)
    {
        using var s = new LevelStage(144);
        s.Drag(new Vector2(200, -60), new Vector2(200, -60 - pulled), 40);
        s.Frames(5);
        var at = s.Find("Land").transform.localPosition;
        Assert.InRange(at.Y, landY - 1.01f, landY + 1.01f);
        Assert.Equal(0f, at.X);
        s.Frames(80);
        Assert.Equal(landY < -520 ? 1 : 0, s.Count("gameWin"));
    }
}
