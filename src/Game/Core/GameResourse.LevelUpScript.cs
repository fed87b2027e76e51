public partial class GameResourse
{
    /// <summary>One player rank.</summary>
    public class LevelUpScript
    {
        public int level;
        /// <summary>Highest cleared level number that reaches the rank.</summary>
        public int levelNumber;
        public string titlename = "";
        public string banshenIcon = "";
        public string touxiangIcon = "";
        public string quanshenIcon = "";
        /// <summary>Item id of the rank's chest.</summary>
        public int reward;
    }
}
