using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine;

/// <summary>
/// The local analytics service: every event becomes one JSON line {"name": ..., "time": ...} appended
/// to "analytics.jsonl" in the data folder (local wall-clock time, ISO 8601). A failed write is logged
/// once and never reaches the game.
/// </summary>
public sealed class AnalyticsFileLog : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private bool _reported;

    /// <summary>The folder to write into; null means the game's data folder at the time of each event.</summary>
    public string? Folder { get; init; }

    public string? FilePath => (Folder ?? ServiceDataFolder.Path) is { } folder ? System.IO.Path.Combine(folder, FileName) : null;

    public void SendEvent(string name)
    {
        var path = FilePath;
        if (path is null)
        {
            ReportOnce("analytics: no data folder is set; events are not recorded");
            return;
        }
        try
        {
            File.AppendAllText(path, Line(name, Time.Now) + "\n", new UTF8Encoding(false));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            ReportOnce($"analytics: cannot append to {path}: {ex.Message}; events are not recorded");
        }
    }

    /// <summary>One event as its JSON line.</summary>
    public static string Line(string name, DateTime time)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteString("name", name);
            w.WriteString("time", time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void ReportOnce(string message)
    {
        if (_reported) return;
        _reported = true;
        Log.Error(message);
    }
}
