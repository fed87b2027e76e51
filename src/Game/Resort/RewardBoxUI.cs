// Stand-in until the resort work lands.
using Engine;

/// <summary>The reward chest panel; shown empty here, nothing is drawn or saved.</summary>
public class RewardBoxUI : Component
{
    public void ShowXiangZiItem(int id) => gameObject.SetActive(true);
}
