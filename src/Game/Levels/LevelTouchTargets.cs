using System.Numerics;
using Engine;

/// <summary>
/// The names a touch script may use on a level: a path under the level's root ("Bg/Yang"), or a plain
/// name found anywhere in the level ("Yang", the active one nearest the root). The point is where the
/// object stands now, so a script follows the template's layout instead of repeating it.
/// </summary>
public sealed class LevelTouchTargets : ITouchTargets
{
    private readonly Func<LevelBase?> _level;

    public LevelTouchTargets(Func<LevelBase?> level) => _level = level;

    public Vector2? DesignPointOf(string name)
    {
        var level = _level();
        if (level is null || level.IsDestroyed) return null;
        var t = name.Contains('/') ? level.transform.Find(name) : FindActive(level.transform, name);
        if (t is null || !t.gameObject.activeInHierarchy) return null;
        // The level screen's world units are design units.
        var p = t.position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Breadth first, so the name nearest the root wins.</summary>
    private static Transform? FindActive(Transform root, string name)
    {
        var queue = new Queue<Transform>(root.Children);
        while (queue.TryDequeue(out var t))
        {
            if (t.gameObject.IsDestroyed || !t.gameObject.activeSelf) continue;
            if (t.gameObject.name == name) return t;
            foreach (var c in t.Children) queue.Enqueue(c);
        }
        return null;
    }
}
