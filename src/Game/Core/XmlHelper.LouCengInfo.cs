public partial class XmlHelper
{
    /// <summary>The saved state of one resort floor.</summary>
    public class LouCengInfo
    {
        public int nLouCengId;
        public bool bOpen;
        /// <summary>Local wall-clock ticks of the last income step.</summary>
        public long lastRewardTime;
        /// <summary>Coins kept on the floor.</summary>
        public float storedReward;
    }
}
