using System.Numerics;

namespace Engine;

/// <summary>
/// Moves its object through world space at <see cref="velocity"/> (world units per second, scaled
/// time), pulled by <see cref="gravity"/> while <see cref="useGravity"/> is on. Nothing stops it: a
/// script that lands it somewhere sets the velocity to zero and switches gravity off.
/// </summary>
public sealed class RigidBody : Component
{
    public bool useGravity { get; set; }

    /// <summary>World units per second squared; the default falls a body across the screen in about a second.</summary>
    public Vector3 gravity { get; set; } = new(0, -2000, 0);

    /// <summary>World units per second.</summary>
    public Vector3 velocity { get; set; }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (dt <= 0) return;
        if (useGravity) velocity += gravity * dt;
        if (velocity != Vector3.Zero) transform.position += velocity * dt;
    }
}
