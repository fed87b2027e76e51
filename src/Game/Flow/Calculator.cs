// Stand-in until the number pad work lands.
using Engine;

/// <summary>The digit pad; shown empty here.</summary>
public class Calculator : Component
{
    public void SetDefaultNumber(double num)
    {
    }
}
