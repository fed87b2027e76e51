using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop log: every line to the console (standard error) and to a file. The previous run's
/// file is kept as "&lt;name&gt;-prev&lt;ext&gt;". Lines carry the seconds since start. raylib's own warnings
/// and errors are routed in as well.
/// </summary>
public sealed class HostLog : IDisposable
{
    private readonly object _gate = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private StreamWriter? _file;
    private static HostLog? _raylibTarget;

    public HostLog(string? filePath)
    {
        FilePath = filePath;
        if (filePath is null) return;
        try
        {
            if (File.Exists(filePath))
            {
                var prev = Path.Combine(Path.GetDirectoryName(filePath) ?? "",
                    Path.GetFileNameWithoutExtension(filePath) + "-prev" + Path.GetExtension(filePath));
                File.Move(filePath, prev, overwrite: true);
            }
            _file = new StreamWriter(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"[Warning] log: cannot write {filePath}: {ex.Message}; logging to the console only");
        }
    }

    public string? FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        var tag = level switch { LogLevel.Warning => "warn ", LogLevel.Error => "ERROR", _ => "info " };
        var line = $"{_clock.Elapsed.TotalSeconds,8:F3} {tag} {message}";
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            if (_file is null) return;
            try
            {
                _file.WriteLine(line);
            }
            catch (IOException ex)
            {
                // A full disk must not end the game through its own log: the console keeps the lines.
                Console.Error.WriteLine($"[Warning] log: cannot write {FilePath} any more ({ex.Message}); logging to the console only");
                Close();
            }
        }
    }

    private void Close()
    {
        var file = _file;
        _file = null;
        try { file?.Dispose(); }
        catch (IOException) { }
    }

    /// <summary>Makes this the engine's log sink.</summary>
    public void Install() => Log.Sink = Write;

    /// <summary>Sends raylib's warnings and errors to this log (informational chatter is dropped).</summary>
    public unsafe void CaptureRaylib()
    {
        _raylibTarget = this;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&OnRaylibLog);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static unsafe void OnRaylibLog(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            if (RaylibFileGate.IsAboutRefused(message)) return;
            var l = level >= (int)TraceLogLevel.Error ? LogLevel.Error : level == (int)TraceLogLevel.Warning ? LogLevel.Warning : LogLevel.Info;
            _raylibTarget?.Write(l, "raylib: " + message);
        }
        catch
        {
            // A log line that cannot be formatted must not take the native caller down.
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }
}
