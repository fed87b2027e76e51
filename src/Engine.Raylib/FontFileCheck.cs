/*
 * Walks the raw bytes of a font and turns the first thing found wrong into a short message, or
 * null if nothing is. Problem runs Check, which finds the tables through the directory and then
 * tests them in dependency order: the glyph count from 'maxp' sizes 'hmtx' and 'loca', and 'loca'
 * marks out the glyph slots that CheckGlyph walks. Helpers deep in the walk report by throwing
 * BadFont, so none returns a status. FontLibrary calls Problem before it builds an atlas and falls
 * back to the built-in font on a message.
 */
using System.Buffers.Binary;

namespace Engine.Raylib;

/// <summary>
/// Checks a TrueType/OpenType file before raylib's font reader sees it. That reader trusts every offset
/// and count in the file, so a damaged or truncated font reads past its buffer and takes the process
/// down without a word. Every table the reader uses is checked to lie inside the file, and every glyph
/// outline to fit inside its own slot, with composite glyphs free of loops.
/// </summary>
public static class FontFileCheck
{
    /// <summary>
    /// The walk starts at depth 0, so a part at depth 8 is still checked and an unfinished one at
    /// depth 9 is refused.
    /// </summary>
    private const int MaxCompositeDepth = 8;

    /// <summary>Null when the bytes are a font raylib can read safely; otherwise what is wrong with them.</summary>
    public static string? Problem(ReadOnlySpan<byte> f)
    {
        try
        {
            Check(f);
            return null;
        }
        catch (BadFont bad)
        {
            return bad.Message;
        }
    }

    /// <summary>
    /// The only exception type Problem turns into a message, so a new check must throw this one to
    /// be reported as a damaged font.
    /// </summary>
    private sealed class BadFont(string message) : Exception(message);

    private static void Check(ReadOnlySpan<byte> f)
    {
        if (f.Length < 12) throw new BadFont($"only {f.Length} bytes, too short for a font");
        var version = U32(f, 0);
        if (version == 0x74746366) throw new BadFont("a font collection (.ttc); only single fonts can be read");
        var trueType = version is 0x00010000 or 0x74727565; // 1.0, 'true'
        if (!trueType && version != 0x4F54544F) throw new BadFont("no TrueType or OpenType header");
        int numTables = U16(f, 4);
        // The header takes 12 bytes and each directory record 16, so 10 tables need at least 172
        // bytes.
        if (numTables == 0 || 12 + numTables * 16 > f.Length) throw new BadFont($"its table directory ({numTables} tables) runs past the end of the file");

        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var i = 0; i < numTables; i++)
        {
            var rec = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(f.Slice(rec, 4));
            var offset = U32(f, rec + 8);
            var length = U32(f, rec + 12);
            // Subtracting instead of adding offset and length keeps the uint arithmetic from
            // wrapping round. Once this passes, both values fit an int and the casts below lose
            // nothing.
            if (offset > (uint)f.Length || length > (uint)f.Length - offset)
                throw new BadFont($"table '{tag}' ({length} bytes at {offset}) lies past the end of the file ({f.Length} bytes)");
            tables[tag] = ((int)offset, (int)length);
        }

        var head = Table(f, tables, "head", 54);
        if (U32(head, 12) != 0x5F0F3CF5) throw new BadFont("table 'head' has no font magic number");
        int unitsPerEm = U16(head, 18);
        if (unitsPerEm is < 16 or > 16384) throw new BadFont($"table 'head' gives {unitsPerEm} units per em");
        var locaFormat = I16(head, 50);
        var maxp = Table(f, tables, "maxp", 6);
        int numGlyphs = U16(maxp, 4);
        if (numGlyphs == 0) throw new BadFont("table 'maxp' counts no glyphs");
        var hhea = Table(f, tables, "hhea", 36);
        int metrics = U16(hhea, 34);
        if (metrics == 0 || metrics > numGlyphs) throw new BadFont($"table 'hhea' gives {metrics} metrics for {numGlyphs} glyphs");
        var hmtx = Table(f, tables, "hmtx", 0);
        // The first glyphs, as many as 'hhea' gives metrics, take 4 bytes each and the rest 2.
        // With 3 metrics and 5 glyphs that is 12 + 4 = 16 bytes.
        if (hmtx.Length < 4L * metrics + 2L * (numGlyphs - metrics)) throw new BadFont($"table 'hmtx' is too short for {numGlyphs} glyphs");
        CheckCmap(Table(f, tables, "cmap", 4));

        if (!trueType)
        {
            // Outlines in a CFF table: its own reader bounds-checks them; the tables around it are checked above.
            Table(f, tables, "CFF ", 4);
            return;
        }
        if (locaFormat is not (0 or 1)) throw new BadFont($"table 'head' names loca format {locaFormat}");
        var loca = Table(f, tables, "loca", 0);
        var glyf = Table(f, tables, "glyf", 0);
        var entry = locaFormat == 0 ? 2 : 4;
        // There is one entry more than there are glyphs, because a glyph ends where the next one
        // starts and the last needs an end too.
        if (loca.Length < (numGlyphs + 1L) * entry) throw new BadFont($"table 'loca' is too short for {numGlyphs} glyphs");
        var starts = new int[numGlyphs + 1];
        for (var g = 0; g <= numGlyphs; g++)
        {
            // The short format stores half the offset, so a stored 100 means byte 200; the long
            // format stores it whole.
            long at = locaFormat == 0 ? U16(loca, g * 2) * 2L : U32(loca, g * 4);
            if (at > glyf.Length) throw new BadFont($"glyph {g} starts past the end of table 'glyf'");
            // Equal neighbours are allowed: they make an empty slot, a glyph with no outline.
            if (g > 0 && at < starts[g - 1]) throw new BadFont($"glyph {g - 1} ends before it starts");
            starts[g] = (int)at;
        }
        var state = new byte[numGlyphs]; // 0 unchecked, 1 being checked, 2 good
        // The state array is shared by the whole loop, so a part used by many composites is walked
        // once.
        for (var g = 0; g < numGlyphs; g++) CheckGlyph(glyf, starts, g, state, 0);
    }

    private static void CheckGlyph(ReadOnlySpan<byte> glyf, int[] starts, int g, byte[] state, int depth)
    {
        if (state[g] == 2) return;
        if (state[g] == 1) throw new BadFont($"composite glyph {g} contains itself");
        if (depth > MaxCompositeDepth) throw new BadFont($"composite glyph {g} nests deeper than {MaxCompositeDepth}");
        // Marked before any part is followed, so meeting a 1 again means the walk has come back to
        // a glyph it is still inside.
        state[g] = 1;
        var glyph = glyf[starts[g]..starts[g + 1]];
        if (glyph.Length > 0)
        {
            if (glyph.Length < 10) throw new BadFont($"glyph {g} is cut short");
            var contours = I16(glyph, 0);
            if (contours >= 0) CheckSimpleGlyph(glyph, g, contours);
            else CheckCompositeGlyph(glyf, starts, glyph, g, state, depth);
        }
        state[g] = 2;
    }

    private static void CheckSimpleGlyph(ReadOnlySpan<byte> glyph, int g, int contours)
    {
        var at = 10;
        // Past the 10-byte glyph header come 2 bytes per contour, then the 2-byte instruction
        // length read below.
        Need(glyph, at + contours * 2 + 2, g);
        var points = 0;
        for (var c = 0; c < contours; c++)
        {
            // The file stores the index of a contour's last point; adding 1 gives the number of
            // points so far, and the last contour gives the total.
            var end = U16(glyph, at + c * 2) + 1;
            if (end <= points && c > 0) throw new BadFont($"glyph {g}: its contours run backwards");
            points = end;
        }
        at += contours * 2;
        at += 2 + U16(glyph, at); // the instructions
        Need(glyph, at, g);
        int xBytes = 0, yBytes = 0;
        // There is no step in the header because one flag may cover several points, and the body
        // advances by that repeat.
        for (var p = 0; p < points;)
        {
            Need(glyph, at + 1, g);
            var flag = glyph[at++];
            var repeat = 1;
            if ((flag & 8) != 0)
            {
                Need(glyph, at + 1, g);
                repeat += glyph[at++];
            }
            if (p + repeat > points) repeat = points - p;
            // A coordinate takes 1 byte if its short bit is set, none if it repeats the previous
            // value, otherwise 2. Flag 10 (8 + 2) with repeat byte 4 covers 5 points: 5 bytes of x
            // and 10 of y.
            xBytes += repeat * ((flag & 2) != 0 ? 1 : (flag & 16) != 0 ? 0 : 2);
            yBytes += repeat * ((flag & 4) != 0 ? 1 : (flag & 32) != 0 ? 0 : 2);
            p += repeat;
        }
        Need(glyph, at + xBytes + yBytes, g);
    }

    private static void CheckCompositeGlyph(ReadOnlySpan<byte> glyf, int[] starts, ReadOnlySpan<byte> glyph, int g, byte[] state, int depth)
    {
        var at = 10;
        int flags;
        do
        {
            Need(glyph, at + 4, g);
            flags = U16(glyph, at);
            int part = U16(glyph, at + 2);
            at += 4;
            at += (flags & 1) != 0 ? 4 : 2; // the offsets: words or bytes
            // At most one scale form counts, tested in this order. Flags 0x29 give 4 + 4 + 2 = 10
            // bytes for the part, and bit 0x20 says another follows.
            at += (flags & 8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0; // the scale
            Need(glyph, at, g);
            // starts has one entry more than there are glyphs, hence the minus 1.
            if (part >= starts.Length - 1) throw new BadFont($"composite glyph {g} uses glyph {part}, which the font does not hold");
            CheckGlyph(glyf, starts, part, state, depth + 1);
        }
        while ((flags & 0x20) != 0);
    }

    /// <summary>The character map subtables the reader may pick, each inside the table.</summary>
    private static void CheckCmap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        if (4 + count * 8 > cmap.Length) throw new BadFont("table 'cmap' lists more subtables than it holds");
        for (var i = 0; i < count; i++)
        {
            var offset = U32(cmap, 4 + i * 8 + 4);
            if (offset + 4 > (uint)cmap.Length) throw new BadFont($"table 'cmap': subtable {i + 1} lies outside it");
            var sub = cmap[(int)offset..];
            int format = U16(sub, 0);
            long length = format switch
            {
                0 or 2 or 4 or 6 => U16(sub, 2),
                8 or 10 or 12 or 13 when sub.Length >= 8 => U32(sub, 4),
                _ => 0,
            };
            if (length > sub.Length) throw new BadFont($"table 'cmap': subtable {i + 1} (format {format}) runs past its end");
            // Cut to the declared length, so the checks below measure against what the subtable
            // claims and not the rest of 'cmap'. A format 12 with under 8 bytes gets length 0 here
            // and fails its size test.
            sub = sub[..(int)length];
            switch (format)
            {
                case 4: CheckFormat4(sub, i + 1); break;
                case 6 when sub.Length < 10 || 10 + U16(sub, 8) * 2L > sub.Length:
                    throw new BadFont($"table 'cmap': subtable {i + 1} (format 6) is cut short");
                case 12 or 13 when sub.Length < 16 || 16 + U32(sub, 12) * 12L > sub.Length:
                    throw new BadFont($"table 'cmap': subtable {i + 1} (format {format}) is cut short");
            }
        }
    }

    private static void CheckFormat4(ReadOnlySpan<byte> sub, int n)
    {
        if (sub.Length < 16) throw new BadFont($"table 'cmap': subtable {n} (format 4) is cut short");
        var segments = U16(sub, 6) / 2;
        // Before the range offsets lie a 14-byte header, three 2-byte arrays and 2 bytes of
        // padding. Two segments put them at 28, and the subtable needs 32 bytes.
        var rangeOffsets = 16 + segments * 6;
        if (rangeOffsets + segments * 2 > sub.Length) throw new BadFont($"table 'cmap': subtable {n} (format 4) is cut short");
        // The reader's binary search steps by these instead of the segment count.
        if (U16(sub, 8) / 2 > segments || U16(sub, 12) / 2 > segments || U16(sub, 10) > 15)
            throw new BadFont($"table 'cmap': subtable {n} (format 4) has a search header that does not fit its {segments} segments");
        for (var s = 0; s < segments; s++)
        {
            int end = U16(sub, 14 + s * 2), start = U16(sub, 16 + segments * 2 + s * 2);
            int rangeOffset = U16(sub, rangeOffsets + s * 2);
            // With a zero range offset the glyph comes from the delta alone, and a reversed
            // segment holds no characters, so neither leads to a further read.
            if (rangeOffset == 0 || start > end) continue;
            // The glyph of the segment's last character is read at this place.
            long last = rangeOffsets + s * 2L + rangeOffset + (end - start) * 2L;
            if (last + 2 > sub.Length) throw new BadFont($"table 'cmap': subtable {n} (format 4) points past its end");
        }
    }

    /// <summary>
    /// Returns a slice, so later offsets count from the table's start and bounds are the table's
    /// own. A minimum length of 0 asks only that the table exists.
    /// </summary>
    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> f, Dictionary<string, (int Offset, int Length)> tables, string tag, int minLength)
    {
        if (!tables.TryGetValue(tag, out var t)) throw new BadFont($"it has no '{tag.Trim()}' table");
        if (t.Length < minLength) throw new BadFont($"table '{tag.Trim()}' is cut short ({t.Length} bytes)");
        return f.Slice(t.Offset, t.Length);
    }

    private static void Need(ReadOnlySpan<byte> glyph, long end, int g)
    {
        if (end > glyph.Length) throw new BadFont($"glyph {g} runs past its end");
    }

    /// <summary>
    /// Tests the bounds itself so that a short read becomes a BadFont and not a slicing exception,
    /// which Problem would let through.
    /// </summary>
    private static int U16(ReadOnlySpan<byte> b, int at) =>
        at + 2 <= b.Length ? BinaryPrimitives.ReadUInt16BigEndian(b[at..]) : throw new BadFont("a table is cut short");

    /// <summary>
    /// Reinterprets the same 16 bits as signed, so 0xFFFF reads as -1; a negative contour count is
    /// what marks a composite glyph.
    /// </summary>
    private static short I16(ReadOnlySpan<byte> b, int at) => (short)U16(b, at);

    private static uint U32(ReadOnlySpan<byte> b, int at) =>
        at + 4 <= b.Length ? BinaryPrimitives.ReadUInt32BigEndian(b[at..]) : throw new BadFont("a table is cut short");
}
