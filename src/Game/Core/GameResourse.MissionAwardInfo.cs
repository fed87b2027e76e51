public partial class GameResourse
{
    /// <summary>The chest due after a level (row of the missionAward table).</summary>
    public class MissionAwardInfo
    {
        /// <summary>Level number (the key).</summary>
        public int mMissionId;
        /// <summary>Item id of the chest, 0 for none.</summary>
        public int mAward;
    }
}
