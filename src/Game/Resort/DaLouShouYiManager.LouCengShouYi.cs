public partial class DaLouShouYiManager
{
    /// <summary>The income of one open floor, kept in memory by the manager.</summary>
    public class LouCengShouYi
    {
        /// <summary>Coins earned per 300-second period.</summary>
        public float mMiniuteShouYi;

        /// <summary>Coins waiting on the floor, with their fraction.</summary>
        public float mCurrentShouYi;

        /// <summary>Wall-clock ticks of the floor's last collect, or of its opening.</summary>
        public long mLastRewardTime;

        /// <summary>The most coins the floor holds before it is collected.</summary>
        public int mTotalCouldCnt;
    }
}
