using System.Reflection;

namespace Engine;

/// <summary>
/// Finds component types by name in the registered assemblies (the engine's always, plus the
/// ones the host adds, such as the game's). A full name ("Engine.Sprite") always works; a short
/// name ("Sprite") works while it is unique.
/// </summary>
internal sealed class ComponentTypes
{
    private readonly List<Assembly> _assemblies = new() { typeof(Component).Assembly };
    private Dictionary<string, Type>? _byFullName;
    private Dictionary<string, List<Type>>? _byName;

    public void Add(Assembly assembly)
    {
        if (_assemblies.Contains(assembly)) return;
        _assemblies.Add(assembly);
        _byFullName = null;
        _byName = null;
    }

    /// <summary>The component type of that name; the error names the close candidates.</summary>
    public Type Find(string name, TemplateSite site)
    {
        if (_byFullName is null || _byName is null) Index();
        if (_byFullName!.TryGetValue(name, out var exact)) return exact;
        if (_byName!.TryGetValue(name, out var found))
        {
            if (found.Count == 1) return found[0];
            throw site.Error($"component type \"{name}\" is ambiguous: {string.Join(", ", found.Select(static t => t.FullName))}; write the full name");
        }
        var close = _byName.Keys.Concat(_byFullName.Keys)
            .Where(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase)).Distinct().ToList();
        var hint = close.Count > 0 ? $" (did you mean {string.Join(" or ", close.Select(static c => $"\"{c}\""))}?)" : "";
        throw site.Error($"unknown component type \"{name}\"{hint}");
    }

    private void Index()
    {
        var full = new Dictionary<string, Type>(StringComparer.Ordinal);
        var shortNames = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var asm in _assemblies)
        {
            foreach (var t in LoadableTypes(asm))
            {
                if (t.IsAbstract || t.IsGenericTypeDefinition || !typeof(Component).IsAssignableFrom(t)) continue;
                if (t.FullName is { } fn) full.TryAdd(fn, t);
                if (!shortNames.TryGetValue(t.Name, out var list)) shortNames[t.Name] = list = new List<Type>();
                list.Add(t);
            }
        }
        _byFullName = full;
        _byName = shortNames;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException ex) { return ex.Types.Where(static t => t is not null)!; }
    }
}
