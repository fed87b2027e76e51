namespace Engine;

/// <summary>
/// {"ref": "Body/Hand"} or {"ref": "Body/Hand", "component": "Sprite"}: an object of the same
/// template by its path from the template root ("" is the root), or its transform, or one of its
/// components, whichever the field's type asks for. "nth": 2 takes the second matching component, for
/// an object that carries two of a kind (two tweens of one look each).
/// </summary>
internal sealed class RefValue : ValueReader
{
    private readonly string _path;
    private readonly string? _component;
    private readonly Type _target;
    private readonly TemplateSite _site;
    private readonly int _nth;

    public RefValue(string path, string? component, Type target, TemplateSite site, int nth = 1)
    {
        _nth = nth;
        _path = path.Trim('/');
        _component = component;
        _target = target;
        _site = site;
    }

    public override object? Read(GameObject scope)
    {
        var go = Find(scope);
        if (_component is null)
        {
            if (_target.IsAssignableFrom(typeof(GameObject))) return go;
            if (_target == typeof(Transform)) return go.transform;
        }
        var seen = 0;
        foreach (var c in go.Components)
            if (_target.IsInstanceOfType(c) && (_component is null || IsNamed(c.GetType(), _component)) && ++seen == _nth)
                return c;

        if (seen > 0)
            throw _site.Error($"reference \"{_path}\": \"nth\": {_nth} asks for more than the {seen} matching component{(seen == 1 ? "" : "s")} that object has");
        var has = go.Components.Count == 0 ? "none" : string.Join(", ", go.Components.Select(static c => c.GetType().Name));
        var wanted = _component is null ? _target.Name : _component == _target.Name ? _component : $"{_component} that is a {_target.Name}";
        throw _site.Error($"reference \"{_path}\": that object has no component {wanted} (its components: {has})");
    }

    private GameObject Find(GameObject scope)
    {
        if (_path.Length == 0 || _path == ".") return scope;
        var t = scope.transform;
        foreach (var part in _path.Split('/'))
        {
            var next = t.Find(part);
            if (next is null)
            {
                var children = t.childCount == 0 ? "it has no children" : "its children are " + string.Join(", ", t.Children.Select(static c => c.gameObject.name));
                var at = ReferenceEquals(t, scope.transform) ? "the template root" : $"\"{RelativePath(scope.transform, t)}\"";
                throw _site.Error($"reference \"{_path}\": no object \"{part}\" under {at} ({children})");
            }
            t = next;
        }
        return t.gameObject;
    }

    private static string RelativePath(Transform root, Transform t)
    {
        var parts = new List<string>();
        for (var x = t; x is not null && !ReferenceEquals(x, root); x = x.parent) parts.Add(x.gameObject.name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    internal static bool IsNamed(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
            if (t.Name == name || t.FullName == name) return true;
        return false;
    }
}
