/*
 * Checks the basketball level from the opening pass to the shot. UpToTheNeedle plays the story as
 * far as the swinging needle and ShootInTheBand times a winning tap; the tests build on these or
 * tap for themselves. The scoring test skips the story and spawns a ball directly, so that it can
 * set an exact power. Timing rests on the stage's default 60 frames per second.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Pass and shoot: the story's taps, the needle, and where a ball of each power ends.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTouLanTests
{
    private static LevelTouLan Level(LevelStage s) => (LevelTouLan)s.Level;

    private static void TapButton(LevelStage s) => s.Tap(s.Find("TouLanBtn").transform);

    /// <summary>The pass, the two bubbles, and the tap that brings the needle.</summary>
    private static void UpToTheNeedle(LevelStage s)
    {
        TapButton(s);
        // The state alone is not enough: the click flag must be up too, because a tap made while
        // the bubble is not yet clickable is ignored.
        s.Host.RunUntil(() => Level(s).mState == LevelTouLan.State.MeTalk && Level(s).bCouldClickTouLanChuanQiu, 600, "the player's bubble");
        TapButton(s);
        Assert.Equal(LevelTouLan.State.WaitTouLan, Level(s).mState);
    }

    /// <summary>Waits until the needle, slowed enough to be hit, will stand in the band when the tap's click arrives.</summary>
    private static void ShootInTheBand(LevelStage s)
    {
        var level = Level(s);
        // The window opens at 0.46, just under the scoring edge of 0.47, because the needle keeps
        // moving right between the tap and its click. The slow speed keeps it from overshooting
        // the band in that time.
        s.Host.RunUntil(() => level.mJinDuTiaoSpeed <= 1f && level.bJinDuTiaoRight && level.mJinDuTiaoPercent is > 0.46f and < 0.48f, 6000, "the needle slow and near the band");
        TapButton(s);
    }

    [Fact]
    public void A_shot_with_the_needle_in_the_band_wins_with_the_mark_at_the_tap()
    {
        // Set inside the moves callback and read in afterOutcome. The tolerance of 0.02 seconds is
        // slightly more than one frame.
        var shot = 0f;
        PlayRunner.Run(new LevelPlay("LevelTouLan/in-the-band", 185, PlayOutcome.Win, Wait: 4), moves: s =>
        {
            UpToTheNeedle(s);
            ShootInTheBand(s);
            shot = Time.time;
            Assert.Equal(LevelTouLan.State.TouLan, Level(s).mState);
        }, afterOutcome: s => Assert.InRange(s.TimeOf("showWin(centre)"), shot - 0.02f, shot + 0.02f));
    }

    /// <summary>
    /// Misses fall into three groups. Below 0.47 the ball ends 30 to 49 left of the target and
    /// bounces left; above 0.53 but under 0.6 it ends 15 to 29 to the right yet still bounces left;
    /// from 0.6 it ends 30 to 49 to the right and bounces right. For scoring rows the last column
    /// is not used.
    /// </summary>
    [Theory]
    [InlineData(0.47f, true, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(0.53f, true, false)]
    [InlineData(0.4699f, false, true)]
    [InlineData(0.2f, false, true)]
    [InlineData(0.5301f, false, true)]
    [InlineData(0.5999f, false, true)]
    [InlineData(0.6f, false, false)]
    [InlineData(1f, false, false)]
    public void A_ball_scores_from_0_47_to_0_53_and_misses_short_to_the_left_and_long_to_the_right(float power, bool scores, bool bouncesLeft)
    {
        using var s = new LevelStage(185);
        var wins = 0;
        // Subscribe only after the stage exists, since its constructor clears all event handlers.
        EventManager.levelWin += (_, _, _) => wins++;
        var ball = LanQiu.Spawn(s.Level.transform, s.Find("LanQiuWang"));
        Assert.InRange(ball.mFromPos.X, -360f, 360f);
        Assert.Equal(-350f, ball.mFromPos.Y);
        ball.TouLan(power, false);

        Assert.Equal(scores, ball.bIn);
        Assert.Equal(scores ? 1 : 0, wins);
        var off = ball.mRealToPos.X - ball.mToPos.X;
        if (scores) Assert.Equal(0f, off);
        else
        {
            Assert.Equal(bouncesLeft, ball.bLeft);
            if (power < LanQiu.InMin) Assert.InRange(off, -49f, -30f);
            else if (power < 0.6f) Assert.InRange(off, 15f, 29f);
            else Assert.InRange(off, 30f, 49f);
        }

        // Two seconds of flight to where the throw ends, then a second away from it before the ball goes.
        var jinqiu = 0;
        EventManager.jinqiu += () => jinqiu++;
        s.Frames(120);
        LevelAssert.Near(ball.mRealToPos, ball.transform.localPosition);
        // Two spare frames let the event that ends the flight arrive after the 120 frames of
        // flight.
        s.Frames(2);
        Assert.Equal(1, jinqiu);
        s.Frames(30);
        // A scoring ball is judged by falling, a miss by the side it moves to.
        Assert.True(scores ? ball.transform.localPosition.Y < ball.mRealToPos.Y : (ball.transform.localPosition.X < ball.mRealToPos.X) == bouncesLeft);
        // This brings the total to 192 frames, past the three seconds (180 frames) that the ball
        // lives.
        s.Frames(40);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void Taps_during_the_pass_the_bubbles_a_flight_and_the_miss_do_nothing_and_the_hoop_wobbles_after_every_flight()
    {
        using var s = new LevelStage(185);
        var level = Level(s);
        var wobbles = 0;
        EventManager.jinqiu += () => wobbles++;
        TapButton(s);
        Assert.Equal(LevelTouLan.State.ChuanQiu, level.mState);
        foreach (var wait in new[] { 60, 100, 40, 80 })
        {
            s.Frames(wait);
            // The state is read after the wait, right before the tap, so the story's own progress
            // is not mistaken for an effect of the tap.
            var state = level.mState;
            TapButton(s);
            Assert.Equal(state, level.mState);
            Assert.True(s.Level.gameObject.GetComponentsInChildren<LanQiu>().Count(b => !b.IsDestroyed) <= 1);
        }
        // The one wobble so far comes from the pass, which is a flight too; the missed shot below
        // brings the count to two.
        Assert.Equal(1, wobbles);
        Assert.Empty(s.Events);

        s.Host.RunUntil(() => level.mState == LevelTouLan.State.MeTalk && level.bCouldClickTouLanChuanQiu, 600, "the player's bubble");
        TapButton(s);
        TapButton(s); // the needle has hardly moved: a miss
        Assert.Equal(LevelTouLan.State.TouLan, level.mState);
        for (var i = 0; i < 4; i++)
        {
            s.Frames(40);
            TapButton(s);
            Assert.Equal(LevelTouLan.State.TouLan, level.mState);
        }
        s.Host.RunUntil(() => level.mState == LevelTouLan.State.WaitTouLan, 200, "the needle back after the miss");
        Assert.Equal(2, wobbles);
        Assert.Equal(1, s.Count("gameFailWithOutReset"));
        Assert.Equal(LevelTouLan.State.WaitTouLan, level.mState);
    }

    [Fact]
    public void The_needle_slows_from_its_seventh_return_and_starts_at_2_5_again_after_a_miss()
    {
        using var s = new LevelStage(185);
        var level = Level(s);
        UpToTheNeedle(s);
        var speeds = new List<float>();
        var returns = 0;
        while (returns < 18)
        {
            s.Frames(1);
            // The counter changes only when the needle returns, so the list gets one speed per
            // return and not one per frame.
            if (level.nTouLanTweenTimes == returns) continue;
            returns = level.nTouLanTweenTimes;
            speeds.Add(level.mJinDuTiaoSpeed);
        }
        // Six returns keep 2.5, then each takes off 0.25 until 0.25 is reached; after that the
        // speed shrinks by a fifth, to 0.2 and 0.16.
        Assert.Equal(new[] { 2.5f, 2.5f, 2.5f, 2.5f, 2.5f, 2.5f, 2.25f, 2f, 1.75f, 1.5f, 1.25f, 1f, 0.75f, 0.5f, 0.25f, 0.2f, 0.16f }, speeds.Take(17).Select(v => MathF.Round(v, 3)));
        Assert.Equal(0f, level.mJinDuPercentTrans.localEulerZ, 3);

        TapButton(s); // a miss at 0
        s.Host.RunUntil(() => level.mState == LevelTouLan.State.WaitTouLan, 300, "the needle back");
        Assert.Equal(2.5f, level.mJinDuTiaoSpeed);
        // Counting from the present value makes this the first return after the miss. It already
        // slows to 2.25, so the six returns at full speed are not granted again.
        var before = level.nTouLanTweenTimes;
        s.Host.RunUntil(() => level.nTouLanTweenTimes == before + 1, 600, "the next return");
        Assert.Equal(2.25f, level.mJinDuTiaoSpeed);
    }
}
