namespace Engine.Tests;

/// <summary>A [Serializable] piece of game data: clones get their own copy.</summary>
[Serializable]
public sealed class CloneKey
{
    public float time;
    public float value;
    public GameObject? owner;
}

/// <summary>A plain class without [Serializable]: shared between original and clone.</summary>
public sealed class SharedService
{
    public int calls;
}

/// <summary>Holds one field of every kind a clone treats differently.</summary>
public sealed class Cloned : Component
{
    public GameObject? mInside;
    public Transform? mInsideTransform;
    public HookProbe? mInsideProbe;
    public GameObject? mOutside;
    public List<GameObject> mList = new();
    public int[] mArray = Array.Empty<int>();
    public Dictionary<string, GameObject> mByName = new();
    public CloneKey? mKey;
    public SharedService? mService;
    public Action? onClick;
    public Action? onOutside;
    public readonly List<GameObject> mOwned = new();
    private int nClicks;
    public int Clicks => nClicks;
    public void Click() => nClicks++;
    public void SetPrivate(int value) => nClicks = value;
}
