using System.Numerics;

namespace Engine;

/// <summary>
/// Lays out the active children of its object in one column, top down, a fixed distance apart, in
/// the order they were added; inactive children and those being destroyed take no place. Runs when asked, so rows added or
/// shown in one go are placed once.
/// </summary>
public sealed class UITable : Component
{
    /// <summary>Distance from one row's centre to the next one's, in UI units.</summary>
    public float cellHeight { get; set; } = 100f;

    /// <summary>Local x of every row.</summary>
    public float x { get; set; }

    public void Reposition()
    {
        var y = 0f;
        foreach (var child in transform.Children)
        {
            // A row destroyed in this frame is still a child until the frame ends; it takes no place.
            if (!child.gameObject.activeSelf || child.gameObject.IsDestroying || child.gameObject.IsDestroyed) continue;
            child.localPosition = new Vector3(x, y, child.localPosition.Z);
            y -= cellHeight;
        }
    }
}
