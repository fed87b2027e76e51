// Stand-in until the resort work lands.
using Engine;

/// <summary>The item information panel; shown empty here.</summary>
public class ItemInfoUI : Component
{
    public void OnShowItemUI(GameResourse.ItemInfo info) => gameObject.SetActive(true);
}
