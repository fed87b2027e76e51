// Stand-in until its own work lands.
using Engine;

/// <summary>The resort income singleton, published when its object comes alive.</summary>
public class DaLouShouYiManager : Component
{
    /// <summary>The income record of one open floor.</summary>
    public class LouCengShouYi
    {
        /// <summary>The coins waiting on the floor.</summary>
        public float mCurrentShouYi;
    }

    public static DaLouShouYiManager? mInstance;

    /// <summary>One entry per open floor, by floor number.</summary>
    public Dictionary<int, LouCengShouYi> mLouCengShouYiDic = new();

    protected override void Awake() => mInstance = this;
}
