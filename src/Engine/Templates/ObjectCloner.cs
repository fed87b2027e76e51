/*
 * Copies an object tree in two passes. CopyTree first builds inactive objects and bare components
 * and records each original with its copy in _map; Clone then fills the component fields through
 * CopyValue, which looks references up in that map. The order matters: a field may refer to an
 * object anywhere in the tree, so every copy must exist before the first field is set. The map,
 * the component list and _top are never reset, so one instance serves one Clone call.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Deep-copies a live object with its components and children. Every instance field of a component
/// (public and private) is copied: references to objects, components or transforms inside the copied
/// tree point to their copies, references outside it are shared; arrays, lists and dictionaries are new
/// containers; [Serializable] classes of the game are copied member by member; delegates whose target
/// lies inside the tree call the copy. The copy is built inactive and then activated like a template.
/// </summary>
internal sealed class ObjectCloner
{
    /// <summary>
    /// Shared by every cloner, hence concurrent; the reflection walk over a type's bases is kept
    /// after its first use.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    /// <summary>
    /// Compares by identity, so two distinct objects that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> _components = new();
    /// <summary>
    /// The first object CopyTree creates, kept so that a failed clone can be removed.
    /// </summary>
    private GameObject? _top;

    /// <summary>
    /// Without a parent the copy goes into the original's world, otherwise into the parent's. A
    /// failure in either pass destroys the partial copy and rethrows.
    /// </summary>
    public GameObject Clone(GameObject original, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new InvalidOperationException($"cannot clone {original.name}: it has been destroyed");
        var world = parent?.gameObject.World ?? original.World;
        try
        {
            var copy = CopyTree(original, parent, world);
            foreach (var (from, to) in _components)
                foreach (var f in FieldsOf(from.GetType()))
                    f.SetValue(to, CopyValue(f.GetValue(from)));
            // Comes last, so that the copy's hooks find all fields filled.
            if (original.activeSelf) copy.SetActive(true);
            return copy;
        }
        catch
        {
            if (_top is not null) world.Lifecycle.DestroyNow(_top);
            throw;
        }
    }

    /// <summary>
    /// Each object is entered in the map before its components and children are visited. Child
    /// flags can be set at once because the root above them is still inactive.
    /// </summary>
    private GameObject CopyTree(GameObject from, Transform? parent, World world)
    {
        var go = GameObject.CreateInactive(from.name, parent, world);
        _top ??= go;
        go.tag = from.tag;
        go.layer = from.layer;
        go.transform.localPosition = from.transform.localPosition;
        go.transform.localEulerZ = from.transform.localEulerZ;
        go.transform.localScale = from.transform.localScale;
        _map[from] = go;
        _map[from.transform] = go.transform;
        foreach (var c in from.Components)
        {
            // A destroyed component gets no copy and no map entry.
            if (c.IsDestroyed) continue;
            var copy = NewComponent(c.GetType());
            // FieldsOf stops below Component, so the enabled flag has to be carried over by hand.
            copy.SetEnabledSilently(c.enabled);
            go.AddComponent(copy, runHooks: false);
            _map[c] = copy;
            _components.Add((c, copy));
        }
        foreach (var child in from.transform.Children)
        {
            if (child.gameObject.IsDestroyed) continue;
            var childCopy = CopyTree(child.gameObject, go.transform, world);
            if (child.gameObject.activeSelf) childCopy.SetActive(true);
        }
        return go;
    }

    /// <summary>
    /// The order of the tests matters: engine objects and transforms are settled first, by map or
    /// by sharing, and so never reach the member-by-member copy below.
    /// </summary>
    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case EngineObject or Transform: return _map.TryGetValue(value, out var mapped) ? mapped : value;
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        // A container or data object met a second time yields the same copy, so two fields sharing
        // one list still share one afterwards.
        if (_map.TryGetValue(value, out var done)) return done;

        switch (value)
        {
            case Array array when type.GetArrayRank() == 1:
            {
                var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
                // Registered before it is filled, so an element that leads back to this array
                // finds the copy instead of recursing forever. The branches below do the same.
                _map[value] = copy;
                for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
                return copy;
            }
            case IList list when IsGeneric(type, typeof(List<>)):
            {
                var copy = (IList)Activator.CreateInstance(type, list.Count)!;
                _map[value] = copy;
                foreach (var item in list) copy.Add(CopyValue(item));
                return copy;
            }
            case IDictionary dict when IsGeneric(type, typeof(Dictionary<,>)):
            {
                var copy = (IDictionary)Activator.CreateInstance(type)!;
                _map[value] = copy;
                // Keys are copied too: a dictionary keyed by components of the tree ends up keyed
                // by their copies.
                foreach (DictionaryEntry e in dict) copy.Add(CopyValue(e.Key)!, CopyValue(e.Value));
                return copy;
            }
            case Delegate d: return RetargetDelegate(d);
        }
        if (IsGameData(type))
        {
            // No constructor runs, so none is required; the loop sets the fields of every base
            // class instead.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            _map[value] = copy;
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    f.SetValue(copy, CopyValue(f.GetValue(value)));
            return copy;
        }
        // Whatever matched no case, such as a HashSet or a class without [Serializable], is shared
        // with the original.
        return value;
    }

    /// <summary>
    /// Handles each handler separately and keeps their order: with one handler on a copied
    /// component and one outside the tree, the result calls the copy, then the same outside target.
    /// If no handler moves, the original delegate is returned.
    /// </summary>
    private Delegate RetargetDelegate(Delegate d)
    {
        var parts = d.GetInvocationList();
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Target is { } target && _map.TryGetValue(target, out var newTarget) && target is Component or GameObject)
            {
                parts[i] = Delegate.CreateDelegate(parts[i].GetType(), newTarget, parts[i].Method);
                changed = true;
            }
        }
        return changed ? Delegate.Combine(parts)! : d;
    }

    /// <summary>
    /// Matches the exact generic type; a class derived from List&lt;T&gt; does not pass.
    /// </summary>
    private static bool IsGeneric(Type t, Type definition) => t.IsGenericType && t.GetGenericTypeDefinition() == definition;

    /// <summary>Plain data classes the game marks [Serializable]; framework types are shared as they are.</summary>
    private static bool IsGameData(Type t) =>
        t.IsDefined(typeof(SerializableAttribute), inherit: false) && !typeof(Delegate).IsAssignableFrom(t) && !typeof(EngineObject).IsAssignableFrom(t)
        && t.Assembly != typeof(object).Assembly && !(t.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false);

    /// <summary>
    /// Prefers a constructor without arguments, of any visibility, because it also runs the base
    /// constructors, and the fields of Component and above are not copied. A type lacking one gets
    /// an instance with zeroed fields.
    /// </summary>
    private static Component NewComponent(Type type)
    {
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return (Component)(ctor is not null ? ctor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type));
    }

    /// <summary>The instance fields a copy takes: everything declared below Component.</summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        // GetFields does not return the private fields of base classes, so each level is asked for
        // its own.
        for (var x = t; x is not null && x != typeof(Component); x = x.BaseType)
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return list.ToArray();
    });
}
