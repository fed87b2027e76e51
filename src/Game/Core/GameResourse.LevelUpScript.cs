public partial class GameResourse
{
    /// <summary>One player rank (row of the levelUp table).</summary>
    public class LevelUpScript
    {
        public int level;
        /// <summary>Highest cleared level number that reaches the rank.</summary>
        public int levelNumber;
        public string titlename = "";
        public string banshenIcon = "";
        public string touxiangIcon = "";
        public string quanshenIcon = "";
        /// <summary>Item id of the rank's gift.</summary>
        public int reward;
    }
}
