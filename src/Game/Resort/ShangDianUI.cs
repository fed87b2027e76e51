// Stand-in until the resort work lands.
using Engine;

/// <summary>The shop panel; shown empty here.</summary>
public class ShangDianUI : Component
{
}
