/*
 * Checks which of the explorer's two pictures is active after named plays, after a push measured
 * in pixels and after a tap on his left leg. The named plays go through Checks; the other two
 * tests build stage 240 and step it frame by frame, so they can look at it before the outcome.
 * SteppedOut is the shared verdict for all of them.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The explorer: only a push of more than 100 raw pixels to the right, or his left leg, makes him step out.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelGeLunBuTests
{
    /// <summary>
    /// The three objects switch together: GeLunBu1 and Root are active until he steps out, and
    /// GeLunBu2 only afterwards. Checking all three catches a half-made switch.
    /// </summary>
    private static void SteppedOut(LevelStage s, bool stepped)
    {
        Assert.Equal(!stepped, s.Find("GeLunBu1").activeSelf);
        Assert.Equal(stepped, s.Find("GeLunBu2").activeSelf);
        Assert.Equal(!stepped, s.Find("Root").activeSelf);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => SteppedOut(s, true)),
        ["left-leg"] = new(AfterOutcome: s => SteppedOut(s, true)),
        ["wrong-answers"] = new(AfterOutcome: s => SteppedOut(s, false)),
        ["push-left-and-sign"] = new(AfterOutcome: s => SteppedOut(s, false)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void He_steps_out_only_when_pushed_right_or_tapped_on_the_leg(string play) => Checks[play].Run("LevelGeLunBu/" + play);

    /// <summary>
    /// The limit is strict: 100 fails and 101 wins. The push (60, 200) is about 209 pixels long,
    /// yet its 60 to the right are too few.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false)]
    [InlineData(101, 0, true)]
    [InlineData(-300, 0, false)]
    [InlineData(60, 200, false)]   // far, but mostly up
    public void The_push_counts_raw_pixels_to_the_right_of_the_touch_down(float dx, float dy, bool wins)
    {
        using var s = new LevelStage(240);
        // Goes from level point to design point to screen pixel, so that dx and dy can be added as
        // raw pixels without scaling.
        var start = s.Host.DesignToScreen(LevelStage.Design(LevelStage.LevelPoint(s.Find("GeLunBu1").transform)));
        s.Host.DownPixels(0, start);
        s.Frames(2);
        s.Host.MovePixels(0, start + new Vector2(dx, dy));
        s.Frames(3);
        // Read while the finger is still down, so the move itself has to win, not the release.
        Assert.Equal(wins, s.Level.bGameWin);
        SteppedOut(s, wins);
        s.Host.Release();
        s.Frames(1);
    }

    [Fact]
    public void The_leg_shows_the_circle_for_a_second_before_he_steps_out()
    {
        using var s = new LevelStage(240);
        var shown = 0;
        var hidden = 0;
        var leg = s.Find("GeLunBu1/LeftLeg").transform;
        // The stage drops every handler when it is disposed.
        EventManager.SubscribeShowQuan(p =>
        {
            shown++;
            LevelAssert.Near(leg.position, p);
        });
        EventManager.SubscribeHideQuan(() => hidden++);
        s.Tap(leg);
        // At 60 frames a second this is about 0.83 s, short of the second; the 15 frames below
        // bring it to about 1.08 s.
        s.Frames(50);
        Assert.Equal((1, 0), (shown, hidden));
        SteppedOut(s, false);
        s.Frames(15);
        Assert.Equal((1, 1), (shown, hidden));
        SteppedOut(s, true);
        Assert.True(s.Level.bGameWin);
    }
}
