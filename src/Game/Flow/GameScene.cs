// Stand-in until its own work lands.
using Engine;

/// <summary>The level screen's launch fields, which every launcher sets before it raises <c>showGameScene</c>.</summary>
public class GameScene : Component
{
    /// <summary>The current level belongs to the holiday chapter.</summary>
    public static bool b51Level;

    /// <summary>Names the level template and keys the levelInfo texts; -1 when the number has no index row.</summary>
    public static int mCurrentLevelIndex;

    /// <summary>The number the player sees; kept after the level screen is left.</summary>
    public static int mCurrentLevelNo;

    /// <summary>The level was entered from a resort floor.</summary>
    public static bool bFromLouCeng;
}
