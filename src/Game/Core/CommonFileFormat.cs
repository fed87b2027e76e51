/// <summary>The common file: one element <c>common</c> whose attributes hold the values.</summary>
internal static class CommonFileFormat
{
    /// <summary>What one read of the common file gives.</summary>
    public sealed class Values
    {
        public bool isFirstOpen = true;
        public bool isSound = true;
        public int curResVersion = 1;
        public float? ver;
        public string? guid;
    }

    /// <summary>Reads the attributes by name on top of <paramref name="current"/>'s values.</summary>
    public static Values Read(byte[] plain, XmlHelper.CommonInfo current, string path)
    {
        var v = new Values { isFirstOpen = current.isFirstOpen, isSound = current.isSound, curResVersion = current.curResVersion };
        try
        {
            var x = new SaveXmlScanner(plain);
            x.Read();
            if (!x.Name.SequenceEqual("common"u8))
                throw new FormatException($"the root element is <{x.NameText}>, not <common>");
            if (x.Value("firstopen"u8) is { } first) v.isFirstOpen = SaveText.ToBool(first, "common firstopen");
            if (x.Value("sound"u8) is { } sound) v.isSound = SaveText.ToBool(sound, "common sound");
            if (x.Value("ver"u8) is { } ver) v.ver = SaveText.ToFloat(ver, "common ver");
            v.guid = x.Value("guid"u8);
            if (x.Value("curresver"u8) is { } res) v.curResVersion = SaveText.ToInt(res, "common curresver");
            while (x.Read() != SaveXmlScanner.Token.EndOfDocument) { }
        }
        catch (Exception ex) when (ex is FormatException or OverflowException)
        {
            throw new SaveFileException(path, ex.Message, ex);
        }
        return v;
    }

    public static byte[] Write(XmlHelper.CommonInfo info, bool indented)
    {
        var ms = new MemoryStream(256);
        using (var w = SaveXml.Writer(ms, indented))
        {
            w.WriteStartElement("common");
            w.WriteAttributeString("ver", SaveText.Float(PlayerFileWriter.NewVer));
            w.WriteAttributeString("firstopen", SaveText.BoolLower(info.isFirstOpen));
            w.WriteAttributeString("sound", SaveText.BoolLower(info.isSound));
            w.WriteAttributeString("curresver", SaveText.Int(info.curResVersion));
            w.WriteEndElement();
        }
        return ms.ToArray();
    }
}
