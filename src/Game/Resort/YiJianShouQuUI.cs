// Stand-in until the resort work lands.
using Engine;

/// <summary>The one-tap collect panel; shown empty here.</summary>
public class YiJianShouQuUI : Component
{
}
