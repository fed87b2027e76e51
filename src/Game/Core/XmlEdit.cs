using System.Text;
using Token = SaveXmlScanner.Token;

/// <summary>
/// Changes one value of a save document in place: the whole document is checked, the element is the first
/// one in document order (the root included) whose name matches exactly, and only the bytes of the changed
/// value are replaced, so everything else, attribute order and layout included, stays as it was.
/// </summary>
internal static class XmlEdit
{
    /// <summary>Sets the first attribute named <paramref name="attribute"/> of the first element named <paramref name="node"/>.</summary>
    /// <returns>The new document and the attribute's previous text.</returns>
    public static (byte[] Plain, string OldValue) SetAttribute(byte[] plain, string node, string attribute, string value)
    {
        var nodeName = Encoding.UTF8.GetBytes(node);
        var attributeName = Encoding.UTF8.GetBytes(attribute);
        var x = new SaveXmlScanner(plain);
        var found = false;
        string? old = null;
        int start = 0, length = 0;
        byte quote = (byte)'"';
        for (var t = x.Read(); t != Token.EndOfDocument; t = x.Read())
        {
            if (t != Token.StartElement || found || !x.Name.SequenceEqual(nodeName)) continue;
            found = true;
            var i = x.FindAttribute(attributeName);
            if (i < 0) continue;
            old = x.Value(i);
            (start, length, quote) = (x.ValueStart(i), x.ValueLength(i), x.Quote(i));
        }
        if (!found) throw new KeyNotFoundException($"the save file has no element <{node}>");
        if (old is null) throw new KeyNotFoundException($"the element <{node}> of the save file has no attribute \"{attribute}\"");
        return (Splice(plain, start, length, Escape(value, quote)), old);
    }

    /// <summary>
    /// Replaces the text content of the first element named <paramref name="node"/>. An element that holds
    /// child elements is refused: replacing its content would throw away the records inside it.
    /// </summary>
    public static byte[] SetText(byte[] plain, string node, string text)
    {
        var nodeName = Encoding.UTF8.GetBytes(node);
        var x = new SaveXmlScanner(plain);
        var escaped = Escape(text, quote: 0);
        byte[]? result = null;
        for (var t = x.Read(); t != Token.EndOfDocument; t = x.Read())
        {
            if (t != Token.StartElement || result is not null || !x.Name.SequenceEqual(nodeName)) continue;
            if (x.IsEmptyElement)
            {
                // <a b="1" /> becomes <a b="1">text</a>
                var cut = x.TagEnd - 2;
                while (plain[cut - 1] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') cut--;
                byte[] content = [.. ">"u8, .. escaped, .. "</"u8, .. nodeName, .. ">"u8];
                result = Splice(plain, cut, x.TagEnd - cut, content);
                continue;
            }
            var depth = x.Depth;
            var contentStart = x.TagEnd;
            while ((t = x.Read()) != Token.EndElement || x.Depth != depth)
                if (t == Token.StartElement)
                    throw new InvalidOperationException($"the element <{node}> holds child elements; replacing its text would drop them");
            result = Splice(plain, contentStart, x.EndTagStart - contentStart, escaped);
        }
        return result ?? throw new KeyNotFoundException($"the save file has no element <{node}>");
    }

    /// <summary>
    /// The text as XML writes it: markup characters as references, and in an attribute its quote and line
    /// breaks too (so they read back unchanged). Characters XML cannot hold are refused.
    /// </summary>
    private static byte[] Escape(string text, byte quote)
    {
        var sb = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                sb.Append(c).Append(text[++i]);
                continue;
            }
            if (c is < ' ' and not ('\t' or '\n' or '\r') || char.IsSurrogate(c) || c is '\uFFFE' or '\uFFFF')
                throw new ArgumentException($"U+{(int)c:X4} cannot be stored in a save file", nameof(text));
            sb.Append(c switch
            {
                '&' => "&amp;",
                '<' => "&lt;",
                '>' => "&gt;",
                '"' when quote == '"' => "&quot;",
                '\'' when quote == '\'' => "&apos;",
                '\t' when quote != 0 => "&#x9;",
                '\n' when quote != 0 => "&#xA;",
                '\r' => "&#xD;",
                _ => c.ToString(),
            });
        }
        return Encoding.UTF8.GetBytes(sb.ToString());
    }

    private static byte[] Splice(byte[] plain, int start, int length, ReadOnlySpan<byte> with)
    {
        var result = new byte[plain.Length - length + with.Length];
        plain.AsSpan(0, start).CopyTo(result);
        with.CopyTo(result.AsSpan(start));
        plain.AsSpan(start + length).CopyTo(result.AsSpan(start + with.Length));
        return result;
    }
}
