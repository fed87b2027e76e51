/*
 * Turns font bytes into the set of codepoints that have a glyph other than glyph 0. Load reads a
 * file and passes it to Parse, which finds the cmap table through the table directory and hands
 * each Unicode subtable in format 4 or 12 to its reader. The readers add to one shared set, so the
 * result is the union of those subtables. Numbers are big-endian, and bounds are checked before
 * reading, because offsets and counts come from the file itself.
 */
using System.Buffers.Binary;

namespace Game.Tests;

/// <summary>
/// The characters a TrueType/OpenType font maps to a real glyph, read from its cmap table.
/// Only the Unicode subtables in formats 4 (BMP) and 12 (full range) are read: those are the ones
/// raylib's rasteriser looks at, so a character missing from them shows up as a blank or "?".
/// </summary>
public sealed class TrueTypeCmap
{
    private readonly HashSet<int> mapped;

    private TrueTypeCmap(HashSet<int> mapped) => this.mapped = mapped;

    public int Count => mapped.Count;

    public bool HasGlyph(int codepoint) => mapped.Contains(codepoint);

    /// <summary>
    /// Rethrows InvalidDataException with the path in front, since Parse sees only bytes and cannot
    /// say which font failed.
    /// </summary>
    public static TrueTypeCmap Load(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }

    public static TrueTypeCmap Parse(ReadOnlySpan<byte> font)
    {
        Need(font, 0, 12, "font header");
        if (U32(font, 0) == 0x74746366) // 'ttcf'
            throw new InvalidDataException("is a font collection (.ttc); extract one face into a TTF");

        int numTables = U16(font, 4);
        Need(font, 12, numTables * 16, "table directory");
        int cmap = -1;
        for (int i = 0; i < numTables; i++)
        {
            int record = 12 + i * 16;
            if (U32(font, record) == 0x636D6170) // 'cmap'
            {
                // The offset at byte 8 of the record counts from the start of the file. Without
                // checked, a value above int.MaxValue would turn negative and pass for a missing
                // table.
                cmap = checked((int)U32(font, record + 8));
                break;
            }
        }
        if (cmap < 0)
            throw new InvalidDataException("has no cmap table");

        Need(font, cmap, 4, "cmap header");
        int subtables = U16(font, cmap + 2);
        Need(font, cmap + 4, subtables * 8, "cmap encoding records");

        var mapped = new HashSet<int>();
        bool sawUnicode = false;
        for (int i = 0; i < subtables; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(font, record);
            int encoding = U16(font, record + 2);
            // Platform 0 is Unicode; on platform 3 (Windows), encoding 1 is the BMP and 10 the
            // full range.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
                continue;
            // Unlike the table offset above, this one counts from the start of the cmap table.
            int at = checked(cmap + (int)U32(font, record + 4));
            Need(font, at, 2, "cmap subtable");
            switch (U16(font, at))
            {
                case 4:
                    ReadFormat4(font, at, mapped);
                    sawUnicode = true;
                    break;
                case 12:
                    ReadFormat12(font, at, mapped);
                    sawUnicode = true;
                    break;
            }
        }
        // Tests the flag, not the set's size, so a readable subtable that maps nothing still gives
        // a valid, empty result.
        if (!sawUnicode)
            throw new InvalidDataException("has no Unicode cmap subtable in format 4 or 12");
        return new TrueTypeCmap(mapped);
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int at, HashSet<int> mapped)
    {
        Need(font, at, 14, "cmap format 4 header");
        int length = U16(font, at + 2);
        Need(font, at, length, "cmap format 4 subtable");
        // The header stores twice the segment count.
        int segments = U16(font, at + 6) / 2;
        int ends = at + 14;
        // Four parallel arrays follow the header. With at = 0 and 2 segments: ends at 14, starts
        // at 20, deltas at 24, range offsets at 28, finishing at 32, which is the 2 * 8 + 2 bytes
        // checked below.
        int starts = ends + segments * 2 + 2; // a reserved pad word follows the end codes
        int deltas = starts + segments * 2;
        int rangeOffsets = deltas + segments * 2;
        Need(font, ends, segments * 8 + 2, "cmap format 4 segments");

        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2);
            int start = U16(font, starts + s * 2);
            int delta = (short)U16(font, deltas + s * 2);
            int rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(font, rangeOffsetAt);
            // The format closes with a segment for 0xFFFF, which is no real character, so it is
            // left out.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 65536: c = 65 with delta = -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from its own slot in the idRangeOffset array into glyphIdArray.
                    int slot = rangeOffsetAt + rangeOffset + (c - start) * 2;
                    Need(font, slot, 2, "cmap format 4 glyph index");
                    int raw = U16(font, slot);
                    // A raw 0 means no glyph and must stay 0; adding delta would make the
                    // character look mapped.
                    glyph = raw == 0 ? 0 : (raw + delta) & 0xFFFF;
                }
                if (glyph != 0)
                    mapped.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int at, HashSet<int> mapped)
    {
        Need(font, at, 16, "cmap format 12 header");
        long groups = U32(font, at + 12);
        // Dividing the remaining bytes avoids overflow in groups * 12: 40 bytes left allow 3
        // groups.
        if (groups > (font.Length - at - 16) / 12)
            throw new InvalidDataException("cmap format 12 groups run past the end of the file");
        for (int g = 0; g < groups; g++)
        {
            int group = at + 16 + g * 12;
            uint start = U32(font, group);
            uint end = U32(font, group + 4);
            uint firstGlyph = U32(font, group + 8);
            // The upper limit also bounds the loop below and keeps c within int.
            if (end < start || end > 0x10FFFF)
                throw new InvalidDataException($"cmap format 12 has a bad group {start:X}-{end:X}");
            for (uint c = start; c <= end; c++)
            {
                // Glyphs rise by one per character: with start 0x20 and firstGlyph 0, 0x20 is
                // skipped and 0x21 gets glyph 1.
                if (firstGlyph + (c - start) != 0)
                    mapped.Add((int)c);
            }
        }
    }

    private static void Need(ReadOnlySpan<byte> font, int offset, int count, string what)
    {
        // The sum is taken as long because two large ints could overflow to a negative number and
        // pass.
        if (offset < 0 || count < 0 || (long)offset + count > font.Length)
            throw new InvalidDataException($"{what} runs past the end of the file");
    }

    private static int U16(ReadOnlySpan<byte> font, int offset) => BinaryPrimitives.ReadUInt16BigEndian(font[offset..]);

    private static uint U32(ReadOnlySpan<byte> font, int offset) => BinaryPrimitives.ReadUInt32BigEndian(font[offset..]);
}
