using Engine;

namespace Desktop;

/// <summary>
/// What the developer views of screens and panels need around a template: the template loader and
/// click dispatch, a save and preferences of their own (plain editor-mode files), the shipped tables,
/// and the game's singletons.
/// </summary>
internal static class PreviewWorld
{
    /// <summary>Prepares the world and returns the object that carries the singletons.</summary>
    public static GameObject Prepare(World world, string dataFolder, string tablesFolder)
    {
        World.Current = world;
        world.Factory ??= new TemplateLoader(typeof(GameScene).Assembly);
        if (world.GetService<UIEventSystem>() is null) world.AddService(new UIEventSystem(world));

        GamePaths.DataFolder = dataFolder;
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = tablesFolder;
        Prefs.Folder = dataFolder;
        GameResourse.GetInstance().LoadAllTables();
        XmlHelper.GetInstance().CreateCommonFile();

        var services = new GameObject("Services", null, world);
        services.AddComponent<UIRoot>();
        services.AddComponent<MultiTouchManager>();
        services.AddComponent<LanguageManager>();
        services.AddComponent<SoundManager>();
        services.AddComponent<AdsBridge>();
        services.AddComponent<AdsManager>();
        services.AddComponent<OnLineRewardScript>();
        services.AddComponent<DaLouShouYiManager>();
        return services;
    }
}
