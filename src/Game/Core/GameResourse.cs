/// <summary>
/// Holder of the nine game tables. Every map iterates in the row order of its table; the scanning
/// queries rely on that order.
/// </summary>
public partial class GameResourse : LazySingleton<GameResourse>
{
    public const string TablesBundleName = "tables";

    public readonly OrderedDictionary<int, LevelConfig> dicLevelMode = new();
    public readonly OrderedDictionary<int, LevelIndexConfig> dicLevel51IndexMove = new();
    public readonly OrderedDictionary<int, LevelIndexConfig> dicLevelIndexMode = new();
    public readonly OrderedDictionary<int, LanguageConfig> dicLanguageMode = new();
    public readonly OrderedDictionary<int, LevelUpScript> dicLevelUp = new();

    public bool bLevelInfoLoadDone;
    public bool bLanguageLoadDone;
    public bool bLevelIndexLoadDone;
    public bool bLevel51IndexLoadDone;
    public bool bLevelUpDone;
    public bool bGameItemsLoadDone;
    public bool bCollectLouCengDone;
    public bool bOnlineRewardDone;
    public bool bMissionAwardDone;

    public readonly OrderedDictionary<int, ItemInfo> dicItemList = new();
    public readonly OrderedDictionary<int, LouCengInfo> dicLouCengList = new();
    public readonly OrderedDictionary<int, MissionAwardInfo> dicMissionAwardList = new();
    public readonly OrderedDictionary<int, OnLineRewardInfo> dicOnLineRewardList = new();

    /// <summary>True once all nine tables are loaded.</summary>
    public bool AllTablesLoaded =>
        bLevelInfoLoadDone && bLanguageLoadDone && bLevelIndexLoadDone && bLevel51IndexLoadDone && bLevelUpDone &&
        bGameItemsLoadDone && bCollectLouCengDone && bOnlineRewardDone && bMissionAwardDone;

    /// <summary>Clears every loaded flag so that the next call of a loader loads its table again.</summary>
    public void ResetGameResource()
    {
        bLevelInfoLoadDone = bLanguageLoadDone = bLevelIndexLoadDone = bLevel51IndexLoadDone = bLevelUpDone = false;
        bGameItemsLoadDone = bCollectLouCengDone = bOnlineRewardDone = bMissionAwardDone = false;
    }
}
