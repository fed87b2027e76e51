// Stand-in until the resort work lands.
using Engine;

/// <summary>The floor-opening notice; the pop-up host shows it, empty here.</summary>
public class LouCengKaiYeNoticeUI : Component
{
    public void SetData(LoucengKaiScript script)
    {
    }

    /// <summary>The panel's close button and mask.</summary>
    public void OnCloseClick() => gameObject.SetActive(false);
}
