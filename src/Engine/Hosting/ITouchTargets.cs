using System.Numerics;

namespace Engine;

/// <summary>
/// Where a named object of the scene stands, for touch scripts that name objects instead of points.
/// A scene that offers names sets itself as <see cref="World.TouchTargets"/>.
/// </summary>
public interface ITouchTargets
{
    /// <summary>The design point of the object called <paramref name="name"/>, or null when there is none.</summary>
    Vector2? DesignPointOf(string name);
}
