// Stand-in until its own work lands.
using Engine;

/// <summary>The open button of one locked resort floor.</summary>
public class LoucengKaiScript : Component
{
    /// <summary>The floor number.</summary>
    public int nLouCeng;

    /// <summary>Binds the button to floor <paramref name="louceng"/> and shows or hides it.</summary>
    public void SetData(int louceng) => nLouCeng = louceng;
}
