using System.Collections;

/// <summary>
/// Loads assets out of the shipped asset bundles, each bundle with the dependencies its manifest lists.
/// Nothing is cached: every call opens the manifest and the bundles again and closes them afterwards.
/// </summary>
public sealed class AssetBundleMgr : LazySingleton<AssetBundleMgr>
{
    /// <summary>Server addresses for bundle downloads; this build ships every bundle, so they stay empty.</summary>
    public string ABVersionUrl = "";
    public string ABResUrl = "";

    /// <summary>The bundle folder: the streaming-assets path followed by "/AB/Android".</summary>
    public string LoadFromFilePath() => GamePaths.streamingAssetsPath + "/AB/Android";

    public List<BundleAsset> LoadFromFile(string abName, Type t) => LoadFromFile(abName, t, 0);

    /// <summary>Every asset of type <paramref name="t"/> in bundle <paramref name="abName"/>; <paramref name="isFromLocal"/> is ignored.</summary>
    public List<BundleAsset> LoadFromFile(string abName, Type t, int isFromLocal)
    {
        var folder = LoadFromFilePath();
        var manifest = LoadManifest(folder);
        var dependencies = new List<AssetBundle>();
        AssetBundle? bundle = null;
        try
        {
            foreach (var dep in manifest.GetAllDependencies(abName))
                dependencies.Add(AssetBundle.LoadFromFile(folder + "/" + dep));
            bundle = AssetBundle.LoadFromFile(folder + "/" + abName);
            return bundle.LoadAllAssets(t);
        }
        finally
        {
            foreach (var dep in dependencies) dep.Unload();
            bundle?.Unload();
        }
    }

    /// <summary>The same work as a timed sequence, one step per frame; hands the assets to <paramref name="Func"/> when given.</summary>
    public IEnumerator LoadFromFileAsync(string abName, Type t, Action<List<BundleAsset>>? Func)
    {
        var folder = LoadFromFilePath();
        var manifest = LoadManifest(folder);
        yield return null;
        var dependencies = new List<AssetBundle>();
        List<BundleAsset> assets;
        AssetBundle? bundle = null;
        try
        {
            foreach (var dep in manifest.GetAllDependencies(abName))
                dependencies.Add(AssetBundle.LoadFromFile(folder + "/" + dep));
            bundle = AssetBundle.LoadFromFile(folder + "/" + abName);
            assets = bundle.LoadAllAssets(t);
        }
        finally
        {
            bundle?.Unload();
            foreach (var dep in dependencies) dep.Unload();
        }
        yield return null;
        Func?.Invoke(assets);
    }

    /// <summary>The manifest bundle is named after the bundle folder's last component ("Android").</summary>
    private static AssetBundleManifest LoadManifest(string folder)
    {
        var manifestName = folder[(folder.LastIndexOf('/') + 1)..];
        var manifestBundle = AssetBundle.LoadFromFile(folder + "/" + manifestName);
        try
        {
            var asset = manifestBundle.LoadAsset(AssetBundleManifest.AssetName) as TextAsset
                ?? throw new InvalidDataException($"bundle manifest '{manifestBundle.path}' has no text asset '{AssetBundleManifest.AssetName}'");
            return AssetBundleManifest.Parse(asset.text, manifestBundle.path);
        }
        finally
        {
            manifestBundle.Unload();
        }
    }
}
