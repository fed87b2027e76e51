using System.Numerics;

namespace Engine;

/// <summary>
/// Makes the widget on its object take touches. The box is the widget's rectangle (so it follows the
/// pivot) unless <see cref="size"/> gives another size; <see cref="offset"/> moves its centre. Both are
/// in the object's local units, so position, rotation and scale (also negative) of the object and its
/// parents apply, as they do to the drawing. A hit box on an object without a widget takes no touches.
/// </summary>
public sealed class HitBox : Component
{
    private Vector2 _size;

    /// <summary>Box size in local units; 0 on an axis uses the widget's size on that axis.</summary>
    public Vector2 size
    {
        get => _size;
        set => _size = new Vector2(Math.Max(0, value.X), Math.Max(0, value.Y));
    }

    public Vector2 offset { get; set; }

    /// <summary>The box in local units: bottom-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) LocalBox
    {
        get
        {
            var w = gameObject.GetComponent<Widget>();
            Vector2 center, full;
            if (w is null)
            {
                center = Vector2.Zero;
                full = _size;
            }
            else
            {
                var (min, wsize) = w.LocalRect;
                center = min + wsize * 0.5f;
                full = new Vector2(_size.X > 0 ? _size.X : wsize.X, _size.Y > 0 ? _size.Y : wsize.Y);
            }
            center += offset;
            return (center - full * 0.5f, full);
        }
    }

    /// <summary>True when a world point lies in the box (borders inside). A box squashed to no area holds nothing.</summary>
    public bool ContainsWorld(Vector2 worldPoint)
    {
        var (min, s) = LocalBox;
        if (s.X <= 0 || s.Y <= 0) return false;
        if (!Matrix3x2.Invert(transform.LocalToWorld, out var toLocal)) return false;
        var p = Vector2.Transform(worldPoint, toLocal);
        const float edge = 1e-3f;
        return p.X >= min.X - edge && p.X <= min.X + s.X + edge && p.Y >= min.Y - edge && p.Y <= min.Y + s.Y + edge;
    }

    public bool ContainsScreen(Vector2 screenPoint)
    {
        var w = UIProjection.ScreenToWorld(gameObject.World, new Vector3(screenPoint, 0));
        return ContainsWorld(new Vector2(w.X, w.Y));
    }

    protected internal override void Start()
    {
        if (gameObject.GetComponent<Widget>() is null)
            Log.Warn($"{this}: a hit box needs a widget on its object to take touches");
    }
}
