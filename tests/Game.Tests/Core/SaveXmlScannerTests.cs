/*
 * Compares SaveXmlScanner with the framework's XmlReader by turning what each reads into a list of
 * text lines. ByFramework and ByScanner return such a list, or null if the reader rejects the
 * document, so one comparison covers both acceptance and content. Two further groups use the same
 * helpers: bytes that are not valid UTF-8, which both must reject, and valid XML which the scanner
 * alone refuses. ByScannerOrThrow lets the exception out for the tests that check its message.
 */
using System.Text;
using System.Xml;

namespace Game.Tests.Core;

/// <summary>
/// The save scanner against the framework's XML reader (DTDs prohibited, no resolver): on documents of the
/// subset the saves use, both accept and reject the same documents and read the same elements and values.
/// </summary>
public sealed class SaveXmlScannerTests
{
    /// <summary>
    /// Pairs of a label for the failure message and a document. The two halves are for the reader;
    /// the verdict for a row comes from the framework reader at run time, so a new row needs no
    /// expected result.
    /// </summary>
    public static TheoryData<string, string> Documents => new()
    {
        // well formed
        { "empty element", "<a/>" },
        { "both quote kinds", "<a b=\"1\" c='2'/>" },
        { "declaration", "<?xml version=\"1.0\" encoding=\"utf-8\"?><a/>" },
        { "byte-order mark", "\uFEFF<a><b/></a>" },
        { "comments and nesting", "<!-- c --><a><!-- x --><b><c d=\"e\"/></b></a><!-- end -->\n" },
        { "text with references and CDATA", "<a>x &amp; &lt; &#65; &#x42;<![CDATA[ <raw> ]]>]</a>" },
        { "references in values", "<a b=\"x &amp; y &quot;q&quot; &apos; &#9;t &#xA;n &gt;\"/>" },
        { "line breaks and tabs in values", "<a b=\"l&#10;b\" c=\"r\nb\" d=\"cr\r\nlf\" e=\"t\th\" f=\"lone\rcr\"/>" },
        { "spaces around =", "<a  b = \"1\"\n\tc\t=\t'2'  >  </a >" },
        { "processing instruction", "<a><?pi some data?></a>" },
        { "non-ASCII names and values", "<名前 属性=\"値 ü\"><é/></名前>" },
        { "default namespace", "<a xmlns=\"urn:x\"><b/></a>" },
        { "names with digits, dots and dashes", "<a1 b.c-d_e=\"1\"><_x/></a1>" },
        // malformed
        { "nothing", "" },
        { "only a comment", "<!-- c -->" },
        { "unclosed", "<a>" },
        { "crossed tags", "<a><b></a></b>" },
        { "wrong end tag", "<a></b>" },
        { "two roots", "<a/><b/>" },
        { "text before the root", "x<a/>" },
        { "text after the root", "<a/>x" },
        { "unquoted value", "<a b=1/>" },
        { "attribute twice", "<a b=\"1\" b=\"2\"/>" },
        { "no space between attributes", "<a b=\"1\"c=\"2\"/>" },
        { "< in a value", "<a b=\"<\"/>" },
        { "unknown entity in a value", "<a b=\"&nope;\"/>" },
        { "unknown entity in text", "<a>&nope;</a>" },
        { "bare ampersand", "<a b=\"x & y\"/>" },
        { "character reference to NUL", "<a b=\"&#0;\"/>" },
        { "]]> in text", "<a>]]></a>" },
        { "DTD", "<!DOCTYPE a><a/>" },
        { "DTD with an entity", "<!DOCTYPE a [<!ENTITY e \"x\">]><a>&e;</a>" },
        { "external entity", "<!DOCTYPE a [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><a>&e;</a>" },
        { "double dash in a comment", "<a><!-- a -- b --></a>" },
        { "name starting with a digit", "<1a/>" },
        { "control character", "<a>\u0001</a>" },
        { "declaration not at the start", " <?xml version=\"1.0\"?><a/>" },
        { "declaration after the root", "<a/><?xml version=\"1.0\"?>" },
        { "unterminated value", "<a b=\"1/>" },
        { "end tag only", "</a>" },
    };

    /// <summary>
    /// Prohibit makes the reader throw an XmlException at a DOCTYPE, so the DTD rows count as
    /// rejected. Whitespace between elements is not reported.
    /// </summary>
    private static readonly XmlReaderSettings Framework = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
    };

    /// <summary>What a document reads as: its elements with depth and attributes, and closing tags.</summary>
    private static List<string>? ByFramework(byte[] doc)
    {
        // One line per tag, starting with its depth: <a b="1" c='2'/> becomes 0<a b=[1] c=[2]/>.
        // ByScanner must build exactly the same format, or equal documents would compare as
        // different.
        var seen = new List<string>();
        try
        {
            using var r = XmlReader.Create(new MemoryStream(doc), Framework);
            while (r.Read())
            {
                // Text, comments and processing instructions add no line. They are still parsed,
                // so a fault inside them, such as ]]> in text, makes Read throw.
                if (r.NodeType == XmlNodeType.Element)
                {
                    var line = new StringBuilder($"{r.Depth}<{r.Name}");
                    // Must be read before moving to the attributes, because on an attribute node
                    // IsEmptyElement is false and every element with attributes would look open.
                    var empty = r.IsEmptyElement;
                    while (r.MoveToNextAttribute()) line.Append($" {r.Name}=[{r.Value}]");
                    seen.Add(line.Append(empty ? "/>" : ">").ToString());
                }
                else if (r.NodeType == XmlNodeType.EndElement) seen.Add($"{r.Depth}</{r.Name}>");
            }
            return seen;
        }
        catch (XmlException)
        {
            // Drops the lines read so far, so the two readers need to agree that a document is bad
            // but not on where they stop.
            return null;
        }
    }

    private static List<string>? ByScanner(byte[] doc)
    {
        var seen = new List<string>();
        try
        {
            var x = new SaveXmlScanner(doc);
            // Any token other than EndElement is handled as a start tag. An empty element must
            // give no end token, as in the framework reader, or the lists would differ by one
            // line.
            for (var t = x.Read(); t != SaveXmlScanner.Token.EndOfDocument; t = x.Read())
            {
                if (t == SaveXmlScanner.Token.EndElement)
                {
                    seen.Add($"{x.Depth}</{x.NameText}>");
                    continue;
                }
                var line = new StringBuilder($"{x.Depth}<{x.NameText}");
                // Attribute names come as UTF-8 bytes and are decoded here, while Value gives the
                // text with references resolved. Going by index keeps document order, which the
                // comparison depends on.
                for (var i = 0; i < x.AttributeCount; i++) line.Append($" {Encoding.UTF8.GetString(x.AttributeName(i))}=[{x.Value(i)}]");
                seen.Add(line.Append(x.IsEmptyElement ? "/>" : ">").ToString());
            }
            return seen;
        }
        catch (FormatException)
        {
            // Only FormatException counts as a rejection. Any other exception, such as an index
            // out of range, leaves this method and fails the test.
            return null;
        }
    }

    [Theory, MemberData(nameof(Documents))]
    public void Reads_like_the_framework_reader(string what, string document)
    {
        // GetBytes adds no byte-order mark of its own; the row that tests one carries it as U+FEFF
        // in the string.
        var doc = Encoding.UTF8.GetBytes(document);
        var expected = ByFramework(doc);
        var actual = ByScanner(doc);
        if (expected is null) Assert.True(actual is null, $"{what}: accepted a document the framework rejects");
        else Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Latin-1 turns each character into the byte of the same number. 0xFF occurs nowhere in UTF-8,
    /// and 0xC3 opens a two-byte sequence that "&lt;" cannot complete. The \x escape takes up to
    /// four hex digits, so the character after it must not be one.
    /// </summary>
    [Theory]
    [InlineData("<a b=\"\xff\"/>")]
    [InlineData("<a>\xc3</a>")]
    public void Bytes_that_are_not_UTF8_are_rejected(string latin1)
    {
        var doc = Encoding.Latin1.GetBytes(latin1);
        Assert.Null(ByFramework(doc));
        Assert.Null(ByScanner(doc));
    }

    /// <summary>
    /// A namespace prefix and a declared encoding other than UTF-8 are valid XML, which the first
    /// assertion confirms. The scanner must throw on them, since reading on could give wrong names
    /// or characters.
    /// </summary>
    [Theory]
    [InlineData("<x:a xmlns:x=\"urn:x\"/>")]
    [InlineData("<?xml version=\"1.0\" encoding=\"ISO-8859-1\"?><a/>")]
    public void Documents_outside_the_save_subset_are_refused_rather_than_misread(string document)
    {
        var doc = Encoding.UTF8.GetBytes(document);
        Assert.NotNull(ByFramework(doc));
        var ex = Assert.Throws<FormatException>(() => ByScannerOrThrow(doc));
        Assert.Contains("line 1", ex.Message);
    }

    /// <summary>
    /// Reads to the end and lets the FormatException through, where ByScanner would turn it into
    /// null and lose the message.
    /// </summary>
    private static void ByScannerOrThrow(byte[] doc)
    {
        var x = new SaveXmlScanner(doc);
        while (x.Read() != SaveXmlScanner.Token.EndOfDocument) { }
    }

    [Fact]
    public void An_error_names_the_line()
    {
        var ex = Assert.Throws<FormatException>(() => ByScannerOrThrow("<a>\n<b>\n</a>"u8.ToArray()));
        Assert.Contains("line 3", ex.Message);
    }
}
