using Engine;

/// <summary>Marks an item that may speak by itself, and tells whether it is on the screen now.</summary>
public class ItemAutoTalk : Component
{
    public bool CheckVisiable()
    {
        var p = UIProjection.WorldToScreen(transform.position);
        return p.X >= 0 && p.X <= Screen.width && p.Y >= 0 && p.Y <= Screen.height;
    }
}
