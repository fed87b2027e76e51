// Stand-in until its own work lands.
using Engine;

/// <summary>The level screen's launch fields, as the resort's floor visits and the chest read them.</summary>
public class GameScene : Component
{
    public static int mCurrentLevelNo;
    public static int mCurrentLevelIndex;
    public static bool b51Level;
    public static bool bFromLouCeng;
}
