public partial class LevelXiaoChou
{
    /// <summary>
    /// OnShuffleStep advances it to WaitOpen, where LiftCup starts to answer.
    /// </summary>
    public enum GameState
    {
        Start = 0,
        Zhuan = 1,
        LastZhuan = 2,
        WaitOpen = 3,
        Open = 4,
    }
}
