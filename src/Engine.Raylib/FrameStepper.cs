namespace Engine.Raylib;

/// <summary>
/// Fixed steps on real time: each frame's elapsed time (capped, so a stall does not replay in a
/// burst) goes into an accumulator that is spent in whole steps. Frame times within a hair of one
/// step count as exactly one, so a display at the step rate does not jitter between 0 and 2 steps.
/// </summary>
public sealed class FrameStepper
{
    private double _accumulator;

    public FrameStepper(double step = 1.0 / 60.0, double maxFrameTime = 0.1)
    {
        if (!(step > 0)) throw new ArgumentOutOfRangeException(nameof(step));
        Step = step;
        MaxFrameTime = Math.Max(step, maxFrameTime);
    }

    public double Step { get; }
    public double MaxFrameTime { get; }

    /// <summary>How many steps to run for a frame that took <paramref name="frameSeconds"/> of real time.</summary>
    public int Advance(double frameSeconds)
    {
        if (!(frameSeconds > 0)) frameSeconds = 0;
        frameSeconds = Math.Min(frameSeconds, MaxFrameTime);
        if (Math.Abs(frameSeconds - Step) < Step * 0.1) frameSeconds = Step;
        _accumulator += frameSeconds;
        var steps = (int)Math.Floor(_accumulator / Step + 1e-9);
        _accumulator -= steps * Step;
        if (_accumulator < 0) _accumulator = 0;
        return steps;
    }
}
