namespace Engine;

/// <summary>
/// The three clocks game code reads: scaled frame time, unscaled real time, and the wall clock.
/// The frame loop advances the first two; the wall clock is injectable so tests can set the date.
/// </summary>
public static class Time
{
    private static float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame (0 while the time scale is 0).</summary>
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    private static double _time, _unscaledTime;
    public static float time => (float)_time;
    public static float unscaledTime => (float)_unscaledTime;
    /// <summary>Scaled seconds since start at full precision (sequences wait on this).</summary>
    internal static double TimePrecise => _time;
    internal static double UnscaledTimePrecise => _unscaledTime;
    public static int frameCount { get; private set; }

    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>The wall clock (local time, no zone conversion), read as ticks or a DateTime.</summary>
    public static IWallClock WallClock { get; set; } = new SystemWallClock();

    public static DateTime Now => WallClock.Now;
    public static long NowTicks => WallClock.Now.Ticks;

    internal static void Advance(float unscaledDt)
    {
        if (unscaledDt < 0 || float.IsNaN(unscaledDt)) unscaledDt = 0;
        unscaledDeltaTime = unscaledDt;
        deltaTime = unscaledDt * _timeScale;
        _time += deltaTime;
        _unscaledTime += unscaledDt;
        frameCount++;
    }

    /// <summary>Back to a fresh start: used by hosts when they create a new world.</summary>
    public static void Reset()
    {
        _timeScale = 1f;
        deltaTime = unscaledDeltaTime = 0;
        _time = _unscaledTime = 0;
        frameCount = 0;
    }
}

public interface IWallClock
{
    DateTime Now { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A wall clock that only moves when told to.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime start) => Now = start;
    public DateTime Now { get; set; }
    public void Advance(TimeSpan span) => Now += span;
}
