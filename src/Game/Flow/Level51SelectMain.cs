// Stand-in until the holiday chapter work lands.
using Engine;

/// <summary>The holiday-chapter select; only its root, which the screen switcher shows and hides.</summary>
public class Level51SelectMain : Component
{
    public GameObject mLevelSelect51Root = null!;

    public void OpenLevelSelect51() => mLevelSelect51Root.SetActive(true);

    public void CloseLevelSelect51() => mLevelSelect51Root.SetActive(false);
}
