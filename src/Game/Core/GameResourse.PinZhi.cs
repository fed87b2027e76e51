public partial class GameResourse
{
    /// <summary>Item quality; chests reuse the numbers for their tier, read by the item's type.</summary>
    public enum PinZhi
    {
        PuTong = 1,
        XiYou = 2,
        YinBaoXiang = 1,
        JinBaoXiang = 2,
        ShuiJingBaoXiang = 3,
    }
}
