// Stand-in until the level select work lands.
using Engine;

/// <summary>Level select; only its root, which the screen switcher shows and hides.</summary>
public class LevelSelectMain : Component
{
    public GameObject mLevelSelectRoot = null!;

    public void OpenLevelSelectUI() => mLevelSelectRoot.SetActive(true);

    public void CloseLevelSeleceUI() => mLevelSelectRoot.SetActive(false);
}
