using Engine;

/// <summary>An empty receiver kept on its scene object.</summary>
public sealed class FBAds : Component
{
}
