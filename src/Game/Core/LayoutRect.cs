using System.Numerics;

/// <summary>
/// An anchored layout rectangle: anchors as fractions of the parent (0,0 bottom-left to 1,1
/// top-right) and a position relative to them. Only <see cref="MathVexa.SetAnchor"/> uses it.
/// </summary>
public class LayoutRect
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
}
