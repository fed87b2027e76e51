// Stand-in until the resort work lands.
using Engine;

/// <summary>The get-this-item-by-video panel; shown empty here.</summary>
public class ItemAdsGetUI : Component
{
    public void OnShowAdsGetItemUI(GameResourse.ItemInfo info) => gameObject.SetActive(true);
}
