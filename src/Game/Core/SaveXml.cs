using System.Text;
using System.Xml;

/// <summary>How whole save documents are written: UTF-8 without a byte-order mark or declaration.</summary>
internal static class SaveXml
{
    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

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

    /// <summary>Compact text on devices, indented text in editor mode.</summary>
    public static XmlWriter Writer(Stream into, bool indented) => XmlWriter.Create(into, indented ? Indented : Compact);
}
