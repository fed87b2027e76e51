using System.Numerics;

namespace Engine;

/// <summary>
/// A trigger shape in the level plane (z is ignored). While enabled on an active object it takes part
/// in the contact check after every frame's updates: when it begins to overlap another collider, the
/// <see cref="ITriggerHandler"/> components of both objects are told. The pair counts as touching until
/// the shapes part, one of them is disabled or destroyed; touching again tells them again.
/// </summary>
public sealed class Collider : Component
{
    public ColliderShape shape { get; set; } = ColliderShape.Box;

    /// <summary>Offset of the shape's centre in the object's local units.</summary>
    public Vector2 center { get; set; }

    /// <summary>Width and height of a box, local units.</summary>
    public Vector2 size { get; set; } = new(100, 100);

    /// <summary>Radius of a circle, local units.</summary>
    public float radius { get; set; } = 50;

    protected internal override void OnEnable() => gameObject.World.Contacts.Add(this);

    protected internal override void OnDisable() => gameObject.World.Contacts.Remove(this);

    /// <summary>The box's corners in world space, counter-clockwise from the bottom left.</summary>
    public Vector2[] WorldCorners()
    {
        var m = transform.LocalToWorld;
        var h = size / 2;
        return
        [
            Vector2.Transform(center + new Vector2(-h.X, -h.Y), m),
            Vector2.Transform(center + new Vector2(h.X, -h.Y), m),
            Vector2.Transform(center + new Vector2(h.X, h.Y), m),
            Vector2.Transform(center + new Vector2(-h.X, h.Y), m),
        ];
    }

    /// <summary>The circle's centre and radius in world space.</summary>
    public (Vector2 Centre, float Radius) WorldCircle()
    {
        var s = transform.lossyScale;
        return (Vector2.Transform(center, transform.LocalToWorld), radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }

    /// <summary>Whether the two shapes overlap now (touching edges count).</summary>
    public bool Overlaps(Collider other) => ShapeOverlap.Test(this, other);
}
