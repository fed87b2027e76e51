using System.Globalization;
using Engine;

namespace Desktop;

/// <summary>
/// A debug start that shows templates of the game on their own (screens and pop-ups), over the real
/// tables and a save in the data folder, with the singletons the screens talk to. Used to look at
/// layouts and take screenshots before the whole game is wired together.
/// </summary>
public sealed class PrefabPreviewEntry(IReadOnlyList<string> prefabPaths, string dataDir, string tablesDir, IReadOnlyList<string> saveWrites, bool openingShow) : IGameEntry
{
    public void Start(World world)
    {
        World.Current = world;
        world.Factory ??= new TemplateLoader(typeof(GameScene).Assembly);
        if (world.GetService<UIEventSystem>() is null) world.AddService(new UIEventSystem(world));

        GamePaths.DataFolder = dataDir;
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = tablesDir;
        Prefs.Folder ??= dataDir;
        var tables = GameResourse.GetInstance();
        tables.LoadLevelModeOutConfigFile();
        tables.LoadLanguageFile();
        tables.LoadItemConfigFile();
        tables.LoadLouCengFile();
        tables.LoadMissionAwardFile();
        tables.LoadOnLineRewardFile();

        var save = XmlHelper.GetInstance();
        save.CreateCommonFile();
        foreach (var write in saveWrites) Apply(save, write);

        var services = new GameObject("Services", null, world);
        services.AddComponent<UIRoot>();
        services.AddComponent<MultiTouchManager>();
        services.AddComponent<LanguageManager>();
        services.AddComponent<SoundManager>();
        services.AddComponent<AdsBridge>();
        services.AddComponent<AdsManager>();
        services.AddComponent<OnLineRewardScript>();
        services.AddComponent<DaLouShouYiManager>();
        services.AddComponent<PrefabPreviewShow>().Set(prefabPaths, openingShow);
    }

    /// <summary>"node/attribute=value": one save write before the template is shown.</summary>
    private static void Apply(XmlHelper save, string write)
    {
        var eq = write.IndexOf('=', StringComparison.Ordinal);
        var slash = write.IndexOf('/', StringComparison.Ordinal);
        if (eq < 0 || slash < 0 || slash > eq)
            throw new ArgumentException($"--save-write \"{write}\": expected node/attribute=value");
        save.ChangeNodeAttribute(write[..slash], write[(slash + 1)..eq], write[(eq + 1)..]);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"preview: save {write}"));
    }
}
