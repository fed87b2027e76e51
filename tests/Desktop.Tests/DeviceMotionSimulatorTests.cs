/*
 * Checks the acceleration and gravity DeviceMotionSimulator reports for a set orientation and
 * during a shake. Time is passed in by the caller, so the tests step through it without waiting.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class DeviceMotionSimulatorTests
{
    [Theory]
    [InlineData(DeviceOrientation.Portrait, 0, -1, 0)]
    [InlineData(DeviceOrientation.PortraitUpsideDown, 0, 1, 0)]
    [InlineData(DeviceOrientation.LandscapeLeft, -1, 0, 0)]
    [InlineData(DeviceOrientation.LandscapeRight, 1, 0, 0)]
    [InlineData(DeviceOrientation.FaceUp, 0, 0, -1)]
    [InlineData(DeviceOrientation.FaceDown, 0, 0, 1)]
    public void Each_orientation_gives_its_gravity_and_only_portrait_counts_as_at_rest(DeviceOrientation o, float x, float y, float z)
    {
        var m = new DeviceMotionSimulator();
        m.SetOrientation(o);
        var (accel, gravity, simulated) = m.Sample(10);
        Assert.Equal(new Vector3(x, y, z), gravity);
        Assert.Equal(gravity, accel);
        Assert.Equal(o != DeviceOrientation.Portrait, simulated);
    }

    [Fact]
    public void A_shake_makes_sudden_rises_of_more_than_two_g_for_half_a_second_then_stops()
    {
        var m = new DeviceMotionSimulator();
        m.Shake(1.0);
        var rises = 0;
        // The sample one frame before the shake gives the first comparison its resting value.
        var previous = m.Sample(1.0 - 1 / 60.0).Acceleration.Y;
        for (var frame = 0; frame < 60; frame++)
        {
            var t = 1.0 + frame / 60.0;
            var (a, g, simulated) = m.Sample(t);
            Assert.Equal(new Vector3(0, -1, 0), g);
            // Only a jump between neighbouring frames counts, so a high value that lasts several
            // frames is one rise.
            if (a.Y - previous > 2f) rises++;
            previous = a.Y;
            // Gravity stays put throughout; once the shake time is over, acceleration must equal
            // it again.
            if (t < 1.0 + DeviceMotionSimulator.ShakeSeconds) Assert.True(simulated);
            else Assert.Equal(new Vector3(0, -1, 0), a);
        }
        Assert.InRange(rises, 3, 10);
        Assert.False(m.Sample(2.0).Simulated);
    }
}
