using System.Globalization;

/// <summary>
/// The player's rank and the profile's figures, all derived from the save and the tables when asked
/// (nothing of them is stored), and the ranks whose gifts the profile lists and the badge's dot counts.
/// </summary>
public static class PlayerRank
{
    /// <summary>Rank 1 needs no level and is never announced, so its gift is not in the list.</summary>
    public const int FirstGiftRank = 2;

    /// <summary>Every rank of the gift list is paid with the silver chest.</summary>
    public const int GiftChest = 1;

    public const string ProgressFormat = "{0:0.0}%";
    public const string IQPrefix = "IQ:";
    public const int IQBase = 100;

    /// <summary>Fixed assets: each item on an open shop floor counts this much.</summary>
    public const int AssetPerItem = 200;

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static GameResourse Tables => GameResourse.GetInstance();

    /// <summary>
    /// The last row, in table order, that the highest cleared level reaches; the walk stops at the first
    /// row that needs more. Null when even the first row needs more.
    /// </summary>
    public static GameResourse.LevelUpScript? Current()
    {
        var level = Save.Level;
        GameResourse.LevelUpScript? rank = null;
        foreach (var row in Tables.dicLevelUp.Values)
        {
            if (row.levelNumber > level) break;
            rank = row;
        }
        return rank;
    }

    /// <summary>
    /// The ranks whose gifts exist: from rank 2 in table order up to the last row, within the saved gift
    /// records, ending before the first rank that no main-sequence level reaches. The profile's list and
    /// the badge's dot both walk exactly these, so the dot never counts a gift the list does not show.
    /// </summary>
    public static IEnumerable<GameResourse.LevelUpScript> GiftRanks()
    {
        var levels = Tables.dicLevelIndexMode.Count;
        foreach (var row in Tables.dicLevelUp.Values)
        {
            if (row.level < FirstGiftRank) continue;
            if (row.level > PlayerFileData.LevelUpGiftCount || row.levelNumber > levels) yield break;
            yield return row;
        }
    }

    public static bool GiftClaimed(int rank) =>
        Save.dic_levelUpInfo.TryGetValue(rank, out var gift) && gift.bOwn;

    /// <summary>A listed gift that is reached and not claimed yet: the badge shows its dot.</summary>
    public static bool GiftWaiting() =>
        GiftRanks().Any(r => !GiftClaimed(r.level) && Save.Level >= r.levelNumber);

    public static string Progress()
    {
        var levels = Tables.dicLevelIndexMode.Count;
        var share = levels == 0 ? 0f : Save.Level / (float)levels * 100f;
        return string.Format(CultureInfo.InvariantCulture, ProgressFormat, share);
    }

    public static string IQ() => IQPrefix + (Save.Level + IQBase).ToString(CultureInfo.InvariantCulture);

    /// <summary>The popularity of every owned item of the item table.</summary>
    public static int Popularity()
    {
        var owned = Save.dic_itemsInfo;
        var sum = 0;
        foreach (var item in Tables.dicItemList.Values)
            if (owned.TryGetValue(item.mId, out var record) && record.bOwn) sum += item.mRenQi;
        return sum;
    }

    /// <summary>The items on the open shop floors, each worth <see cref="AssetPerItem"/>.</summary>
    public static int FixedAssets()
    {
        var floors = Save.dic_louCengInfo;
        var sum = 0;
        for (var n = 1; n <= DaLouShouYiManager.LastLouCeng; n++)
            if (floors.TryGetValue(n, out var floor) && floor.bOpen && Tables.dicLouCengList.TryGetValue(n, out var row))
                sum += row.mItemList.Count * AssetPerItem;
        return sum;
    }

    /// <summary>
    /// The level a gift's go-play button opens: the next one, but the one just cleared again when the
    /// next is a super level (every tenth), which is reached through its own panel.
    /// </summary>
    public static int GoPlayLevel()
    {
        var next = Save.Level + 1;
        return next % 10 == 0 ? Save.Level : next;
    }
}
