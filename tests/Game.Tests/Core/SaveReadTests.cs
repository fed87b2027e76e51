/*
 * Checks how stored player and common files turn into the values XmlHelper holds. A typical test
 * takes the default player XML, edits a few attributes or elements, stores the result and lets the
 * next GetInstance read it. Three outcomes are told apart: a file whose version differs is
 * rewritten whole, a number outside its range is pulled back with a warning, and a lost record
 * makes the file count as damaged, so that the backup is used. Edits must be stored before
 * GetInstance is called, since the instance reads the disk when it is created.
 */
using System.Xml.Linq;

namespace Game.Tests.Core;

/// <summary>Reading stored files: versions, text forms, positions, ranges and the identity on the root.</summary>
public sealed class SaveReadTests : StaticStateTest
{
    /// <summary>The default player file as XML, written by a first start in a scratch folder.</summary>
    private XElement DefaultPlayer()
    {
        XmlHelper.GetInstance();
        var root = ReadXml(PlayerPath);
        // Drops the instance so that the next GetInstance reads the disk again. The file and its
        // backup are deleted too, so the test's own stored text is all the reader can find.
        XmlHelper.ResetForTests();
        File.Delete(PlayerPath);
        File.Delete(PlayerPath + ".bak");
        return root;
    }

    /// <summary>
    /// Formatting is disabled because device files hold their XML on one line. Writing past
    /// XmlHelper makes no backup and leaves a live instance unaware of the change.
    /// </summary>
    private void Store(XElement root) => WriteText(PlayerPath, root.ToString(SaveOptions.DisableFormatting));

    /// <summary>
    /// Searches at any depth and takes the first match in document order; a name that is not there
    /// throws, so a misspelled element fails the test at once.
    /// </summary>
    private static XElement Child(XElement root, string name) => root.Descendants(name).First();

    [Theory]
    [InlineData("2.6")]
    [InlineData("3")]
    [InlineData(null)]
    public void An_older_or_unversioned_file_is_rewritten_whole_keeping_what_it_held(string? ver)
    {
        var root = DefaultPlayer();
        // A null value removes the attribute, which gives the unversioned case. Version "3" is
        // higher than 2.7 and is rewritten as well, so it is a different version that triggers the
        // rewrite, not just a lower one.
        root.SetAttributeValue("ver", ver);
        root.SetAttributeValue("id", "4242");
        root.SetAttributeValue("pname", "Ann & Bo");
        Child(root, "prompt").SetAttributeValue("prompt", "9");
        Child(root, "Lock51").SetAttributeValue("locked", "false");
        Child(root, "Task").SetAttributeValue("TaskPingJia", "true");
        Child(root, "leveljieri").SetAttributeValue("gift51", "true");
        Child(root, "level7").SetAttributeValue("clear", "true");
        // The slice cuts off "level", so "level180" gives 180 and levels 151 to 200 go. ToList is
        // needed because removing elements while the live query walks them would upset the walk.
        foreach (var e in root.Element("level")!.Elements().Where(e => int.Parse(e.Name.LocalName[5..]) > 150).ToList()) e.Remove();
        // One number past the last level, as Item1001 is past the last item; the rewrite is
        // expected to drop both.
        root.Element("level")!.Add(new XElement("level201", new XAttribute("lname", "level201"), new XAttribute("clear", "true")));
        root.Element("Items")!.Add(new XElement("Item1001", new XAttribute("bOwn", "true"), new XAttribute("id", "1001")));
        // Floor 5 is open with its reward time still at the default 0, floor 6 is open with a time
        // of 123. The rewrite must stamp the first with the current test time and leave the second
        // alone.
        Child(root, "LouCeng5").SetAttributeValue("bOpen", "true");
        Child(root, "LouCeng6").SetAttributeValue("bOpen", "true");
        Child(root, "LouCeng6").SetAttributeValue("lastRewardTime", "123");
        root.Element("ZuanShi2")!.Remove();
        Store(root);

        var xml = XmlHelper.GetInstance();

        var file = ReadXml(PlayerPath);
        // The id and name are carried over, and the ampersand shows that escaping survives the
        // round trip. Only the version changes.
        Assert.Equal(["4242", "Ann & Bo", "2.7"], file.Attributes().Select(a => a.Value));
        Assert.Equal("9", Child(file, "prompt").Attribute("prompt")!.Value);
        // Stored as "false" and written back as "False": the rewrite puts out its own spelling of
        // the value and does not copy the text. Level records keep lower case.
        Assert.Equal("False", Child(file, "Lock51").Attribute("locked")!.Value);
        Assert.Equal("True", Child(file, "Task").Attribute("TaskPingJia")!.Value);
        Assert.Equal("True", Child(file, "leveljieri").Attribute("gift51")!.Value);
        Assert.Equal("true", Child(file, "level7").Attribute("clear")!.Value);
        Assert.Equal(200, file.Element("level")!.Elements().Count());
        // Level 180 was removed above, so this record was filled in from the defaults.
        Assert.Equal("false", Child(file, "level180").Attribute("clear")!.Value);
        Assert.Empty(file.Descendants("level201"));
        Assert.Empty(file.Descendants("Item1001"));
        Assert.Equal(Start.Ticks.ToString(), Child(file, "LouCeng5").Attribute("lastRewardTime")!.Value);
        Assert.Equal("123", Child(file, "LouCeng6").Attribute("lastRewardTime")!.Value);
        Assert.Equal("0", file.Element("ZuanShi2")!.Attribute("zuanshi2cnt")!.Value);

        // Memory follows the rewritten file.
        Assert.Equal(9, xml.Prompt);
        Assert.False(xml.Lock51);
        Assert.True(xml.TaskPingJia);
        Assert.True(xml.Gift51);
        Assert.True(xml.dic_levelInfo["level7"].clear);
        Assert.False(xml.dic_levelInfo["level180"].clear);
        Assert.False(xml.dic_levelInfo.ContainsKey("level201"));
        Assert.Equal(Start.Ticks, xml.dic_louCengInfo[5].lastRewardTime);
        Assert.Equal(0, xml.ZuanShi2Cnt);
        Assert.Equal(4242, xml.playerInfo.pID);
        Assert.Equal(2.7f, xml.verNo);
    }

    [Theory]
    [InlineData("2.7")]
    [InlineData("2.70")]
    public void A_current_file_is_read_and_not_rewritten(string ver)
    {
        var root = DefaultPlayer();
        // "2.70" equals 2.7 as a number though not as text, so it must count as current.
        root.SetAttributeValue("ver", ver);
        Child(root, "Lock51").SetAttributeValue("locked", "false");
        root.Element("ZuanShi2")!.Remove();
        Store(root);
        var before = File.ReadAllBytes(PlayerPath);

        var xml = XmlHelper.GetInstance();

        // Equal bytes prove that nothing was written, not even to add the ZuanShi2 element that
        // was taken out.
        Assert.Equal(before, File.ReadAllBytes(PlayerPath));
        Assert.False(xml.Lock51);
        Assert.Equal(0, xml.ZuanShi2Cnt); // a missing single element reads as its default; a missing record is damage (below)
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("False", false)]
    [InlineData("false", false)]
    public void Bool_attributes_read_in_either_letter_case(string text, bool expected)
    {
        var root = DefaultPlayer();
        // Covers two single elements, an item record and a level record, which must agree on
        // ignoring letter case and surrounding spaces.
        Child(root, "Lock51").SetAttributeValue("locked", text);
        Child(root, "Task").SetAttributeValue("TaskPingJia", text);
        Child(root, "Item3").SetAttributeValue("bOwn", text);
        Child(root, "level4").SetAttributeValue("isadsOpen", text);
        Store(root);

        var xml = XmlHelper.GetInstance();

        Assert.Equal(expected, xml.Lock51);
        Assert.Equal(expected, xml.TaskPingJia);
        Assert.Equal(expected, xml.dic_itemsInfo[3].bOwn);
        Assert.Equal(expected, xml.dic_levelInfo["level4"].isadsOpen);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData(" true", false)]
    [InlineData("false", false)]
    public void A_sign_in_day_counts_only_when_stored_exactly_as_lower_case_true(string text, bool claimed)
    {
        var root = DefaultPlayer();
        // Sign-in days are compared as exact text, unlike the other flags: "True" and " true" both
        // read as not claimed.
        Child(root, "Day7Gift").SetAttributeValue("Day3", text);
        Store(root);
        Assert.Equal(claimed, XmlHelper.GetInstance().Day7Gift3);
    }

    [Fact]
    public void Sign_in_days_are_read_by_position_and_a_write_keeps_their_order()
    {
        var root = DefaultPlayer();
        var day7 = Child(root, "Day7Gift");
        var attrs = day7.Attributes().ToList();
        // Day7 claimed, but moved to where Day1 belongs.
        attrs[8].Value = "true";
        // The order becomes GiftTick, SevenDayGift, Day7, Day1 to Day6. Days are read from index 2
        // onwards, so the "true" of Day7 now sits where the first day is read.
        day7.ReplaceAttributes(attrs[0], attrs[1], attrs[8], attrs[2], attrs[3], attrs[4], attrs[5], attrs[6], attrs[7]);
        Store(root);

        var xml = XmlHelper.GetInstance();
        Assert.True(xml.Day7Gift1);
        // The seventh day is read from index 8, which now holds the unclaimed Day6.
        Assert.False(xml.Day7Gift7);

        // Writes go by name and reads by position: the attribute named Day4 now lies at index 6,
        // the place of the fifth day, so Day7Gift5 turns true.
        xml.ChangeNodeAttribute("Day7Gift", "Day4", "true");
        Assert.Equal(["GiftTick", "SevenDayGift", "Day7", "Day1", "Day2", "Day3", "Day4", "Day5", "Day6"],
            Child(ReadXml(PlayerPath), "Day7Gift").Attributes().Select(a => a.Name.LocalName));
        Assert.True(xml.Day7Gift5);
    }

    /// <summary>
    /// Asks for keys just beyond the ends of the ranges: levels 1 to 200, holiday levels 1 to 12,
    /// items 1 to 1000, gifts 1 to 20 and floors 0 to 99.
    /// </summary>
    public static TheoryData<string, Func<XmlHelper, bool>> OutsideRanges => new()
    {
        { "level 0", x => x.dic_levelInfo.ContainsKey("level0") },
        { "level 201", x => x.dic_levelInfo.ContainsKey("level201") },
        { "holiday 13", x => x.dic_level51Info.ContainsKey("leveljieri13") },
        { "item 0", x => x.dic_itemsInfo.ContainsKey(0) },
        { "item 1001", x => x.dic_itemsInfo.ContainsKey(1001) },
        { "gift 21", x => x.dic_levelUpInfo.ContainsKey(21) },
        { "floor -1", x => x.dic_louCengInfo.ContainsKey(-1) },
        { "floor 100", x => x.dic_louCengInfo.ContainsKey(100) },
    };

    [Theory, MemberData(nameof(OutsideRanges))]
    public void Keys_outside_the_saved_ranges_are_absent(string what, Func<XmlHelper, bool> present)
    {
        var xml = XmlHelper.GetInstance();
        Assert.False(present(xml), what);
        // The lookup throws and does not hand out an empty record, so callers have to check a
        // number before using it as a key.
        Assert.Throws<KeyNotFoundException>(() => xml.dic_levelInfo["level201"]);
        Assert.True(xml.dic_levelInfo.ContainsKey("level200") && xml.dic_level51Info.ContainsKey("leveljieri12")
            && xml.dic_itemsInfo.ContainsKey(1000) && xml.dic_levelUpInfo.ContainsKey(20) && xml.dic_louCengInfo.ContainsKey(0));
    }

    [Fact]
    public void The_stored_identity_survives_writes_and_a_player_read_keeps_the_common_guid()
    {
        var root = DefaultPlayer();
        root.SetAttributeValue("id", "777");
        root.SetAttributeValue("pname", "Mo");
        Store(root);
        // The guid is stored in the common file alone, so reading or resetting the player file
        // must not wipe it from memory.
        WriteText(CommonPath, "<common ver=\"2.7\" firstopen=\"false\" sound=\"false\" curresver=\"3\" guid=\"abc-123\" />");

        var xml = XmlHelper.GetInstance();
        Assert.False(xml.CreateCommonFile());
        Assert.Equal("abc-123", xml.Userid);
        Assert.False(xml.SoundIsOn);
        Assert.Equal(3, xml.curResVersion);

        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "2");
        // Puts the wheel count back to 0 but keeps the id and name of the player.
        xml.ResetPlayerConfigFile();

        var file = ReadXml(PlayerPath);
        Assert.Equal(["777", "Mo"], file.Attributes().Take(2).Select(a => a.Value));
        // The default here is "true"; "false" comes from the sound setting of the common file.
        Assert.Equal("false", Child(file, "settings").Attribute("sound")!.Value);
        Assert.Equal("abc-123", xml.Userid);
        Assert.Equal(0, xml.ZhuanPanCnt);
    }

    /// <summary>
    /// These texts all parse as numbers, so they are not damage. Values with an upper limit go to
    /// the nearer end, such as 5000 to 200 and -3 to 0; negative counts become 0, and so do NaN and
    /// Infinity.
    /// </summary>
    public static readonly TheoryData<string, string, string, string> OutOfRange = new()
    {
        // element, attribute, stored text, what the game reads
        { "level", "number", "5000", "200" },
        { "level", "number", "-3", "0" },
        { "lastlevel", "number", "99999", "200" },
        { "leveljieri", "number", "40", "12" },
        { "ZuanShiGetLevel", "zuanshigetlevel", "-1", "0" },
        { "ZuanshiGet51Level", "zuanshi51getlevel", "13", "12" },
        { "ZuanShi", "zuanshicnt", "-50", "0" },
        { "ZuanShi2", "zuanshi2cnt", "-2147483648", "0" },
        { "prompt", "prompt", "-7", "0" },
        { "ZhuanPan", "zhuanpancnt", "-1", "0" },
        { "LouCeng3", "storedReward", "NaN", "0" },
        { "LouCeng3", "storedReward", "-12.5", "0" },
        { "LouCeng3", "storedReward", "Infinity", "0" },
    };

    /// <summary>
    /// An element without an arm of its own is read as the reward of floor 3, so a new row in the
    /// table needs a new arm here. The invariant culture keeps the text the same on any machine.
    /// </summary>
    private static string Read(XmlHelper xml, string element) => element switch
    {
        "level" => xml.Level.ToString(),
        "lastlevel" => xml.LastLevel.ToString(),
        "leveljieri" => xml.Level51.ToString(),
        "ZuanShiGetLevel" => xml.ZuanshiGetLevel.ToString(),
        "ZuanshiGet51Level" => xml.ZuanShiGet51Level.ToString(),
        "ZuanShi" => xml.JinBiCnt.ToString(),
        "ZuanShi2" => xml.ZuanShi2Cnt.ToString(),
        "prompt" => xml.Prompt.ToString(),
        "ZhuanPan" => xml.ZhuanPanCnt.ToString(),
        _ => xml.dic_louCengInfo[3].storedReward.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    [Theory, MemberData(nameof(OutOfRange))]
    public void Numbers_no_game_can_store_are_read_within_range_with_one_warning(string element, string attribute, string text, string read)
    {
        var root = DefaultPlayer();
        Child(root, element).SetAttributeValue(attribute, text);
        Store(root);

        var xml = XmlHelper.GetInstance();

        Assert.Equal(read, Read(xml, element));
        // No error is expected, because the file is still accepted; the single warning names it.
        Assert.Empty(Errors);
        var warning = Assert.Single(Logs, l => l.Level == Engine.LogLevel.Warning).Text;
        Assert.Contains(PlayerPath, warning);
    }

    [Theory]
    [InlineData("ZuanShi", "zuanshicnt")]
    [InlineData("ZuanShi2", "zuanshi2cnt")]
    [InlineData("prompt", "prompt")]
    public void A_count_at_the_largest_storable_number_stays_there_when_more_is_added(string element, string attribute)
    {
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute(element, attribute, int.MaxValue.ToString());

        // Plain addition would wrap 2147483647 + 50 to -2147483599, which the next start would
        // read as 0. SaveCount.Add stops at the largest number instead.
        xml.ChangeNodeAttribute(element, attribute, SaveCount.Add(int.Parse(Read(xml, element)), 50));

        Assert.Equal(int.MaxValue.ToString(), Read(Restart(), element));
    }

    /// <summary>
    /// Takes a record from each of the five lists, at the start, in the middle or at the end, so a
    /// check of the first record alone would not pass.
    /// </summary>
    public static readonly TheoryData<string, string> MissingRecords = new()
    {
        { "level", "level5" },
        { "leveljieri", "leveljieri12" },
        { "Items", "Item1000" },
        { "LevelUpGift", "LevelUpIndexGift1" },
        { "LouCeng", "LouCeng0" },
    };

    [Theory, MemberData(nameof(MissingRecords))]
    public void A_current_file_missing_a_record_is_unreadable_and_its_backup_is_used(string parent, string record)
    {
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("level4", "clear", "true");
        // The second write pushes the state after the first into the backup, which therefore has
        // level 4 cleared but still 0 coins.
        xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "80");
        XmlHelper.ResetForTests();
        var root = ReadXml(PlayerPath);
        root.Element(parent)!.Element(record)!.Remove();
        // Replaces the main file only; the backup stays whole and supplies the lost record.
        Store(root);

        var again = XmlHelper.GetInstance();

        Assert.True(again.dic_levelInfo["level4"].clear); // the backup: the write before the last
        Assert.Equal(0, again.JinBiCnt);
        Assert.Contains(record, Assert.Single(Errors));
        Assert.Single(FilesAside());
        Assert.True(again.dic_levelInfo.ContainsKey("level5"));
    }
}
