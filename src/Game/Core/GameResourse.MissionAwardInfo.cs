public partial class GameResourse
{
    /// <summary>The chest due after the first clear of a level.</summary>
    public class MissionAwardInfo
    {
        /// <summary>Level number.</summary>
        public int mMissionId;
        /// <summary>Item id of the chest; 0 for none.</summary>
        public int mAward;
    }
}
