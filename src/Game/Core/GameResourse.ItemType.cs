public partial class GameResourse
{
    /// <summary>
    /// The numbers match the item table's "type" column, which ReadItemInfo casts.
    /// </summary>
    public enum ItemType
    {
        DengPao = 1,
        RandomItem = 2,
        FixedItem = 3,
        BaoXiang = 4,
    }
}
