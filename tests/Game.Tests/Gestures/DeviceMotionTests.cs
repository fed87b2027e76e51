/*
 * Feeds made-up accelerometer and gravity readings to TuoLuoYi, one per frame, and checks its
 * shake detection and its screen orientation. Each test brings the component alive with Motion,
 * switches a check on, then drives it with Sample. Shakes are seen through BusRecorder,
 * orientations through mDirection.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class DeviceMotionTests : InputWorldTest
{
    /// <summary>
    /// The extra frame lets the component come alive before a test touches it.
    /// </summary>
    private TuoLuoYi Motion()
    {
        var motion = new GameObject("Motion").AddComponent<TuoLuoYi>();
        Frame();
        return motion;
    }

    /// <summary>
    /// The reading must be set before the frame that is to see it. Gravity defaults to an upright
    /// device.
    /// </summary>
    private void Sample(float accelY, Vector3? gravity = null)
    {
        Engine.Input.SetMotion(new Vector3(0, accelY, 0), gravity ?? new Vector3(0, -1, 0));
        Frame();
    }

    [Fact]
    public void Coming_alive_publishes_the_instance_with_both_checks_off_and_a_threshold_of_two()
    {
        var motion = Motion();

        Assert.Same(motion, TuoLuoYi.mInstance);
        Assert.False(motion.bCheckYaoYiYao);
        Assert.False(motion.bCheckDirection);
        Assert.Equal(2f, motion.distance);
        Assert.Equal(TuoLuoYi.ScreenOrientation.Unknown, motion.mDirection);
        // An instance that never came alive still has 1.2, so the 2 above is set on coming alive.
        Assert.Equal(1.2f, new TuoLuoYi().distance);
    }

    /// <summary>
    /// The rise is the reading minus the one before: -1 to 1.125 is 2.125 and counts. In the last
    /// case the steps after the first are +3, -3 and +3, giving two shakes.
    /// </summary>
    [Theory]
    // y readings of consecutive frames after CheckYaoYiYao -> shake events
    [InlineData(new[] { -1f, 1.125f }, 1)]
    [InlineData(new[] { -1f, 1f }, 0)]               // a rise of exactly 2 g is not enough
    [InlineData(new[] { -1f, 0.5f, 1.5f, 2.5f, 3.5f }, 0)] // a sustained rise, each step below 2 g
    [InlineData(new[] { 3f, -3f }, 1)]               // the first frame compares the reading itself
    [InlineData(new[] { 1f, -3f, -1f }, 0)]          // falls never count
    [InlineData(new[] { -1.5f, 1.5f, -1.5f, 1.5f }, 2)]
    public void A_rise_of_the_y_reading_by_more_than_two_g_in_one_frame_is_a_shake(float[] readings, int shakes)
    {
        var bus = new BusRecorder();
        var motion = Motion();
        motion.CheckYaoYiYao();

        foreach (var y in readings) Sample(y);

        Assert.Equal(shakes, bus.Count("yaoyiyaoDone"));
        // The flag stays set once a shake is seen; the fall to -3 after a first reading of 3 does
        // not clear it.
        Assert.Equal(shakes > 0, motion.bYaoYiYaoDone);
    }

    [Fact]
    public void Shake_detection_is_quiet_until_switched_on_and_after_it_is_stopped()
    {
        var bus = new BusRecorder();
        var motion = Motion();
        Sample(-1f);
        Sample(3f);
        motion.CheckYaoYiYao();
        // The reading was already 3 before the check was switched on, yet this counts as a shake:
        // switching on starts afresh instead of comparing with the earlier 3.
        Sample(3f);
        motion.StopCheckYaoYiYao();
        Sample(-3f);
        Sample(3f);

        Assert.Equal(1, bus.Count("yaoyiyaoDone"));
        Assert.True(motion.bYaoYiYaoDone);
        // Stopping keeps the flag, and only starting again clears it.
        motion.CheckYaoYiYao();
        Assert.False(motion.bYaoYiYaoDone);
    }

    /// <summary>
    /// A z beyond 0.9 either way means flat and is decided first. Otherwise the larger of |x| and
    /// |y| picks the axis and its sign the side, with ties going to y: (0.8, 0.3, 0.5) is
    /// LandscapeRight, (0.7, -0.7, 0.14) is Portrait.
    /// </summary>
    [Theory]
    [InlineData(0.7f, -0.7f, 0.14f, TuoLuoYi.ScreenOrientation.Portrait)]
    [InlineData(0.8f, 0.3f, 0.5f, TuoLuoYi.ScreenOrientation.LandscapeRight)]
    [InlineData(-0.8f, 0.3f, 0.5f, TuoLuoYi.ScreenOrientation.LandscapeLeft)]
    [InlineData(0f, 0f, -0.95f, TuoLuoYi.ScreenOrientation.Landscape)]
    [InlineData(0f, 0f, 0.95f, TuoLuoYi.ScreenOrientation.LandscapeDown)]
    [InlineData(0f, -1f, 0f, TuoLuoYi.ScreenOrientation.Portrait)]
    [InlineData(0f, 1f, 0f, TuoLuoYi.ScreenOrientation.PortraitUpsideDown)]
    [InlineData(-1f, 0f, 0f, TuoLuoYi.ScreenOrientation.LandscapeLeft)]
    [InlineData(1f, 0f, 0f, TuoLuoYi.ScreenOrientation.LandscapeRight)]
    [InlineData(0f, 0f, 0.9f, TuoLuoYi.ScreenOrientation.PortraitUpsideDown)] // 0.9 is not flat; |x| = |y|, y not below 0
    [InlineData(0.3f, -0.3f, -0.9f, TuoLuoYi.ScreenOrientation.Portrait)]
    public void Gravity_is_classified_into_orientations(float x, float y, float z, TuoLuoYi.ScreenOrientation expected)
    {
        var motion = Motion();
        motion.CheckDirection();

        Sample(0, new Vector3(x, y, z));

        Assert.Equal(expected, motion.mDirection);
    }

    [Fact]
    public void Stopping_orientation_tracking_keeps_the_last_orientation_until_it_is_started_again()
    {
        var motion = Motion();
        // With tracking off, a reading leaves the orientation Unknown.
        Sample(0, new Vector3(0, 1, 0));
        Assert.Equal(TuoLuoYi.ScreenOrientation.Unknown, motion.mDirection);

        motion.CheckDirection();
        Sample(0, new Vector3(0, 1, 0));
        motion.StopCheckDirection();
        Sample(0, new Vector3(1, 0, 0));
        Assert.Equal(TuoLuoYi.ScreenOrientation.PortraitUpsideDown, motion.mDirection);

        // Restarting resets the orientation at once, before another frame runs.
        motion.CheckDirection();
        Assert.Equal(TuoLuoYi.ScreenOrientation.Unknown, motion.mDirection);
    }

    [Fact]
    public void The_diagnostic_component_switches_both_checks_on()
    {
        var motion = Motion();
        // The diagnostic sits on its own object and is handed no reference, so it has to find the
        // living motion component itself.
        new GameObject("Diag").AddComponent<CheckTuoLuoYi>();
        Frame();

        Assert.True(motion.bCheckDirection);
        Assert.True(motion.bCheckYaoYiYao);
    }
}
