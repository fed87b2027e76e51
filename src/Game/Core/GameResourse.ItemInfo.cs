public partial class GameResourse
{
    /// <summary>One row of the item table: a collectible, the hint bulb or a chest.</summary>
    public class ItemInfo
    {
        public int mId;
        public string mName = "";
        public ItemType mType;
        public PinZhi mPinZhi;
        /// <summary>Popularity the item adds once owned.</summary>
        public int mRenQi;
        /// <summary>Item a chest always gives besides its drawn items; 0 for none.</summary>
        public int nGuDingItemId;
        /// <summary>How many items a chest draws.</summary>
        public int nRandomDaoJuCnt;
        /// <summary>Chance in percent that a chest draw takes a rare item first.</summary>
        public int mJiLv;
        public string mIntro = "";
        /// <summary>Picture number: "Texture/" followed by it.</summary>
        public int nIcon;
        public string mQiPao1 = "";
        public string mQiPao2 = "";
        public string mQiPao3 = "";
    }
}
