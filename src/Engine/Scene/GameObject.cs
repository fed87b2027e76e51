namespace Engine;

/// <summary>A node of the scene: a name, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject", Transform? parent = null, World? world = null)
    {
        this.name = name;
        World = world ?? World.Current;
        transform = new Transform(this);
        World.AddRoot(this);
        if (parent is not null) transform.SetParent(parent, false);
    }

    /// <summary>Creates an object that starts inactive, so components can be set up before any hook runs.</summary>
    public static GameObject CreateInactive(string name, Transform? parent = null, World? world = null)
    {
        var go = new GameObject(name, null, world);
        go._activeSelf = false;
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    public string name { get; set; }
    public string tag { get; set; } = "";
    public int layer { get; set; }
    public Transform transform { get; }
    public World World { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Marked by Destroy; the object goes away at the end of the frame.</summary>
    public bool IsDestroying { get; internal set; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    /// <summary>"Root/child/grandchild": names from the root down, for logs and lookups.</summary>
    public string Path => transform.parent is null ? name : transform.parent.gameObject.Path + "/" + name;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var was = activeInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActiveInHierarchy)
    {
        var now = activeInHierarchy;
        if (now == wasActiveInHierarchy) return;
        if (now) World.Lifecycle.Activate(this);
        else World.Lifecycle.Deactivate(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException($"{type.FullName} is not a component");
        var c = (Component)(Activator.CreateInstance(type)
                            ?? throw new InvalidOperationException($"Cannot create {type.FullName}"));
        return AddComponent(c);
    }

    /// <summary>Adds an already constructed component (template loading sets its fields first).</summary>
    public Component AddComponent(Component c, bool runHooks = true)
    {
        if (c.gameObjectOrNull is not null) throw new InvalidOperationException("Component already attached");
        c.Attach(this);
        _components.Add(c);
        if (runHooks && activeInHierarchy) World.Lifecycle.AwakeAndEnable(c);
        return c;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this object or below (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeInHierarchy) return;
            into.AddRange(go.GetComponents<T>());
            foreach (var child in go.transform.Children) Collect(child.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds an active object by name anywhere in the current world, or by a "/Root/a/b" path.</summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    /// <summary>Marks an object for destruction at the end of the frame; safe to call twice.</summary>
    public static void Destroy(EngineObject? obj)
    {
        switch (obj)
        {
            case null: return;
            case GameObject go when !go.IsDestroyed: go.World.Lifecycle.MarkDestroy(go); break;
            case Component c when !c.IsDestroyed && c.gameObjectOrNull is { } owner: owner.World.Lifecycle.MarkDestroy(c); break;
        }
    }

    /// <summary>Instantiates a template by resource path ("Prefab/Levels/Level12").</summary>
    public static GameObject Instantiate(string resourcePath, Transform? parent = null) =>
        World.Current.Instantiate(resourcePath, parent);

    /// <summary>Clones a live object with its components and children.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        World.Current.Clone(original, parent);

    public override string ToString() => Path;
}
