// Stand-in until the hints and skipping work lands.
using Engine;

/// <summary>The no-hint-left panel; the level screen shows it, empty here.</summary>
public class NoticeDontHaveDengUI : Component
{
}
