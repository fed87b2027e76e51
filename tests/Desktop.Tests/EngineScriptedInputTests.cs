/*
 * Checks how EngineScriptedInput plays a parsed InputScript by window frames, which count from 1
 * while script frames count from 0. TouchesAt plays a frame, and TiltAt and ShakeAt then report
 * what happened on it, so the tests call them in that order with rising frame numbers.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>The window's script player: frame 1 is script frame 0, and frames are played as they come.</summary>
public sealed class EngineScriptedInputTests
{
    [Fact]
    public void A_script_of_two_billion_frames_starts_at_once_and_plays_frame_by_frame_in_little_memory()
    {
        // Counts this thread's allocations only, so tests running in parallel do not disturb the
        // limit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var input = new EngineScriptedInput(InputScript.Parse("frame 0 down 0 0\nframe 1-2000000000 move 2000000000 0\nframe 2000000001 up"));
        // Script frame 2000000001 is window frame 2000000002, and one more frame follows for the
        // lift to be seen.
        Assert.Equal(2_000_000_003, input.LastFrame);
        Assert.Equal(new Vector2(0, 0), Assert.Single(input.TouchesAt(1)));
        for (var frame = 2; frame <= 10_000; frame++) input.TouchesAt(frame);
        // The move covers 2000000000 units in as many frames, one per frame; window frame 10000 is
        // script frame 9999, so x is 9999.
        Assert.Equal(new Vector2(9_999, 0), Assert.Single(input.TouchesAt(10_000)));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000, "the frames were expanded in memory");
    }

    [Fact]
    public void The_last_lift_is_seen_one_frame_after_the_last_event()
    {
        var input = new EngineScriptedInput(InputScript.Parse("frame 0 tap 5 5"));
        Assert.Equal(3, input.LastFrame);
        Assert.Equal([1, 0, 0], new[] { 1, 2, 3 }.Select(f => input.TouchesAt(f).Count));
    }

    [Fact]
    public void A_tilt_is_reported_on_the_frame_it_is_played_and_only_then()
    {
        var input = new EngineScriptedInput(InputScript.Parse("frame 0 down 0 0\nframe 2 tilt landscape-right\nframe 3 up"));
        // Script frame 2 is window frame 3, the third entry. Each frame is played before it is
        // asked for its tilt.
        var tilts = new[] { 1, 2, 3, 4 }.Select(f => { input.TouchesAt(f); return input.TiltAt(f); }).ToArray();
        Assert.Equal(new DeviceOrientation?[] { null, null, DeviceOrientation.LandscapeRight, null }, tilts);
    }

    [Fact]
    public void A_shake_is_reported_on_the_frame_it_is_played_and_only_then()
    {
        var input = new EngineScriptedInput(InputScript.Parse("frame 0 down 0 0\nframe 1 shake\nframe 3 up"));
        var shakes = new[] { 1, 2, 3, 4 }.Select(f => { input.TouchesAt(f); return input.ShakeAt(f); }).ToArray();
        Assert.Equal(new[] { false, true, false, false }, shakes);
    }
}
