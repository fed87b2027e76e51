using Engine;

public partial class GameResourse
{
    /// <summary>Collectibles a chest hands out first, while the player lacks them, in table order.</summary>
    private static readonly HashSet<int> PriorityItemIds = new() { 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 506, 510, 550, 552, 554 };

    /// <summary>The hint bulb: the filler of every chest draw, one hint each.</summary>
    public const int HintBulbItemId = 4;

    /// <summary>The texts of the level template with index <paramref name="number"/> (a copy); an absent index is an error.</summary>
    public LevelConfig GetLevelInfoByNo(int number) => dicLevelMode[number];

    public int GetIndexByLevelNum(int num) => dicLevelIndexMode.TryGetValue(num, out var row) ? row.levelIndex : -1;

    public int GetIndexBy51LevelNum(int num) => dicLevel51IndexMove.TryGetValue(num, out var row) ? row.levelIndex : -1;

    /// <summary>The main-sequence number of the first levelIndex row that names <paramref name="index"/>, or -1.</summary>
    public int GetNumByLevelIndex(int index) => FirstNumberOf(dicLevelIndexMode, index);

    public int GetNumBy51LevelIndex(int index) => FirstNumberOf(dicLevel51IndexMove, index);

    private static int FirstNumberOf(OrderedDictionary<int, LevelIndexConfig> map, int index)
    {
        foreach (var row in map.Values)
            if (row.levelIndex == index) return row.levelNo;
        return -1;
    }

    /// <summary>The first rank, in table order, that needs more than <paramref name="level"/>; null when none does.</summary>
    public LevelUpScript? GetNextLevelUpInfoByNo(int level) =>
        dicLevelUp.Values.FirstOrDefault(r => r.levelNumber > level);

    /// <summary>The player's rank: the last row, in table order, reached by the saved highest level; null when none is.</summary>
    public LevelUpScript? GetPlayerInfoByLevel()
    {
        var level = GameServices.GetSave().Level;
        LevelUpScript? rank = null;
        foreach (var row in dicLevelUp.Values)
            if (row.levelNumber <= level) rank = row;
        return rank;
    }

    public ItemInfo? GetItemByIconId(int iconid) => dicItemList.Values.FirstOrDefault(i => i.nIcon == iconid);

    /// <summary>The id of the first floor whose item list holds the item, or -1.</summary>
    public int CheckLouCengByItemInfo(ItemInfo info)
    {
        foreach (var floor in dicLouCengList.Values)
            if (floor.mItemList.Contains(info.mId)) return floor.mId;
        return -1;
    }

    public LouCengInfo? GetLouCengInfoByLevelIndex(int nLevelIndex) =>
        dicLouCengList.Values.FirstOrDefault(f => f.nLouCengLevelIndex == nLevelIndex);

    /// <summary>
    /// True when the player owns every item of the floor (true for an empty list). Every id is looked up,
    /// so an id without a save record is an error even after an unowned one.
    /// </summary>
    public bool CheckLouCengDone(int louceng)
    {
        var save = GameServices.GetSave();
        var done = true;
        foreach (var id in dicLouCengList[louceng].mItemList)
            if (!save.IsItemOwned(id)) done = false;
        return done;
    }

    /// <summary>
    /// Whether the level bound to the floor is won, in the main sequence first (so an index both tables
    /// use counts as the main-sequence level), else in the holiday chapter.
    /// </summary>
    public bool CheckLouCengLevelDone(int nLouCeng)
    {
        var index = dicLouCengList[nLouCeng].nLouCengLevelIndex;
        var save = GameServices.GetSave();
        var number = GetNumByLevelIndex(index);
        if (number != -1)
        {
            var (clear, loucengclear) = save.GetLevelState(number);
            return loucengclear || clear;
        }
        number = GetNumBy51LevelIndex(index);
        if (number != -1)
        {
            var (clear, loucengclear) = save.GetLevel51State(number);
            return loucengclear || clear;
        }
        Log.Error("没有此关，异常");
        return false;
    }

    /// <summary>
    /// Draws the items of a chest: unowned priority collectibles first, in table order; then one rare by
    /// the chest's chance; then commons; then the remaining rares; then hint bulbs to fill the count.
    /// No collectible appears twice in one draw; only the hint bulb repeats, one hint per bulb.
    /// </summary>
    public List<ItemInfo> GetRandomItems(ItemInfo boxInfo)
    {
        var count = boxInfo.nRandomDaoJuCnt;
        var result = new List<ItemInfo>();
        if (count < 1) return result;
        var save = GameServices.GetSave();

        foreach (var item in dicItemList.Values)
        {
            if (!PriorityItemIds.Contains(item.mId) || save.IsItemOwned(item.mId)) continue;
            result.Add(item);
            if (result.Count == count) return result;
        }

        // The pools leave out what the priority step already gave, so nothing is handed out twice.
        var commons = new List<ItemInfo>();
        var rares = new List<ItemInfo>();
        foreach (var item in dicItemList.Values)
        {
            if (item.mType != ItemType.RandomItem || save.IsItemOwned(item.mId) || result.Contains(item)) continue;
            if (item.mPinZhi == PinZhi.PuTong) commons.Add(item);
            else if (item.mPinZhi == PinZhi.XiYou) rares.Add(item);
        }

        var r = Rand.Range(0f, 100f);
        if (r <= boxInfo.mJiLv && rares.Count > 0)
        {
            TakeOne(rares, result);
            if (result.Count == count) return result;
        }
        while (result.Count < count && commons.Count > 0) TakeOne(commons, result);
        while (result.Count < count && rares.Count > 0) TakeOne(rares, result);
        while (result.Count < count) result.Add(dicItemList[HintBulbItemId]);
        return result;
    }

    private static void TakeOne(List<ItemInfo> pool, List<ItemInfo> result)
    {
        var i = Rand.Range(0, pool.Count);
        result.Add(pool[i]);
        pool.RemoveAt(i);
    }

    /// <summary>Seconds into the current step of the online-gift chain after <paramref name="nTodayOnLinePlayTimeLong"/> seconds of play.</summary>
    public float GetTimeSecondPassed(float nTodayOnLinePlayTimeLong)
    {
        var t = nTodayOnLinePlayTimeLong;
        foreach (var row in dicOnLineRewardList.Values)
        {
            if (!(t > row.mWaitTimeLong * 60)) break;
            t -= row.mWaitTimeLong * 60;
        }
        return t;
    }
}
