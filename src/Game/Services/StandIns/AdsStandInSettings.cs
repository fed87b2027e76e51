using System.Globalization;
using System.Text.Json;
using Engine;

/// <summary>
/// How the ad stand-in behaves, read from "ads_standin.json" in the data folder (every key optional):
/// <code>
/// {
///   "rewarded": "ready",               // "ready", "loading" (never becomes ready) or "nofill"
///   "fullScreen": "ready",             // the interstitial, same values
///   "banner": "ready",                 // "ready", "loading" (never arrives) or "nofill"
///   "rewardVerified": true,            // what the reward verification of a finished video says
///   "rewardedFailsWhilePlaying": false,// a rewarded video breaks off with a video error
///   "failAfterSeconds": 1.0,           // ... this long after it started
///   "videoSeconds": 5.0,               // the countdown of a simulated video
///   "loadDelaySeconds": 0.5            // how long a load takes on the SDK's thread
/// }
/// </code>
/// A missing file gives these defaults; a key with a wrong value keeps its default and is logged
/// with the file and the key.
/// </summary>
public sealed class AdsStandInSettings
{
    public const string FileName = "ads_standin.json";

    public AdFill rewarded { get; set; } = AdFill.Ready;
    public AdFill fullScreen { get; set; } = AdFill.Ready;
    public AdFill banner { get; set; } = AdFill.Ready;
    public bool rewardVerified { get; set; } = true;
    public bool rewardedFailsWhilePlaying { get; set; }
    public float failAfterSeconds { get; set; } = 1f;
    public float videoSeconds { get; set; } = 5f;
    public float loadDelaySeconds { get; set; } = 0.5f;

    /// <summary>The settings of "ads_standin.json" in <paramref name="folder"/>; the defaults when there is no such file.</summary>
    public static AdsStandInSettings Load(string? folder)
    {
        var settings = new AdsStandInSettings();
        if (folder is null) return settings;
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return settings;
        try
        {
            settings.Read(path, File.ReadAllText(path));
            Log.Info($"ads stand-in: settings from {path}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"ads stand-in: cannot read {path}: {ex.Message}; using the defaults");
        }
        return settings;
    }

    /// <summary>Applies the JSON text of a settings file; <paramref name="path"/> names it in the log.</summary>
    public void Read(string path, string json)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            Log.Error($"ads stand-in: {path} is not valid JSON ({ex.Message}); using the defaults");
            return;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"ads stand-in: {path} holds a JSON {doc.RootElement.ValueKind}, not an object; using the defaults");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var ok = p.Name switch
                {
                    "rewarded" => TryFill(p.Value, v => rewarded = v),
                    "fullScreen" => TryFill(p.Value, v => fullScreen = v),
                    "banner" => TryFill(p.Value, v => banner = v),
                    "rewardVerified" => TryBool(p.Value, v => rewardVerified = v),
                    "rewardedFailsWhilePlaying" => TryBool(p.Value, v => rewardedFailsWhilePlaying = v),
                    "failAfterSeconds" => TrySeconds(p.Value, 0f, v => failAfterSeconds = v),
                    "videoSeconds" => TrySeconds(p.Value, 0.1f, v => videoSeconds = v),
                    "loadDelaySeconds" => TrySeconds(p.Value, 0f, v => loadDelaySeconds = v),
                    _ => (bool?)null,
                };
                if (ok is null) Log.Warn($"ads stand-in: {path}: unknown setting \"{p.Name}\" is ignored");
                else if (ok == false) Log.Error($"ads stand-in: {path}: \"{p.Name}\" cannot be {p.Value.GetRawText()}; it keeps its default");
            }
        }
    }

    private static bool? TryFill(JsonElement e, Action<AdFill> set)
    {
        if (e.ValueKind != JsonValueKind.String) return false;
        switch (e.GetString()!.ToLowerInvariant())
        {
            case "ready": set(AdFill.Ready); return true;
            case "loading": set(AdFill.Loading); return true;
            case "nofill": set(AdFill.NoFill); return true;
            default: return false;
        }
    }

    private static bool? TryBool(JsonElement e, Action<bool> set)
    {
        if (e.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
        set(e.GetBoolean());
        return true;
    }

    private static bool? TrySeconds(JsonElement e, float min, Action<float> set)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetSingle(out var v) || float.IsNaN(v) || v < min || v > 3600f) return false;
        set(v);
        return true;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"rewarded {rewarded}, fullScreen {fullScreen}, banner {banner}, verified {rewardVerified}, fails {rewardedFailsWhilePlaying}, video {videoSeconds} s, load {loadDelaySeconds} s");
}
