/*
 * Turns the raw bytes of a player file into a PlayerFileData in one forward pass of a
 * SaveXmlScanner. Read checks the root, hands its child elements to ReadChild, drains the rest of
 * the document and then checks the result: RequireRecords rejects a file of the current version
 * that lacks records, and KeepInRange corrects numbers that parsed but lie outside the limits. The
 * helpers share the scanner and its position, so attributes must be read while it still stands on
 * the start of their element. Format errors raised in the helpers leave Read as a
 * SaveFileException carrying the path.
 */
using Engine;
using System.Text;
using Token = SaveXmlScanner.Token;

/// <summary>
/// Reads the player file's XML into a <see cref="PlayerFileData"/>. Most elements are read by attribute
/// name; a few (Day7Gift, Task, Guide, Lock51 and the counters) by attribute position, so their
/// attribute order is part of the format. Unknown elements are ignored.
/// </summary>
internal static class PlayerFileReader
{
    /// <summary>
    /// Parses <paramref name="plain"/> on top of the reset state of <paramref name="previous"/>.
    /// Throws <see cref="SaveFileException"/> naming <paramref name="path"/> when the text is not a
    /// readable player file.
    /// </summary>
    public static PlayerFileData Read(byte[] plain, PlayerFileData previous, string path)
    {
        // Filling a new instance keeps previous intact when the read fails halfway. Whatever the
        // file lacks stays as ResetCopy gave it: defaults for progress, the earlier values for id,
        // name, version, last level and Gift51.
        var d = previous.ResetCopy();
        try
        {
            var x = new SaveXmlScanner(plain);
            x.Read();
            if (!x.Name.SequenceEqual("userID"u8))
                throw new FormatException($"the root element is <{x.NameText}>, not <userID>");
            // These attributes belong to the root, so they are taken before the next x.Read moves
            // on to its first child.
            ReadInt(x, "id"u8, ref d.pID);
            if (x.Value("pname"u8) is { } pname) d.pName = pname;
            if (x.FindAttribute("ver"u8) is var ver and >= 0) d.verNo = SaveText.ToFloat(x.Value(ver), "userID ver");
            if (!x.IsEmptyElement)
                while (x.Read() == Token.StartElement) ReadChild(x, d);
            while (x.Read() != Token.EndOfDocument) { } // whatever follows the root must be well formed too
            // An older version gets its missing records on the rewrite that follows; the current one
            // is written whole, so a record missing from it is damage.
            if (d.verNo == PlayerFileWriter.NewVer) RequireRecords(d);
        }
        catch (Exception ex) when (ex is FormatException or OverflowException)
        {
            // Format errors and numeric overflow are wrapped, with the cause kept as inner
            // exception; other exceptions pass through unchanged.
            throw new SaveFileException(path, ex.Message, ex);
        }
        // Comes last because it corrects and logs instead of rejecting, on data that has already
        // passed the format checks.
        KeepInRange(d, path);
        return d;
    }

    /// <summary>
    /// Checks presence only, by the map keys AddUnique used: 200 levels, 12 leveljieri, 1000 items,
    /// 20 gifts and 100 floors, 1332 records in all. It throws at the first gap. A record numbered
    /// beyond these ranges is not noticed here; the writer drops it on the next save.
    /// </summary>
    private static void RequireRecords(PlayerFileData d)
    {
        for (var n = 1; n <= PlayerFileData.LevelCount; n++)
            if (!d.levels.ContainsKey("level" + n)) throw Missing("level", "level" + n);
        for (var n = 1; n <= PlayerFileData.Level51Count; n++)
            if (!d.level51s.ContainsKey("leveljieri" + n)) throw Missing("leveljieri", "leveljieri" + n);
        for (var n = 1; n <= PlayerFileData.ItemCount; n++)
            if (!d.items.ContainsKey(n)) throw Missing("Items", "Item" + n);
        for (var n = 1; n <= PlayerFileData.LevelUpGiftCount; n++)
            if (!d.levelUps.ContainsKey(n)) throw Missing("LevelUpGift", "LevelUpIndexGift" + n);
        // Floors count from 0, so the last one required is 99, while the loops above start at 1
        // and include their count.
        for (var n = 0; n < PlayerFileData.LouCengCount; n++)
            if (!d.louCengs.ContainsKey(n)) throw Missing("LouCeng", "LouCeng" + n);
    }

    private static FormatException Missing(string parent, string record) => new($"{parent} lacks the record {record}");

    /// <summary>
    /// Numbers no game can store are brought back within what it can: level numbers within the records,
    /// counts never below 0, a floor's coins a finite amount. One warning names what was changed.
    /// </summary>
    private static void KeepInRange(PlayerFileData d, string path)
    {
        // Created on the first change, so null at the end means there is nothing to log.
        List<string>? changed = null;
        void Keep(ref int value, int min, int max, string what)
        {
            // Example: a stored level number of 250 becomes 200 and -3 becomes 0; the warning then
            // holds "level number 250 as 200". Both limits themselves are accepted.
            if (value >= min && value <= max) return;
            var kept = Math.Clamp(value, min, max);
            (changed ??= []).Add($"{what} {value} as {kept}");
            value = kept;
        }
        Keep(ref d.Level, 0, PlayerFileData.LevelCount, "level number");
        Keep(ref d.LastLevel, 0, PlayerFileData.LevelCount, "lastlevel number");
        Keep(ref d.ZuanshiGetLevel, 0, PlayerFileData.LevelCount, "zuanshigetlevel");
        Keep(ref d.Level51, 0, PlayerFileData.Level51Count, "leveljieri number");
        Keep(ref d.ZuanShiGet51Level, 0, PlayerFileData.Level51Count, "zuanshi51getlevel");
        Keep(ref d.Prompt, 0, int.MaxValue, "prompt");
        Keep(ref d.JinBiCnt, 0, int.MaxValue, "zuanshicnt");
        Keep(ref d.ZuanShi2Cnt, 0, int.MaxValue, "zuanshi2cnt");
        Keep(ref d.ZhuanPanCnt, 0, int.MaxValue, "zhuanpancnt");
        Keep(ref d.TaskGot, 0, int.MaxValue, "TaskGot");
        foreach (var floor in d.louCengs.Values)
        {
            // The finite test is needed beside the sign test, since positive infinity passes >= 0
            // and no later addition of finite coins would bring it back. NaN, infinities and
            // negative amounts become 0.
            if (float.IsFinite(floor.storedReward) && floor.storedReward >= 0) continue;
            (changed ??= []).Add($"LouCeng{floor.nLouCengId} storedReward {SaveText.Float(floor.storedReward)} as 0");
            floor.storedReward = 0;
        }
        if (changed is not null) Log.Warn($"Save file {path}: read {string.Join(", ", changed)}");
    }

    /// <summary>
    /// Entered with the scanner on the start of a child of the root, and must leave with that
    /// element used up. The record lists reach their end tag through ForEachChild, the single
    /// elements through SkipElement in the last branch. A new branch has to do one or the other, or
    /// the loop in Read would mistake inner elements or the end tag for the root's own.
    /// </summary>
    private static void ReadChild(SaveXmlScanner x, PlayerFileData d)
    {
        var name = x.Name;
        if (name.SequenceEqual("level"u8))
        {
            ReadInt(x, "number"u8, ref d.Level);
            ForEachChild(x, () => AddUnique(d.levels, ReadLevel(x, withSecondHint: true), "level"));
        }
        else if (name.SequenceEqual("leveljieri"u8))
        {
            ReadInt(x, "number"u8, ref d.Level51);
            ReadBool(x, "gift51"u8, ref d.Gift51);
            ForEachChild(x, () => AddUnique(d.level51s, ReadLevel(x, withSecondHint: false), "leveljieri"));
        }
        else if (name.SequenceEqual("Items"u8))
        {
            ForEachChild(x, () =>
            {
                var item = new XmlHelper.ItemInfo(0, false);
                // The id attribute, not the element name, becomes the map key: an element Item7
                // with id 9 is stored under 9, and Item7 then counts as missing.
                ReadInt(x, "id"u8, ref item.nId);
                ReadBool(x, "bOwn"u8, ref item.bOwn);
                AddUnique(d.items, item.nId, item, "Items");
            });
        }
        else if (name.SequenceEqual("LevelUpGift"u8))
        {
            ForEachChild(x, () =>
            {
                var gift = new XmlHelper.LevelUpInfo(0, false);
                ReadInt(x, "id"u8, ref gift.nId);
                ReadBool(x, "bOwn"u8, ref gift.bOwn);
                AddUnique(d.levelUps, gift.nId, gift, "LevelUpGift");
            });
        }
        else if (name.SequenceEqual("LouCeng"u8))
        {
            ForEachChild(x, () =>
            {
                var floor = new XmlHelper.LouCengInfo();
                ReadInt(x, "id"u8, ref floor.nLouCengId);
                ReadBool(x, "bOpen"u8, ref floor.bOpen);
                // Named attributes are optional here: without a time or an amount the floor keeps
                // what its constructor set.
                if (x.FindAttribute("lastRewardTime"u8) is var t and >= 0) floor.lastRewardTime = Long(x, t);
                if (x.FindAttribute("storedReward"u8) is var s and >= 0) floor.storedReward = Float(x, s);
                AddUnique(d.louCengs, floor.nLouCengId, floor, "LouCeng");
            });
        }
        else
        {
            if (name.SequenceEqual("lastlevel"u8)) ReadInt(x, "number"u8, ref d.LastLevel);
            else if (name.SequenceEqual("prompt"u8)) ReadInt(x, "prompt"u8, ref d.Prompt);
            else if (name.SequenceEqual("Day7Gift"u8))
            {
                // Positions 0 and 1 are the tick and the flag, and 2 to 8 are Day1 to Day7, so the
                // element needs nine attributes. Reordering them in the writer would shift every
                // value without a name check to catch it.
                d.GiftTick = Long(x, At(x, 0));
                d.SevenDayGift = Bool(x, At(x, 1));
                for (var i = 0; i < 7; i++) d.day7Gift[i] = x.Value(At(x, 2 + i));
            }
            else if (name.SequenceEqual("Task"u8))
            {
                d.TaskGot = Int(x, At(x, 0));
                d.TaskPingJia = Bool(x, At(x, 1));
            }
            else if (name.SequenceEqual("Guide"u8))
            {
                d.Guide1 = Int(x, At(x, 0));
                d.Guide2 = Int(x, At(x, 1));
            }
            else if (name.SequenceEqual("Lock51"u8)) d.Lock51 = Bool(x, At(x, 0));
            else if (name.SequenceEqual("ZhuanPan"u8)) d.ZhuanPanCnt = Int(x, At(x, 0));
            else if (name.SequenceEqual("ZuanShi2"u8)) d.ZuanShi2Cnt = Int(x, At(x, 0));
            else if (name.SequenceEqual("ZuanShi"u8)) d.JinBiCnt = Int(x, At(x, 0));
            else if (name.SequenceEqual("ZuanShiGetLevel"u8)) d.ZuanshiGetLevel = Int(x, At(x, 0));
            else if (name.SequenceEqual("ZuanshiGet51Level"u8)) d.ZuanShiGet51Level = Int(x, At(x, 0));
            // Unknown elements come here too; passing over their content lets the next x.Read in
            // Read meet the root's next child or its end tag.
            x.SkipElement();
        }
    }

    private static XmlHelper.LevelInfo ReadLevel(SaveXmlScanner x, bool withSecondHint)
    {
        // Without lname the element name serves as the record's name, so a bare level7 element is
        // still found under "level7".
        var info = new XmlHelper.LevelInfo(x.Value("lname"u8) ?? x.NameText);
        ReadBool(x, "clear"u8, ref info.clear);
        ReadBool(x, "loucengclear"u8, ref info.loucengclear);
        ReadBool(x, "isadsOpen"u8, ref info.isadsOpen);
        if (withSecondHint) ReadBool(x, "isadsOpen2"u8, ref info.isadsOpen2);
        ReadBool(x, "isSpecialAdsOpen"u8, ref info.isSpecialAdsOpen);
        ReadInt(x, "levelnumber"u8, ref info.levelnumber);
        return info;
    }

    /// <summary>Runs <paramref name="onChild"/> on each child element's start, then skips past that child.</summary>
    private static void ForEachChild(SaveXmlScanner x, Action onChild)
    {
        // An empty element has no children or end tag to read; reading on would take the next
        // sibling for a record.
        if (x.IsEmptyElement) return;
        while (x.Read() == Token.StartElement)
        {
            onChild();
            // SkipElement counts on the scanner still being on the child's start, so onChild may
            // read attributes but must not advance it.
            x.SkipElement();
        }
    }

    /// <summary>
    /// Turns a missing positional attribute into a format error, where the named reads below keep
    /// the default. The message counts from 1: index 1 on a Guide with one attribute gives "Guide
    /// has no attribute 2".
    /// </summary>
    private static int At(SaveXmlScanner x, int index) =>
        index < x.AttributeCount ? index : throw new FormatException($"{x.NameText} has no attribute {index + 1}");

    /// <summary>
    /// FindAttribute yields a negative index for an absent attribute; value then keeps what the
    /// caller put there, which is how defaults survive.
    /// </summary>
    private static void ReadInt(SaveXmlScanner x, ReadOnlySpan<byte> name, ref int value)
    {
        if (x.FindAttribute(name) is var i and >= 0) value = Int(x, i);
    }

    private static void ReadBool(SaveXmlScanner x, ReadOnlySpan<byte> name, ref bool value)
    {
        if (x.FindAttribute(name) is var i and >= 0) value = Bool(x, i);
    }

    // The texts the game writes parse straight from the bytes; any other form goes the general way.

    private static int Int(SaveXmlScanner x, int i) =>
        PlainDigits(x.RawValue(i), 9, out var v) ? (int)v : SaveText.ToInt(x.Value(i), Where(x, i));

    /// <summary>
    /// 18 digits cover the tick counts of present dates, so stored times take the direct path, as
    /// does the default -1 of GiftTick.
    /// </summary>
    private static long Long(SaveXmlScanner x, int i) =>
        PlainDigits(x.RawValue(i), 18, out var v) ? v : SaveText.ToLong(x.Value(i), Where(x, i));

    /// <summary>
    /// A lone "0", which the writer gives floors it has no record of, skips the general parser;
    /// "0.0" or "12.5" goes through SaveText.
    /// </summary>
    private static float Float(SaveXmlScanner x, int i) =>
        x.RawValue(i) is [(byte)'0'] ? 0f : SaveText.ToFloat(x.Value(i), Where(x, i));

    /// <summary>
    /// Both spellings are matched directly because the file mixes them: some elements are written
    /// with the capital form, others in lower case.
    /// </summary>
    private static bool Bool(SaveXmlScanner x, int i)
    {
        var raw = x.RawValue(i);
        if (raw.SequenceEqual("true"u8) || raw.SequenceEqual("True"u8)) return true;
        if (raw.SequenceEqual("false"u8) || raw.SequenceEqual("False"u8)) return false;
        return SaveText.ToBool(x.Value(i), Where(x, i));
    }

    /// <summary>
    /// Reads an optional minus and up to maxDigits ASCII digits: "-42" builds 4, then 42, and ends
    /// as -42. False means only that the general parser must decide, as for an empty text, a plus
    /// sign or a space; value may then hold a partial number and must not be used.
    /// </summary>
    private static bool PlainDigits(ReadOnlySpan<byte> raw, int maxDigits, out long value)
    {
        value = 0;
        var negative = raw.Length > 0 && raw[0] == '-';
        var digits = negative ? raw[1..] : raw;
        // The limit replaces an overflow check: nine digits reach at most 999,999,999, which fits
        // an int, and 18 digits fit a long.
        if (digits.Length == 0 || digits.Length > maxDigits) return false;
        foreach (var b in digits)
        {
            if (b is < (byte)'0' or > (byte)'9') return false;
            value = value * 10 + (b - '0');
        }
        if (negative) value = -value;
        return true;
    }

    /// <summary>
    /// Builds the place named in a parse error, such as "level7 clear". It is evaluated only on the
    /// general path, so plain values cost no string.
    /// </summary>
    private static string Where(SaveXmlScanner x, int i) => $"{x.NameText} {Encoding.UTF8.GetString(x.AttributeName(i))}";

    /// <summary>
    /// A repeated name makes the whole read fail, since neither record could be preferred over the
    /// other.
    /// </summary>
    private static void AddUnique(Dictionary<string, XmlHelper.LevelInfo> map, XmlHelper.LevelInfo info, string parent)
    {
        if (!map.TryAdd(info.lname, info)) throw new FormatException($"{parent} holds the record \"{info.lname}\" twice");
    }

    /// <summary>
    /// The same rule for records keyed by number, whatever their element names: Item7 and Item8
    /// both with id 7 are a duplicate.
    /// </summary>
    private static void AddUnique<T>(Dictionary<int, T> map, int key, T value, string parent)
    {
        if (!map.TryAdd(key, value)) throw new FormatException($"{parent} holds the record with id {key} twice");
    }
}
