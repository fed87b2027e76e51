/*
 * Checks the game's tables in two ways. ShippedTablesTests loads the bundle from the build output
 * and tests the real data: it must match the source files, and references between items, floors,
 * levels and ranks must hold. AssetBundleTests writes small zip bundles to a temporary folder and
 * tests the loading itself, including its error messages. Both change static paths and reset the
 * singletons GameResourse and AssetBundleMgr, so they share one xUnit collection, whose tests do
 * not run in parallel. xUnit creates a new object per test, so set-up and Dispose surround each
 * test.
 */
using System.IO.Compression;
using ItemType = GameResourse.ItemType;

namespace Game.Tests.Core;

/// <summary>The tables as shipped: the bundle in the build output, checked against the source files and the rules the game relies on.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so device mode and the bundle path are
    /// set and the old singletons dropped before Load is called.
    /// </summary>
    private readonly ShippedTables _shipped = new();
    /// <summary>
    /// Holds the tables loaded from the bundle. It keeps pointing to them when a test resets the
    /// singleton and loads a second set.
    /// </summary>
    private readonly GameResourse _res;

    public ShippedTablesTests() => _res = _shipped.Load();

    public void Dispose() => _shipped.Dispose();

    [Fact]
    public void The_shipped_bundle_holds_every_source_table_unchanged()
    {
        var assets = AssetBundleMgr.GetInstance().LoadFromFile("tables", typeof(BundleAsset));
        var sources = Directory.GetFiles(ShippedTables.SourceFolder, "*.json").OrderBy(f => f).ToList();
        // Compares the names in both directions: a source file missing from TableNames fails just
        // as a listed table without a file does.
        Assert.Equal(TableFolder.TableNames.Order(), sources.Select(Path.GetFileNameWithoutExtension).Order());
        Assert.Equal(sources.Count, assets.Count);
        foreach (var source in sources)
        {
            // Single fails if two assets share a name, and IsType demands exactly TextAsset before
            // the text is compared.
            var asset = Assert.IsType<TextAsset>(assets.Single(a => a.name == Path.GetFileNameWithoutExtension(source)));
            Assert.Equal(File.ReadAllText(source), asset.text);
        }
    }

    [Fact]
    public void Editor_mode_reads_the_same_tables_from_the_plain_files()
    {
        // Without the reset, GetInstance would hand back the object that already holds the
        // bundle's tables, and the comparison would set it against itself.
        GameResourse.ResetInstance();
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = ShippedTables.SourceFolder;
        try
        {
            // Load itself sets no paths; it takes the current instance and loads, so the editor
            // settings made above decide where the tables come from.
            var plain = _shipped.Load();
            Assert.True(plain.AllTablesLoaded);
            Assert.Equal(_res.dicItemList.Keys, plain.dicItemList.Keys);
            Assert.Equal(_res.dicLanguageMode.Values.Select(l => l.languageEnglish), plain.dicLanguageMode.Values.Select(l => l.languageEnglish));
            // Joins the item ids of a floor into one text, so floor 1 compares as
            // "124,125,126,127" and a change of order counts as a difference.
            Assert.Equal(_res.dicLouCengList.Values.Select(f => string.Join(",", f.mItemList)), plain.dicLouCengList.Values.Select(f => string.Join(",", f.mItemList)));
            // The rows come from two separate loads, so this comparison relies on them being equal
            // by value.
            Assert.Equal(_res.dicLevelMode.Values, plain.dicLevelMode.Values);
        }
        finally
        {
            // These statics outlive the test object, so they are put back even if an assertion
            // fails; the next test would otherwise start with the editor folder still set.
            GamePaths.isEditor = false;
            GamePaths.editorTablesFolder = null;
        }
    }

    /// <summary>
    /// Gathers the texts that need an English row, each with its place for the failure message.
    /// Table texts are passed on without a check for Chinese characters, so a name in Latin letters
    /// needs a row too. Empty texts are included and left to the caller to filter. Add a new text
    /// column here, or its translations will be reported as unused.
    /// </summary>
    private IEnumerable<(string where, string text)> ChineseTexts()
    {
        foreach (var i in _res.dicItemList.Values)
        {
            yield return ($"item {i.mId} name", i.mName);
            yield return ($"item {i.mId} desc", i.mIntro);
            yield return ($"item {i.mId} desc1", i.mQiPao1);
            yield return ($"item {i.mId} desc2", i.mQiPao2);
            yield return ($"item {i.mId} desc3", i.mQiPao3);
        }
        foreach (var f in _res.dicLouCengList.Values) yield return ($"floor {f.mId} name", f.mLouCengName);
        foreach (var r in _res.dicLevelUp.Values) yield return ($"rank {r.level} title", r.titlename);
        foreach (var l in _res.dicLevelMode.Values)
        {
            yield return ($"level {l.levelNo} Name", l.levelname);
            yield return ($"level {l.levelNo} Name2", l.levelname2);
            yield return ($"level {l.levelNo} Notice", l.levelnotice);
            yield return ($"level {l.levelNo} Notice2", l.levelnotice2);
            yield return ($"level {l.levelNo} Ending", l.levelending);
        }
        foreach (var t in TemplateAndConstantTexts()) yield return t;
        foreach (var t in UiTexts.All()) yield return t;
    }

    /// <summary>
    /// The Chinese texts the game shows besides the tables: label texts of the templates under
    /// assets/Prefab and the text constants of the game's code (formats included, as they are looked up).
    /// </summary>
    private static IEnumerable<(string where, string text)> TemplateAndConstantTexts()
    {
        // SourceFolder ends in assets/Tables, so its parent is assets and the templates lie beside
        // the tables.
        var prefab = Path.Combine(Path.GetDirectoryName(ShippedTables.SourceFolder)!, "Prefab");
        // The developer demos and the ad stand-in show fixed two-language texts and never look them up.
        foreach (var file in Directory.EnumerateFiles(prefab, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                     .Where(f => !Path.GetRelativePath(prefab, f).StartsWith("Demo" + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            foreach (var text in FontCoverage.ReadStrings(file).Where(HasHan))
                yield return ($"template {Path.GetRelativePath(prefab, file)}", text);
        // Constants count as static fields, and private ones are wanted too, so all three flags
        // are needed.
        const System.Reflection.BindingFlags all = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static;
        // Takes const strings only, which is what IsLiteral selects. A Chinese text held in a
        // static readonly field or written inline in a method is not found here.
        foreach (var type in typeof(GameInfo).Assembly.GetTypes().Where(t => !t.Name.StartsWith("AdsStandIn", StringComparison.Ordinal)))
            foreach (var field in type.GetFields(all).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
                if (field.GetRawConstantValue() is string text && HasHan(text))
                    yield return ($"{type.Name}.{field.Name}", text);
    }

    /// <summary>
    /// Tests for the main block of Chinese characters, U+4E00 to U+9FFF. One such character is
    /// enough; Chinese punctuation alone does not count.
    /// </summary>
    private static bool HasHan(string text) => text.Any(c => c is >= '\u4E00' and <= '\u9FFF');

    [Fact]
    public void Every_Chinese_text_in_the_tables_has_one_English_row()
    {
        // Grouping first lets a Chinese text with two rows be reported by name; building the
        // dictionary straight from the rows would stop with a duplicate key exception.
        var english = _res.dicLanguageMode.Values.GroupBy(l => l.languageChinese).ToDictionary(g => g.Key, g => g.ToList());
        Assert.All(english, pair => Assert.True(pair.Value.Count == 1, $"\"{pair.Key}\" has {pair.Value.Count} rows"));
        Assert.All(english.Values, rows => Assert.False(string.IsNullOrWhiteSpace(rows[0].languageEnglish), $"\"{rows[0].languageChinese}\" has an empty English text"));
        // One direction of the check: a text that is shown but has no row. All gaps are collected,
        // so a single run lists them together.
        var missing = ChineseTexts().Where(t => t.text.Length > 0 && !english.ContainsKey(t.text)).Select(t => $"{t.where}: {t.text}").ToList();
        Assert.True(missing.Count == 0, "no English row for:\n" + string.Join("\n", missing));
        // The other direction: rows whose Chinese text no source yields. Changing a text in a
        // table or constant thus fails twice, once as missing and once as unused, until its row
        // follows.
        var unused = english.Keys.Except(ChineseTexts().Select(t => t.text)).ToList();
        Assert.True(unused.Count == 0, "English rows nothing uses:\n" + string.Join("\n", unused));
    }

    [Fact]
    public void Every_item_the_game_names_exists_with_its_kind()
    {
        // The indexer throws for an unknown id, so the lookups below also prove that the item
        // exists.
        var items = _res.dicItemList;
        foreach (var (id, tier) in new[] { (1, GameResourse.PinZhi.YinBaoXiang), (2, GameResourse.PinZhi.JinBaoXiang), (3, GameResourse.PinZhi.ShuiJingBaoXiang) })
            Assert.True(items[id].mType == ItemType.BaoXiang && items[id].mPinZhi == tier, $"chest {id}");
        Assert.Equal(ItemType.DengPao, items[GameResourse.HintBulbItemId].mType);
        Assert.Equal(ItemType.BaoXiang, items[11].mType);
        // Range takes a start and a count, so this covers 51 to 57, the items that the rank test
        // expects inside the rank chests.
        foreach (var id in Enumerable.Range(51, 7)) Assert.Equal(ItemType.FixedItem, items[id].mType);
        int[] collectibles = { 505, 124, 126, 127, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 506, 510, 550, 552, 554, 557, 76, 651, 652, 603, 653, 601 };
        Assert.All(collectibles, id => Assert.Equal(ItemType.RandomItem, items[id].mType));
        Assert.All(items.Keys, id => Assert.InRange(id, 1, 1000)); // the save holds records for items 1 to 1000
        // Equal counts mean that no two items share an icon. The check covers all kinds of item,
        // chests included.
        Assert.Equal(items.Count, items.Values.Select(i => i.nIcon).Distinct().Count()); // pictures find their item by icon
        Assert.All(items.Values.Where(i => i.mType is ItemType.RandomItem or ItemType.FixedItem),
            i => Assert.Contains(i.mPinZhi, new[] { GameResourse.PinZhi.PuTong, GameResourse.PinZhi.XiYou }));
    }

    [Fact]
    public void Chests_fit_the_four_slots_and_their_fixed_item_is_never_drawn_as_well()
    {
        var chests = _res.dicItemList.Values.Where(i => i.mType == ItemType.BaoXiang).ToList();
        Assert.All(chests, c =>
        {
            // A fixed item id of 0 means none and takes no slot. Three random items and a fixed
            // one fill 4 slots and pass; four random ones with a fixed one make 5 and fail, as
            // does an empty chest. The fixed item may not be a RandomItem, because the draw could
            // then give it a second time.
            Assert.InRange(c.nRandomDaoJuCnt + (c.nGuDingItemId != 0 ? 1 : 0), 1, 4);
            if (c.nGuDingItemId != 0) Assert.NotEqual(ItemType.RandomItem, _res.dicItemList[c.nGuDingItemId].mType);
        });
        Assert.True(_res.dicItemList[3].nRandomDaoJuCnt >= 3, "the wheel shows three entries of a crystal-chest draw");
    }

    [Fact]
    public void The_building_has_the_street_36_shops_and_the_roof_and_every_collectible_lives_on_one_floor()
    {
        // 38 keys from 0 to 37: the street is 0, the shops are 1 to 36 and the roof is 37. The
        // sequence comparison also requires the table to list them in that order.
        Assert.Equal(Enumerable.Range(0, 38), _res.dicLouCengList.Keys);
        var shopNames = _res.dicLouCengList.Values.Select(f => f.mLouCengName).ToList();
        Assert.Equal(shopNames.Count, shopNames.Distinct().Count());
        var placed = _res.dicLouCengList.Values.SelectMany(f => f.mItemList).ToList();
        // Excludes an item placed twice, on one floor or on two. The sorted comparison below then
        // shows that no collectible is left without a floor.
        Assert.Equal(placed.Count, placed.Distinct().Count());
        Assert.All(placed, id => Assert.Contains(_res.dicItemList[id].mType, new[] { ItemType.RandomItem, ItemType.FixedItem }));
        var collectibles = _res.dicItemList.Values.Where(i => i.mType is ItemType.RandomItem or ItemType.FixedItem).Select(i => i.mId);
        Assert.Equal(collectibles.Order(), placed.Order());
        Assert.Equal(new[] { 124, 125, 126, 127 }, _res.dicLouCengList[1].mItemList); // the tutorial chest fills floor 1 but one
        Assert.Equal(0, _res.CheckLouCengByItemInfo(_res.dicItemList[505])); // the snail waits at street level
        // The shops alone are checked here; street and roof may lack items or a valid level index.
        foreach (var floor in Enumerable.Range(1, 36))
        {
            Assert.NotEmpty(_res.dicLouCengList[floor].mItemList);
            var index = _res.dicLouCengList[floor].nLouCengLevelIndex;
            // Both lookups return -1 for an unknown index, so a floor passes if either level table
            // uses the index it names.
            Assert.True(_res.GetNumByLevelIndex(index) != -1 || _res.GetNumBy51LevelIndex(index) != -1, $"floor {floor} names index {index} that no level uses");
        }
    }

    [Fact]
    public void Levels_use_free_template_indexes_and_each_has_its_texts()
    {
        // Template indexes that no row in either level table may use.
        int[] pinned = { 1, 2, 3, 4, 5, 7, 10, 11, 17, 18, 53, 73 };
        // The two level tables are joined because their template indexes share one number range:
        // an index used in both would pass if each table were checked alone.
        var rows = _res.dicLevelIndexMode.Values.Concat(_res.dicLevel51IndexMove.Values).ToList();
        // Level numbers must run from 1 without a gap. A missing level 5 would shift the keys
        // against the expected range and fail.
        Assert.Equal(Enumerable.Range(1, _res.dicLevelIndexMode.Count), _res.dicLevelIndexMode.Keys);
        Assert.All(rows, r => Assert.DoesNotContain(r.levelIndex, pinned));
        Assert.Equal(rows.Count, rows.Select(r => r.levelIndex).Distinct().Count());
        Assert.All(rows, r =>
        {
            // The texts are looked up by template index, not by level number. The second name,
            // levelname2, is not among the texts required.
            var texts = _res.GetLevelInfoByNo(r.levelIndex);
            Assert.All(new[] { texts.levelname, texts.levelnotice, texts.levelnotice2, texts.levelending }, t => Assert.NotEmpty(t));
        });
    }

    [Fact]
    public void Ranks_start_at_no_levels_climb_and_reward_their_own_collectible()
    {
        // Uses the order of the table itself, so the checks below also catch rows that are correct
        // but listed out of order.
        var ranks = _res.dicLevelUp.Values.ToList();
        Assert.Equal(0, ranks[0].levelNumber);
        Assert.Equal(Enumerable.Range(1, ranks.Count), ranks.Select(r => r.level));
        Assert.True(ranks.Count <= 20, "the save holds rank-gift records 1 to 20");
        // A sorted copy must equal the list, so level numbers may not fall from one rank to the
        // next; two equal ones would pass. The check after it skips rank 1, whose 0 would count as
        // a multiple of ten.
        Assert.Equal(ranks.Select(r => r.levelNumber).Order(), ranks.Select(r => r.levelNumber));
        // a super level may be skipped, so a rank bound to a multiple of ten could be passed over unseen
        Assert.All(ranks.Skip(1), r => Assert.NotEqual(0, r.levelNumber % 10));
        // Follows the reward id to its chest and from there to the fixed item. Rank 3, for
        // example, must reward a chest that holds item 53.
        Assert.All(ranks, r =>
        {
            var chest = _res.dicItemList[r.reward];
            Assert.Equal(ItemType.BaoXiang, chest.mType);
            Assert.Equal(50 + r.level, chest.nGuDingItemId); // the item card of 51 to 57 names the rank of row id - 50
        });
    }

    [Fact]
    public void Chests_after_levels_and_online_gifts_name_real_chests()
    {
        Assert.Equal(Enumerable.Range(1, _res.dicMissionAwardList.Count), _res.dicMissionAwardList.Keys);
        Assert.NotEqual(0, _res.dicMissionAwardList[6].mAward); // the tutorial's resort tour follows the chest of level 6
        // An award of 0 means that the level gives no chest, so those rows are left out before the
        // item lookup, which would throw for them if no item 0 exists.
        Assert.All(_res.dicMissionAwardList.Values.Where(m => m.mAward != 0), m => Assert.Equal(ItemType.BaoXiang, _res.dicItemList[m.mAward].mType));
        Assert.Equal(Enumerable.Range(1, _res.dicOnLineRewardList.Count), _res.dicOnLineRewardList.Keys);
        // A waiting time of zero or less is refused, and the box type must lie between 0 and 3,
        // both included.
        Assert.All(_res.dicOnLineRewardList.Values, s =>
        {
            Assert.InRange(s.nBoxType, 0, 3);
            Assert.True(s.mWaitTimeLong > 0);
        });
    }
}

/// <summary>
/// Tests bundle loading with archives made on the spot, so missing files, broken manifests and
/// wrong entries can be produced at will. A test writes its bundles first and then asks
/// AssetBundleMgr or GameResourse for them.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// A new folder for each test, so the bundles of one test cannot be found by another.
    /// </summary>
    private readonly string _streaming = Directory.CreateTempSubdirectory("oddmind-streaming-").FullName;
    /// <summary>
    /// The folder is called Android, and the manifest bundle inside it carries the same name.
    /// </summary>
    private string Folder => Path.Combine(_streaming, "AB", "Android");

    /// <summary>
    /// Points the loader at the temporary folder in device mode, then drops both singletons so that
    /// no bundle or table loaded earlier is reused.
    /// </summary>
    public AssetBundleTests()
    {
        Directory.CreateDirectory(Folder);
        GamePaths.streamingAssetsPath = _streaming;
        GamePaths.isEditor = false;
        AssetBundleMgr.ResetInstance();
        GameResourse.ResetInstance();
    }

    public void Dispose()
    {
        // Resets come before the delete, so nothing loaded from the temporary folder is carried
        // into the next test.
        AssetBundleMgr.ResetInstance();
        GameResourse.ResetInstance();
        Directory.Delete(_streaming, recursive: true);
    }

    /// <summary>
    /// Writes a bundle as a zip file whose entries keep the order given, which the archive order
    /// test relies on. Create mode refuses an existing file, so a test can write each bundle name
    /// once.
    /// </summary>
    private void WriteBundle(string name, params (string entry, string content)[] entries)
    {
        using var zip = ZipFile.Open(Path.Combine(Folder, name), ZipArchiveMode.Create);
        foreach (var (entry, content) in entries)
        {
            // The using sits inside the loop because an archive in Create mode allows one open
            // entry at a time; the writer has to close before the next entry is created.
            using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
            writer.Write(content);
        }
    }

    private void WriteManifest(string json) => WriteBundle("Android", ("assetbundlemanifest.json", json));

    [Fact]
    public void A_bundle_loads_with_its_dependencies_and_gives_its_assets_by_type_in_archive_order()
    {
        // The bundle "tables" names "shared" as a dependency, so both files must exist for the
        // load to succeed.
        WriteManifest("{\"bundles\":[{\"name\":\"tables\",\"dependencies\":[\"shared\"]},{\"name\":\"shared\",\"dependencies\":[]}]}");
        WriteBundle("shared", ("font.bin", "x"));
        WriteBundle("tables", ("levelIndex.json", "[]"), ("icon.png", "not text"), ("notes/readme.txt", "hi"));

        var all = AssetBundleMgr.GetInstance().LoadFromFile("tables", typeof(BundleAsset));
        // Asset names lose folder and extension: notes/readme.txt becomes "readme". The entry of
        // "shared" is absent, since a dependency is loaded but does not add to the result.
        Assert.Equal(new[] { "levelIndex", "icon", "readme" }, all.Select(a => a.name));
        var texts = AssetBundleMgr.GetInstance().LoadFromFile("tables", typeof(TextAsset), 1);
        // Asking for TextAsset leaves out the png entry and keeps the order of the other two.
        Assert.Equal(new[] { "levelIndex", "readme" }, texts.Select(a => a.name));
        Assert.Equal(Folder.Replace('\\', '/'), AssetBundleMgr.GetInstance().LoadFromFilePath().Replace('\\', '/'));
    }

    /// <summary>
    /// In each row the message must begin to help by naming the table, then the cause. The last two
    /// rows have a manifest that lists no bundles, and their errors still speak of the contents of
    /// "tables", so a bundle absent from the manifest is opened as one without dependencies.
    /// </summary>
    public static TheoryData<string?, (string, string)[], string[]> BrokenBundles => new()
    {
        // manifest text (null: no manifest bundle), entries of "tables", what the table error must say
        { null, new[] { ("levelInfo.json", "[]") }, new[] { "'levelInfo'", "cannot be loaded", "Android" } },
        { "{\"bundles\":[{\"name\":\"tables\",\"dependencies\":[\"missing\"]}]}", new[] { ("levelInfo.json", "[]") }, new[] { "'levelInfo'", "missing" } },
        { "not json", new[] { ("levelInfo.json", "[]") }, new[] { "'levelInfo'", "manifest" } },
        { "{\"bundles\":[]}", new[] { ("levelIndex.json", "[]") }, new[] { "'levelInfo'", "no asset" } },
        { "{\"bundles\":[]}", new[] { ("levelInfo.png", "[]") }, new[] { "'levelInfo'", "not a text asset" } },
    };

    [Theory]
    [MemberData(nameof(BrokenBundles))]
    public void A_table_whose_bundle_is_broken_fails_with_a_clear_error(string? manifest, (string, string)[] entries, string[] named)
    {
        // With null no manifest bundle is written at all, which differs from one that holds
        // unreadable text.
        if (manifest is not null) WriteManifest(manifest);
        WriteBundle("tables", entries);
        // The load runs here, after both bundles are in place. Checking the type
        // GameTableException shows that a failure in the bundle layer reaches the caller as a
        // table error.
        var ex = Assert.Throws<GameTableException>(GameResourse.GetInstance().LoadLevelModeOutConfigFile);
        foreach (var part in named) Assert.Contains(part, ex.Message);
        // The done flag must stay false after a failed load, so that other code cannot take the
        // table for loaded.
        Assert.False(GameResourse.GetInstance().bLevelInfoLoadDone);
    }

    [Fact]
    public void A_missing_tables_bundle_names_the_bundle_file()
    {
        // Only the manifest is written, so the failure can come from nothing but the absent
        // "tables" file.
        WriteManifest("{\"bundles\":[]}");
        var ex = Assert.Throws<GameTableException>(GameResourse.GetInstance().LoadItemConfigFile);
        // The message must hold the full path. Backslashes are replaced on both sides because the
        // separator differs between systems.
        Assert.Contains(Path.Combine(Folder, "tables").Replace('\\', '/'), ex.Message.Replace('\\', '/'));
    }
}
