using Engine;

/// <summary>The folder the local service stand-ins keep their files in: the game's data folder.</summary>
public static class ServiceDataFolder
{
    /// <summary>The data folder the host gave (GamePaths.DataFolder, else the persistent data path), or null.</summary>
    public static string? Path =>
        !string.IsNullOrEmpty(GamePaths.DataFolder) ? GamePaths.DataFolder
        : !string.IsNullOrEmpty(Application.persistentDataPath) ? Application.persistentDataPath
        : null;
}
