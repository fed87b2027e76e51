using System.Numerics;

namespace Engine.Tests;

public enum Mood { Calm, Cross, Sleepy }

[Flags]
public enum Sides { None = 0, Left = 1, Right = 2, Top = 4 }

/// <summary>A plain nested object as level scripts carry them (a step of a path, a curve key).</summary>
public sealed class Waypoint
{
    public string label = "";
    public Vector2 at;
    public List<float> pauses = new();
    public GameObject? marker;
}

public struct Range
{
    public float min;
    public float max;
}

/// <summary>A component with one member of every kind a template can set.</summary>
public sealed class Bound : Component
{
    public int mCount;
    public long mTicks;
    public float mSpeed;
    public double mRatio;
    public bool bOn;
    public string mText = "";
    public Mood mMood;
    public Sides mSides;
    public Vector2 mOffset;
    public Vector3 mTarget;
    public Color mTint = Color.White;
    public int? mMaybe;
    public List<int> mCounts = new();
    public string[] mWords = Array.Empty<string>();
    public Waypoint? mFirst;
    public List<Waypoint> mPath = new();
    public Range mRange;
    public GameObject? mHand;
    public Transform? mHandTransform;
    public Sprite? mHandSprite;
    public Widget? mAnyWidget;
    public Component? mSomething;
    public List<GameObject> mItems = new();
    public Bound? mPeer;
    public GameObject? mSelf;
    private int nSecret = 0;
    public int Secret => nSecret;
    public int Doubled { get; set; }
    public readonly List<int> mFixed = new();
}
