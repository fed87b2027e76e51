using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Small values by key (text or integer) that survive a restart: one file, prefs.json, in the data
/// folder the host sets. Every change is written at once, to a temporary file in the same folder that
/// then replaces the old one, so a crash mid-write leaves the previous values intact; the replaced file
/// stays as prefs.json.bak. A file that cannot be read is kept aside as prefs.json_&lt;ticks&gt;_corrupt
/// and the backup takes its place when it reads, else the game starts from empty.
/// With no folder set the values live in memory only.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";
    private const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    private static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);
    private static string? _folder;
    private static bool _loaded;
    private static bool _dirty;
    private static bool _warnedNoFolder;

    /// <summary>The data folder; setting it drops the values in memory and reads that folder's file on next use.</summary>
    public static string? Folder
    {
        get => _folder;
        set
        {
            _folder = value;
            Values.Clear();
            _loaded = false;
            _dirty = false;
            _warnedNoFolder = false;
        }
    }

    public static string? FilePath => _folder is null ? null : Path.Combine(_folder, FileName);

    public static string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public static void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Set(key, value);
    }

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        return Values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (Values.Remove(key)) { _dirty = true; Save(); }
    }

    /// <summary>Writes pending changes (normally there are none: every change is written at once).</summary>
    public static void Save()
    {
        if (!_dirty) return;
        if (_folder is null)
        {
            if (!_warnedNoFolder) Log.Warn("Prefs.Folder is not set: preferences are kept in memory only");
            _warnedNoFolder = true;
            return;
        }
        try
        {
            Write(_folder);
            _dirty = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Kept dirty: the next change or Save tries again; the old file is still whole.
            Log.Error($"preferences not saved to {FilePath}: {ex.Message}");
        }
    }

    /// <summary>Forgets the values in memory and reads the file again (what a restart does).</summary>
    public static void Reload()
    {
        Values.Clear();
        _loaded = false;
        _dirty = false;
        EnsureLoaded();
    }

    private static void Set(string key, object value)
    {
        EnsureLoaded();
        if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
        Values[key] = value;
        _dirty = true;
        Save();
    }

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (path is null) return;
        var backup = path + BackupSuffix;
        string what;
        if (File.Exists(path))
        {
            try
            {
                ReadInto(path);
                return;
            }
            catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Values.Clear();
                what = KeepAside(path, ex);
            }
        }
        else if (File.Exists(backup))
        {
            what = $"preferences file {path} is missing";
        }
        else
        {
            return;
        }

        if (File.Exists(backup))
        {
            try
            {
                ReadInto(backup);
                // Back in place, so the next change does not replace the backup with nothing.
                _dirty = true;
                Save();
                Log.Error($"{what}; restored the backup {Path.GetFileName(backup)}");
                return;
            }
            catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Values.Clear();
                what += $"; its backup is unreadable too ({ex.Message})";
            }
        }
        Log.Error(what + "; starting from empty");
    }

    private static void ReadInto(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.String) Values[p.Name] = p.Value.GetString()!;
            else if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i)) Values[p.Name] = i;
            else throw new InvalidDataException($"the value of \"{p.Name}\" is neither text nor an integer");
        }
    }

    /// <summary>Moves an unreadable file aside; returns the sentence that says so.</summary>
    private static string KeepAside(string path, Exception why)
    {
        var aside = $"{path}_{Time.NowTicks}_corrupt";
        for (var n = 1; File.Exists(aside); n++) aside = $"{path}_{Time.NowTicks}_corrupt_{n}";
        try
        {
            File.Move(path, aside, overwrite: false);
            return $"preferences file {path} is unreadable ({why.Message}); kept as {Path.GetFileName(aside)}";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"preferences file {path} is unreadable ({why.Message}) and could not be kept aside ({ex.Message})";
        }
    }

    private static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var temp = path + TempSuffix;
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            foreach (var (k, v) in Values.OrderBy(static p => p.Key, StringComparer.Ordinal))
            {
                if (v is int i) w.WriteNumber(k, i);
                else w.WriteString(k, (string)v);
            }
            w.WriteEndObject();
        }
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            buffer.Position = 0;
            buffer.CopyTo(fs);
            fs.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(temp, path, path + BackupSuffix, ignoreMetadataErrors: true);
        else File.Move(temp, path, overwrite: true);
    }
}
