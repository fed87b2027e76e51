namespace Engine;

/// <summary>
/// Builds the objects of one instantiation. Everything is made under a root that stays inactive, so no
/// hook runs while the tree is incomplete; fields are bound once every object and component exists
/// (references can point anywhere in the template); the caller then activates the root.
/// </summary>
internal sealed class TemplateBuilder
{
    private readonly World _world;
    private readonly List<(Component Target, ComponentEntry Entry, GameObject Scope)> _binds = new();
    private GameObject? _top;

    public TemplateBuilder(World world) => _world = world;

    /// <summary>What the root's own active flag should be once it is built.</summary>
    public bool TopActive { get; private set; } = true;

    /// <summary>Builds the tree of <paramref name="file"/> under <paramref name="parent"/>; the root is returned inactive.</summary>
    public GameObject Build(TemplateFile file, Transform? parent)
    {
        try
        {
            var root = BuildNode(file.Root, parent, scope: null);
            foreach (var (target, entry, scope) in _binds)
                foreach (var field in entry.Fields) field.Apply(target, scope);
            return root;
        }
        catch
        {
            // A half-built tree never came alive: remove it without hooks.
            if (_top is not null) _world.Lifecycle.DestroyNow(_top);
            throw;
        }
    }

    /// <param name="scope">The root of the template instance this node was written in (null: this node is that root).</param>
    private GameObject BuildNode(TemplateNode node, Transform? parent, GameObject? scope)
    {
        if (node.Instance is { } nested)
        {
            // The other template builds in its own scope; what this file says on top of it binds in ours.
            var root = BuildNode(nested.Root, parent, scope: null);
            var outer = scope ?? root;
            Apply(node, root, outer, merge: true);
            foreach (var (path, change) in node.Overrides)
            {
                var target = root.transform.Find(path)
                             ?? throw new TemplateException(node.File.FileName, node.Path, null,
                                 $"override \"{path}\": {nested.FileName} has no such object");
                Apply(change, target.gameObject, outer, merge: true);
            }
            return root;
        }

        var go = GameObject.CreateInactive(node.Name ?? "GameObject", parent, _world);
        _top ??= go;
        if (node.Active is null) SetActive(go, true);
        Apply(node, go, scope ?? go, merge: false);
        return go;
    }

    /// <summary>
    /// Gives an object what a node says. With <paramref name="merge"/> (an instance or an override) a
    /// component type the object already has gets the new field values instead of a second component.
    /// </summary>
    private void Apply(TemplateNode node, GameObject go, GameObject scope, bool merge)
    {
        if (node.Name is not null) go.name = node.Name;
        if (node.Tag is not null) go.tag = node.Tag;
        if (node.Layer is { } layer) go.layer = layer;
        if (node.Position is { } p) go.transform.localPosition = p;
        if (node.Rotation is { } r) go.transform.localEulerZ = r;
        if (node.Scale is { } s) go.transform.localScale = s;
        if (node.Active is { } active) SetActive(go, active);

        foreach (var entry in node.Components)
        {
            var c = (merge ? go.GetComponent(entry.Type) : null) ?? go.AddComponent(NewComponent(entry), runHooks: false);
            if (entry.Enabled is { } enabled) c.SetEnabledSilently(enabled);
            _binds.Add((c, entry, scope));
        }
        foreach (var child in node.Children) BuildNode(child, go.transform, scope);
    }

    private static Component NewComponent(ComponentEntry entry)
    {
        try { return (Component)Activator.CreateInstance(entry.Type, nonPublic: true)!; }
        catch (Exception ex) when (ex is MissingMethodException or System.Reflection.TargetInvocationException)
        {
            var why = ex is MissingMethodException ? "it has no constructor without arguments" : ex.InnerException?.Message ?? ex.Message;
            throw entry.Site.Error($"cannot create {entry.Type.Name}: {why}", ex);
        }
    }

    /// <summary>Only the root waits; below the inactive root a flag change runs no hook.</summary>
    private void SetActive(GameObject go, bool value)
    {
        if (ReferenceEquals(go, _top)) TopActive = value;
        else go.SetActive(value);
    }
}
