using System.Text;
using System.Xml;

/// <summary>
/// XML settings shared by every save read and write. Save files are data we wrote ourselves: no DTD,
/// no entity or external resource is ever honoured.
/// </summary>
internal static class SaveXml
{
    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>For reading values: only elements and attributes matter.</summary>
    public static readonly XmlReaderSettings ReadValues = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        CloseInput = true,
    };

    /// <summary>For editing a document in place: everything but layout white space is kept.</summary>
    public static readonly XmlReaderSettings ReadForEdit = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
        CloseInput = true,
    };

    private static readonly XmlWriterSettings Compact = new()
    {
        OmitXmlDeclaration = true,
        Indent = false,
        Encoding = Utf8,
        CloseOutput = false,
    };

    private static readonly XmlWriterSettings Indented = new()
    {
        OmitXmlDeclaration = true,
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
        Encoding = Utf8,
        CloseOutput = false,
    };

    public static XmlReader Reader(byte[] plain, XmlReaderSettings settings) =>
        XmlReader.Create(new MemoryStream(plain, writable: false), settings);

    /// <summary>Compact text on devices, indented text in editor mode.</summary>
    public static XmlWriter Writer(Stream into, bool indented) => XmlWriter.Create(into, indented ? Indented : Compact);
}
