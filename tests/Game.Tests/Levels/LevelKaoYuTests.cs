using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Grill the fish: the panned kitchen, the pouring seasonings and the grilled fish.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelKaoYuTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(Vector3.Zero, s.Find("Kitchen").transform.localPosition);
            Assert.True(s.Find("Kitchen/GrilledFish").activeSelf);
            Assert.True(s.Find("Kitchen/Smoke").activeSelf);
            Assert.False(s.Find("Fish").activeSelf);
            Assert.False(s.Get<MoveMentScript>("Kitchen").enabled);
            // Once won the kitchen stays put.
            s.Drag(new Vector2(200, 440), new Vector2(900, 440), 20);
            Assert.Equal(Vector3.Zero, s.Find("Kitchen").transform.localPosition);
        }),
        ["fish-on-table"] = new(AfterMove: s => LevelAssert.Near(new Vector3(200, 40, 0), s.Find("Fish").transform.localPosition)),
        ["salt"] = new(AfterMove: s => Assert.Equal(0f, s.Find("Salt").transform.localEulerZ)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_kitchen_and_the_fish_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelKaoYu/" + play);

    [Theory]
    [InlineData(200, 900, 470)]   // far to the right: the stove shows, no further
    [InlineData(200, 350, 50)]    // past the 100 dead zone it follows by what lies beyond it
    [InlineData(200, 260, 0)]     // inside the dead zone nothing moves
    [InlineData(200, -400, 0)]    // to the left: it never moves that way
    public void The_kitchen_pans_only_to_the_right_up_to_470(float fromX, float toX, float expectedX)
    {
        using var stage = new LevelStage(102);
        stage.Drag(new Vector2(fromX, 440), new Vector2(toX, 440), 20);
        var at = stage.Find("Kitchen").transform.localPosition;
        Assert.InRange(at.X, expectedX - 1.01f, expectedX + 1.01f);
        Assert.Equal(0f, at.Y);
    }

    [Fact]
    public void A_seasoning_pours_while_it_is_held_above_y_100()
    {
        using var stage = new LevelStage(102);
        var pepper = stage.Find("Pepper").transform;
        stage.Host.Touch(LevelStage.Design(new Vector2(270, -310)));
        stage.Host.RunFrame();
        foreach (var (y, angle) in new[] { (99f, 0f), (101f, -180f), (300f, -180f), (100f, 0f) })
        {
            stage.Host.MoveTo(LevelStage.Design(new Vector2(270, y)));
            stage.Host.RunFrames(2);
            Assert.Equal(angle, pepper.localEulerZ);
        }
        stage.Host.Up(0);
        stage.Host.RunFrame();
    }
}
