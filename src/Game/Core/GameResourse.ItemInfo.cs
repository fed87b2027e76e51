public partial class GameResourse
{
    /// <summary>One row of the item table: a collectible, the hint bulb or a chest.</summary>
    public class ItemInfo
    {
        public int mId;
        public string mName = "";
        public ItemType mType;
        /// <summary>Quality, or the chest tier when <see cref="mType"/> is a chest.</summary>
        public PinZhi mPinZhi;
        public int mRenQi;
        /// <summary>Item a chest gives besides its drawn items, 0 for none.</summary>
        public int nGuDingItemId;
        public int nRandomDaoJuCnt;
        /// <summary>Chance in percent that a chest draw takes a rare item first.</summary>
        public int mJiLv;
        public string mIntro = "";
        public int nIcon;
        public string mQiPao1 = "";
        public string mQiPao2 = "";
        public string mQiPao3 = "";
    }
}
