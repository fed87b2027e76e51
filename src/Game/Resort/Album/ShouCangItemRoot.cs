using Engine;

/// <summary>One album row: three slots, left to right.</summary>
public class ShouCangItemRoot : Component
{
    public const int Slots = 3;

    public ShouCangItem[] mShouCangItems = [];

    public void SetItem1(GameResourse.ItemInfo? info) => SetItem(0, info);
    public void SetItem2(GameResourse.ItemInfo? info) => SetItem(1, info);
    public void SetItem3(GameResourse.ItemInfo? info) => SetItem(2, info);

    public void SetItem(int slot, GameResourse.ItemInfo? info) => mShouCangItems[slot].SetData(info);
}
