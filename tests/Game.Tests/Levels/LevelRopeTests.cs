/*
 * Plays the rope level's files and one stretch driven by hand, and checks where the rope's end
 * lies and how the flag fades into the stretched rope. Checks maps each play name to one of two
 * end states, Stretched or Unstretched. The last test holds the fingers apart, to show that
 * repeated reports of the spread start only one fade and one win.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The rope: a two-finger stretch puts its end on the 5 m flag and fades the flag into the stretched rope.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelRopeTests
{
    private static void Stretched(LevelStage s)
    {
        // Compared with the flag itself and not with fixed numbers, so the check holds if the flag
        // is moved in the template.
        LevelAssert.Near(s.Find("Flag").transform.localPosition, s.Find("RopeEnd").transform.localPosition);
        Assert.Equal(0f, s.Get<Sprite>("Flag").alpha);
        Assert.Equal(1f, s.Get<Sprite>("Stretch1").alpha, 3);
        Assert.Equal(1f, s.Get<Sprite>("Stretch2").alpha, 3);
    }

    private static void Unstretched(LevelStage s)
    {
        // The rope end's resting place, so a single finger or a small spread must not have moved
        // it.
        LevelAssert.Near(new Vector3(90, -150, 0), s.Find("RopeEnd").transform.localPosition);
        Assert.Equal(1f, s.Get<Sprite>("Flag").alpha);
        Assert.Equal(0f, s.Get<Sprite>("Stretch1").alpha);
    }

    /// <summary>
    /// The keys are both the test data and the file names under LevelRope, so each needs a play
    /// file of that name.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: Stretched),
        ["one-frame"] = new(AfterOutcome: Stretched),
        ["one-finger"] = new(AfterOutcome: Unstretched),
        ["small-spread"] = new(AfterOutcome: Unstretched),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_a_two_finger_stretch_reaches_the_mark(string play) => Checks[play].Run("LevelRope/" + play);

    [Fact]
    public void A_stretch_held_for_many_frames_fades_once_over_one_second()
    {
        using var s = new LevelStage(150);
        var rope = new Vector2(-165, -150);
        // Held apart: the spread detector reports every one of these frames.
        s.Host.Drag2(LevelStage.Design(rope + new Vector2(-120, 0)), LevelStage.Design(rope + new Vector2(120, 0)),
            LevelStage.Design(rope + new Vector2(-250, 0)), LevelStage.Design(rope + new Vector2(250, 0)), 6, release: false);
        // Half of the one-second fade, so the flag should be near 0.5; the range leaves room for
        // the frames of the drag itself. A fade begun again on each report would still be near 1.
        s.Frames(30);
        var flag = s.Get<Sprite>("Flag");
        Assert.InRange(flag.alpha, 0.4f, 0.6f);
        // The two fades mirror each other: what the flag loses the rope gains, so the alphas add
        // up to 1.
        Assert.Equal(1f - flag.alpha, s.Get<Sprite>("Stretch1").alpha, 3);
        // With the 30 frames before, that makes 70, past the 60 of the fade, so the fingers lift
        // only after it has ended.
        s.Frames(40);
        s.Host.Release();
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "gameWin");
        // The spread was reported on many frames, yet there may be only one mark and one sound.
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Played("ZhengQue"));
    }
}
