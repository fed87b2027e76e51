// Stand-in until the level select work lands.
using Engine;

/// <summary>The post-win super-level prompt; the pop-up host shows it, empty here.</summary>
public class SuperLevelUI : Component
{
}
