// Stand-in until its own work lands.
using Engine;

/// <summary>The open button of one locked resort floor; the resort work fills it in (its click, the labels).</summary>
public class LoucengKaiScript : Component
{
    /// <summary>The floor number, key of the collect table.</summary>
    public int nLouCeng;

    public GameResourse.LouCengInfo? mLouCengInfo;

    /// <summary>Binds the button to floor <paramref name="louceng"/> and shows or hides it.</summary>
    public void SetData(int louceng) => nLouCeng = louceng;
}
