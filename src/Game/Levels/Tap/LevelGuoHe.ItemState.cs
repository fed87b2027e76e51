public partial class LevelGuoHe
{
    /// <summary>Where one item is.</summary>
    public enum ItemState
    {
        LeftLand = 0,
        RightLand = 1,
        Chuan = 2,
    }
}
