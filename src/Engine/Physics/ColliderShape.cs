namespace Engine;

/// <summary>The outline a collider takes in the level plane.</summary>
public enum ColliderShape
{
    /// <summary>A rectangle of <see cref="Collider.size"/> centred on <see cref="Collider.center"/>, turning and scaling with its object.</summary>
    Box,
    /// <summary>A disc of <see cref="Collider.radius"/> around <see cref="Collider.center"/>, scaled by the larger of its object's scales.</summary>
    Circle,
}
