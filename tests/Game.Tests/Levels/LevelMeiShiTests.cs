/*
 * Turns the plate of level 207 and chases its flies, checking the angle that wins and the course
 * each fly takes. The tests read mDestination, because it shows a fly's new target at once, before
 * it has moved. SetMoveOut aims a fly at y = 1000 and a tap on it aims at y = 350; after either it
 * heads home.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The dish with flies: the plate turned past 150 degrees sends the flies away; a fly chased and sent away.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMeiShiTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterMove: s =>
        {
            foreach (var fly in ((LevelMeiShi)s.Level).mCangYingList) Assert.Equal(1000f, fly.mDestination.Y);
        }),
        ["turn-120"] = new(AfterOutcome: s => Assert.Equal(120f, LevelMeiShi.TiltOf(s.Find("Plate").transform), 2)),
        ["chase"] = new(AfterMove: s =>
        {
            // Chased up to the line y = 350, then home again once the finger lifts.
            var fly = s.Get<CangYing>("Flies/Fly2");
            Assert.True(fly.transform.localPosition.Y > 120);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_flies_leave_only_a_plate_turned_over(string play) => Checks[play].Run("LevelMeiShi/" + play);

    [Theory]
    [InlineData(150f, false)]
    [InlineData(151f, true)]
    [InlineData(-151f, true)]
    [InlineData(210f, false)]  // 150 the other way round
    [InlineData(209f, true)]
    [InlineData(510f, false)]  // once round and 150 more
    public void A_turn_wins_only_past_150_degrees(float degrees, bool wins)
    {
        using var s = new LevelStage(207);
        // Sets the angle directly, without a drag. The tilt is folded to the shorter way round:
        // 210 counts as 150 and does not win, 209 counts as 151 and does, and 510 less a full turn
        // is 150 again.
        s.Find("Plate").transform.localEulerZ = degrees;
        s.Frames(2);
        Assert.Equal(wins, s.Level.bGameWin);
        if (!wins) return;
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 400, "gameWin");
        // gameWin follows showWin by 3 s; it can come up to one frame late, and 1e-3 allows for
        // rounding.
        Assert.InRange(s.TimeOf("gameWin") - s.TimeOf("showWin(centre)"), 3f - 1e-3f, 3f + 1f / 60 + 1e-3f);
    }

    [Fact]
    public void A_fly_sent_away_flies_up_to_1000_then_home_and_a_chase_on_the_way_changes_its_course()
    {
        using var s = new LevelStage(207);
        var fly = s.Get<CangYing>("Flies/Fly1");
        var home = fly.transform.localPosition;
        fly.SetMoveOut();
        Assert.Equal(1000f, fly.mDestination.Y);
        Assert.InRange(fly.mDestination.X, -1000f, 1000f);
        // The target changes back to home when the way out is over, so this marks the turning
        // point; bMoveDone then marks the arrival. Each leg gets up to 20 s at 60 frames.
        s.Host.RunUntil(() => fly.mDestination == home, 60 * 20, "the way back");
        s.Host.RunUntil(() => fly.bMoveDone, 60 * 20, "home");
        LevelAssert.Near(home, fly.transform.localPosition);

        fly.SetMoveOut();
        // Half a second into the second flight the fly is still on its way out, so the tap must
        // replace the target of 1000 with 350.
        s.Frames(30);
        s.Tap(LevelStage.LevelPoint(fly.transform) + new Vector2(0, 0));
        Assert.Equal(350f, fly.mDestination.Y);
    }
}
