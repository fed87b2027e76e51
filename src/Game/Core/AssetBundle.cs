using System.IO.Compression;

/// <summary>
/// One asset bundle file: a zip archive whose entries are the bundle's assets. An entry's file name
/// without its extension is the asset name; text extensions make a <see cref="TextAsset"/>.
/// The archive stays open until <see cref="Unload"/>; assets already loaded outlive it.
/// </summary>
public sealed class AssetBundle
{
    private static readonly string[] TextExtensions = { ".json", ".txt", ".xml", ".csv" };

    private ZipArchive? _archive;

    private AssetBundle(string path, ZipArchive archive)
    {
        this.path = path;
        _archive = archive;
    }

    public string path { get; }

    public static AssetBundle LoadFromFile(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"asset bundle file '{path}' does not exist", path);
        try
        {
            return new AssetBundle(path, ZipFile.OpenRead(path));
        }
        catch (InvalidDataException ex)
        {
            throw new InvalidDataException($"asset bundle file '{path}' is not a readable bundle: {ex.Message}", ex);
        }
    }

    /// <summary>The asset with this name, or null when the bundle has none.</summary>
    public BundleAsset? LoadAsset(string assetName) =>
        ReadAll().FirstOrDefault(a => a.name == assetName);

    /// <summary>Every asset of the bundle that is a <paramref name="type"/>, in archive order.</summary>
    public List<BundleAsset> LoadAllAssets(Type type) =>
        ReadAll().Where(type.IsInstanceOfType).ToList();

    public void Unload()
    {
        _archive?.Dispose();
        _archive = null;
    }

    private IEnumerable<BundleAsset> ReadAll()
    {
        var archive = _archive ?? throw new InvalidOperationException($"asset bundle '{path}' is already unloaded");
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue; // a folder entry holds no asset
            yield return Read(entry);
        }
    }

    private static BundleAsset Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        var fileName = Path.GetFileName(entry.FullName);
        var assetName = Path.GetFileNameWithoutExtension(fileName);
        var isText = TextExtensions.Contains(Path.GetExtension(fileName), StringComparer.OrdinalIgnoreCase);
        return isText ? new TextAsset(assetName, buffer.ToArray()) : new BundleAsset(assetName, buffer.ToArray());
    }
}
