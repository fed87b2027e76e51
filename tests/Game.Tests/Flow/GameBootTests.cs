/*
 * Checks the start-up from the outside: the game entry is started on an empty world, one frame is
 * stepped, and the scene, save file and tables are inspected. A second test starts it without
 * tables, and a third loads each level template on its own. The entry works through statics such
 * as World.Current, GamePaths and Application, so the constructor and Dispose both reset them, and
 * both boot tests swap Log.Sink and put it back.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The game entry a host starts, and the rule every level template follows.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GameBootTests : IDisposable
{
    /// <summary>
    /// A new empty folder for each test. It serves as the save folder, and in the failing boot also
    /// as a tables folder with nothing in it.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("oddmind-boot-").FullName;
    private readonly World _world = new();

    public GameBootTests()
    {
        FlowHost.ResetStatics();
        Application.Reset();
        Time.Reset();
        Input.Reset();
        World.Current = _world;
    }

    public void Dispose()
    {
        // Objects are destroyed before the statics and paths they may use are cleared, and the
        // folder is deleted last, when the paths no longer point to it.
        _world.DestroyAll();
        FlowHost.ResetStatics();
        Application.Reset();
        Prefs.Folder = null;
        GamePaths.DataFolder = null;
        World.Current = new World();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_game_entry_boots_the_first_scene_from_the_application_folders_and_shows_home()
    {
        Application.persistentDataPath = _data;
        Application.streamingAssetsPath = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
        var errors = new List<string>();
        var sink = Log.Sink;
        // Only errors are collected; the old sink returns in the finally block, so a failed start
        // does not silence later tests.
        Log.Sink = (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        try
        {
            new OddmindGame().Start(_world);
            // The screens are checked after one frame, which gives the components of the new scene
            // their start.
            _world.Step(1f / 60f);
        }
        finally { Log.Sink = sink; }

        Assert.Empty(errors);
        Assert.Null(DataInit.StartUpError);
        Assert.NotNull(_world.Factory);
        Assert.NotNull(_world.GetService<UIEventSystem>());
        Assert.Equal(_data, GamePaths.DataFolder);
        Assert.True(File.Exists(Path.Combine(_data, "PlayerData_yk.yy")));
        var scene = Assert.Single(_world.Roots, r => r.name == "FirstScene");
        Assert.True(scene.transform.Find("Screens/StartScene/StartSceneRoot")!.gameObject.activeSelf);
        Assert.True(StartScene.bShouldShowStartScene);
        Assert.True(GameResourse.GetInstance().AllTablesLoaded);
    }

    [Fact]
    public void A_missing_tables_bundle_stops_the_start_up_with_an_error_and_no_screen()
    {
        Application.persistentDataPath = _data;
        var errors = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        try
        {
            // The tables are looked for in the empty data folder, so loading has to fail.
            new OddmindGame { StreamingAssetsPath = _data }.Start(_world);
            _world.Step(1f / 60f);
        }
        finally { Log.Sink = sink; }

        Assert.NotNull(DataInit.StartUpError);
        Assert.Contains(errors, e => e.Contains("home screen is not shown"));
        // The scene is still built after the failure; only its home screen stays hidden.
        var scene = Assert.Single(_world.Roots, r => r.name == "FirstScene");
        Assert.False(scene.transform.Find("Screens/StartScene/StartSceneRoot")!.gameObject.activeSelf);
    }

    [Fact]
    public void Every_level_template_carries_its_level_script_on_its_root()
    {
        var loader = new TemplateLoader(typeof(GameInfo).Assembly);
        var scratch = new World { Factory = loader };
        World.Current = scratch;
        try
        {
            foreach (var path in Assets.List("Prefab/Levels", TemplateLoader.Extension))
            {
                // The part after the last slash: "Prefab/Levels/Level12" gives "Level12", which
                // must be "Level" followed by digits only.
                var name = path[(path.LastIndexOf('/') + 1)..];
                Assert.Matches(@"^Level\d+$", name);
                // Under an inactive parent the level is not active in the hierarchy, so its script
                // can be looked up without the level being played.
                var root = GameObject.CreateInactive("Holder");
                var level = loader.Instantiate(path, root.transform);
                Assert.True(level.GetComponent<LevelBase>() is not null, $"{path}: its root has no level script");
            }
        }
        finally { scratch.DestroyAll(); }
    }
}
