using Engine;

/// <summary>
/// The game as a host starts it: takes the folders and the mode from <see cref="Application"/> (or from
/// the properties, when a host sets them), then builds the first scene.
/// </summary>
public sealed class OddmindGame : IGameEntry
{
    /// <summary>Where saves go; default <see cref="Application.persistentDataPath"/>.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder that holds AB/Android; default <see cref="Application.streamingAssetsPath"/>, or "StreamingAssets" beside the program when that is empty.</summary>
    public string? StreamingAssetsPath { get; init; }

    /// <summary>Editor mode: plain saves and tables; default <see cref="Application.isEditor"/>.</summary>
    public bool? Editor { get; init; }

    /// <summary>Where editor mode reads the tables; default the data path + "/Tables/Level".</summary>
    public string? EditorTablesFolder { get; init; }

    public void Start(World world)
    {
        GamePaths.DataFolder = DataFolder ?? Application.persistentDataPath;
        var streaming = StreamingAssetsPath ?? Application.streamingAssetsPath;
        GamePaths.streamingAssetsPath = string.IsNullOrEmpty(streaming) ? Path.Combine(AppContext.BaseDirectory, "StreamingAssets") : streaming;
        GamePaths.dataPath = Application.dataPath;
        GamePaths.isEditor = Editor ?? Application.isEditor;
        if (EditorTablesFolder is not null) GamePaths.editorTablesFolder = EditorTablesFolder;
        Prefs.Folder ??= GamePaths.DataFolder;
        GameBoot.Boot(world);
    }
}
