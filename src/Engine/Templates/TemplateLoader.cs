using System.Reflection;

namespace Engine;

/// <summary>
/// Builds object trees from template files under assets/ ("Prefab/Levels/Level12" reads
/// assets/Prefab/Levels/Level12.json) and clones live objects. Set it as the world's factory:
/// <c>world.Factory = new TemplateLoader(typeof(SomeGameComponent).Assembly)</c>.
/// Instantiate builds the whole tree with no hook running, then activates it, so Awake and OnEnable of
/// its active objects run inside the call, parent first. Parsed files are cached by path.
/// </summary>
public sealed class TemplateLoader : IObjectFactory
{
    public const string Extension = ".json";

    private readonly ComponentTypes _types = new();
    private readonly Dictionary<string, TemplateFile> _cache = new(StringComparer.Ordinal);
    private readonly List<string> _loading = new();

    /// <param name="componentAssemblies">Where component types are looked up besides the engine.</param>
    public TemplateLoader(params Assembly[] componentAssemblies)
    {
        foreach (var a in componentAssemblies) _types.Add(a);
    }

    /// <summary>Adds an assembly to search for component types (clears the cache: names may resolve differently).</summary>
    public void RegisterAssembly(Assembly assembly)
    {
        _types.Add(assembly);
        _cache.Clear();
    }

    /// <summary>Forgets parsed files, so edited templates are read again.</summary>
    public void ClearCache() => _cache.Clear();

    public GameObject Instantiate(string resourcePath, Transform? parent = null)
    {
        var file = Load(resourcePath);
        var world = parent?.gameObject.World ?? World.Current;
        var builder = new TemplateBuilder(world);
        var root = builder.Build(file, parent);
        if (builder.TopActive) root.SetActive(true);
        return root;
    }

    public GameObject Clone(GameObject original, Transform? parent = null) => new ObjectCloner().Clone(original, parent);

    /// <summary>
    /// Loads the template and binds every field and reference into a scratch world that is then
    /// dropped, so no hook of the template runs. Throws the <see cref="TemplateException"/> a real
    /// instantiation would throw.
    /// </summary>
    public void Validate(string resourcePath)
    {
        var file = Load(resourcePath);
        var scratch = new World();
        try { new TemplateBuilder(scratch).Build(file, null); }
        finally { scratch.DestroyAll(); }
    }

    private TemplateFile Load(string resourcePath)
    {
        var key = resourcePath.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? resourcePath[..^Extension.Length] : resourcePath;
        if (_cache.TryGetValue(key, out var cached)) return cached;
        var fileName = key + Extension;
        if (_loading.Contains(key))
            throw new TemplateException(fileName, null, null, $"template includes itself: {string.Join(" -> ", _loading)} -> {key}");

        var json = Assets.ReadText(key, Extension);
        _loading.Add(key);
        try
        {
            var file = new TemplateParser(_types, Load).Parse(key, fileName, json);
            _cache[key] = file;
            return file;
        }
        finally { _loading.RemoveAt(_loading.Count - 1); }
    }
}
