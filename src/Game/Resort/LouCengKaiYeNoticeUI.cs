// Stand-in until the resort work lands.
using Engine;

/// <summary>The floor-opening notice; the pop-up host shows it, empty here.</summary>
public class LouCengKaiYeNoticeUI : Component
{
    public void SetData(LoucengKaiScript script)
    {
    }
}
