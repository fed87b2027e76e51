public partial class GameResourse
{
    /// <summary>The texts of one level template, keyed by its level index. A value type: callers get a copy.</summary>
    public struct LevelConfig
    {
        public int levelNo;
        public string levelname;
        public string levelname2;
        public string levelnotice;
        public string levelnotice2;
        public string levelending;
    }
}
