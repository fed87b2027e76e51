// Stand-in until its own work lands.
using Engine;

/// <summary>The lucky wheel panel, reduced to the flag its opener sets.</summary>
public class ZhuanPanUI : Component
{
    /// <summary>True when opened on request, false when opened after a spin granted by the pacing decision.</summary>
    public bool bStartScene;
}
