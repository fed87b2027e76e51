/*
 * Sends every message with its level through one replaceable static delegate, which writes to
 * standard error until swapped.
 */
namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log. The host decides where lines go; tests capture them.</summary>
public static class Log
{
    /// <summary>
    /// A temporary replacement must save the old delegate and restore it, as HeadlessHost does when
    /// capturing.
    /// </summary>
    public static Action<LogLevel, string> Sink { get; set; } = DefaultSink;

    public static void Info(string message) => Sink(LogLevel.Info, message);
    public static void Warn(string message) => Sink(LogLevel.Warning, message);
    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>
    /// A never-thrown exception has a null StackTrace, so its message just ends after the newline.
    /// </summary>
    public static void Exception(Exception ex, string where) =>
        Sink(LogLevel.Error, $"{where}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");

    private static void DefaultSink(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
