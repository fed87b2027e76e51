/*
 * Walks a save document held in one byte array, checking it and handing out one element boundary
 * at a time. The constructor tests the whole array once for control characters and valid UTF-8, so
 * later steps can decode spans without meeting broken bytes. A caller then repeats Read, which
 * skips text and markup that carries no values and leaves the current tag's name, attributes and
 * offsets in the properties until the next call replaces them. Positions are offsets into the
 * caller's own array, which is not copied and so must stay unchanged during the scan. The stack of
 * open names ties the parts together: it matches end tags, gives Depth and tells when the root has
 * closed.
 */
using System.Buffers;
using System.Text;
using System.Xml;

/// <summary>
/// A strict, fast pull scanner for the save documents: well-formed XML 1.0 in UTF-8 without a document
/// type declaration (so no DTD, no entity of its own and no external resource is ever read) and without
/// namespace prefixes. It reports element starts (with their attributes and byte positions) and element
/// ends; text, comments, processing instructions and CDATA are checked and skipped. Anything outside
/// that subset is a <see cref="FormatException"/> naming the line.
/// </summary>
internal sealed class SaveXmlScanner
{
    public enum Token { StartElement, EndElement, EndOfDocument }

    /// <summary>
    /// The bytes below 32 except tab, line feed and carriage return. Testing single bytes is
    /// enough, because every byte of a multi-byte UTF-8 character is 0x80 or higher.
    /// </summary>
    private static readonly SearchValues<byte> Forbidden = SearchValues.Create(
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 11, 12, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31]);
    /// <summary>
    /// Bytes that send Value down its slow path. A quote of the other kind only costs time there;
    /// it comes out unchanged.
    /// </summary>
    private static readonly SearchValues<byte> AttrSpecial = SearchValues.Create("<&\"'\t\n\r"u8);
    /// <summary>
    /// "]" is here only so that SkipText can notice a forbidden "]]&gt;".
    /// </summary>
    private static readonly SearchValues<byte> TextSpecial = SearchValues.Create("<&]"u8);
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] _s;
    /// <summary>
    /// Offset of the next unread byte. Between calls to Read it stands just behind the last tag
    /// reported.
    /// </summary>
    private int _pos;
    /// <summary>
    /// Name spans of the elements still open, outermost first. The names stay in the array, so an
    /// end tag is compared without creating strings.
    /// </summary>
    private readonly List<(int Start, int Length)> _open = new(8);
    /// <summary>
    /// Tells a finished document from one that never had a root, since the stack is empty in both
    /// cases.
    /// </summary>
    private bool _rootDone;
    /// <summary>
    /// Set after a tag such as &lt;a/&gt;. The element stays on the stack while the caller looks at
    /// it, and the next Read removes it.
    /// </summary>
    private bool _pendingEmptyEnd;

    // attributes of the current start tag: name start, name length, value start, value length
    private int[] _attr = new int[4 * 16];

    public SaveXmlScanner(byte[] document)
    {
        // Must come first, because Error counts lines in this array.
        _s = document;
        if (document.AsSpan().IndexOfAny(Forbidden) is var bad and >= 0) throw Error(bad, "a control character that XML does not allow");
        if (!System.Text.Unicode.Utf8.IsValid(document)) throw Error(0, "bytes that are not valid UTF-8");
        // Steps over a byte order mark. Offsets still count from the start of the array, so the
        // first tag may begin at 3.
        if (document.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) _pos = 3;
        // The white space test keeps a target that merely begins with "xml", such as
        // <?xml-stylesheet, from being taken for the declaration.
        if (Has("<?xml") && _pos + 5 < _s.Length && IsSpace(_s[_pos + 5]))
        {
            var declStart = _pos;
            SkipProcessingInstruction(allowXml: true);
            var decl = Encoding.ASCII.GetString(_s, declStart, _pos - declStart).ToLowerInvariant();
            var enc = decl.IndexOf("encoding", StringComparison.Ordinal);
            // A declaration without an encoding passes, since UTF-8 is the XML default.
            // Lower-casing above lets "UTF-8" match too.
            if (enc >= 0 && decl.IndexOf("utf-8", enc, StringComparison.Ordinal) < 0)
                throw Error(declStart, "a save file must be UTF-8");
        }
    }

    /// <summary>The byte array being scanned.</summary>
    public byte[] Bytes => _s;

    /// <summary>Depth of the current element: 0 for the root.</summary>
    public int Depth { get; private set; }
    /// <summary>
    /// On an end tag this points at the name in the matching start tag, whose bytes are the same.
    /// </summary>
    public int NameStart { get; private set; }
    public int NameLength { get; private set; }
    public ReadOnlySpan<byte> Name => _s.AsSpan(NameStart, NameLength);
    /// <summary>
    /// True only for the &lt;a/&gt; form, for which Read reports no EndElement; a caller waiting
    /// for one would run on into the parent. &lt;a&gt;&lt;/a&gt; counts as not empty and does get
    /// its end.
    /// </summary>
    public bool IsEmptyElement { get; private set; }
    /// <summary>Offset of the current start tag's "&lt;" and just after its "&gt;".</summary>
    public int TagStart { get; private set; }
    /// <summary>
    /// Set by start tags only, so after an EndElement TagStart and TagEnd still describe the last
    /// start tag read.
    /// </summary>
    public int TagEnd { get; private set; }
    /// <summary>Offset of the current end tag's "&lt;" (for <see cref="Token.EndElement"/>).</summary>
    public int EndTagStart { get; private set; }
    public int AttributeCount { get; private set; }

    public string NameText => Encoding.UTF8.GetString(Name);
    /// <summary>
    /// Each attribute takes four slots, so attribute 1 uses slots 4 to 7. Keep the index below
    /// AttributeCount: slots beyond it can hold leftovers from an earlier tag.
    /// </summary>
    public ReadOnlySpan<byte> AttributeName(int i) => _s.AsSpan(_attr[4 * i], _attr[4 * i + 1]);
    /// <summary>
    /// The bytes between the quotes as they stand in the file, with references such as &amp;amp;
    /// not replaced.
    /// </summary>
    public ReadOnlySpan<byte> RawValue(int i) => _s.AsSpan(_attr[4 * i + 2], _attr[4 * i + 3]);
    public int ValueStart(int i) => _attr[4 * i + 2];
    public int ValueLength(int i) => _attr[4 * i + 3];
    /// <summary>The quote character that encloses attribute <paramref name="i"/>.</summary>
    public byte Quote(int i) => _s[_attr[4 * i + 2] - 1];

    /// <summary>Index of the first attribute named <paramref name="name"/>, or -1.</summary>
    public int FindAttribute(ReadOnlySpan<byte> name)
    {
        for (var i = 0; i < AttributeCount; i++)
            if (AttributeName(i).SequenceEqual(name)) return i;
        return -1;
    }

    /// <summary>The value as XML reads it: references replaced, tabs and line breaks as spaces.</summary>
    public string Value(int i)
    {
        var raw = RawValue(i);
        if (raw.IndexOfAny(AttrSpecial) < 0) return Encoding.UTF8.GetString(raw);
        var text = StrictUtf8.GetString(raw);
        var sb = new StringBuilder(text.Length);
        for (var k = 0; k < text.Length; k++)
        {
            var c = text[k];
            if (c == '&')
            {
                // A semicolon is sure to follow, because ReadAttribute has already checked every
                // reference in the value.
                var semi = text.IndexOf(';', k);
                sb.Append(Reference(text.AsSpan(k + 1, semi - k - 1), ValueStart(i)));
                // Lands on the semicolon, and the loop steps past it. In "a&lt;b" the "&" is at 1
                // and ";" at 4, so the body is "lt" and reading goes on at 5.
                k = semi;
            }
            else if (c == '\r')
            {
                sb.Append(' ');
                // A CR LF pair becomes one space, not two. A line break written as &#10; goes
                // through Reference instead and stays a real line break.
                if (k + 1 < text.Length && text[k + 1] == '\n') k++;
            }
            else sb.Append(c is '\t' or '\n' ? ' ' : c);
        }
        return sb.ToString();
    }

    /// <summary>
    /// Null means the attribute is absent, while an empty attribute gives an empty string. SaveText
    /// words its error by that difference.
    /// </summary>
    public string? Value(ReadOnlySpan<byte> name) => FindAttribute(name) is var i and >= 0 ? Value(i) : null;

    /// <summary>Moves to the next element start or end; the document's end once the root has closed.</summary>
    public Token Read()
    {
        // Closes the empty element reported last time without returning a token for it.
        if (_pendingEmptyEnd)
        {
            _pendingEmptyEnd = false;
            CloseElement();
        }
        while (true)
        {
            var lt = SkipText();
            if (lt < 0)
            {
                // SkipText found no further "<", so any element still open can never be closed.
                if (_open.Count > 0) throw Error(_s.Length, $"the document ends inside <{Encoding.UTF8.GetString(_s, _open[^1].Start, _open[^1].Length)}>");
                if (!_rootDone) throw Error(_s.Length, "the document has no root element");
                return Token.EndOfDocument;
            }
            _pos = lt;
            // A "<" as the very last byte gives 0 here and falls through to ReadStartTag, which
            // throws.
            var next = lt + 1 < _s.Length ? _s[lt + 1] : (byte)0;
            if (next == '/') return ReadEndTag();
            if (next == '?')
            {
                SkipProcessingInstruction(allowXml: false);
                continue;
            }
            if (next == '!')
            {
                if (Has("<!--"))
                {
                    SkipComment();
                    continue;
                }
                if (Has("<![CDATA["))
                {
                    if (_open.Count == 0) throw Error(_pos, "CDATA outside the root element");
                    // The search starts behind the nine bytes of "<![CDATA[". Markup inside the
                    // section is plain data and is not looked at.
                    var close = IndexOf("]]>"u8, _pos + 9);
                    _pos = close + 3;
                    continue;
                }
                if (Has("<!DOCTYPE")) throw Error(_pos, "a DTD (document type declaration) is not allowed in a save file");
                throw Error(_pos, "unexpected markup");
            }
            return ReadStartTag();
        }
    }

    /// <summary>Skips the current element's content up to and including its end (nothing for an empty element).</summary>
    public void SkipElement()
    {
        // Call this while the start tag is still the latest token, since it relies on that tag's
        // Depth and IsEmptyElement.
        if (IsEmptyElement) return;
        var depth = Depth;
        while (true)
        {
            var t = Read();
            // Descendants end at a greater depth, so the first end at this depth is the element's
            // own, even when a child has the same name.
            if (t == Token.EndElement && Depth == depth) return;
            if (t == Token.EndOfDocument) throw Error(_s.Length, "unexpected end of the document");
        }
    }

    private Token ReadStartTag()
    {
        if (_rootDone && _open.Count == 0) throw Error(_pos, "a second root element");
        TagStart = _pos;
        _pos++;
        (NameStart, NameLength) = ReadName();
        // Must be reset before the loop, because ReadAttribute appends at this index and compares
        // with the entries below it.
        AttributeCount = 0;
        while (true)
        {
            var hadSpace = SkipSpace();
            if (_pos >= _s.Length) throw Error(_pos, "the document ends inside a tag");
            var c = _s[_pos];
            if (c == '>')
            {
                _pos++;
                IsEmptyElement = false;
                break;
            }
            if (c == '/')
            {
                if (_pos + 1 >= _s.Length || _s[_pos + 1] != '>') throw Error(_pos, "\"/\" not followed by \">\"");
                _pos += 2;
                IsEmptyElement = true;
                break;
            }
            // Checked after ">" and "/", which need no space before them: <a b="1"/> passes, <a
            // b="1"c="2"> does not.
            if (!hadSpace) throw Error(_pos, "attributes must be separated by white space");
            ReadAttribute();
        }
        TagEnd = _pos;
        // Taken before the push, so the root gets 0 and its children 1. CloseElement counts after
        // the pop and arrives at the same number.
        Depth = _open.Count;
        _open.Add((NameStart, NameLength));
        _pendingEmptyEnd = IsEmptyElement;
        return Token.StartElement;
    }

    private void ReadAttribute()
    {
        var (nameStart, nameLength) = ReadName();
        SkipSpace();
        if (_pos >= _s.Length || _s[_pos] != '=') throw Error(_pos, "an attribute without \"=\"");
        _pos++;
        SkipSpace();
        if (_pos >= _s.Length || _s[_pos] is not ((byte)'"' or (byte)'\'')) throw Error(_pos, "an attribute value without quotes");
        var quote = _s[_pos];
        var start = ++_pos;
        // Only the same kind of quote ends the value, so the other kind may appear inside it.
        var end = _s.AsSpan(start).IndexOf(quote);
        if (end < 0) throw Error(start, "an unclosed attribute value");
        end += start;
        var value = _s.AsSpan(start, end - start);
        if (value.IndexOfAny((byte)'<', (byte)'&') >= 0)
        {
            if (value.IndexOf((byte)'<') is var lt and >= 0) throw Error(start + lt, "\"<\" inside an attribute value");
            // Checking now means a bad reference fails the scan even if nobody asks for the value,
            // and lets Value skip the check.
            CheckReferences(value, start);
        }
        var name = _s.AsSpan(nameStart, nameLength);
        for (var i = 0; i < AttributeCount; i++)
            if (AttributeName(i).SequenceEqual(name)) throw Error(nameStart, $"the attribute \"{Encoding.UTF8.GetString(name)}\" appears twice");
        // The array starts with room for 16 attributes. The 17th needs 68 slots, more than 64, so
        // it doubles to 128.
        if (4 * (AttributeCount + 1) > _attr.Length) Array.Resize(ref _attr, _attr.Length * 2);
        _attr[4 * AttributeCount] = nameStart;
        _attr[4 * AttributeCount + 1] = nameLength;
        _attr[4 * AttributeCount + 2] = start;
        _attr[4 * AttributeCount + 3] = end - start;
        AttributeCount++;
        _pos = end + 1;
    }

    private Token ReadEndTag()
    {
        EndTagStart = _pos;
        _pos += 2;
        var (start, length) = ReadName();
        SkipSpace();
        if (_pos >= _s.Length || _s[_pos] != '>') throw Error(_pos, "an end tag without \">\"");
        _pos++;
        if (_open.Count == 0) throw Error(start, "an end tag without a start");
        var open = _open[^1];
        // Compares bytes, so letter case matters.
        if (!_s.AsSpan(open.Start, open.Length).SequenceEqual(_s.AsSpan(start, length)))
            throw Error(start, $"</{Encoding.UTF8.GetString(_s, start, length)}> closes <{Encoding.UTF8.GetString(_s, open.Start, open.Length)}>");
        NameStart = open.Start;
        NameLength = open.Length;
        IsEmptyElement = false;
        AttributeCount = 0;
        CloseElement();
        return Token.EndElement;
    }

    private void CloseElement()
    {
        _open.RemoveAt(_open.Count - 1);
        Depth = _open.Count;
        if (_open.Count == 0) _rootDone = true;
    }

    /// <summary>Checks character data up to the next "&lt;"; returns its offset, or -1 at the end.</summary>
    private int SkipText()
    {
        // Works on a local offset; Read moves _pos once it knows where the next tag begins.
        var p = _pos;
        while (true)
        {
            var rel = _s.AsSpan(p).IndexOfAny(TextSpecial);
            var stop = rel < 0 ? _s.Length : p + rel;
            if (_open.Count == 0)
                for (var k = p; k < stop; k++)
                    if (!IsSpace(_s[k])) throw Error(k, "text outside the root element");
            if (rel < 0) return -1;
            switch (_s[stop])
            {
                case (byte)'<':
                    return stop;
                case (byte)'&':
                    if (_open.Count == 0) throw Error(stop, "text outside the root element");
                    var semi = _s.AsSpan(stop).IndexOf((byte)';');
                    if (semi < 0) throw Error(stop, "an unterminated reference");
                    CheckReference(_s.AsSpan(stop + 1, semi - 1), stop);
                    // Both offsets are relative to different starts. For "x&lt;y" scanned from 0,
                    // stop is 1 and semi is 3, so the body is the two bytes at 2 and scanning
                    // resumes at 5.
                    p = stop + semi + 1;
                    break;
                default: // ']'
                    if (_open.Count == 0) throw Error(stop, "text outside the root element");
                    if (_s.AsSpan(stop).StartsWith("]]>"u8)) throw Error(stop, "\"]]>\" in text");
                    // Moves on by one byte only, so that in "]]]>" the second "]" is tested and
                    // the forbidden sequence is found.
                    p = stop + 1;
                    break;
            }
        }
    }

    private void SkipComment()
    {
        var close = IndexOf("--"u8, _pos + 4);
        // The first "--" has to be the comment's end, as XML requires.
        if (close + 2 >= _s.Length || _s[close + 2] != '>') throw Error(close, "\"--\" inside a comment");
        _pos = close + 3;
    }

    private void SkipProcessingInstruction(bool allowXml)
    {
        var start = _pos + 2;
        _pos = start;
        var (nameStart, nameLength) = ReadName();
        // Compares the full three-letter name in any letter case. Only the constructor passes
        // allowXml, for the declaration at the start.
        if (!allowXml && nameLength == 3 && Encoding.ASCII.GetString(_s, nameStart, 3).Equals("xml", StringComparison.OrdinalIgnoreCase))
            throw Error(nameStart, "an XML declaration that is not at the start");
        _pos = IndexOf("?>"u8, _pos) + 2;
    }

    private (int Start, int Length) ReadName()
    {
        var start = _pos;
        var s = _s;
        var p = _pos;
        if (p < s.Length && AsciiNameStart[s[p]])
        {
            p++;
            while (p < s.Length && AsciiNameChar[s[p]]) p++;
            // An ASCII name is finished here. In "größe" the loop stops at the first byte of "ö",
            // which is 0x80 or higher, so the slower check below takes over from there.
            if (p >= s.Length || s[p] < 0x80)
            {
                _pos = p;
                return (start, p - start);
            }
        }
        // A name with other characters: check it the general way.
        while (p < s.Length && !IsNameEnd(s[p])) p++;
        _pos = p;
        if (p == start) throw Error(start, "a name is missing");
        var name = StrictUtf8.GetString(s, start, p - start);
        if (!IsXmlName(name)) throw Error(start, $"\"{name}\" is not a name a save file uses");
        return (start, p - start);
    }

    private static readonly bool[] AsciiNameStart = NameTable(start: true);
    private static readonly bool[] AsciiNameChar = NameTable(start: false);

    private static bool[] NameTable(bool start)
    {
        // One entry for each byte value, so a lookup cannot run out of range. Entries from 0x80 up
        // stay false, which leads ReadName to its general check.
        var t = new bool[256];
        for (var c = 'a'; c <= 'z'; c++) t[c] = true;
        for (var c = 'A'; c <= 'Z'; c++) t[c] = true;
        t['_'] = true;
        if (start) return t;
        for (var c = '0'; c <= '9'; c++) t[c] = true;
        t['-'] = t['.'] = true;
        return t;
    }

    private static bool IsXmlName(string name)
    {
        // Plain XML names; a prefix (":") never occurs in a save file.
        if (!XmlConvert.IsStartNCNameChar(name[0])) return false;
        // Characters above U+FFFF arrive as two surrogates, which XmlConvert would judge one by
        // one and refuse, so they are let through after the first position. ReadName has made sure
        // the name is not empty.
        for (var i = 1; i < name.Length; i++)
            if (!XmlConvert.IsNCNameChar(name[i]) && !char.IsSurrogate(name[i])) return false;
        return true;
    }

    /// <summary>
    /// Ends a name in the general check. Other unsuitable bytes are taken into the name, so the
    /// error can quote it whole.
    /// </summary>
    private static bool IsNameEnd(byte b) => b is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r' or (byte)'>' or (byte)'/' or (byte)'='
        or (byte)'<' or (byte)'"' or (byte)'\'' or (byte)'?' or (byte)'&' or (byte)';';

    private static bool IsSpace(byte b) => b is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r';

    private bool SkipSpace()
    {
        var start = _pos;
        while (_pos < _s.Length && IsSpace(_s[_pos])) _pos++;
        return _pos > start;
    }

    private bool Has(string ascii)
    {
        // Looks ahead without moving _pos, and a text cut off by the end of the array simply does
        // not match.
        if (_pos + ascii.Length > _s.Length) return false;
        for (var i = 0; i < ascii.Length; i++)
            if (_s[_pos + i] != ascii[i]) return false;
        return true;
    }

    private int IndexOf(ReadOnlySpan<byte> what, int from)
    {
        var rel = _s.AsSpan(from).IndexOf(what);
        if (rel < 0) throw Error(_s.Length, $"\"{Encoding.ASCII.GetString(what)}\" is missing");
        return from + rel;
    }

    private void CheckReferences(ReadOnlySpan<byte> value, int offset)
    {
        for (var amp = value.IndexOf((byte)'&'); amp >= 0;)
        {
            var semi = value[amp..].IndexOf((byte)';');
            if (semi < 0) throw Error(offset + amp, "an unterminated reference");
            CheckReference(value.Slice(amp + 1, semi - 1), offset + amp);
            var next = value[(amp + semi)..].IndexOf((byte)'&');
            // Continues from the semicolon. In "&lt;&gt;" amp is 0, semi 3 and next 1, so the
            // second reference is found at 4.
            amp = next < 0 ? -1 : amp + semi + next;
        }
    }

    /// <summary>
    /// Runs the replacement only for its exception. Bytes outside ASCII decode to "?", which no
    /// accepted reference contains.
    /// </summary>
    private void CheckReference(ReadOnlySpan<byte> body, int offset) =>
        Reference(Encoding.ASCII.GetString(body).AsSpan(), offset);

    private string Reference(ReadOnlySpan<char> body, int offset)
    {
        switch (body)
        {
            case "lt": return "<";
            case "gt": return ">";
            case "amp": return "&";
            case "quot": return "\"";
            case "apos": return "'";
        }
        if (body.Length > 1 && body[0] == '#')
        {
            var hex = body[1] == 'x';
            var digits = body[(hex ? 2 : 1)..];
            // "#x41" and "#65" both give "A". A number too large for int fails to parse, and eight
            // hex digits that turn negative fall outside the ranges. The ranges also leave out
            // surrogates, on which ConvertFromUtf32 would throw a different exception.
            if (digits.Length > 0 && digits.Length <= 8 && int.TryParse(digits,
                    hex ? System.Globalization.NumberStyles.AllowHexSpecifier : System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture, out var code)
                && (code is 0x9 or 0xA or 0xD || code is >= 0x20 and <= 0xD7FF || code is >= 0xE000 and <= 0xFFFD || code is >= 0x10000 and <= 0x10FFFF))
                return char.ConvertFromUtf32(code);
        }
        throw Error(offset, $"the reference \"&{body};\" is not allowed");
    }

    /// <summary>
    /// Builds the exception and leaves the throw to the caller. SaveFileStore.LoadOrRecover catches
    /// SaveFileException only, so a parse callback has to wrap this one for recovery to start.
    /// </summary>
    private FormatException Error(int offset, string problem)
    {
        // Counts the line feeds before the offset, so the first line is 1. This costs time only
        // when a document is refused.
        var line = 1 + _s.AsSpan(0, Math.Min(offset, _s.Length)).Count((byte)'\n');
        return new FormatException($"malformed XML at line {line}: {problem}");
    }
}
