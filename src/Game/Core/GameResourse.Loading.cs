/*
 * Fills the table maps from JSON text, either plain files or assets of one bundle depending on
 * GamePaths.isEditor. Each public loader hands LoadTable a table name, its loaded flag, its map,
 * and a Read function that turns one row into a record. LoadTable fetches the text through
 * ReadTableText, parses it, and adds the records in row order. The flag, raised only after the
 * last row, is what AllTablesLoaded checks and what makes a repeated call do nothing. The queries
 * expect these loaders to have run first.
 */
using System.Text;
using System.Text.Json;

public partial class GameResourse
{
    /// <summary>The nine tables in the start-up's fixed order.</summary>
    public void LoadAllTables()
    {
        // This call covers four tables and the other five cover one each. A fault ends the
        // sequence, but finished tables keep their flags, so calling again resumes at the table
        // that failed.
        LoadLevelModeOutConfigFile();
        LoadLanguageFile();
        LoadItemConfigFile();
        LoadLouCengFile();
        LoadMissionAwardFile();
        LoadOnLineRewardFile();
    }

    /// <summary>levelInfo, levelIndex, level51Index and levelUp, in that order.</summary>
    public void LoadLevelModeOutConfigFile()
    {
        LoadTable("levelInfo", ref bLevelInfoLoadDone, dicLevelMode, "No", ReadLevelConfig, r => r.levelNo);
        LoadTable("levelIndex", ref bLevelIndexLoadDone, dicLevelIndexMode, "Level", ReadLevelIndexConfig, r => r.levelNo);
        // Shares the row shape of levelIndex but needs its own map, because the same level number
        // may occur in both tables.
        LoadTable("level51Index", ref bLevel51IndexLoadDone, dicLevel51IndexMove, "Level", ReadLevelIndexConfig, r => r.levelNo);
        LoadTable("levelUp", ref bLevelUpDone, dicLevelUp, "level", ReadLevelUpScript, r => r.level);
    }

    public void LoadLanguageFile() =>
        LoadTable("languageInfo", ref bLanguageLoadDone, dicLanguageMode, "No", ReadLanguageConfig, r => r.languageNo);

    public void LoadItemConfigFile() =>
        LoadTable("item", ref bGameItemsLoadDone, dicItemList, "id", ReadItemInfo, r => r.mId);

    public void LoadLouCengFile() =>
        LoadTable("collect", ref bCollectLouCengDone, dicLouCengList, "id", ReadLouCengInfo, r => r.mId);

    public void LoadMissionAwardFile() =>
        LoadTable("missionAward", ref bMissionAwardDone, dicMissionAwardList, "missionId", ReadMissionAwardInfo, r => r.mMissionId);

    public void LoadOnLineRewardFile() =>
        LoadTable("onlinereward", ref bOnlineRewardDone, dicOnLineRewardList, "id", ReadOnLineRewardInfo, r => r.nOnLineRewardId);

    /// <summary>
    /// Loads one table unless its flag says it is loaded. Any fault throws <see cref="GameTableException"/>;
    /// rows before the bad one stay in the map and the flag stays false, so a later call loads it afresh.
    /// </summary>
    private static void LoadTable<T>(string table, ref bool loaded, OrderedDictionary<int, T> map, string keyName,
        Func<TableRowReader, T> read, Func<T, int> keyOf)
    {
        // ResetGameResource lowers only the flags, so old rows can still be in the map here. They
        // must go before loading, or their keys would collide with the same rows read again.
        if (loaded) return;
        if (map.Count > 0) map.Clear();

        var text = ReadTableText(table);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException ex)
        {
            throw new GameTableException(table, $"not valid JSON (line {ex.LineNumber + 1}, byte {ex.BytePositionInLine + 1}): {ex.Message}", ex);
        }
        // The elements can be read only until the document is disposed, so every row becomes a
        // record inside this block.
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
                throw new GameTableException(table, $"the text is a JSON {doc.RootElement.ValueKind}, not an array of rows");
            // Remembers which row first used each key, so that the duplicate message can name both
            // rows.
            var rowOfKey = new Dictionary<int, int>();
            var row = 0;
            foreach (var element in doc.RootElement.EnumerateArray())
            {
                // Rows count from 1 in error messages.
                row++;
                var reader = new TableRowReader(table, row, element);
                var record = read(reader);
                var key = keyOf(record);
                // If rows 3 and 7 both have key 12, loading stops at row 7 and the message points
                // back to row 3. Without this check map.Add would throw an ArgumentException that
                // names neither table nor row.
                if (rowOfKey.TryGetValue(key, out var firstRow))
                    throw reader.Fail(keyName, $"duplicate key {key}, already used by row {firstRow}");
                rowOfKey.Add(key, row);
                map.Add(key, record);
            }
        }
        loaded = true;
    }

    /// <summary>The table's text: the plain file in editor mode, else the asset of that name in the bundle "tables".</summary>
    private static string ReadTableText(string table)
    {
        if (GamePaths.isEditor)
        {
            var path = GamePaths.editorTablesFolder + "/" + table + ".json";
            if (!File.Exists(path)) throw new GameTableException(table, $"the file '{path}' does not exist");
            return File.ReadAllText(path, new UTF8Encoding(false));
        }

        List<BundleAsset> assets;
        try
        {
            assets = AssetBundleMgr.GetInstance().LoadFromFile(TablesBundleName, typeof(BundleAsset));
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Only these three kinds of failure are reported as a table fault; other exceptions
            // pass through unchanged.
            throw new GameTableException(table, $"the bundle '{TablesBundleName}' cannot be loaded: {ex.Message}", ex);
        }
        // The name must match exactly, including case; the first match wins.
        var asset = assets.FirstOrDefault(a => a.name == table)
            ?? throw new GameTableException(table, $"the bundle '{TablesBundleName}' has no asset of that name");
        return asset is TextAsset textAsset
            ? textAsset.text
            : throw new GameTableException(table, $"the asset in bundle '{TablesBundleName}' is not a text asset");
    }

    private static LevelConfig ReadLevelConfig(TableRowReader r) => new()
    {
        levelNo = r.Int("No"),
        levelname = r.Text("Name"),
        levelname2 = r.Text("Name2"),
        levelnotice = r.Text("Notice"),
        levelnotice2 = r.Text("Notice2"),
        levelending = r.Text("Ending"),
    };

    private static LevelIndexConfig ReadLevelIndexConfig(TableRowReader r) => new()
    {
        levelNo = r.Int("Level"),
        levelIndex = r.Int("LevelIndex"),
    };

    /// <summary>
    /// Row order matters here: GetPlayerInfoByLevel keeps the last row whose "missionInd" is
    /// reached, GetNextLevelUpInfoByNo takes the first one above the level.
    /// </summary>
    private static LevelUpScript ReadLevelUpScript(TableRowReader r) => new()
    {
        level = r.Int("level"),
        levelNumber = r.Int("missionInd"),
        titlename = r.Text("title"),
        banshenIcon = r.Text("halfIcon"),
        touxiangIcon = r.Text("headIcon"),
        quanshenIcon = r.Text("bodyIcon"),
        reward = r.Int("award"),
    };

    /// <summary>Only carriage-return line-feed pairs become line feeds; a lone carriage return stays.</summary>
    private static LanguageConfig ReadLanguageConfig(TableRowReader r) => new()
    {
        languageNo = r.Int("No"),
        languageChinese = r.Text("Chinese").Replace("\r\n", "\n"),
        languageEnglish = r.Text("English").Replace("\r\n", "\n"),
    };

    /// <summary>
    /// The casts accept numbers the enums don't define. A quality of 1 equals both PuTong and
    /// YinBaoXiang, so mType decides which is meant.
    /// </summary>
    private static ItemInfo ReadItemInfo(TableRowReader r) => new()
    {
        mId = r.Int("id"),
        mName = r.Text("name"),
        mType = (ItemType)r.Int("type"),
        mPinZhi = (PinZhi)r.Int("quality"),
        mRenQi = r.Int("value"),
        nGuDingItemId = r.Int("award1"),
        nRandomDaoJuCnt = r.Int("awardNum1"),
        mJiLv = r.Int("awardRate"),
        mIntro = r.Text("desc"),
        nIcon = r.Int("icon"),
        mQiPao1 = r.Text("desc1"),
        mQiPao2 = r.Text("desc2"),
        mQiPao3 = r.Text("desc3"),
    };

    private static LouCengInfo ReadLouCengInfo(TableRowReader r) => new()
    {
        mId = r.Int("id"),
        mLouCengName = r.Text("name"),
        nLouCengLevelIndex = r.Int("levelindex"),
        mItemList = r.IntList("items"),
    };

    private static MissionAwardInfo ReadMissionAwardInfo(TableRowReader r) => new()
    {
        mMissionId = r.Int("missionId"),
        mAward = r.Int("award"),
    };

    /// <summary>
    /// "time" is in minutes; GetTimeSecondPassed multiplies it by 60, so 5 means a wait of 300
    /// seconds.
    /// </summary>
    private static OnLineRewardInfo ReadOnLineRewardInfo(TableRowReader r) => new()
    {
        nOnLineRewardId = r.Int("id"),
        mWaitTimeLong = r.Int("time"),
        nDaoJuLeiXing = r.Int("type"),
        nBoxType = r.Int("boxtype"),
    };
}
