// Stand-in until the resort work lands.
using Engine;

/// <summary>The player level-up panel; shown empty here.</summary>
public class PlayerLevelUpUI : Component
{
    public void ShowPlayerLevelUpInfo(GameResourse.LevelUpScript info) => gameObject.SetActive(true);
}
