/*
 * Tests the level where a double tap makes a coconut fall towards a sleeping chicken. Hitting the
 * chicken sets bGameWillWin and starts a staging with the sun that ends in the win, while reaching
 * the ground without a hit fails the level. The tests drive the real fall through the stage's
 * physics, and move the chicken or the coconut by hand to force a miss or a second contact. They
 * then count events to show that only one outcome is reported, and only once.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The coconut over the sleeping chicken: taps shake it, a double tap drops it, the ground loses.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelChuangZaoMeiJingTests
{
    private const int Index = 310;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // The coconut glanced off the chicken and lies on the ground, which no longer fails the level.
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelChuangZaoMeiJing)s.Level;
            Assert.True(level.bGameWillWin);
            Assert.False(level.bGameFail);
            Assert.Equal(0, s.Count("gameFail"));
            Assert.Equal(LevelChuangZaoMeiJing.CrowingSprite, s.Get<Sprite>("Ji").spriteName);
            LevelAssert.Near(new Vector3(330, 420, 0), s.Find("TaiYang").transform.localPosition);
            LevelAssert.Near(Vector3.One, s.Find("AiXin").transform.localScale);
            var coconut = s.Get<RigidBody>("YeZi");
            Assert.False(coconut.useGravity);
            Assert.Equal(Vector3.Zero, coconut.velocity);
            // Lying below GroundY shows that the coconut did reach the ground, so the absence of a
            // failure comes from the earlier hit and not from a fall cut short.
            Assert.True(coconut.transform.localPosition.Y < LevelChuangZaoMeiJing.GroundY);
        }),
        ["single-taps"] = new(AfterOutcome: s =>
        {
            Assert.False(((LevelChuangZaoMeiJing)s.Level).bYeZiDiao);
            Assert.False(s.Get<RigidBody>("YeZi").useGravity);
            // Single taps only shake the coconut, so it has to be back at its starting place with
            // gravity still off.
            LevelAssert.Near(new Vector3(64, 392, 0), s.Find("YeZi").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_taps_of_a_play_end_as_they_should(string play) => Checks[play].Run("LevelChuangZaoMeiJing/" + play);

    /// <summary>
    /// The point is read once, before the first tap, because that tap sets the coconut shaking.
    /// Three frames separate the taps, close enough to count as a double tap.
    /// </summary>
    private static void DoubleTap(LevelStage s)
    {
        var at = LevelStage.LevelPoint(s.Find("YeZi").transform);
        s.Tap(at);
        s.Frames(3);
        s.Tap(at);
    }

    [Fact]
    public void A_coconut_that_misses_the_chicken_lies_on_the_ground_and_the_level_reloads_once()
    {
        using var s = new LevelStage(Index);
        s.Frames(2);
        // The coconut hangs at x = 64 and falls from there, so a chicken at x = -400 is out of its
        // way.
        s.Find("Ji").transform.localPosition = new Vector3(-400, -290, 0);
        DoubleTap(s);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 240, "the reload");
        Assert.Equal(1, s.Count("showError(centre)"));
        var coconut = s.Get<RigidBody>("YeZi");
        Assert.False(coconut.useGravity);
        Assert.Equal(Vector3.Zero, coconut.velocity);
        Assert.Equal(0, s.Count("gameWin"));
    }

    [Fact]
    public void A_second_contact_restarts_the_staging_but_the_win_comes_once()
    {
        using var s = new LevelStage(Index);
        DoubleTap(s);
        s.Host.RunUntil(() => ((LevelChuangZaoMeiJing)s.Level).bGameWillWin, 120, "the chicken hit");
        // Lets the sun climb for a while, so that a restarted rise shows as a drop below the
        // height stored in risen.
        s.Frames(60);
        var sun = s.Find("TaiYang").transform;
        var risen = sun.localPosition.Y;
        // The coconut dropped back on the chicken: the sun starts its rise again.
        var coconut = s.Get<RigidBody>("YeZi");
        // Puts the coconut at y = 100, above the chicken in the same column. Speed is cleared and
        // gravity switched on again so that it falls from rest to a second contact.
        coconut.transform.localPosition = new Vector3(64, 100, 0);
        coconut.velocity = Vector3.Zero;
        coconut.useGravity = true;
        s.Host.RunUntil(() => sun.localPosition.Y < risen, 60, "the staging restart");
        // Long enough for a win from either staging to arrive, so a count of 1 means that the
        // restart did not add another.
        s.Frames(400);
        Assert.Equal(1, s.Count("gameWin"));
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(0, s.Count("gameFail"));
    }
}
