// Stand-in until its own work lands.
using Engine;

/// <summary>The online and offline gift singleton, published on its first frame.</summary>
public class OnLineRewardScript : Component
{
    public static OnLineRewardScript? mInstance;

    /// <summary>The pending offline gift: 0 or less for none, else the item-table key of the chest.</summary>
    public int nOutLineGift;

    protected override void Start() => mInstance = this;
}
