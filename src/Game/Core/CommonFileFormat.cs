/*
 * Converts the common file between plain XML bytes and values in memory. Read lays the attributes
 * it finds over the caller's current settings, and Write produces the same single element from a
 * CommonInfo.
 */
using System.Xml;

/// <summary>The common file: one element <c>common</c> whose attributes hold the values.</summary>
internal static class CommonFileFormat
{
    /// <summary>What one read of the common file gives.</summary>
    public sealed class Values
    {
        public bool isFirstOpen = true;
        public bool isSound = true;
        public int curResVersion = 1;
        /// <summary>
        /// Stays null when the attribute is absent, as guid does, because neither has a current
        /// value to fall back on.
        /// </summary>
        public float? ver;
        public string? guid;
    }

    /// <summary>Reads the attributes by name on top of <paramref name="current"/>'s values.</summary>
    public static Values Read(byte[] plain, XmlHelper.CommonInfo current, string path)
    {
        var v = new Values { isFirstOpen = current.isFirstOpen, isSound = current.isSound, curResVersion = current.curResVersion };
        try
        {
            using var r = SaveXml.Reader(plain, SaveXml.ReadValues);
            if (r.MoveToContent() != XmlNodeType.Element || r.Name != "common")
                throw new FormatException($"the root element is <{r.Name}>, not <common>");
            if (r.GetAttribute("firstopen") is { } first) v.isFirstOpen = SaveText.ToBool(first, "common firstopen");
            if (r.GetAttribute("sound") is { } sound) v.isSound = SaveText.ToBool(sound, "common sound");
            if (r.GetAttribute("ver") is { } ver) v.ver = SaveText.ToFloat(ver, "common ver");
            v.guid = r.GetAttribute("guid");
            if (r.GetAttribute("curresver") is { } res) v.curResVersion = SaveText.ToInt(res, "common curresver");
            // Reading on to the end makes malformed XML after the start tag throw here, so a
            // damaged file is rejected rather than half accepted.
            while (r.Read()) { }
        }
        catch (Exception ex) when (ex is XmlException or FormatException or ArgumentException or OverflowException)
        {
            throw new SaveFileException(path, ex.Message, ex);
        }
        return v;
    }

    public static byte[] Write(XmlHelper.CommonInfo info, bool indented)
    {
        var ms = new MemoryStream(256);
        // The writer must be disposed before ToArray, since it can hold buffered output until
        // then.
        using (var w = SaveXml.Writer(ms, indented))
        {
            w.WriteStartElement("common");
            // The version is the NewVer constant, not a value from info, so rewriting an older
            // file also raises its stamp.
            w.WriteAttributeString("ver", SaveText.Float(PlayerFileWriter.NewVer));
            w.WriteAttributeString("firstopen", SaveText.BoolLower(info.isFirstOpen));
            w.WriteAttributeString("sound", SaveText.BoolLower(info.isSound));
            w.WriteAttributeString("curresver", SaveText.Int(info.curResVersion));
            w.WriteEndElement();
        }
        return ms.ToArray();
    }
}
