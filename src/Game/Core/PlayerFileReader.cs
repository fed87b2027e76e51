using System.Xml;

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
        var d = previous.ResetCopy();
        try
        {
            using var r = SaveXml.Reader(plain, SaveXml.ReadValues);
            if (r.MoveToContent() != XmlNodeType.Element || r.Name != "userID")
                throw new FormatException($"the root element is <{r.Name}>, not <userID>");

            if (r.GetAttribute("id") is { } id) d.pID = SaveText.ToInt(id, "userID id");
            if (r.GetAttribute("pname") is { } pname) d.pName = pname;
            if (r.GetAttribute("ver") is { } ver) d.verNo = SaveText.ToFloat(ver, "userID ver");

            ForEachChild(r, child => ReadChild(child, d));
            while (r.Read()) { } // the rest of the document must be well formed too
        }
        catch (Exception ex) when (ex is XmlException or FormatException or ArgumentException or OverflowException)
        {
            throw new SaveFileException(path, ex.Message, ex);
        }
        return d;
    }

    private static void ReadChild(XmlReader r, PlayerFileData d)
    {
        switch (r.Name)
        {
            case "level":
                ReadInt(r, "number", ref d.Level);
                ForEachChild(r, c => AddUnique(d.levels, ReadLevel(c, withSecondHint: true), "level"));
                return;
            case "leveljieri":
                ReadInt(r, "number", ref d.Level51);
                if (r.GetAttribute("gift51") is { } gift) d.Gift51 = SaveText.ToBool(gift, "leveljieri gift51");
                ForEachChild(r, c => AddUnique(d.level51s, ReadLevel(c, withSecondHint: false), "leveljieri"));
                return;
            case "Items":
                ForEachChild(r, c =>
                {
                    var item = new XmlHelper.ItemInfo(0, false);
                    ReadInt(c, "id", ref item.nId);
                    ReadBool(c, "bOwn", ref item.bOwn);
                    AddUnique(d.items, item.nId, item, "Items");
                    c.Skip();
                });
                return;
            case "LevelUpGift":
                ForEachChild(r, c =>
                {
                    var gift = new XmlHelper.LevelUpInfo(0, false);
                    ReadInt(c, "id", ref gift.nId);
                    ReadBool(c, "bOwn", ref gift.bOwn);
                    AddUnique(d.levelUps, gift.nId, gift, "LevelUpGift");
                    c.Skip();
                });
                return;
            case "LouCeng":
                ForEachChild(r, c =>
                {
                    var floor = new XmlHelper.LouCengInfo();
                    ReadInt(c, "id", ref floor.nLouCengId);
                    ReadBool(c, "bOpen", ref floor.bOpen);
                    if (c.GetAttribute("lastRewardTime") is { } t) floor.lastRewardTime = SaveText.ToLong(t, $"{c.Name} lastRewardTime");
                    if (c.GetAttribute("storedReward") is { } s) floor.storedReward = SaveText.ToFloat(s, $"{c.Name} storedReward");
                    AddUnique(d.louCengs, floor.nLouCengId, floor, "LouCeng");
                    c.Skip();
                });
                return;
            case "lastlevel":
                ReadInt(r, "number", ref d.LastLevel);
                break;
            case "prompt":
                ReadInt(r, "prompt", ref d.Prompt);
                break;
            case "Day7Gift":
                d.GiftTick = SaveText.ToLong(AttributeAt(r, 0), "Day7Gift attribute 1");
                d.SevenDayGift = SaveText.ToBool(AttributeAt(r, 1), "Day7Gift attribute 2");
                for (var i = 0; i < 7; i++)
                    d.day7Gift[i] = AttributeAt(r, 2 + i) ?? throw new FormatException($"Day7Gift attribute {3 + i} is missing");
                break;
            case "Task":
                d.TaskGot = SaveText.ToInt(AttributeAt(r, 0), "Task attribute 1");
                d.TaskPingJia = SaveText.ToBool(AttributeAt(r, 1), "Task attribute 2");
                break;
            case "Guide":
                d.Guide1 = SaveText.ToInt(AttributeAt(r, 0), "Guide attribute 1");
                d.Guide2 = SaveText.ToInt(AttributeAt(r, 1), "Guide attribute 2");
                break;
            case "Lock51":
                d.Lock51 = SaveText.ToBool(AttributeAt(r, 0), "Lock51 attribute 1");
                break;
            case "ZhuanPan":
                d.ZhuanPanCnt = SaveText.ToInt(AttributeAt(r, 0), "ZhuanPan attribute 1");
                break;
            case "ZuanShi2":
                d.ZuanShi2Cnt = SaveText.ToInt(AttributeAt(r, 0), "ZuanShi2 attribute 1");
                break;
            case "ZuanShi":
                d.JinBiCnt = SaveText.ToInt(AttributeAt(r, 0), "ZuanShi attribute 1");
                break;
            case "ZuanShiGetLevel":
                d.ZuanshiGetLevel = SaveText.ToInt(AttributeAt(r, 0), "ZuanShiGetLevel attribute 1");
                break;
            case "ZuanshiGet51Level":
                d.ZuanShiGet51Level = SaveText.ToInt(AttributeAt(r, 0), "ZuanshiGet51Level attribute 1");
                break;
        }
        r.Skip();
    }

    private static XmlHelper.LevelInfo ReadLevel(XmlReader r, bool withSecondHint)
    {
        var info = new XmlHelper.LevelInfo(r.Name);
        ReadBool(r, "clear", ref info.clear);
        ReadBool(r, "loucengclear", ref info.loucengclear);
        ReadBool(r, "isadsOpen", ref info.isadsOpen);
        if (withSecondHint) ReadBool(r, "isadsOpen2", ref info.isadsOpen2);
        ReadBool(r, "isSpecialAdsOpen", ref info.isSpecialAdsOpen);
        ReadInt(r, "levelnumber", ref info.levelnumber);
        if (r.GetAttribute("lname") is { } name) info.lname = name;
        r.Skip();
        return info;
    }

    /// <summary>Calls <paramref name="onChild"/> on each child element; it must consume that element.</summary>
    private static void ForEachChild(XmlReader r, Action<XmlReader> onChild)
    {
        if (r.IsEmptyElement)
        {
            r.Read();
            return;
        }
        r.Read();
        while (r.NodeType != XmlNodeType.EndElement)
        {
            if (r.NodeType == XmlNodeType.Element) onChild(r);
            else if (!r.Read()) throw new XmlException("unexpected end of the document");
        }
        r.Read();
    }

    private static string? AttributeAt(XmlReader r, int index) => index < r.AttributeCount ? r.GetAttribute(index) : null;

    private static void ReadInt(XmlReader r, string name, ref int value)
    {
        if (r.GetAttribute(name) is { } text) value = SaveText.ToInt(text, $"{r.Name} {name}");
    }

    private static void ReadBool(XmlReader r, string name, ref bool value)
    {
        if (r.GetAttribute(name) is { } text) value = SaveText.ToBool(text, $"{r.Name} {name}");
    }

    private static void AddUnique(Dictionary<string, XmlHelper.LevelInfo> map, XmlHelper.LevelInfo info, string parent)
    {
        if (!map.TryAdd(info.lname, info)) throw new FormatException($"{parent} holds the record \"{info.lname}\" twice");
    }

    private static void AddUnique<T>(Dictionary<int, T> map, int key, T value, string parent)
    {
        if (!map.TryAdd(key, value)) throw new FormatException($"{parent} holds the record with id {key} twice");
    }
}
