/*
 * Checks the lookups that a loaded GameResourse answers about levels, ranks, items, floors and
 * online time. A test writes small JSON tables into its own folder, sets up the fake save, calls
 * Load and compares the answers with values worked out from those rows. The save is reached
 * through the static GameServices.Save, so the class joins the statics collection, and xUnit
 * doesn't run it in parallel with other classes of that collection. How a lookup reports "not
 * found" is part of what is tested: depending on the query it is -1, null or a
 * KeyNotFoundException.
 */
using Engine;
using static Game.Tests.Core.TableJson;
using ItemType = GameResourse.ItemType;

namespace Game.Tests.Core;

[Collection(StaticsCollection.Name)]
public sealed class TableQueryTests : IDisposable
{
    private readonly TableFolder _folder = new();
    private readonly FakeSave _save = FakeSave.WithDefaultRecords();

    /// <summary>
    /// xUnit builds a new instance for each test case, so a case starts with its own folder and its
    /// own save. The lambda reads the field, so later changes to _save are seen by the queries.
    /// </summary>
    public TableQueryTests() => GameServices.Save = () => _save;

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Call this after the tables are written. GameServices.Save is set again after LoadAll, so the
    /// queries read this test's records whatever the load leaves in the static.
    /// </summary>
    private GameResourse Load()
    {
        var res = _folder.LoadAll();
        GameServices.Save = () => _save;
        return res;
    }

    [Fact]
    public void Level_texts_come_back_as_a_copy_and_an_absent_index_is_an_error()
    {
        _folder.Write("levelInfo", "[{\"No\":6,\"Name\":\"T\",\"Name2\":\"\",\"Notice\":\"a\",\"Notice2\":\"b\",\"Ending\":\"e\"}]");
        var res = Load();
        var copy = res.GetLevelInfoByNo(6);
        // Changes the object just handed out. If the lookup returned the table's own row, the
        // second lookup would read "changed" instead of "T".
        copy.levelname = "changed";
        Assert.Equal("T", res.GetLevelInfoByNo(6).levelname);
        Assert.Throws<KeyNotFoundException>(() => res.GetLevelInfoByNo(7));
    }

    [Theory]
    [InlineData(1, 40, 90)]
    [InlineData(2, 41, 40)]
    [InlineData(3, 40, -1)]
    [InlineData(9, -1, -1)]
    public void Numbers_map_to_indexes_in_each_sequence(int number, int mainIndex, int holidayIndex)
    {
        // Index 40 stands in both tables under different numbers, and number 3 has only a main
        // row. Each sequence must therefore be read from its own table: number 3 gives 40 in the
        // main one and -1 in the holiday one.
        _folder.Write("levelIndex", Array(Index(1, 40), Index(2, 41), Index(3, 40)))
               .Write("level51Index", Array(Index(1, 90), Index(2, 40)));
        var res = Load();
        Assert.Equal(mainIndex, res.GetIndexByLevelNum(number));
        Assert.Equal(holidayIndex, res.GetIndexBy51LevelNum(number));
    }

    [Theory]
    [InlineData(40, 3, 2)] // two main rows name index 40: the first in table order (number 3) wins
    [InlineData(41, 1, -1)]
    [InlineData(90, -1, 1)]
    [InlineData(77, -1, -1)]
    public void Indexes_map_back_to_the_first_number_in_table_order(int index, int mainNumber, int holidayNumber)
    {
        // The row of number 3 stands before the row of number 2, so a lookup that went by the
        // lowest number would answer 2 for index 40 and fail.
        _folder.Write("levelIndex", Array(Index(3, 40), Index(1, 41), Index(2, 40)))
               .Write("level51Index", Array(Index(1, 90), Index(2, 40)));
        var res = Load();
        Assert.Equal(mainNumber, res.GetNumByLevelIndex(index));
        Assert.Equal(holidayNumber, res.GetNumBy51LevelIndex(index));
    }

    [Theory]
    // ranks need 0, 10 and 30 levels, in that order
    [InlineData(0, 1, 2)]
    [InlineData(9, 1, 2)]
    [InlineData(10, 2, 3)]
    [InlineData(29, 2, 3)]
    [InlineData(30, 3, -1)]
    [InlineData(500, 3, -1)]
    public void Player_rank_is_the_last_row_reached_and_the_next_rank_the_first_row_above(int level, int rank, int next)
    {
        _folder.Write("levelUp", Array(Rank(1, 0), Rank(2, 10), Rank(3, 30)));
        _save.Level = level;
        var res = Load();
        // The rank comes from the save's level, while the next rank comes from the argument. A
        // need counts as reached when it equals the level: at 10 the rank is 2, and the next is 3
        // because its need of 30 lies strictly above. No next rank is null, written as -1 in the
        // cases.
        Assert.Equal(rank, res.GetPlayerInfoByLevel()?.level);
        Assert.Equal(next, res.GetNextLevelUpInfoByNo(level)?.level ?? -1);
    }

    [Fact]
    public void Player_rank_visits_every_row_so_an_unsorted_table_gives_the_last_row_reached()
    {
        // At level 15 the needs 0 and 10 are reached and 30 is not. A scan that stopped at the
        // first unreached row would give rank 1 instead of 3. The next rank is 2, the first row
        // whose need lies above 15.
        _folder.Write("levelUp", Array(Rank(1, 0), Rank(2, 30), Rank(3, 10)));
        _save.Level = 15;
        var res = Load();
        Assert.Equal(3, res.GetPlayerInfoByLevel()!.level);
        Assert.Equal(2, res.GetNextLevelUpInfoByNo(15)!.level);
    }

    [Fact]
    public void Without_a_reached_rank_the_player_has_none()
    {
        _folder.Write("levelUp", Array(Rank(1, 5)));
        _save.Level = 4;
        Assert.Null(Load().GetPlayerInfoByLevel());
    }

    [Fact]
    public void Items_by_icon_and_floors_by_item_or_level_index_are_the_first_match_in_table_order()
    {
        // Items 30 and 20 share icon 7, and floors 3 and 1 share item 20 and level index 12. In
        // both tables the higher id comes first, so a lookup ordered by id would give a different
        // answer.
        _folder.Write("item", Array(Item(30, ItemType.RandomItem, 1, icon: 7), Item(20, ItemType.RandomItem, 1, icon: 7), Item(5, ItemType.RandomItem, 1, icon: 8)))
               .Write("collect", Array(Floor(3, 12, "5,20"), Floor(1, 12, "30,20"), Floor(2, 8, "99")));
        var res = Load();

        Assert.Equal(30, res.GetItemByIconId(7)!.mId);
        Assert.Null(res.GetItemByIconId(9));
        Assert.Equal(3, res.CheckLouCengByItemInfo(res.dicItemList[20]));
        Assert.Equal(1, res.CheckLouCengByItemInfo(res.dicItemList[30]));
        // An item that no floor lists gives -1, whereas an unknown icon or level index gives null.
        Assert.Equal(-1, res.CheckLouCengByItemInfo(new GameResourse.ItemInfo { mId = 6 }));
        Assert.Equal(3, res.GetLouCengInfoByLevelIndex(12)!.mId);
        Assert.Equal(2, res.GetLouCengInfoByLevelIndex(8)!.mId);
        Assert.Null(res.GetLouCengInfoByLevelIndex(6));
    }

    [Theory]
    [InlineData("5,6,7", new[] { 5, 6, 7 }, true)]
    [InlineData("5,6,7", new[] { 5, 7 }, false)]
    [InlineData("5", new int[0], false)]
    public void A_floor_is_done_when_every_listed_item_is_owned(string items, int[] owned, bool done)
    {
        _folder.Write("collect", Array(Floor(1, 6, items)));
        // Only the owned ids are switched on. The others keep their default record, so a missing
        // item reads as not owned instead of throwing.
        foreach (var id in owned) _save.Items[id] = true;
        Assert.Equal(done, Load().CheckLouCengDone(1));
    }

    [Fact]
    public void Floor_done_is_an_error_for_an_absent_floor_and_for_an_item_without_a_save_record_even_after_an_unowned_one()
    {
        _folder.Write("collect", Array(Floor(1, 6, "5,1001")));
        var res = Load();
        Assert.Throws<KeyNotFoundException>(() => res.CheckLouCengDone(2));
        // Item 5 has a record but is not owned, and item 1001 has no record. The exception shows
        // that the check goes on past item 5 instead of answering false there.
        Assert.Throws<KeyNotFoundException>(() => res.CheckLouCengDone(1));
    }

    [Theory]
    [InlineData(40, false, false, false, false, false)]
    [InlineData(40, true, false, false, false, true)]
    [InlineData(40, false, true, false, false, true)]
    [InlineData(40, false, false, true, true, false)]  // an index both tables use counts as the main-sequence level
    [InlineData(90, false, false, true, false, true)]
    [InlineData(90, false, false, false, true, true)]
    [InlineData(90, true, true, false, false, false)]
    public void A_floor_level_is_won_by_clear_or_floor_clear_in_the_main_sequence_first(
        int floorIndex, bool mainClear, bool mainFloorClear, bool holidayClear, bool holidayFloorClear, bool won)
    {
        _folder.Write("collect", Array(Floor(4, floorIndex, "5")))
               .Write("levelIndex", Array(Index(7, 40)))
               .Write("level51Index", Array(Index(2, 90), Index(3, 40)));
        // Wins are saved by level number, not by index: floor index 40 leads to main number 7, and
        // 90 to holiday number 2. Holiday number 3 also names index 40 and gets the same flags, so
        // a holiday win there must not count for the floor.
        _save.Levels[7] = (mainClear, mainFloorClear);
        _save.Levels51[2] = (holidayClear, holidayFloorClear);
        _save.Levels51[3] = (holidayClear, holidayFloorClear);
        Assert.Equal(won, Load().CheckLouCengLevelDone(4));
    }

    [Fact]
    public void A_floor_level_in_neither_sequence_is_not_won_and_logs_the_error()
    {
        _folder.Write("collect", Array(Floor(4, 55, "5")));
        var res = Load();
        var lines = new List<string>();
        // The log sink is static, so it is put back in the finally block even when the assertion
        // fails. Capture starts after Load, which keeps lines logged while loading out of the
        // comparison.
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            Assert.False(res.CheckLouCengLevelDone(4));
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Equal(new[] { "没有此关，异常" }, lines);
        Assert.Throws<KeyNotFoundException>(() => res.CheckLouCengLevelDone(5));
    }

    [Theory]
    // steps of 1, 2 and 5 minutes
    [InlineData(30f, 30f)]
    [InlineData(60f, 60f)]   // not past the first step: only more than a whole step moves on
    [InlineData(61f, 1f)]
    [InlineData(200f, 20f)]
    [InlineData(1000f, 520f)]
    public void Online_time_is_the_seconds_into_the_current_step(float played, float expected)
    {
        // The steps last 60, 120 and 300 seconds. For 200 played, 200 - 60 - 120 leaves 20. For
        // 1000, all three steps are taken off and 1000 - 480 leaves 520, so time past the last
        // step keeps counting.
        _folder.Write("onlinereward", "[{\"id\":1,\"time\":1,\"type\":1,\"boxtype\":0},{\"id\":2,\"time\":2,\"type\":1,\"boxtype\":0},{\"id\":3,\"time\":5,\"type\":2,\"boxtype\":1}]");
        Assert.Equal(expected, Load().GetTimeSecondPassed(played));
    }
}
