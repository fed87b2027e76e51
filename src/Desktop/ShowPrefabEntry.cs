using Engine;

namespace Desktop;

/// <summary>
/// Shows one template on its own, with the UI root, click dispatch and touch tracking a level or panel
/// expects around it: a way to look at a piece of the game, and to drive it with --input.
/// </summary>
public sealed class ShowPrefabEntry : IGameEntry
{
    private readonly string _path;

    public ShowPrefabEntry(string path) => _path = path;

    public void Start(World world)
    {
        world.Factory ??= new TemplateLoader(typeof(MultiTouchManager).Assembly);
        world.AddService(new UIEventSystem(world));
        var root = new GameObject("UI Root", null, world);
        root.AddComponent<UIRoot>();
        new GameObject("MultiTouchManager", root.transform, world).AddComponent<MultiTouchManager>();
        world.Instantiate(_path, root.transform);
    }
}
