/// <summary>
/// Where the save helper finds the item table's row for an item id when it announces a new item.
/// Tests give rows of their own.
/// </summary>
internal static class ItemRowLookup
{
    public static Func<int, GameResourse.ItemInfo> Find = DefaultFind;

    internal static GameResourse.ItemInfo DefaultFind(int id) =>
        GameResourse.GetInstance().dicItemList.TryGetValue(id, out var row)
            ? row
            : throw new KeyNotFoundException($"the item table has no item {id}");
}
