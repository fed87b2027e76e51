using Engine;

// Open button of a locked resort floor; the resort work fills it in (its click, SetData, the labels).
public class LoucengKaiScript : Component
{
    /// <summary>The floor number, key of the collect table.</summary>
    public int nLouCeng;

    public GameResourse.LouCengInfo? mLouCengInfo;
}
