/*
 * Plays the plane level through scripted plays, a simple autopilot and direct changes to the
 * level's countdown, and checks the plane's exits, its contact with meteors, its speed and its
 * display. Scripted plays run by name and are then judged by the matching entry in Checks. The
 * other tests build their own stage and press the thrust button through the host, and some drop a
 * meteor on the plane to force a contact at a chosen moment.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The meteor dodge: 45 s on thrust wins, the phone upside down wins at once; thrust and either exit are safe from meteors.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFeiJiDuoBiTests
{
    private const int Index = 251;
    private static readonly Vector2 Button = new(0, -580);

    private static LevelFeiJiDuoBi L(LevelStage s) => (LevelFeiJiDuoBi)s.Level;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["upside-down"] = new(AfterOutcome: s =>
        {
            var plane = L(s).mFeiji;
            Assert.True(plane.bRaoDao);
            Assert.Equal(180, plane.mFeiJiTransform.transform.localEulerZ);
            Assert.True(plane.transform.localPosition.X < -540, "the plane has flown off the left edge");
            Assert.True(plane.mHuoJianTweenScale.enabled);
        }),
        ["upright"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(-330, 0, 0), L(s).mFeiji.transform.localPosition);
            Assert.Empty(Meteors(s));
        }),
    };

    /// <summary>
    /// The keys are both the theory's cases and the last part of the play's name, so a new entry
    /// needs a play of the same name.
    /// </summary>
    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_plane_after_the_play(string play) => Checks[play].Run("LevelFeiJiDuoBi/" + play);

    /// <summary>
    /// Meteors are found by name among the level's direct children. The list is built anew at each
    /// call, so it shows only the moment it was taken.
    /// </summary>
    private static List<GameObject> Meteors(LevelStage s) =>
        Enumerable.Range(0, s.Level.transform.childCount).Select(i => s.Level.transform.GetChild(i).gameObject)
            .Where(g => g.name == FeiJi.MeteorName).ToList();

    /// <summary>A meteor of the level's own making put right on the plane.</summary>
    private static void MeteorOnThePlane(LevelStage s)
    {
        var go = GameObject.Instantiate(L(s).mYunShi[0], s.Level.transform);
        go.SetActive(true);
        // The name must be set by hand, as Meteors picks out its objects by it.
        go.name = FeiJi.MeteorName;
        go.transform.localPosition = L(s).mFeiji.transform.localPosition;
    }

    /// <summary>
    /// Flies the whole 45 s: thrust is held whenever a meteor is near and while the plane is low, and let
    /// go in time for the climb's momentum to stay inside the band.
    /// </summary>
    private static void Fly(LevelStage s)
    {
        var level = L(s);
        var held = false;
        // At 60 frames a second this allows 50 s, 5 s more than the flight needs, and the loop
        // stops as soon as the win is settled.
        for (var frame = 0; frame < 60 * 50 && !level.bGameWillWin; frame++)
        {
            var plane = level.mFeiji.transform.localPosition;
            var v = level.mFeiji.mYSpeed;
            // Height still to be gained if thrust stops now, from v²/(2a) with a = 300: at speed
            // 300 the plane would rise another 150.
            var apex = plane.Y + (v > 0 ? v * v / 600 : 0);
            // Depth still to be lost if thrust starts now, with a = 800: falling at 400, the plane
            // would sink another 100.
            var bottom = plane.Y - (v < 0 ? v * v / 1600 : 0);
            var near = Meteors(s).Any(m => Math.Abs(m.transform.localPosition.X - plane.X) < 260);
            // The first frame presses regardless. After that the ceiling comes first: with an apex
            // of 330 or more the button is let go even when a meteor is near.
            var want = frame == 0 || (apex < 330 && (near || bottom < -150));
            // The button is touched only when the wish changes, so each press gets one lift.
            if (want && !held) s.Host.Down(0, LevelStage.Design(Button));
            if (!want && held) s.Host.Up(0);
            held = want;
            s.Frames(1);
            // The plane's state goes into the message because a loss can only be understood from
            // the frame where it happened.
            if (level.bGameFail) throw new Exception($"lost at frame {frame}: plane {plane} speed {v} held {held} meteors {string.Join(';', Meteors(s).Select(m => m.transform.localPosition))}");
        }
        // The loop can end with the button down, and the finger must not stay on it for the checks
        // that follow.
        if (held) s.Host.Up(0);
    }

    [Fact]
    public void Flying_the_45_seconds_dashes_the_plane_off_right_for_the_win() =>
        PlayRunner.Run(new LevelPlay("LevelFeiJiDuoBi/dash", Index, PlayOutcome.Win, Wait: 1), moves: Fly, afterOutcome: s =>
        {
            var level = L(s);
            Assert.True(level.mFeiji.bChongCi);
            Assert.True(level.mPlayTimeLong <= 0);
            Assert.True(level.mFeiji.transform.localPosition.X > 540, "the plane has dashed off the right edge");
            // No meteor is made in the last 5 s: the newest left the right edge at least that long ago.
            Assert.All(Meteors(s), m => Assert.True(m.transform.localPosition.X < 646 - 5 * 1346 / 10f + 1));
        });

    [Fact]
    public void Thrust_makes_the_plane_immune_and_without_it_a_meteor_loses()
    {
        using var s = new LevelStage(Index);
        s.Host.Down(0, LevelStage.Design(Button));
        s.Frames(2);
        MeteorOnThePlane(s);
        s.Frames(2);
        Assert.False(s.Level.bGameFail);
        s.Host.Up(0);
        s.Frames(2);
        // The first meteor was placed under thrust and still overlaps here. Only the second one,
        // placed with thrust off, starts a new contact that can lose.
        Assert.False(s.Level.bGameFail, "a meteor already touching counts only when the contact begins");
        MeteorOnThePlane(s);
        s.Frames(2);
        Assert.True(s.Level.bGameFail);
    }

    [Theory]
    [InlineData("dash")]
    [InlineData("turn")]
    public void Once_an_exit_has_begun_no_meteor_loses_the_won_flight(string exit)
    {
        using var s = new LevelStage(Index);
        s.Tap(Button);
        s.Frames(1);
        // 0.01 s is less than one frame of 1/60 s, so the countdown runs out on the next frame and
        // starts the dash.
        if (exit == "dash") L(s).mPlayTimeLong = 0.01f;
        else s.Host.Play(InputScript.Parse("frame 0 tilt upside-down"));
        s.Frames(2);
        // The meteor is placed only after the exit has begun; earlier, without thrust, it would
        // lose the level.
        MeteorOnThePlane(s);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 400, "gameWin");
        Assert.Equal(0, s.Count("showError(centre)"));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void The_dash_flies_480_units_a_second_at_any_frame_rate(float frameTime)
    {
        using var s = new LevelStage(Index, frameTime: frameTime);
        s.Tap(Button);
        s.Frames(1);
        L(s).mPlayTimeLong = 0;
        // One frame lets the dash begin before the starting position is read.
        s.Frames(1);
        var from = L(s).mFeiji.transform.localPosition.X;
        // One second of frames, 60 or 30. Rounding guards against a float quotient just under the
        // whole number, which a plain cast would cut to one frame fewer.
        s.Frames((int)MathF.Round(1 / frameTime));
        Assert.Equal(FeiJi.ExitSpeed, L(s).mFeiji.transform.localPosition.X - from, 1f);
    }

    [Fact]
    public void The_flame_grows_with_thrust_and_the_countdown_shows_two_decimals()
    {
        using var s = new LevelStage(Index);
        s.Host.Down(0, LevelStage.Design(Button));
        s.Frames(30);
        var flame = L(s).mFeiji.mHuoYan.transform.localScale.X;
        Assert.InRange(flame, 1.15f, 1.25f);
        // Half a second has passed, so the text starts with 44; the anchors allow exactly two
        // decimals.
        Assert.Matches(@"^44\.\d\d$", L(s).mTimeLong.text);
        s.Host.Up(0);
        s.Frames(30);
        Assert.InRange(L(s).mFeiji.mHuoYan.transform.localScale.X, 0.65f, 0.75f);
    }
}
