using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Stands in for the phone's motion sensors. Gravity follows the chosen orientation (in g, device
/// axes: x right, y up, z out of the screen); a shake adds <see cref="DeviceShake"/>'s half second of large
/// acceleration along y that flips sign every 50 ms, each flip a jump of 5 g.
/// </summary>
public sealed class DeviceMotionSimulator
{
    public const double ShakeSeconds = DeviceShake.Seconds;
    public const double ShakeFlipSeconds = DeviceShake.FlipSeconds;
    public const float ShakeAmplitude = DeviceShake.Amplitude;

    private double _shakeStart = double.NegativeInfinity;

    public DeviceOrientation Orientation { get; private set; } = DeviceOrientation.Portrait;

    public static Vector3 GravityOf(DeviceOrientation o) => DeviceOrientations.GravityOf(o);

    public void SetOrientation(DeviceOrientation o) => Orientation = o;

    public void Shake(double now) => _shakeStart = now;

    public bool IsShaking(double now) => now >= _shakeStart && now < _shakeStart + ShakeSeconds;

    /// <summary>The sample at <paramref name="now"/> (seconds of real time); simulated is false only at rest in portrait.</summary>
    public (Vector3 Acceleration, Vector3 Gravity, bool Simulated) Sample(double now)
    {
        var g = GravityOf(Orientation);
        var accel = g;
        var shaking = IsShaking(now);
        if (shaking) accel += DeviceShake.AccelerationAt(now - _shakeStart);
        return (accel, g, shaking || Orientation != DeviceOrientation.Portrait);
    }
}
