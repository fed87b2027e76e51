/// <summary>
/// Every value the player file holds, as read into memory. A read fills a fresh instance and only a
/// complete read replaces what the save helper shows, so a damaged file never leaves half a state.
/// </summary>
internal sealed class PlayerFileData
{
    public const int LevelCount = 200;
    public const int Level51Count = 12;
    public const int ItemCount = 1000;
    public const int LevelUpGiftCount = 20;
    /// <summary>The collectible of rank 1, owned from the first start.</summary>
    public const int RankOneEmblem = 51;
    /// <summary>Floors are numbered 0 to 99.</summary>
    public const int LouCengCount = 100;

    public int pID = 10001;
    public string pName = "player";
    /// <summary>The stored version; 1 until a file with "ver" has been read.</summary>
    public float verNo = 1f;

    public int Guide1, Guide2;
    public bool Lock51 = true;
    public long GiftTick = -1;
    public bool SevenDayGift;
    /// <summary>The texts of "Day1" to "Day7", kept as stored.</summary>
    public readonly string[] day7Gift = ["false", "false", "false", "false", "false", "false", "false"];
    public int ZhuanPanCnt, JinBiCnt, ZuanShi2Cnt, ZuanshiGetLevel, ZuanShiGet51Level;
    public int TaskGot;
    public bool TaskPingJia;
    public int Prompt = 1;
    public int LastLevel;
    public int Level;
    public int Level51;
    public bool Gift51;

    public readonly Dictionary<string, XmlHelper.LevelInfo> levels = new(LevelCount);
    public readonly Dictionary<string, XmlHelper.LevelInfo> level51s = new(Level51Count);
    public readonly Dictionary<int, XmlHelper.ItemInfo> items = new(ItemCount);
    public readonly Dictionary<int, XmlHelper.LevelUpInfo> levelUps = new(LevelUpGiftCount);
    public readonly Dictionary<int, XmlHelper.LouCengInfo> louCengs = new(LouCengCount);

    /// <summary>
    /// The reset state: progress back to its defaults and the maps empty, while the identity, the stored
    /// version, the last entered level and the holiday gift keep the values they had.
    /// </summary>
    public PlayerFileData ResetCopy() => new()
    {
        pID = pID,
        pName = pName,
        verNo = verNo,
        LastLevel = LastLevel,
        Gift51 = Gift51,
    };

    /// <summary>
    /// The progress of a new player: the reset state holding rank 1's emblem, since rank 1 needs no level
    /// and is never announced, so nothing else ever gives it.
    /// </summary>
    public PlayerFileData NewPlayerCopy()
    {
        var fresh = ResetCopy();
        fresh.items.Add(RankOneEmblem, new XmlHelper.ItemInfo(RankOneEmblem, true));
        return fresh;
    }

    /// <summary>Takes over every value of <paramref name="other"/>, keeping this instance's maps.</summary>
    public void CopyFrom(PlayerFileData other)
    {
        pID = other.pID;
        pName = other.pName;
        verNo = other.verNo;
        Guide1 = other.Guide1;
        Guide2 = other.Guide2;
        Lock51 = other.Lock51;
        GiftTick = other.GiftTick;
        SevenDayGift = other.SevenDayGift;
        other.day7Gift.CopyTo(day7Gift, 0);
        ZhuanPanCnt = other.ZhuanPanCnt;
        JinBiCnt = other.JinBiCnt;
        ZuanShi2Cnt = other.ZuanShi2Cnt;
        ZuanshiGetLevel = other.ZuanshiGetLevel;
        ZuanShiGet51Level = other.ZuanShiGet51Level;
        TaskGot = other.TaskGot;
        TaskPingJia = other.TaskPingJia;
        Prompt = other.Prompt;
        LastLevel = other.LastLevel;
        Level = other.Level;
        Level51 = other.Level51;
        Gift51 = other.Gift51;
        Refill(levels, other.levels);
        Refill(level51s, other.level51s);
        Refill(items, other.items);
        Refill(levelUps, other.levelUps);
        Refill(louCengs, other.louCengs);
    }

    private static void Refill<TKey, TValue>(Dictionary<TKey, TValue> into, Dictionary<TKey, TValue> from) where TKey : notnull
    {
        into.Clear();
        foreach (var kv in from) into.Add(kv.Key, kv.Value);
    }
}
