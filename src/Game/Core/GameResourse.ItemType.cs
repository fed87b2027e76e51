public partial class GameResourse
{
    public enum ItemType
    {
        /// <summary>The hint bulb.</summary>
        DengPao = 1,
        /// <summary>A collectible that chests draw at random.</summary>
        RandomItem = 2,
        /// <summary>A collectible only given on purpose (rank rewards).</summary>
        FixedItem = 3,
        /// <summary>A chest.</summary>
        BaoXiang = 4,
    }
}
