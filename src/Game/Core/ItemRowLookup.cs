/// <summary>
/// Where the save helper finds the item table's row for an item id when it announces a new item.
/// The table holder links itself here at start-up; tests give rows of their own.
/// </summary>
internal static class ItemRowLookup
{
    public static Func<int, GameResourse.ItemInfo> Find = id =>
        throw new InvalidOperationException($"no item table is linked, so item {id} has no row");
}
