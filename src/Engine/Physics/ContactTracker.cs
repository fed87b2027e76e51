namespace Engine;

/// <summary>
/// The colliders of one world and which pairs touch. After the frame's updates it tests every pair and
/// tells the handlers of pairs that began to touch, then those of every pair still touching, then those
/// of pairs that parted; a handler that throws ends only its own call.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<Collider> _colliders = new();
    private readonly HashSet<(Collider, Collider)> _touching = new();

    public int Count => _colliders.Count;

    public void Add(Collider c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    public void Remove(Collider c)
    {
        _colliders.Remove(c);
        _touching.RemoveWhere(p => p.Item1 == c || p.Item2 == c);
    }

    public void Step()
    {
        if (_colliders.Count < 2) return;
        var began = new List<(Collider, Collider)>();
        var parted = new List<(Collider, Collider)>();
        var all = _colliders.ToArray();
        for (var i = 0; i < all.Length; i++)
        for (var j = i + 1; j < all.Length; j++)
        {
            var pair = (all[i], all[j]);
            if (all[i].Overlaps(all[j]))
            {
                if (_touching.Add(pair)) began.Add(pair);
            }
            else if (_touching.Remove(pair)) parted.Add(pair);
        }
        foreach (var (a, b) in began)
        {
            Tell<ITriggerHandler>(a, b, static (h, o) => h.OnTriggerEnter(o), "OnTriggerEnter");
            Tell<ITriggerHandler>(b, a, static (h, o) => h.OnTriggerEnter(o), "OnTriggerEnter");
        }
        foreach (var (a, b) in _touching.ToArray())
        {
            // A begin or an earlier stay may have parted them (one switched off or destroyed).
            if (!_touching.Contains((a, b))) continue;
            Tell<ITriggerStayHandler>(a, b, static (h, o) => h.OnTriggerStay(o), "OnTriggerStay");
            Tell<ITriggerStayHandler>(b, a, static (h, o) => h.OnTriggerStay(o), "OnTriggerStay");
        }
        foreach (var (a, b) in parted)
        {
            Tell<ITriggerExitHandler>(a, b, static (h, o) => h.OnTriggerExit(o), "OnTriggerExit");
            Tell<ITriggerExitHandler>(b, a, static (h, o) => h.OnTriggerExit(o), "OnTriggerExit");
        }
    }

    // A handler earlier in the frame may have disabled or destroyed one of the two.
    private void Tell<THandler>(Collider self, Collider other, Action<THandler, Collider> call, string what) where THandler : class
    {
        if (!_colliders.Contains(self) || !_colliders.Contains(other)) return;
        foreach (var c in self.gameObject.Components.ToArray())
        {
            if (c is not THandler h || !c.isActiveAndEnabled) continue;
            try { call(h, other); }
            catch (Exception ex) { Log.Exception(ex, $"{what} of {c}"); }
        }
    }
}
