// Stand-in until the holiday chapter work lands.
using Engine;

/// <summary>The theme jump pop-up of the level screen; shown empty here.</summary>
public class JumpToZhuTiUI : Component
{
}
