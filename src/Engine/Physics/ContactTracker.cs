namespace Engine;

/// <summary>
/// The colliders of one world and which pairs touch. After the frame's updates it tests every pair and
/// tells the handlers of pairs that began to touch; a handler that throws ends only its own call.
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
        var all = _colliders.ToArray();
        for (var i = 0; i < all.Length; i++)
        for (var j = i + 1; j < all.Length; j++)
        {
            var pair = (all[i], all[j]);
            if (all[i].Overlaps(all[j]))
            {
                if (_touching.Add(pair)) began.Add(pair);
            }
            else _touching.Remove(pair);
        }
        foreach (var (a, b) in began)
        {
            Tell(a, b);
            Tell(b, a);
        }
    }

    // A handler earlier in the frame may have disabled or destroyed one of the two.
    private void Tell(Collider self, Collider other)
    {
        if (!_colliders.Contains(self) || !_colliders.Contains(other)) return;
        foreach (var c in self.gameObject.Components.ToArray())
        {
            if (c is not ITriggerHandler h || !c.isActiveAndEnabled) continue;
            try { h.OnTriggerEnter(other); }
            catch (Exception ex) { Log.Exception(ex, $"OnTriggerEnter of {c}"); }
        }
    }
}
