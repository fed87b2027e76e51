// Stand-in until the home screen work lands.
using Engine;

/// <summary>The home screen; only its root, which the screen switcher shows and hides.</summary>
public class StartScene : Component
{
    public static StartScene? mInstance;

    /// <summary>True: the home screen plays its opening show when it is next shown.</summary>
    public static bool bShouldShowStartScene;

    public GameObject mStartSceneRoot = null!;

    protected override void Awake() => mInstance = this;

    public void OpenStartScnene() => mStartSceneRoot.SetActive(true);

    public void CloseStartScene() => mStartSceneRoot.SetActive(false);
}
