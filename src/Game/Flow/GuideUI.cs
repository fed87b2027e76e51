// Stand-in until the tutorial work lands.
using Engine;

/// <summary>The tutorial overlay; shown empty here.</summary>
public class GuideUI : Component
{
    public void ShowGuide(int guide) => gameObject.SetActive(true);
}
