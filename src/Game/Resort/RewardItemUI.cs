// Stand-in until the resort work lands.
using Engine;

/// <summary>The reward display for one item; shown empty here.</summary>
public class RewardItemUI : Component
{
    public void ShowReward(int id, int cnt) => gameObject.SetActive(true);
}
