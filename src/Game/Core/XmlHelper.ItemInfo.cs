public partial class XmlHelper
{
    /// <summary>Whether one item of the item table is owned.</summary>
    public class ItemInfo
    {
        public ItemInfo(int id, bool own)
        {
            nId = id;
            bOwn = own;
        }

        public int nId;
        public bool bOwn;
    }
}
