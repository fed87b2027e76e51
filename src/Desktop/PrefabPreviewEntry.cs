using System.Globalization;
using Engine;

namespace Desktop;

/// <summary>
/// A debug start that shows templates of the game on their own (screens and pop-ups), over the real
/// tables and a save in the data folder, with the singletons the screens talk to. Used to look at
/// screens in the window: <c>--show-prefab Prefab/Screens/LevelSelect --save-write level/number=13</c>.
/// </summary>
public sealed class PrefabPreviewEntry(IReadOnlyList<string> prefabPaths, string dataDir, string tablesDir, IReadOnlyList<string> saveWrites, bool openingShow) : IGameEntry
{
    public void Start(World world)
    {
        var services = PreviewWorld.Prepare(world, dataDir, tablesDir);
        var save = XmlHelper.GetInstance();
        foreach (var write in saveWrites) Apply(save, write);
        // On the first frame, once the singletons beside them have published themselves.
        services.AddComponent<PreviewOpener>().open = Show;
    }

    /// <summary>Shows each template as the screen switcher or pop-up host would: a screen is activated, the
    /// super-level prompt follows a win of level 9, the tutorial starts tutorial 1.</summary>
    private void Show()
    {
        StartScene.bShouldShowStartScene = openingShow;
        foreach (var path in prefabPaths)
        {
            var shown = GameObject.Instantiate(path);
            if (shown.GetComponent<SuperLevelUI>() is not null) GameScene.mCurrentLevelNo = Math.Max(GameScene.mCurrentLevelNo, 9);
            if (shown.GetComponent<GuideUI>() is { } guide) guide.ShowGuide(1);
            else shown.SetActive(true);
            Log.Info($"preview: {path}");
        }
    }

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
