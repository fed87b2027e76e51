/*
 * Checks how JSON game tables become the dictionaries of GameResourse, and how a bad table is
 * reported. Each test creates a TableFolder, which fills a temporary folder with empty tables and
 * points the static paths at it, overwrites the tables it is about, and then loads through the
 * folder or the GameResourse instance. A bad table must raise a GameTableException that names the
 * place of the error. The remaining tests cover retries, reloads, row order, number and text
 * conversion, and file encoding.
 */
namespace Game.Tests.Core;

[Collection(StaticsCollection.Name)]
public sealed class TableLoadingTests
{
    /// <summary>
    /// The braces are left out so that a case can alter one key with Replace and then wrap the
    /// result. Replace returns the text unchanged when it finds no match, so the fragments used in
    /// the cases must stay identical to the ones here.
    /// </summary>
    private const string GoodItem =
        "\"id\":7,\"name\":\"n\",\"type\":2,\"quality\":1,\"value\":5,\"award1\":0,\"awardNum1\":0,\"awardRate\":0,\"desc\":\"d\",\"icon\":7,\"desc1\":\"a\",\"desc2\":\"b\",\"desc3\":\"c\"";

    /// <summary>
    /// Rows are counted from 1 in the messages. In the duplicate case the second row is the faulty
    /// one, and the message must also name row 1, where key 7 was first used. An empty piece is an
    /// error in the middle of a list, at its end, and when the whole text is empty.
    /// </summary>
    public static TheoryData<string, string, string[]> BadTables => new()
    {
        // table, its text, what the message must name
        { "item", "[{" + GoodItem + "},{" + GoodItem.Replace("\"desc\":\"d\",", "") + "}]", new[] { "'item'", "row 2", "\"desc\"", "missing" } },
        { "item", "[{" + GoodItem.Replace("\"value\":5", "\"value\":\"five\"") + "}]", new[] { "'item'", "row 1", "\"value\"", "\"five\"", "whole number" } },
        { "item", "[{" + GoodItem.Replace("\"value\":5", "\"value\":5.5") + "}]", new[] { "'item'", "row 1", "\"value\"", "5.5" } },
        { "item", "[{" + GoodItem.Replace("\"value\":5", "\"value\":99999999999") + "}]", new[] { "row 1", "\"value\"", "99999999999" } },
        { "item", "[{" + GoodItem + "},{" + GoodItem + "}]", new[] { "'item'", "row 2", "\"id\"", "duplicate key 7", "row 1" } },
        { "levelIndex", "[{\"Level\":1,\"LevelIndex\":6},{\"Level\":1,\"LevelIndex\":8}]", new[] { "'levelIndex'", "row 2", "\"Level\"", "duplicate key 1" } },
        { "collect", "[{\"id\":1,\"name\":\"f\",\"levelindex\":6,\"items\":\"3,,5\"}]", new[] { "'collect'", "row 1", "\"items\"", "empty piece" } },
        { "collect", "[{\"id\":1,\"name\":\"f\",\"levelindex\":6,\"items\":\"3,5,\"}]", new[] { "row 1", "\"items\"", "empty piece" } },
        { "collect", "[{\"id\":1,\"name\":\"f\",\"levelindex\":6,\"items\":\"\"}]", new[] { "row 1", "\"items\"", "empty piece" } },
        { "collect", "[{\"id\":1,\"name\":\"f\",\"levelindex\":6,\"items\":\"3,x\"}]", new[] { "row 1", "\"items\"", "\"x\"" } },
        { "onlinereward", "[{\"id\":1,\"time\":5,\"type\":1}]", new[] { "'onlinereward'", "row 1", "\"boxtype\"", "missing" } },
        { "languageInfo", "[{\"No\":1,\"Chinese\":null,\"English\":\"x\"}]", new[] { "'languageInfo'", "row 1", "\"Chinese\"", "null" } },
        { "missionAward", "[{\"missionId\":1,\"award\":0},", new[] { "'missionAward'", "not valid JSON", "line" } },
        { "missionAward", "", new[] { "'missionAward'", "not valid JSON" } },
        { "levelUp", "{\"level\":1}", new[] { "'levelUp'", "not an array" } },
        { "levelInfo", "[1]", new[] { "'levelInfo'", "row 1", "not an object" } },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void A_bad_table_stops_the_load_with_an_error_naming_table_row_and_key(string table, string json, string[] named)
    {
        // The other tables are empty arrays, so the expected error can only come from the table
        // written here.
        using var folder = new TableFolder().Write(table, json);
        var ex = Assert.Throws<GameTableException>(() => folder.LoadAll());
        Assert.Equal(table, ex.Table);
        // Only fragments are compared, which leaves the wording of the message free as long as
        // table, row, key and offending value are still named.
        foreach (var part in named) Assert.Contains(part, ex.Message);
    }

    [Fact]
    public void Rows_before_a_bad_row_stay_but_the_table_counts_as_not_loaded_and_loads_afresh_later()
    {
        using var folder = new TableFolder().Write("levelIndex", "[{\"Level\":1,\"LevelIndex\":6},{\"Level\":2}]");
        // The instance is fetched after the folder is created, because the TableFolder constructor
        // resets the singleton.
        var res = GameResourse.GetInstance();
        Assert.Throws<GameTableException>(res.LoadLevelModeOutConfigFile);
        // The second row lacks LevelIndex. The first was already stored when the error was raised,
        // so the done flag, and not the content of the map, tells whether a table is usable.
        Assert.Equal(new[] { 1 }, res.dicLevelIndexMode.Keys);
        Assert.False(res.bLevelIndexLoadDone);
        Assert.False(res.bLevel51IndexLoadDone); // the tables after the bad one were not reached

        folder.Write("levelIndex", "[{\"Level\":1,\"LevelIndex\":6},{\"Level\":2,\"LevelIndex\":8}]");
        // Level 1 is still in the map from the failed attempt. The retry must start the table
        // afresh, or that row would be reported as a duplicate key.
        res.LoadLevelModeOutConfigFile();
        Assert.Equal(new[] { 1, 2 }, res.dicLevelIndexMode.Keys);
        // AllTablesLoaded is still false because this call covers only the level tables;
        // languages, items, floors and rewards have not been loaded.
        Assert.True(res.AllTablesLoaded is false && res.bLevel51IndexLoadDone && res.bLevelUpDone);
    }

    [Fact]
    public void A_missing_table_file_in_editor_mode_is_an_error_naming_the_file()
    {
        using var folder = new TableFolder();
        // The folder starts with a file for each table, so a missing one has to be made by
        // deleting it.
        File.Delete(Path.Combine(folder.Path, "item.json"));
        var ex = Assert.Throws<GameTableException>(() => folder.LoadAll());
        Assert.Contains("'item'", ex.Message);
        // Both sides are brought to forward slashes, so the check does not depend on the separator
        // used in the message.
        Assert.Contains(Path.Combine(folder.Path, "item.json").Replace('\\', '/'), ex.Message.Replace('\\', '/'));
    }

    /// <summary>
    /// Spaces around a number are ignored, negative numbers are allowed, and a bare JSON number
    /// such as 12 counts as a list of one. The list keeps the order of the text: "9,3,5" is not
    /// sorted.
    /// </summary>
    [Theory]
    [InlineData("\"3,5,9\"", new[] { 3, 5, 9 })]
    [InlineData("\"9,3,5\"", new[] { 9, 3, 5 })]
    [InlineData("\"42\"", new[] { 42 })]
    [InlineData("\" 4, 5 \"", new[] { 4, 5 })]
    [InlineData("\"-1,0\"", new[] { -1, 0 })]
    [InlineData("12", new[] { 12 })]
    public void Items_text_is_split_at_every_comma_in_text_order(string itemsJson, int[] expected)
    {
        using var folder = new TableFolder().Write("collect", $"[{{\"id\":1,\"name\":\"f\",\"levelindex\":6,\"items\":{itemsJson}}}]");
        Assert.Equal(expected, folder.LoadAll().dicLouCengList[1].mItemList);
    }

    /// <summary>
    /// Numbers are accepted as "21" or with a leading space as in " 15", and -0 reads as 0. Most
    /// values within a row differ, so a key stored in the wrong field shows up in the comparison.
    /// </summary>
    [Fact]
    public void Numbers_given_as_strings_read_like_numbers_and_every_field_lands_in_its_record()
    {
        using var folder = new TableFolder()
            .Write("item", "[{\"id\":\"21\",\"name\":\"Kite\",\"type\":\"2\",\"quality\":2,\"value\":\" 15\",\"award1\":4,\"awardNum1\":3," +
                           "\"awardRate\":-0,\"desc\":\"d\",\"icon\":210,\"desc1\":\"a\",\"desc2\":\"\",\"desc3\":\"c\"}]")
            .Write("levelInfo", "[{\"No\":6,\"Name\":\"T\",\"Name2\":\"\",\"Notice\":\"h1\",\"Notice2\":\"h2\",\"Ending\":\"e\"}]")
            .Write("levelUp", "[{\"level\":1,\"missionInd\":0,\"title\":\"t\",\"halfIcon\":\"h\",\"headIcon\":\"x\",\"bodyIcon\":\"b\",\"award\":12}]")
            .Write("onlinereward", "[{\"id\":1,\"time\":5,\"type\":2,\"boxtype\":3}]")
            .Write("missionAward", "[{\"missionId\":6,\"award\":1}]");
        var res = folder.LoadAll();

        var item = res.dicItemList[21];
        // The field names do not follow the JSON keys: value lands in mRenQi, award1 in
        // nGuDingItemId, awardNum1 in nRandomDaoJuCnt and awardRate in mJiLv.
        Assert.Equal((21, "Kite", GameResourse.ItemType.RandomItem, GameResourse.PinZhi.XiYou, 15, 4, 3, 0, "d", 210, "a", "", "c"),
            (item.mId, item.mName, item.mType, item.mPinZhi, item.mRenQi, item.nGuDingItemId, item.nRandomDaoJuCnt, item.mJiLv,
             item.mIntro, item.nIcon, item.mQiPao1, item.mQiPao2, item.mQiPao3));
        var level = res.dicLevelMode[6];
        Assert.Equal((6, "T", "", "h1", "h2", "e"), (level.levelNo, level.levelname, level.levelname2, level.levelnotice, level.levelnotice2, level.levelending));
        var rank = res.dicLevelUp[1];
        Assert.Equal((1, 0, "t", "h", "x", "b", 12), (rank.level, rank.levelNumber, rank.titlename, rank.banshenIcon, rank.touxiangIcon, rank.quanshenIcon, rank.reward));
        var step = res.dicOnLineRewardList[1];
        Assert.Equal((1, 5, 2, 3), (step.nOnLineRewardId, step.mWaitTimeLong, step.nDaoJuLeiXing, step.nBoxType));
        Assert.Equal(1, res.dicMissionAwardList[6].mAward);
        // The tables not written above are empty arrays, and an empty table counts as loaded.
        Assert.True(res.AllTablesLoaded);
    }

    /// <summary>
    /// In "a\r\nb\rc" the pair becomes one line feed, while the lone carriage return before c is
    /// kept. Both language columns are treated alike.
    /// </summary>
    [Fact]
    public void Language_texts_turn_only_crlf_pairs_into_line_feeds()
    {
        using var folder = new TableFolder().Write("languageInfo", "[{\"No\":1,\"Chinese\":\"a\\r\\nb\\rc\",\"English\":\"x\\r\\ny\\rz\"}]");
        var row = folder.LoadAll().dicLanguageMode[1];
        Assert.Equal("a\nb\rc", row.languageChinese);
        Assert.Equal("x\ny\rz", row.languageEnglish);
    }

    [Fact]
    public void Maps_keep_table_row_order_not_key_order_and_a_loaded_table_is_not_read_again()
    {
        using var folder = new TableFolder().Write("missionAward", "[{\"missionId\":9,\"award\":0},{\"missionId\":2,\"award\":1},{\"missionId\":5,\"award\":0}]");
        var res = folder.LoadAll();
        // The keys are compared in enumeration order, so sorting them to 2, 5, 9 would fail.
        Assert.Equal(new[] { 9, 2, 5 }, res.dicMissionAwardList.Keys);

        folder.Write("missionAward", "[{\"missionId\":1,\"award\":0}]");
        // The file now holds other rows, but the table is already marked as loaded, so this call
        // changes nothing. Only after ResetGameResource does the next load read the new text.
        res.LoadMissionAwardFile();
        Assert.Equal(new[] { 9, 2, 5 }, res.dicMissionAwardList.Keys);
        res.ResetGameResource();
        res.LoadMissionAwardFile();
        Assert.Equal(new[] { 1 }, res.dicMissionAwardList.Keys);
    }

    [Fact]
    public void A_byte_order_mark_is_honoured()
    {
        using var folder = new TableFolder();
        // The bytes are written directly because the folder's Write method uses File.WriteAllText,
        // which adds no byte order mark by default. The three leading bytes are the UTF-8 mark,
        // and the parser must not take them for part of the JSON.
        File.WriteAllBytes(Path.Combine(folder.Path, "levelIndex.json"),
            new byte[] { 0xEF, 0xBB, 0xBF }.Concat("[{\"Level\":1,\"LevelIndex\":6}]"u8.ToArray()).ToArray());
        Assert.Equal(6, folder.LoadAll().GetIndexByLevelNum(1));
    }
}
