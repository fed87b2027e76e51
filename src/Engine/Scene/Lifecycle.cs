/*
 * Moves components through awake, live, started and destroyed states, calling the matching hook at
 * each step. Activation and enabling act at once, while Start, Update and queued destruction wait
 * in lists for RunPendingStarts, RunUpdates and RunEndOfFrame. Starts have to run before updates,
 * because RunUpdates skips a component that has not started. Awoken, Live and Started are set
 * before their hooks run, so a hook that calls back in here does not trigger itself again.
 */
namespace Engine;

/// <summary>Runs the component hooks of one world in their order; a throwing hook ends only itself.</summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Component> _updateList = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private Component[] _snapshot = Array.Empty<Component>();

    public Lifecycle(World world) => _world = world;

    /// <summary>
    /// Includes components disabled since the last RunEndOfFrame, as only that sweep shortens the
    /// list.
    /// </summary>
    public int LiveCount => _updateList.Count;

    public void Activate(GameObject go)
    {
        // Parent first, then children; a hook may deactivate something, so re-check as we go.
        if (!go.activeInHierarchy) return;
        // Iterates over a copy, because a hook may add or remove components.
        foreach (var c in go.Components.ToArray())
        {
            if (!go.activeInHierarchy) return;
            AwakeAndEnable(c);
        }
        foreach (var child in go.transform.Children.ToArray())
            if (child.gameObject.activeSelf && !child.gameObject.IsDestroyed) Activate(child.gameObject);
    }

    public void Deactivate(GameObject go)
    {
        foreach (var c in go.Components.ToArray()) Disable(c);
        _world.Sequences.StopAllOn(go);
        // A child whose own flag is off was not active through this parent, so its branch is
        // skipped.
        foreach (var child in go.transform.Children.ToArray())
            if (child.gameObject.activeSelf) Deactivate(child.gameObject);
    }

    public void AwakeAndEnable(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Invoke(c, "Awake", static x => x.Awake());
        }
        // Awake may have disabled, enabled or deactivated the component, so its state is read
        // afresh here.
        if (c.enabled && !c.Live && !c.IsDestroyed && c.gameObject.activeInHierarchy) Enable(c);
    }

    public void Enable(Component c)
    {
        if (c.Live) return;
        c.Live = true;
        // A component disabled and enabled again within one frame is still listed; the flag
        // prevents a second entry and a double Update.
        if (!c.InUpdateList) { c.InUpdateList = true; _updateList.Add(c); }
        // Enable, disable, enable before the first Start queues the component twice; the Started
        // check in RunPendingStarts skips the second entry.
        if (!c.Started) _pendingStart.Add(c);
        Invoke(c, "OnEnable", static x => x.OnEnable());
    }

    public void Disable(Component c)
    {
        if (!c.Live) return;
        c.Live = false;
        Invoke(c, "OnDisable", static x => x.OnDisable());
        c.RunDrops(destroyed: false);
    }

    public void RunPendingStarts()
    {
        // Start may create objects whose Start must also run before their first Update.
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            // Orders 5, 0, 5 run as second, first, third.
            if (batch.Length > 1)
            {
                // A stable sort: equal orders keep the order in which they were enabled.
                var keyed = batch.Select((c, i) => (c, i)).OrderBy(x => StartOrderAttribute.Of(x.c)).ThenBy(x => x.i);
                batch = keyed.Select(x => x.c).ToArray();
            }
            foreach (var c in batch)
            {
                // One disabled before its turn is dropped here, and Enable queues it again later.
                if (c.Started || !c.Live || c.IsDestroyed) continue;
                c.Started = true;
                Invoke(c, "Start", static x => x.Start());
            }
        }
    }

    public void RunUpdates()
    {
        var n = _updateList.Count;
        // The buffer is reused between frames and at least doubles when it grows: 5 components
        // with 4 slots give 8.
        if (_snapshot.Length < n) _snapshot = new Component[Math.Max(n, _snapshot.Length * 2)];
        _updateList.CopyTo(_snapshot);
        for (var i = 0; i < n; i++)
        {
            var c = _snapshot[i];
            // Clears the slot so the buffer does not keep a destroyed component in memory.
            _snapshot[i] = null!;
            if (c.Live && c.Started && !c.IsDestroyed) Invoke(c, "Update", static x => x.Update());
        }
    }

    public void MarkDestroy(GameObject go)
    {
        if (go.IsDestroying) return;
        go.IsDestroying = true;
        _destroyQueue.Add(go);
    }

    public void MarkDestroy(Component c)
    {
        if (_destroyQueue.Contains(c)) return;
        _destroyQueue.Add(c);
    }

    public void RunEndOfFrame()
    {
        // An OnDestroy hook may queue more objects, which are destroyed in this same call.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in batch)
            {
                if (o is GameObject go) DestroyNow(go);
                else if (o is Component c) DestroyNow(c);
            }
        }
        _updateList.RemoveAll(static c =>
        {
            if (c.Live && !c.IsDestroyed) return false;
            c.InUpdateList = false;
            return true;
        });
    }

    /// <summary>Destroys at once (world teardown and end of frame).</summary>
    public void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        if (go.activeInHierarchy) Deactivate(go);
        CallOnDestroy(go);
        go.transform.DetachForDestroy();
        // Marked last, so the hooks above still see these objects as not equal to null.
        MarkDestroyed(go);
    }

    private void DestroyNow(Component c)
    {
        if (c.IsDestroyed || c.gameObjectOrNull is null) return;
        Disable(c);
        _world.Sequences.StopAll(c);
        if (c.Awoken) Invoke(c, "OnDestroy", static x => x.OnDestroy());
        c.RunDrops(destroyed: true);
        c.gameObject.RemoveComponent(c);
        c.IsDestroyed = true;
    }

    private void CallOnDestroy(GameObject go)
    {
        // Children go first, so a parent's OnDestroy runs after those of its descendants.
        foreach (var child in go.transform.Children.ToArray()) CallOnDestroy(child.gameObject);
        foreach (var c in go.Components.ToArray())
        {
            if (!c.Awoken || c.IsDestroyed) continue;
            Invoke(c, "OnDestroy", static x => x.OnDestroy());
            c.RunDrops(destroyed: true);
        }
        _world.Sequences.StopAllOn(go);
    }

    private static void MarkDestroyed(GameObject go)
    {
        foreach (var child in go.transform.Children) MarkDestroyed(child.gameObject);
        foreach (var c in go.Components) c.IsDestroyed = true;
        go.IsDestroying = true;
        go.IsDestroyed = true;
    }

    private static void Invoke(Component c, string hook, Action<Component> call)
    {
        try { call(c); }
        catch (Exception ex) { Log.Exception(ex, $"{hook} of {c}"); }
    }
}
