namespace Engine;

/// <summary>Builds templates and clones live objects; the template loader provides it.</summary>
public interface IObjectFactory
{
    GameObject Instantiate(string resourcePath, Transform? parent);
    GameObject Clone(GameObject original, Transform? parent);
}

/// <summary>
/// One running scene: its root objects, the hook runner, sequences and the per-frame services
/// (input, UI event dispatch) that the host plugs in. Game code reaches it through World.Current.
/// </summary>
public sealed class World
{
    private static World? _current;
    private readonly List<GameObject> _roots = new();
    private readonly List<IFrameService> _services = new();

    public World()
    {
        Lifecycle = new Lifecycle(this);
        Sequences = new SequenceRunner();
        Contacts = new ContactTracker();
    }

    public static World Current
    {
        get => _current ??= new World();
        set => _current = value;
    }

    internal Lifecycle Lifecycle { get; }
    internal SequenceRunner Sequences { get; }
    internal ContactTracker Contacts { get; }

    public IReadOnlyList<GameObject> Roots => _roots;
    public IObjectFactory? Factory { get; set; }

    /// <summary>Resolves the object names of touch scripts; none: a script may only give points.</summary>
    public ITouchTargets? TouchTargets { get; set; }

    /// <summary>Components currently enabled (for diagnostics and benchmarks).</summary>
    public int LiveComponentCount => Lifecycle.LiveCount;
    public int RunningSequenceCount => Sequences.Count;

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    public void AddService(IFrameService service)
    {
        _services.Add(service);
        _services.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    public T? GetService<T>() where T : class
    {
        foreach (var s in _services) if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// One frame: advance the clocks, let services read input, run pending Starts, Updates,
    /// Starts of objects created during Update, trigger contacts, sequences, end-of-frame sequences,
    /// then destruction.
    /// </summary>
    public void Step(float unscaledDt)
    {
        Time.Advance(unscaledDt);
        foreach (var s in _services.ToArray()) RunService(s, static x => x.BeforeUpdate());
        Lifecycle.RunPendingStarts();
        Lifecycle.RunUpdates();
        Lifecycle.RunPendingStarts();
        Contacts.Step();
        Sequences.Resume(endOfFrame: false);
        foreach (var s in _services.ToArray()) RunService(s, static x => x.AfterUpdate());
        Sequences.Resume(endOfFrame: true);
        Lifecycle.RunEndOfFrame();
    }

    private static void RunService(IFrameService s, Action<IFrameService> call)
    {
        try { call(s); }
        catch (Exception ex) { Log.Exception(ex, $"frame service {s.GetType().Name}"); }
    }

    public GameObject Instantiate(string resourcePath, Transform? parent = null) =>
        (Factory ?? throw new InvalidOperationException("no template loader is set on the world"))
        .Instantiate(resourcePath, parent);

    public GameObject Clone(GameObject original, Transform? parent = null) =>
        (Factory ?? throw new InvalidOperationException("no template loader is set on the world"))
        .Clone(original, parent);

    /// <summary>An active object by name (depth first over the roots), or by a path "/Root/a/b".</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var parts = nameOrPath.TrimStart('/').Split('/', 2);
            foreach (var r in _roots)
            {
                if (r.IsDestroyed || r.name != parts[0]) continue;
                var t = parts.Length == 1 ? r.transform : r.transform.Find(parts[1]);
                if (t is not null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        foreach (var r in _roots)
        {
            var found = FindActive(r, nameOrPath);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(GameObject go, string name)
    {
        if (go.IsDestroyed || !go.activeSelf) return null;
        if (go.name == name) return go;
        foreach (var c in go.transform.Children)
        {
            var f = FindActive(c.gameObject, name);
            if (f is not null) return f;
        }
        return null;
    }

    /// <summary>Destroys every object at once (used when a host shuts down or a test ends).</summary>
    public void DestroyAll()
    {
        foreach (var r in _roots.ToArray()) Lifecycle.DestroyNow(r);
        Sequences.Clear();
    }
}

/// <summary>Per-frame work the host or engine plugs into a world (input, click dispatch).</summary>
public interface IFrameService
{
    /// <summary>Lower runs first.</summary>
    int Order { get; }
    void BeforeUpdate();
    void AfterUpdate() { }
}
