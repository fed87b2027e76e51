public partial class XmlHelper
{
    /// <summary>Whether one rank gift has been taken.</summary>
    public class LevelUpInfo
    {
        public LevelUpInfo(int id, bool own)
        {
            nId = id;
            bOwn = own;
        }

        public int nId;
        public bool bOwn;
    }
}
