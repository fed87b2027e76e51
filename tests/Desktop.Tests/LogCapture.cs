using Engine;

namespace Desktop.Tests;

/// <summary>Collects engine log lines for the length of a test, then restores the previous sink.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> _previous;
    private readonly object _gate = new();
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    public LogCapture()
    {
        _previous = Log.Sink;
        Log.Sink = (level, message) => { lock (_gate) _lines.Add((level, message)); };
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (_gate) return _lines.ToList(); }
    }

    public void Dispose() => Log.Sink = _previous;
}
