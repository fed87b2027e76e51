public partial class GameResourse
{
    /// <summary>Maps a level number the player sees to the index of the template that plays it.</summary>
    public class LevelIndexConfig
    {
        public int levelNo;
        public int levelIndex;
    }
}
