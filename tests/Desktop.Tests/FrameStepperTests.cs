/*
 * Checks that FrameStepper turns uneven frame times into whole 1/60 s steps; each test builds its
 * own stepper, because time carries over from one Advance call to the next.
 */
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class FrameStepperTests
{
    [Fact]
    public void Frames_at_the_step_rate_run_one_step_each_even_with_jitter()
    {
        var s = new FrameStepper(1 / 60.0);
        var jitter = new[] { 0.0166, 0.0168, 0.0165, 0.0170, 0.0163 };
        // The jitter averages 0.01664 s, so 100 frames hold only 99.84 steps of time; plain
        // accumulation would miss one.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, s.Advance(jitter[i % jitter.Length])));
    }

    [Fact]
    public void A_stall_is_capped_and_not_replayed_in_a_burst()
    {
        var s = new FrameStepper(1 / 60.0, 0.1);
        // 0.1 s holds six steps; the other 2.4 s are dropped.
        Assert.Equal(6, s.Advance(2.5));
        Assert.Equal(1, s.Advance(1 / 60.0));
    }

    [Fact]
    public void Fast_frames_share_steps_and_nothing_is_lost()
    {
        var s = new FrameStepper(1 / 60.0);
        var total = Enumerable.Range(0, 120).Sum(_ => s.Advance(1 / 120.0));
        Assert.Equal(60, total);
        Assert.Equal(0, s.Advance(-1));
        Assert.Equal(0, s.Advance(double.NaN));
    }
}
