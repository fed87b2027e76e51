// Stand-in until the resort work lands.
using Engine;

/// <summary>The floor income panel; shown empty here.</summary>
public class GetLouCengShouYiUI : Component
{
    public void Show(int cnt, int nLouCeng) => gameObject.SetActive(true);
}
