using Engine;

/// <summary>An empty receiver kept on its scene object for an ad service the game no longer uses.</summary>
public sealed class AdsPlaceholder : Component
{
}
