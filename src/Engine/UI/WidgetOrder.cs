namespace Engine;

/// <summary>
/// The one draw order shared by the renderer and hit-testing: visible widgets sorted by the depth of
/// their nearest panel, then their own depth, then tree order (later on top).
/// </summary>
public static class WidgetOrder
{
    private readonly record struct Entry(Widget Widget, int Panel, int Depth, int Order);

    // The renderer calls this every frame: keep the working list between calls.
    [ThreadStatic] private static List<Entry>? _entries;

    private static readonly Comparison<Entry> Compare = static (a, b) =>
    {
        var c = a.Panel.CompareTo(b.Panel);
        if (c != 0) return c;
        c = a.Depth.CompareTo(b.Depth);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    };

    /// <summary>Fills <paramref name="into"/> back to front with the enabled widgets of active objects.</summary>
    public static void Collect(World world, List<Widget> into)
    {
        var entries = _entries ??= new List<Entry>(256);
        entries.Clear();
        into.Clear();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) Walk(roots[i], 0, entries);
        entries.Sort(Compare);
        for (var i = 0; i < entries.Count; i++) into.Add(entries[i].Widget);
        entries.Clear();
    }

    private static void Walk(GameObject go, int panelDepth, List<Entry> into)
    {
        if (go.IsDestroyed || !go.activeSelf) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Panel { enabled: true } p) { panelDepth = p.depth; break; }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Widget { enabled: true, IsDestroyed: false } w)
                into.Add(new Entry(w, panelDepth, w.depth, into.Count));
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].gameObject, panelDepth, into);
    }
}
