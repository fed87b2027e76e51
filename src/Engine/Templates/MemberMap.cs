using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The members of a type that templates bind by name: public properties with a public setter and
/// instance fields of any visibility that are not read-only, most derived first. Members of the
/// engine's own Component and EngineObject bases are not bindable (their state is the engine's).
/// </summary>
internal static class MemberMap
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, BindableMember>> Cache = new();

    public static IReadOnlyDictionary<string, BindableMember> For(Type type) => Cache.GetOrAdd(type, Build);

    /// <summary>A member whose name differs only in letter case, for "did you mean" hints.</summary>
    public static string? CloseMatch(Type type, string name)
    {
        foreach (var key in For(type).Keys)
            if (string.Equals(key, name, StringComparison.OrdinalIgnoreCase)) return key;
        return null;
    }

    private static Dictionary<string, BindableMember> Build(Type type)
    {
        var map = new Dictionary<string, BindableMember>(StringComparer.Ordinal);
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(object) && t != typeof(Component) && t != typeof(EngineObject) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var p in t.GetProperties(declared))
            {
                if (p.GetIndexParameters().Length > 0 || p.SetMethod is not { IsPublic: true }) continue;
                map.TryAdd(p.Name, new BindableMember(p));
            }
            foreach (var f in t.GetFields(declared))
            {
                if (f.IsInitOnly || f.IsLiteral || f.Name.Contains('<')) continue;
                map.TryAdd(f.Name, new BindableMember(f));
            }
        }
        return map;
    }
}
