// Stand-in until the resort work lands.
using Engine;

/// <summary>The lucky wheel panel; shown empty here.</summary>
public class ZhuanPanUI : Component
{
    /// <summary>True when the wheel was opened on request, false after a spin granted by the pacing decision.</summary>
    public bool bStartScene;
}
