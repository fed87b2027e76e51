/// <summary>Where an item hangs in the building: the last floor of the collect table, in table order, whose items hold it.</summary>
public static class ItemLouCeng
{
    public const int Ground = 0;
    public const int Roof = 37;

    /// <summary>The floor id, or -1 when no floor holds the item.</summary>
    public static int Of(int itemId)
    {
        var found = -1;
        foreach (var floor in GameResourse.GetInstance().dicLouCengList.Values)
            if (floor.mItemList.Contains(itemId)) found = floor.mId;
        return found;
    }

    public static bool IsShopFloor(int louceng) =>
        louceng is >= DaLouShouYiManager.FirstLouCeng and <= DaLouShouYiManager.LastLouCeng;
}
