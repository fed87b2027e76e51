public partial class GameResourse
{
    /// <summary>One floor of the resort (0 the ground, 1 to 36 the shops, 37 the roof).</summary>
    public class LouCengInfo
    {
        public int mId;
        public string mLouCengName = "";
        /// <summary>Level index of the level bound to the floor.</summary>
        public int nLouCengLevelIndex;
        public List<int> mItemList = new();
    }
}
