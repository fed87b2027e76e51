/*
 * Drives the write methods of XmlHelper and checks three things side by side: the text in the save
 * file, the values the helper reports, and the events it raises. A test calls Begin first, which
 * fetches the helper and subscribes logging handlers, then writes and compares _events with the
 * expected lines in order. File checks read the XML from disk again, while checks after Restart or
 * ResetForTests show that a value does not live in memory alone. The refusal tests compare file
 * contents from before and after the call, so a write that fails halfway is noticed.
 */
namespace Game.Tests.Core;

/// <summary>The write path: what is stored, what is announced, and what is refused.</summary>
public sealed class SaveWriteTests : StaticStateTest
{
    /// <summary>
    /// Log of raised events in the order they arrive. The handlers format an entry at the moment of
    /// the event, so the number in it shows what the helper held just then and not what it holds
    /// when the test asserts.
    /// </summary>
    private readonly List<string> _events = [];
    /// <summary>
    /// Null until Begin assigns it. The handlers read this field when an event fires, so a write
    /// made before Begin would leave nothing in _events.
    /// </summary>
    private XmlHelper _xml = null!;

    /// <summary>Starts the save helper and records the announcements of the write path.</summary>
    private XmlHelper Begin()
    {
        // Fetched before the handlers are added, so events raised while the helper starts do not
        // reach the log.
        _xml = XmlHelper.GetInstance();
        EventManager.updatePromptCnt += () => _events.Add($"updatePromptCnt {_xml.Prompt}");
        // Prompt is read inside the handler to pin the order: "stored 5" can appear only if the
        // helper already holds the new count when the gain is shown.
        EventManager.showGetRewardItem += (id, cnt) => _events.Add($"showGetRewardItem {id} {cnt} stored {_xml.Prompt}");
        // Looks the record up again by id and does not use info.bOwn, so the entry shows whether
        // the dictionary was refreshed before the event.
        EventManager.refreshItemUIForGet += info => _events.Add($"refreshItemUIForGet {info.mId} owned {_xml.dic_itemsInfo[info.mId].bOwn}");
        EventManager.updateZuanShiCnt += () => _events.Add($"updateZuanShiCnt {_xml.JinBiCnt}");
        EventManager.updateZuanShi2Cnt += () => _events.Add($"updateZuanShi2Cnt {_xml.ZuanShi2Cnt}");
        return _xml;
    }

    /// <summary>
    /// Opens the file anew on each call and returns the raw text, which keeps case and digits such
    /// as "12.50" visible. DescendantsAndSelf is needed because an element can be the root itself,
    /// as userID is. A missing element or attribute throws and fails the test.
    /// </summary>
    private string Attr(string element, string attribute) =>
        ReadXml(PlayerPath).DescendantsAndSelf(element).First().Attribute(attribute)!.Value;

    /// <summary>
    /// Cases for old count, new count and flag. From 3 to 5 with the flag set reports item 4 with a
    /// gain of 2 and clears the flag. From 5 to 3, or 3 to 3, is no gain, so the flag stays set for
    /// a later one. With the flag off, 3 to 5 updates the count alone.
    /// </summary>
    [Theory]
    [InlineData(3, "5", true, new[] { "showGetRewardItem 4 2 stored 5", "updatePromptCnt 5" }, false)]
    [InlineData(3, "4", true, new[] { "showGetRewardItem 4 1 stored 4", "updatePromptCnt 4" }, false)]
    [InlineData(5, "3", true, new[] { "updatePromptCnt 3" }, true)]
    [InlineData(3, "3", true, new[] { "updatePromptCnt 3" }, true)]
    [InlineData(3, "5", false, new[] { "updatePromptCnt 5" }, false)]
    public void A_hint_count_write_shows_a_gain_once_after_it_is_stored(int from, string to, bool flag, string[] expected, bool flagAfter)
    {
        var xml = Begin();
        // Brings the count to the starting value through the same write path. The events this
        // causes are cleared, so the list below holds those of the tested write.
        xml.ChangeNodeAttribute("prompt", "prompt", from.ToString());
        _events.Clear();

        xml.bShowPromptUI = flag;
        xml.ChangeNodeAttribute("prompt", "prompt", to);

        Assert.Equal(expected, _events);
        Assert.Equal(flagAfter, xml.bShowPromptUI);
        Assert.Equal(to, Attr("prompt", "prompt"));

        // A second write shows whether the flag was used up. Both cases that keep it end at 3, so
        // writing 20 must report a gain of 17; in the others the gain was already shown or never
        // asked for, and the count update comes alone.
        _events.Clear();
        xml.ChangeNodeAttribute("prompt", "prompt", "20");
        Assert.Equal(flagAfter ? ["showGetRewardItem 4 17 stored 20", "updatePromptCnt 20"] : new[] { "updatePromptCnt 20" }, _events);
    }

    /// <summary>
    /// "True" is the telling case: it is read back as owned, yet no event follows, because the
    /// announcement depends on the exact text "true" while parsing ignores case.
    /// </summary>
    [Theory]
    [InlineData("true", true, true)]
    [InlineData("True", true, false)]
    [InlineData("false", false, false)]
    public void An_item_write_announces_the_item_only_for_lower_case_true(string text, bool owned, bool announced)
    {
        var xml = Begin();
        var before = xml.dic_itemsInfo[7];

        xml.ChangeNodeAttribute("Item7", "bOwn", text);

        Assert.Equal(text, Attr("Item7", "bOwn"));
        Assert.Equal(owned, xml.dic_itemsInfo[7].bOwn);
        Assert.False(before.bOwn); // a record taken before the change keeps the old values
        Assert.Equal(announced ? ["refreshItemUIForGet 7 owned True"] : [], _events);
    }

    /// <summary>
    /// A null expectation means the write must stay silent. The number in the two event lines is
    /// read from the helper inside the handler, so a stale value there would show that the event
    /// came before the refresh.
    /// </summary>
    [Theory]
    [InlineData("ZuanShi", "zuanshicnt", "120", "updateZuanShiCnt 120")]
    [InlineData("ZuanShi2", "zuanshi2cnt", "9", "updateZuanShi2Cnt 9")]
    [InlineData("ZhuanPan", "zhuanpancnt", "5", null)]
    [InlineData("LevelUpIndexGift3", "bOwn", "true", null)]
    [InlineData("level12", "clear", "true", null)]
    [InlineData("Lock51", "locked", "false", null)]
    [InlineData("LouCeng4", "storedReward", "12.50", null)]
    public void Coins_and_diamonds_are_announced_after_the_refresh_and_other_writes_are_silent(string node, string attribute, string text, string? expected)
    {
        var xml = Begin();
        xml.ChangeNodeAttribute(node, attribute, text);
        Assert.Equal(text, Attr(node, attribute));
        Assert.Equal(expected is null ? [] : [expected], _events);
        XmlHelper.ResetForTests();
        Assert.Equal(text, Attr(node, attribute)); // stored, not only in memory
    }

    [Fact]
    public void Written_values_reach_the_getters_and_a_lower_case_bool_reads_back()
    {
        var xml = Begin();
        // The writes cover bool, int, 64-bit and float fields, all passed as text. The tick value
        // lies far beyond the 32-bit range, so it fails if the field is parsed as an int.
        xml.ChangeNodeAttribute("Lock51", "locked", "false");
        xml.ChangeNodeAttribute("level", "number", "17");
        xml.ChangeNodeAttribute("level17", "isSpecialAdsOpen", "true");
        xml.ChangeNodeAttribute("leveljieri", "gift51", "true");
        xml.ChangeNodeAttribute("LouCeng3", "lastRewardTime", "638000000000000000");
        xml.ChangeNodeAttribute("LouCeng3", "storedReward", "12.50");
        xml.ChangeNodeAttribute("Guide", "guide2", "1");

        // Reads through the helper that Restart returns, so the getters are checked against what
        // was saved. 12.5 has an exact binary form, which is why the float comparison needs no
        // tolerance.
        var again = Restart();
        Assert.False(again.Lock51);
        Assert.Equal(17, again.Level);
        Assert.True(again.dic_levelInfo["level17"].isSpecialAdsOpen);
        Assert.True(again.Gift51);
        Assert.Equal(638000000000000000, again.dic_louCengInfo[3].lastRewardTime);
        Assert.Equal(12.5f, again.dic_louCengInfo[3].storedReward);
        Assert.Equal(1, again.Guide2);
        // The text must still be lower case after the restart; loading may not rewrite it as
        // "False".
        Assert.Equal("false", Attr("Lock51", "locked"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_changes_only_that_value_and_keeps_the_layout(bool editor)
    {
        GamePaths.IsEditor = editor;
        var xml = Begin();
        // Taken after Begin, so the start-up has finished and any difference found below comes
        // from the single write.
        var before = ReadText(PlayerPath);
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "5");
        // Compares the whole file as text, so changed indentation, attribute order or quoting
        // fails even where the XML would mean the same.
        Assert.Equal(before.Replace("zhuanpancnt=\"0\"", "zhuanpancnt=\"5\""), ReadText(PlayerPath));
    }

    /// <summary>
    /// Covers markup characters, line breaks with tabs, and non-ASCII letters. XML parsers turn a
    /// raw line break or tab in an attribute into a space, so those must be written as character
    /// references to survive.
    /// </summary>
    [Theory]
    [InlineData("A \"B\" & <C> 'D'")]
    [InlineData("line\nbreak\ttab\r\nend")]
    [InlineData("名前 ü")]
    public void Any_text_round_trips_through_a_write(string name)
    {
        var xml = Begin();
        xml.ChangeNodeAttribute("userID", "pname", name);
        Assert.Equal(name, xml.playerInfo.pName);
        Assert.Equal(name, Restart().playerInfo.pName);
        Assert.Equal(name, ReadXml(PlayerPath).Attribute("pname")!.Value);
    }

    [Fact]
    public void A_write_started_by_a_handler_runs_to_its_end_inside_the_outer_write()
    {
        var xml = Begin();
        // Added after Begin's logging handler, and handlers run in the order they were added, so
        // the outer event is logged before the nested write starts. The expected list relies on
        // that order.
        EventManager.updateZuanShiCnt += () =>
        {
            if (xml.JinBiCnt == 50) xml.ChangeNodeAttribute("ZuanShi2", "zuanshi2cnt", "1");
        };
        xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "50");
        Assert.Equal(["updateZuanShiCnt 50", "updateZuanShi2Cnt 1"], _events);
        // Checks the file after both writes: the outer one, finishing last, must not put back the
        // content from before the nested one.
        Assert.Equal(1, Restart().ZuanShi2Cnt);
    }

    /// <summary>
    /// Each row is a label and a write that must throw. The helper is passed in as an argument
    /// because the rows do not depend on the instance Begin fetches. Level 201 lies just past the
    /// 200 level records, and U+0001 is a character XML 1.0 does not allow.
    /// </summary>
    public static TheoryData<string, Action<XmlHelper>> RefusedWrites => new()
    {
        { "no such element", x => x.ChangeNodeAttribute("level201", "clear", "true") },
        { "no such attribute", x => x.ChangeNodeAttribute("level12", "cleared", "true") },
        { "element names match exactly", x => x.ChangeNodeAttribute("Prompt", "prompt", "3") },
        { "hint count is no number", x => x.ChangeNodeAttribute("prompt", "prompt", "lots") },
        { "common file under another name", x => x.ChangeNodeAb_Common("../PlayerData_yk", "common", "firstopen", "false") },
        { "common file names the player file", x => x.ChangeNodeAb_Common("PlayerData_yk", "userID", "id", "1") },
        { "account with a path", x => x.SetCurDataFile("/../../etc/x") },
        { "unknown account", x => x.SetCurDataFile("_other") },
        { "character XML cannot hold", x => x.ChangeNodeAttribute("userID", "pname", "a\u0001b") },
    };

    [Theory, MemberData(nameof(RefusedWrites))]
    public void A_refused_write_changes_no_file_and_announces_nothing(string what, Action<XmlHelper> write)
    {
        var xml = Begin();
        // Creates the common file so that it belongs to the snapshot, and so that the rows naming
        // a common file are refused while a real one exists.
        xml.CreateCommonFile();
        // Set so that a refused write which clears the flag on its way is caught by the check at
        // the end.
        xml.bShowPromptUI = true;
        // The file names are compared as well as the bytes, so a leftover temporary or newly
        // created file fails the test. Sorting is needed because GetFiles promises no order.
        var files = Directory.GetFiles(Dir).Order().ToArray();
        var contents = files.Select(File.ReadAllBytes).ToArray();

        Assert.ThrowsAny<Exception>(() => write(xml));

        Assert.Equal(files, Directory.GetFiles(Dir).Order().ToArray());
        Assert.Equal(contents, files.Select(File.ReadAllBytes).ToArray());
        Assert.Empty(_events);
        Assert.True(xml.bShowPromptUI, what);
        Assert.Equal(1, xml.Prompt);
    }

    [Fact]
    public void An_item_without_a_table_row_is_stored_then_reported_as_an_error()
    {
        var xml = Begin();
        // Makes the lookup throw, which happens after the store step. In contrast to the refused
        // writes, the value therefore stays in memory and on disk although the caller gets an
        // exception and no event is raised.
        ItemRowLookup.Find = id => throw new KeyNotFoundException($"item {id}");
        Assert.Throws<KeyNotFoundException>(() => xml.ChangeNodeAttribute("Item999", "bOwn", "true"));
        Assert.True(xml.dic_itemsInfo[999].bOwn);
        Assert.Equal("true", Attr("Item999", "bOwn"));
        Assert.Empty(_events);
    }

    [Fact]
    public void The_common_file_write_sets_first_open_and_reads_it_back()
    {
        var xml = Begin();
        xml.CreateCommonFile();
        xml.ChangeNodeAb_Common(xml.FileNameCommon, "common", "firstopen", "false");
        Assert.False(xml.commonInfo.isFirstOpen);
        // Compares all attribute values in document order, so a write that touched a neighbouring
        // value would show.
        Assert.Equal(["2.7", "false", "true", "1"], ReadXml(CommonPath).Attributes().Select(a => a.Value));
        // The second call must return false and leave the existing file alone; otherwise the
        // stored "false" would be lost, which the next line checks.
        Assert.False(Restart().CreateCommonFile());
        Assert.False(XmlHelper.GetInstance().commonInfo.isFirstOpen);
        Assert.Empty(_events);
    }

    [Fact]
    public void The_player_file_of_the_game_account_can_be_selected_again()
    {
        var xml = Begin();
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "4");
        // Selecting the account in use must load its file again and not start a new one: the 4
        // written before has to survive.
        xml.SetCurDataFile("yk");
        Assert.Equal("PlayerData_yk", xml.curfileName);
        Assert.Equal(4, xml.ZhuanPanCnt);
    }

    [Fact]
    public void Replacing_the_text_of_an_element_that_holds_records_is_refused()
    {
        var xml = Begin();
        var before = File.ReadAllBytes(PlayerPath);
        // Setting the text of an element replaces its content, so on "level" it would delete the
        // 200 records inside it. The call must throw before the file is touched; "prompt" below
        // has no such children and is accepted.
        Assert.Throws<InvalidOperationException>(() => xml.ChangeNodeParam("level", "5"));
        Assert.Equal(before, File.ReadAllBytes(PlayerPath));
        Assert.Equal(200, xml.dic_levelInfo.Count);

        xml.ChangeNodeParam("prompt", "5");
        Assert.Equal("5", ReadXml(PlayerPath).Element("prompt")!.Value);
        Assert.Equal(1, xml.Prompt); // the value lives in the attribute, which the read restores
    }

    /// <summary>
    /// 3007 stands for major 3 and minor 7, so level 3 opens up to sub level 7 and not 8, while
    /// level 2 is open at 99. A stored 4 opens level 3 at sub level 9, and level 4 at sub level 5
    /// but not at 9. A stored 0 opens nothing here.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 9, true)]
    [InlineData(4, 4, 9, false)]
    [InlineData(4, 4, 5, true)]
    [InlineData(4, 5, 1, false)]
    [InlineData(3007, 2, 99, true)]
    [InlineData(3007, 3, 7, true)]
    [InlineData(3007, 3, 8, false)]
    [InlineData(0, 1, 1, false)]
    public void Level_unlock_compares_major_and_minor_numbers(int stored, int level, int subLevel, bool unlocked)
    {
        Assert.Equal(unlocked, XmlHelper.IsLevelUnlocked(stored, level, subLevel));
        // The save keeps its highest number within its 200 records, so a stored number reaches the rule as read.
        var xml = Begin();
        // The expected result is worked out again from the capped number and not taken from the
        // unlocked column, since the cap can change the answer: 3007 is compared as 200.
        xml.ChangeNodeAttribute("level", "number", stored.ToString());
        Assert.Equal(XmlHelper.IsLevelUnlocked(Math.Min(stored, 200), level, subLevel), xml.IsLevelUnlocked(level, subLevel));
    }
}
