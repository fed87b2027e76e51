// Stand-in until its own work lands.
using Engine;

/// <summary>The level screen, reduced to its launch fields, its top bar and the first steps of its next path.</summary>
public class GameScene : Component
{
    public static bool b51Level;
    public static int mCurrentLevelIndex;
    public static int mCurrentLevelNo;
    public static bool bFromLouCeng;
    public static GameScene? mInstance;

    /// <summary>The top bar; the floating diamond flies to it.</summary>
    public GameObject mTopUIRoot = null!;

    protected override void Awake() => mInstance = this;

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    /// <summary>The level screen's next path starts by letting the game run again and dropping every touch registration.</summary>
    public void OnNextClick()
    {
        Time.timeScale = 1;
        EventManager.InvokeClearMultiTouch();
    }
}
