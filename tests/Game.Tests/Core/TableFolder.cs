namespace Game.Tests.Core;

/// <summary>
/// A throw-away editor-mode table folder. Tables not written by a test are empty arrays, so a test
/// only spells out the table it is about. Disposing puts the statics back.
/// </summary>
internal sealed class TableFolder : IDisposable
{
    public static readonly string[] TableNames =
        { "levelInfo", "levelIndex", "level51Index", "levelUp", "languageInfo", "item", "collect", "missionAward", "onlinereward" };

    public TableFolder()
    {
        Path = Directory.CreateTempSubdirectory("oddmind-tables-").FullName;
        foreach (var name in TableNames) Write(name, "[]");
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = Path;
        GameResourse.ResetInstance();
        GameServices.Reset();
    }

    public string Path { get; }

    public TableFolder Write(string table, string json)
    {
        File.WriteAllText(System.IO.Path.Combine(Path, table + ".json"), json);
        return this;
    }

    /// <summary>Loads every table in the start-up's order and returns the holder.</summary>
    public GameResourse LoadAll()
    {
        var res = GameResourse.GetInstance();
        res.LoadLevelModeOutConfigFile();
        res.LoadLanguageFile();
        res.LoadItemConfigFile();
        res.LoadLouCengFile();
        res.LoadMissionAwardFile();
        res.LoadOnLineRewardFile();
        return res;
    }

    public void Dispose()
    {
        GamePaths.isEditor = false;
        GamePaths.editorTablesFolder = null!;
        GameResourse.ResetInstance();
        GameServices.Reset();
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
