// Stand-in until the level screen lands.
using Engine;

/// <summary>The launch fields of the level screen, which level scripts read; the screen itself comes later.</summary>
public class GameScene : Component
{
    /// <summary>The current level belongs to the holiday chapter.</summary>
    public static bool b51Level;

    /// <summary>Names the template; a script that serves several templates switches on it.</summary>
    public static int mCurrentLevelIndex;

    /// <summary>The number the player sees.</summary>
    public static int mCurrentLevelNo;

    /// <summary>The level was entered from a resort floor.</summary>
    public static bool bFromLouCeng;
}
