using System.Numerics;

namespace Engine;

public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>
/// Anything drawn in the UI tree: a rectangle of <see cref="width"/> x <see cref="height"/> UI units
/// around the object's position, placed by its pivot, drawn in order of <see cref="depth"/>.
/// </summary>
public abstract class Widget : Component
{
    private int _width = 100;
    private int _height = 100;

    public int width { get => _width; set => _width = Math.Max(0, value); }
    public int height { get => _height; set => _height = Math.Max(0, value); }
    public Pivot pivot { get; set; } = Pivot.Center;
    public int depth { get; set; }
    public Color color { get; set; } = Color.White;

    public float alpha
    {
        get => color.A;
        set => color = color with { A = Math.Clamp(value, 0f, 1f) };
    }

    /// <summary>The pivot as a fraction of the rectangle, (0,0) bottom-left to (1,1) top-right.</summary>
    public Vector2 pivotOffset => pivot switch
    {
        Pivot.TopLeft => new(0, 1), Pivot.Top => new(0.5f, 1), Pivot.TopRight => new(1, 1),
        Pivot.Left => new(0, 0.5f), Pivot.Center => new(0.5f, 0.5f), Pivot.Right => new(1, 0.5f),
        Pivot.BottomLeft => new(0, 0), Pivot.Bottom => new(0.5f, 0), _ => new(1, 0),
    };

    /// <summary>The rectangle in local units: bottom-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) LocalRect
    {
        get
        {
            var size = new Vector2(_width, _height);
            return (-pivotOffset * size, size);
        }
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] worldCorners
    {
        get
        {
            var (min, size) = LocalRect;
            var m = transform.LocalToWorld;
            return new[]
            {
                Vector2.Transform(min, m),
                Vector2.Transform(min + new Vector2(0, size.Y), m),
                Vector2.Transform(min + size, m),
                Vector2.Transform(min + new Vector2(size.X, 0), m),
            };
        }
    }

    /// <summary>Alpha after every enclosing panel's alpha.</summary>
    public float finalAlpha
    {
        get
        {
            var a = color.A;
            for (var t = transform; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Panel>() is { } p) a *= p.alpha;
            return a;
        }
    }

    /// <summary>Natural size of the content (art or text); sprites and labels override it.</summary>
    public virtual void MakePixelPerfect() { }
}
