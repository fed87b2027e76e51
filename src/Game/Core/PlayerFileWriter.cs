/*
 * Builds the complete XML of a player file in memory and returns its bytes; storing them is left
 * to the caller. Write goes through the elements in a fixed order and leaves the repeated shapes
 * to Single, LevelRecord and OwnRecord, with the record names prepared in Names. The layout is a
 * contract with PlayerFileReader, which reads several elements by attribute position and demands
 * the full set of records from a file of version NewVer. The data passed in is only read, so
 * defaults filled in here reach the file but not memory.
 */
using System.Xml;

/// <summary>
/// Writes a whole player file from memory in the fixed layout: every element and attribute in its
/// order, every record of the saved ranges (a record missing from memory gets its defaults, a record
/// outside the ranges is dropped).
/// </summary>
internal static class PlayerFileWriter
{
    /// <summary>The version every written file carries.</summary>
    public const float NewVer = 2.7f;

    /// <summary>
    /// Takes the sound setting and the current time as arguments because PlayerFileData holds
    /// neither.
    /// </summary>
    public static byte[] Write(PlayerFileData d, bool soundOn, long nowTicks, bool indented)
    {
        // The size is only a starting capacity that spares regrowth; the stream still expands for
        // a longer file.
        var ms = new MemoryStream(96 * 1024);
        using (var w = SaveXml.Writer(ms, indented))
        {
            w.WriteStartElement("userID");
            w.WriteAttributeString("id", SaveText.Int(d.pID));
            w.WriteAttributeString("pname", d.pName);
            // Writes the current version, not d.verNo. That is what upgrades an older file: its
            // missing records get defaults below, so the next read can insist on all of them.
            w.WriteAttributeString("ver", SaveText.Float(NewVer));

            // The reader takes this element, Lock51, Day7Gift, Task and the five counters by
            // position, so their attributes must keep this order.
            w.WriteStartElement("Guide");
            w.WriteAttributeString("guide1", SaveText.Int(d.Guide1));
            w.WriteAttributeString("guide2", SaveText.Int(d.Guide2));
            w.WriteEndElement();

            w.WriteStartElement("Lock51");
            w.WriteAttributeString("locked", SaveText.BoolCapital(d.Lock51));
            w.WriteEndElement();

            w.WriteStartElement("Day7Gift");
            w.WriteAttributeString("GiftTick", SaveText.Long(d.GiftTick));
            w.WriteAttributeString("SevenDayGift", SaveText.BoolCapital(d.SevenDayGift));
            // Day1 lands at position 2, behind GiftTick and SevenDayGift, and Day7 at 8, where the
            // reader expects them.
            for (var i = 0; i < 7; i++) w.WriteAttributeString(DayNames[i], d.day7Gift[i]);
            w.WriteEndElement();

            Single(w, "ZhuanPan", "zhuanpancnt", d.ZhuanPanCnt);
            // The ZuanShi element carries JinBiCnt, and the reader maps it back the same way;
            // changing one side alone would load the count into the wrong field.
            Single(w, "ZuanShi", "zuanshicnt", d.JinBiCnt);
            Single(w, "ZuanShi2", "zuanshi2cnt", d.ZuanShi2Cnt);
            Single(w, "ZuanShiGetLevel", "zuanshigetlevel", d.ZuanshiGetLevel);
            // The reader compares names byte by byte, so the lower-case s here, unlike in
            // ZuanShiGetLevel, has to stay.
            Single(w, "ZuanshiGet51Level", "zuanshi51getlevel", d.ZuanShiGet51Level);

            w.WriteStartElement("Task");
            w.WriteAttributeString("TaskGot", SaveText.Int(d.TaskGot));
            w.WriteAttributeString("TaskPingJia", SaveText.BoolCapital(d.TaskPingJia));
            w.WriteEndElement();

            Single(w, "prompt", "prompt", d.Prompt);
            Single(w, "lastlevel", "number", d.LastLevel);

            w.WriteStartElement("level");
            w.WriteAttributeString("number", SaveText.Int(d.Level));
            // Walks the record numbers, not the map, so the file holds 200 records in order
            // however many are in memory.
            for (var n = 1; n <= PlayerFileData.LevelCount; n++)
                LevelRecord(w, Names.Level[n], d.levels, withSecondHint: true);
            w.WriteEndElement();

            w.WriteStartElement("leveljieri");
            w.WriteAttributeString("number", SaveText.Int(d.Level51));
            w.WriteAttributeString("gift51", SaveText.BoolCapital(d.Gift51));
            for (var n = 1; n <= PlayerFileData.Level51Count; n++)
                LevelRecord(w, Names.Level51[n], d.level51s, withSecondHint: false);
            w.WriteEndElement();

            w.WriteStartElement("Items");
            for (var n = 1; n <= PlayerFileData.ItemCount; n++)
            {
                var has = d.items.TryGetValue(n, out var item);
                // A missing item is written as not owned under its own number. For a new player,
                // whose map holds just 51, Item51 is written as owned and the other 999 as not.
                OwnRecord(w, Names.Item[n], has && item!.bOwn, has ? item!.nId : n);
            }
            w.WriteEndElement();

            w.WriteStartElement("LevelUpGift");
            for (var n = 1; n <= PlayerFileData.LevelUpGiftCount; n++)
            {
                var has = d.levelUps.TryGetValue(n, out var gift);
                OwnRecord(w, Names.LevelUpGift[n], has && gift!.bOwn, has ? gift!.nId : n);
            }
            w.WriteEndElement();

            w.WriteStartElement("LouCeng");
            // Floors run from 0 to 99, unlike the lists above, which start at 1.
            for (var n = 0; n < PlayerFileData.LouCengCount; n++)
            {
                w.WriteStartElement(Names.LouCeng[n]);
                if (d.louCengs.TryGetValue(n, out var floor))
                {
                    // An open floor without a time would otherwise pay income since year 1.
                    var last = floor.bOpen && floor.lastRewardTime == 0 ? nowTicks : floor.lastRewardTime;
                    // A closed floor keeps a time of 0, and a time already set is written
                    // unchanged; the replacement is not stored back in the floor.
                    w.WriteAttributeString("bOpen", SaveText.BoolLower(floor.bOpen));
                    w.WriteAttributeString("id", SaveText.Int(floor.nLouCengId));
                    w.WriteAttributeString("lastRewardTime", SaveText.Long(last));
                    w.WriteAttributeString("storedReward", SaveText.Float(floor.storedReward));
                }
                else
                {
                    // A floor absent from memory is written closed, with its number as id, so that
                    // the next read finds its key.
                    w.WriteAttributeString("bOpen", "false");
                    w.WriteAttributeString("id", Names.Number[n]);
                    w.WriteAttributeString("lastRewardTime", "0");
                    w.WriteAttributeString("storedReward", "0");
                }
                w.WriteEndElement();
            }
            w.WriteEndElement();

            // PlayerFileReader skips this element as unknown, so the sound setting does not come
            // back through PlayerFileData.
            w.WriteStartElement("settings");
            w.WriteAttributeString("sound", SaveText.BoolLower(soundOn));
            w.WriteEndElement();

            w.WriteEndElement();
        }
        // Must stay after the using block: disposing the writer flushes what it still buffers, and
        // bytes taken earlier could lack the end of the document.
        return ms.ToArray();
    }

    /// <summary>
    /// Index i names the text in day7Gift[i], so the order here is the order of the days.
    /// </summary>
    private static readonly string[] DayNames = ["Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7"];

    /// <summary>
    /// The reader takes the counters by position 0 but prompt and lastlevel by attribute name, so
    /// for those two the name matters as well.
    /// </summary>
    private static void Single(XmlWriter w, string element, string attribute, int value)
    {
        w.WriteStartElement(element);
        w.WriteAttributeString(attribute, SaveText.Int(value));
        w.WriteEndElement();
    }

    /// <summary>
    /// The name serves as element name and as map key. Without an entry info stays null, and the
    /// record gets false flags and level number 0.
    /// </summary>
    private static void LevelRecord(XmlWriter w, string name, Dictionary<string, XmlHelper.LevelInfo> map, bool withSecondHint)
    {
        map.TryGetValue(name, out var info);
        w.WriteStartElement(name);
        // The reader keys the record by this attribute and then looks for lower-case names such as
        // "level7"; the lookup is case-sensitive, so a capital letter would make the record count
        // as missing.
        w.WriteAttributeString("lname", info is null ? name : info.lname.ToLowerInvariant());
        w.WriteAttributeString("clear", SaveText.BoolLower(info?.clear ?? false));
        w.WriteAttributeString("loucengclear", SaveText.BoolLower(info?.loucengclear ?? false));
        w.WriteAttributeString("isadsOpen", SaveText.BoolLower(info?.isadsOpen ?? false));
        // The leveljieri records have no such attribute, and the reader is called with the same
        // flag for them.
        if (withSecondHint) w.WriteAttributeString("isadsOpen2", SaveText.BoolLower(info?.isadsOpen2 ?? false));
        w.WriteAttributeString("levelnumber", info is null ? "0" : SaveText.Int(info.levelnumber));
        w.WriteAttributeString("isSpecialAdsOpen", SaveText.BoolLower(info?.isSpecialAdsOpen ?? false));
        w.WriteEndElement();
    }

    private static void OwnRecord(XmlWriter w, string name, bool own, int id)
    {
        w.WriteStartElement(name);
        w.WriteAttributeString("bOwn", SaveText.BoolLower(own));
        w.WriteAttributeString("id", SaveText.Int(id));
        w.WriteEndElement();
    }

    /// <summary>Element names and numbers of the records, built once.</summary>
    private static class Names
    {
        /// <summary>
        /// The extra entry lets the record number be the index: 201 names run from "level0" to
        /// "level200", and entry 0 is not written. LouCeng and Number need none, as floors start at
        /// 0.
        /// </summary>
        public static readonly string[] Level = Build("level", PlayerFileData.LevelCount + 1);
        public static readonly string[] Level51 = Build("leveljieri", PlayerFileData.Level51Count + 1);
        public static readonly string[] Item = Build("Item", PlayerFileData.ItemCount + 1);
        public static readonly string[] LevelUpGift = Build("LevelUpIndexGift", PlayerFileData.LevelUpGiftCount + 1);
        public static readonly string[] LouCeng = Build("LouCeng", PlayerFileData.LouCengCount);
        public static readonly string[] Number = Build("", PlayerFileData.LouCengCount);

        /// <summary>
        /// The count is exclusive, so the last name ends in count - 1; an empty prefix gives the
        /// bare numbers "0" to "99" used as floor ids.
        /// </summary>
        private static string[] Build(string prefix, int count)
        {
            var names = new string[count];
            for (var i = 0; i < count; i++) names[i] = prefix + SaveText.Int(i);
            return names;
        }
    }
}
