public partial class LevelTuiJuShi
{
    /// <summary>
    /// The numbers matter: a stage's number less one indexes NextMoves, Tui1 giving 0.
    /// </summary>
    public enum Stage
    {
        Begin = 0,
        Tui1 = 1,
        Tui2 = 2,
        Tui3 = 3,
        Tui4 = 4,
        Tui5 = 5,
        Tui6 = 6,
        Tui7 = 7,
        Tui8 = 8,
        Tui9 = 9,
        Done = 10,
    }
}
