namespace Engine.Raylib;

/// <summary>Finds the game's assets folder: the nearest "assets" directory at or above the program's folder.</summary>
public static class AssetLocator
{
    public static string FindAssetsRoot() => FindAssetsRoot(AppContext.BaseDirectory);

    public static string FindAssetsRoot(string start)
    {
        for (var dir = new DirectoryInfo(Path.GetFullPath(start)); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException($"no 'assets' folder found in {start} or any folder above it");
    }
}
