// Stand-in until the floating diamond work lands.
using Engine;

/// <summary>A floating diamond of the level screen; it stays where its template puts it and pays nothing.</summary>
public class ZuanShiItem : Component
{
    public void SetData()
    {
    }
}
