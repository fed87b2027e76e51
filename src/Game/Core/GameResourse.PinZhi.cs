public partial class GameResourse
{
    /// <summary>
    /// Quality of a collectible, or the tier of a chest; the two readings share numbers and the item's
    /// <see cref="ItemType"/> says which one applies.
    /// </summary>
    public enum PinZhi
    {
        PuTong = 1,
        XiYou = 2,
        YinBaoXiang = 1,
        JinBaoXiang = 2,
        ShuiJingBaoXiang = 3,
    }
}
