using Engine;

/// <summary>One album row: three slots, left to right.</summary>
public class ShouCangItemRoot : Component
{
    public const int Slots = 3;

    public ShouCangItem[] mShouCangItems = [];

    /// <summary>Fills slot <paramref name="slot"/> (0 to 2); none hides it.</summary>
    public void SetItem(int slot, GameResourse.ItemInfo? info) => mShouCangItems[slot].SetData(info);
}
