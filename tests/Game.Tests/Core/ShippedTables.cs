namespace Game.Tests.Core;

/// <summary>The tables as the build ships them: device mode, read from the test output's bundle folder.</summary>
internal sealed class ShippedTables : IDisposable
{
    public ShippedTables()
    {
        GamePaths.isEditor = false;
        GamePaths.streamingAssetsPath = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
        GameResourse.ResetInstance();
        AssetBundleMgr.ResetInstance();
    }

    /// <summary>The source tables of the repository (assets/Tables), found upwards from the test output.</summary>
    public static string SourceFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Oddmind.sln"))) return Path.Combine(dir.FullName, "assets", "Tables");
            throw new DirectoryNotFoundException("Oddmind.sln not found above " + AppContext.BaseDirectory);
        }
    }

    public GameResourse Load()
    {
        var res = GameResourse.GetInstance();
        res.LoadAllTables();
        return res;
    }

    public void Dispose()
    {
        GameResourse.ResetInstance();
        AssetBundleMgr.ResetInstance();
        GameServices.Reset();
    }
}
