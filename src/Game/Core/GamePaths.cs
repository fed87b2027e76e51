/// <summary>
/// Where the game keeps its files and whether it runs in editor mode. The host sets both before the
/// save helper is first used; tests point the folder at a temporary directory.
/// </summary>
public static class GamePaths
{
    /// <summary>The persistent data folder (saves live directly inside it).</summary>
    public static string? DataFolder { get; set; }

    /// <summary>Editor mode: plain .xml saves and tables read from plain files.</summary>
    public static bool IsEditor { get; set; }

    internal static string RequireDataFolder() =>
        string.IsNullOrEmpty(DataFolder)
            ? throw new InvalidOperationException("GamePaths.DataFolder is not set: the host must give the data folder before saves are used")
            : DataFolder;
}
