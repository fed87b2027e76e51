using System.Text.Json;

/// <summary>
/// The list of bundles and what each depends on, read from the asset "assetbundlemanifest" of the
/// manifest bundle. Its text is JSON: {"bundles":[{"name":"tables","dependencies":[]}]}.
/// </summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = "assetbundlemanifest";

    private readonly Dictionary<string, string[]> _dependencies;

    private AssetBundleManifest(Dictionary<string, string[]> dependencies) => _dependencies = dependencies;

    public IEnumerable<string> GetAllAssetBundles() => _dependencies.Keys;

    /// <summary>The bundles <paramref name="bundleName"/> depends on, in the manifest's order; none for an unlisted bundle.</summary>
    public string[] GetAllDependencies(string bundleName) =>
        _dependencies.TryGetValue(bundleName, out var deps) ? deps : Array.Empty<string>();

    public static AssetBundleManifest Parse(string json, string source)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var map = new Dictionary<string, string[]>();
            foreach (var bundle in doc.RootElement.GetProperty("bundles").EnumerateArray())
            {
                var name = bundle.GetProperty("name").GetString() ?? "";
                var deps = bundle.TryGetProperty("dependencies", out var d)
                    ? d.EnumerateArray().Select(x => x.GetString() ?? "").ToArray()
                    : Array.Empty<string>();
                if (!map.TryAdd(name, deps)) throw new InvalidDataException($"bundle '{name}' is listed twice");
            }
            return new AssetBundleManifest(map);
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or InvalidDataException)
        {
            throw new InvalidDataException($"bundle manifest in '{source}' cannot be read: {ex.Message}", ex);
        }
    }
}
