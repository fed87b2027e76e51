/*
 * Turns a finger around the windmill's hub and checks the speed the sails take from it, when that
 * speed wins, and what later touches and idle time do to it. Each test turns at radius 250 from
 * the 90 degree point and then reads the level's speed, its win flag and the sails' angle.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The windmill: the sails' speed is three times the finger's turn, and only a finger changes it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFengCheTests
{
    private static readonly Vector2 Hub = new(0, 180);

    [Theory]
    [InlineData(-30f, false)]
    [InlineData(-31f, true)]
    [InlineData(30f, false)]
    [InlineData(31f, true)]
    [InlineData(-170f, true)]
    public void From_rest_more_than_30_degrees_turned_before_the_lift_wins_at_the_lift(float degrees, bool wins)
    {
        using var s = new LevelStage(180);
        var level = (LevelFengChe)s.Level;
        s.Turn(Hub, 250, 90, degrees, stepDegrees: 1);

        // The sign flips: a turn of -31 gives a speed of 93, a turn of 30 gives -90. Either
        // direction wins once the size passes 90, and exactly 90 does not.
        Assert.Equal(3 * -degrees, level.mRotateSpeed, 2);
        Assert.Equal(wins, level.bGameWin);
        Assert.Equal(wins, s.Find("Feng1").activeSelf && s.Find("Feng2").activeSelf);
        Assert.Equal(wins ? 1 : 0, s.Count("showWin(centre)"));
    }

    [Fact]
    public void After_a_slow_spin_the_speed_holds_untouched_and_a_later_tap_does_not_win()
    {
        using var s = new LevelStage(180);
        var level = (LevelFengChe)s.Level;
        // 25 degrees gives a speed of 75, short of the 90 that must be passed.
        s.Turn(Hub, 250, 90, -25, stepDegrees: 5);
        var speed = level.mRotateSpeed;
        var sails = s.Find("Sails").transform;
        var angle = sails.localEulerZ;

        s.Frames(60);
        Assert.Equal(speed, level.mRotateSpeed);
        // The speed is in degrees a second, so 60 frames lower the angle by the whole speed, here
        // 75.
        Assert.Equal(angle - speed, sails.localEulerZ, 1);

        s.Tap(Hub + new Vector2(0, 250));
        s.Frames(30);
        Assert.Equal(speed, level.mRotateSpeed);
        Assert.False(level.bGameWin);
        Assert.Empty(s.Events);
    }

    [Fact]
    public void After_the_win_the_sails_keep_their_speed_and_the_wind_stays()
    {
        using var s = new LevelStage(180);
        var level = (LevelFengChe)s.Level;
        s.Turn(Hub, 250, 90, -60, stepDegrees: 5);
        Assert.True(level.bGameWin);
        var speed = level.mRotateSpeed;
        var sails = s.Find("Sails").transform;
        var angle = sails.localEulerZ;

        // A finger on the won level no longer reaches the sails.
        s.Turn(Hub, 250, 90, 90, stepDegrees: 10);
        s.Frames(60);

        Assert.Equal(speed, level.mRotateSpeed);
        // More than one second has passed, counting the frames of the second turn, so the sails
        // must be further round than one second's worth.
        Assert.True(sails.localEulerZ < angle - speed);
        Assert.True(s.Find("Feng1").activeSelf && s.Find("Feng2").activeSelf);
        Assert.Equal(1, s.Count("showWin(centre)"));
    }
}
