// Stand-in until the hints and skipping work lands.
using Engine;

/// <summary>The skip panel; shown empty here.</summary>
public class SkipLevelUI : Component
{
}
