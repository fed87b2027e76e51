using System.Numerics;

namespace Engine;

/// <summary>
/// One shake of the device, the same for every host: half a second of large acceleration along the
/// device's y that flips sign every 50 ms, each flip a jump of 5 g, on top of gravity.
/// </summary>
public static class DeviceShake
{
    public const double Seconds = 0.5;
    public const double FlipSeconds = 0.05;
    public const float Amplitude = 2.5f;

    /// <summary>The shake's part of the acceleration <paramref name="elapsed"/> seconds after it began (zero outside it).</summary>
    public static Vector3 AccelerationAt(double elapsed)
    {
        if (!(elapsed >= 0 && elapsed < Seconds)) return Vector3.Zero;
        var flip = (long)Math.Floor(elapsed / FlipSeconds);
        return new Vector3(0, flip % 2 == 0 ? Amplitude : -Amplitude, 0);
    }

    /// <summary>Reports the device held as <paramref name="held"/>, <paramref name="elapsed"/> seconds into a shake.</summary>
    public static void Feed(DeviceOrientation held, double elapsed)
    {
        var g = DeviceOrientations.GravityOf(held);
        Input.SetMotion(g + AccelerationAt(elapsed), g, true);
    }
}
