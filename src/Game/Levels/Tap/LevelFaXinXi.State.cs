public partial class LevelFaXinXi
{
    /// <summary>How many messages have gone out.</summary>
    public enum State
    {
        None,
        Xinxi1,
        Xinxi2,
        Xinxi3,
        Xinxi4,
        Xinxi5,
    }
}
