public partial class GameResourse
{
    /// <summary>One step of the daily online-time gift chain.</summary>
    public class OnLineRewardInfo
    {
        public int nOnLineRewardId;
        /// <summary>Minutes of play the step waits.</summary>
        public int mWaitTimeLong;
        /// <summary>Kind of gift; kept for the table's sake, nothing reads it.</summary>
        public int nDaoJuLeiXing;
        /// <summary>0 for one hint, 1 to 3 for the chest with that item id.</summary>
        public int nBoxType;
    }
}
