using System.Numerics;
using Engine;
using Game;

namespace Desktop;

/// <summary>
/// A developer view of one level template (--show-level): the level placed as the level screen places
/// it, over the screen's background, with the touch manager, the UI root and sound alive, the check and
/// cross marks, the digit pad, and a reload after a real loss. No title, buttons or win panel.
/// </summary>
public sealed class ShowLevelEntry : IGameEntry
{
    private readonly string _templatePath;

    public ShowLevelEntry(string templatePath) => _templatePath = templatePath;

    public void Start(World world)
    {
        // A script that serves several templates builds the board of the index it was launched with.
        if (LevelHost.IndexOf(_templatePath) is { } index) GameScene.mCurrentLevelIndex = index;
        world.Factory = new TemplateLoader(typeof(GameInfo).Assembly);
        world.AddService(new UIEventSystem(world));
        new GameObject("UIRoot", null, world).AddComponent<UIRoot>();
        new GameObject("MultiTouchManager", null, world).AddComponent<MultiTouchManager>();
        new GameObject("SoundManager", null, world).AddComponent<SoundManager>();
        new GameObject("TuoLuoYi", null, world).AddComponent<TuoLuoYi>();

        var screen = new GameObject("LevelScreen", null, world);
        AddSprite(screen, "Background", "UI/level_bg", Vector3.Zero, 1080, 1920, -20);
        AddSprite(screen, "TopBar", "UI/top_bar", new Vector3(0, 860, 0), 1080, 200, 50);
        AddSprite(screen, "PlayFrame", "UI/play_frame", LevelHost.PlayAreaCentre, 1080, 1440, 49);
        var host = new GameObject("LevelItemsRoot", screen.transform, world).AddComponent<LevelHost>();
        // The level screen's digit pad: hidden at every load, shown when a level asks for it.
        var pad = world.Instantiate("Prefab/UI/Calculator", screen.transform).GetComponent<Calculator>()!;
        EventManager.showCalculator += pad.Show;
        host.Loaded += _ => pad.gameObject.SetActive(false);

        var viewer = screen.AddComponent<LevelViewer>();
        viewer.mWinMark = AddSprite(screen, "WinMark", "UI/mark_check", Vector3.Zero, 320, 320, 100).gameObject;
        viewer.mFailMark = AddSprite(screen, "FailMark", "UI/mark_cross", Vector3.Zero, 320, 320, 100).gameObject;
        viewer.mWinMark.SetActive(false);
        viewer.mFailMark.SetActive(false);
        viewer.Watch(host);
        host.Load(_templatePath);
    }

    private static Sprite AddSprite(GameObject parent, string name, string art, Vector3 position, int w, int h, int depth)
    {
        var go = new GameObject(name, parent.transform, parent.World);
        go.transform.localPosition = position;
        var s = go.AddComponent<Sprite>();
        s.spriteName = art;
        s.width = w;
        s.height = h;
        s.depth = depth;
        return s;
    }
}
