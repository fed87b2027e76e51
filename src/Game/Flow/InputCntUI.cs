// Stand-in until the number pad work lands.
using Engine;

/// <summary>The plus-minus number pad; shown empty here.</summary>
public class InputCntUI : Component
{
    public int nNum;

    public void SetLabel()
    {
    }
}
