using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The folders and the mode the host hands to the game. The host sets them before the start-up runs;
/// reading one that was never set is an error rather than a guess at some folder.
/// </summary>
public static partial class GamePaths
{
    private static string? _streamingAssetsPath;
    private static string? _dataPath;
    private static string? _editorTablesFolder;

    /// <summary>Read-only data shipped with the build; asset bundles live under it.</summary>
    public static string streamingAssetsPath
    {
        get => _streamingAssetsPath ?? throw new InvalidOperationException("GamePaths.streamingAssetsPath is not set by the host");
        set => _streamingAssetsPath = value;
    }

    /// <summary>The project's data folder, only meaningful in editor mode.</summary>
    public static string dataPath
    {
        get => _dataPath ?? throw new InvalidOperationException("GamePaths.dataPath is not set by the host");
        set => _dataPath = value;
    }

    /// <summary>True in editor mode: plain table files instead of the shipped bundle.</summary>
    public static bool isEditor { get; set; }

    /// <summary>
    /// Where editor mode reads the plain tables: the data path + "/Tables/Level" unless the host points
    /// it elsewhere (the desktop host points it at the source tables so they can be edited without a build).
    /// </summary>
    [AllowNull]
    public static string editorTablesFolder
    {
        get => _editorTablesFolder ?? dataPath + "/Tables/Level";
        set => _editorTablesFolder = value;
    }

    /// <summary>The persistent data folder (saves live directly inside it).</summary>
    public static string? DataFolder { get; set; }

    /// <summary>Editor mode: plain .xml saves and tables read from plain files (one flag for both).</summary>
    public static bool IsEditor { get => isEditor; set => isEditor = value; }

    internal static string RequireDataFolder() =>
        string.IsNullOrEmpty(DataFolder)
            ? throw new InvalidOperationException("GamePaths.DataFolder is not set: the host must give the data folder before saves are used")
            : DataFolder;
}
