namespace Engine;

/// <summary>
/// The one draw order shared by the renderer and hit-testing: visible widgets sorted by the depth of
/// their nearest panel, then their own depth, then tree order (later on top).
/// </summary>
public static class WidgetOrder
{
    /// <summary>Fills <paramref name="into"/> back to front with the enabled widgets of active objects.</summary>
    public static void Collect(World world, List<Widget> into)
    {
        into.Clear();
        var keys = new List<(int panel, int depth, int order)>();
        var order = 0;
        foreach (var root in world.Roots) Walk(root, 0, into, keys, ref order);
        var idx = Enumerable.Range(0, into.Count).ToArray();
        Array.Sort(idx, (a, b) =>
        {
            var ka = keys[a]; var kb = keys[b];
            var c = ka.panel.CompareTo(kb.panel);
            if (c != 0) return c;
            c = ka.depth.CompareTo(kb.depth);
            return c != 0 ? c : ka.order.CompareTo(kb.order);
        });
        var sorted = idx.Select(i => into[i]).ToList();
        into.Clear();
        into.AddRange(sorted);
    }

    private static void Walk(GameObject go, int panelDepth, List<Widget> into, List<(int, int, int)> keys, ref int order)
    {
        if (go.IsDestroyed || !go.activeSelf) return;
        if (go.GetComponent<Panel>() is { enabled: true } p) panelDepth = p.depth;
        foreach (var c in go.Components)
        {
            if (c is Widget w && w.enabled && !w.IsDestroyed)
            {
                into.Add(w);
                keys.Add((panelDepth, w.depth, order++));
            }
        }
        foreach (var child in go.transform.Children) Walk(child.gameObject, panelDepth, into, keys, ref order);
    }
}
