/*
 * Checks that the game font can draw the texts under assets, and tests the two helpers that decide
 * this: FontCoverage, which collects the characters, and TrueTypeCmap, which looks them up. The
 * first tests read the real assets and font, found by walking up from the test binaries. The
 * checker tests write small json files to a temporary folder and delete it again, while the cmap
 * tests parse a font assembled byte by byte in HandBuiltFont.
 */
using System.Buffers.Binary;
using System.Text;

namespace Game.Tests;

public class FontCoverageTests
{
    /// <summary>
    /// Static and lazy: the folder search and the font parse run once for the whole class, on first
    /// use, and tests on the hand-built font need neither.
    /// </summary>
    private static readonly Lazy<string> RepoRoot = new(FindRepoRoot);
    private static readonly Lazy<TrueTypeCmap> GameFont = new(() => TrueTypeCmap.Load(GameFontPath));

    private static string AssetsDir => Path.Combine(RepoRoot.Value, "assets");
    private static string GameFontPath => Path.Combine(AssetsDir, "Fonts", "GameFont.ttf");

    [Fact]
    public void Every_asset_text_can_be_drawn_with_the_game_font()
    {
        var missing = FontCoverage.FindMissing(AssetsDir, GameFont.Value);

        Assert.True(missing.Count == 0,
            "GameFont.ttf has no glyph for these characters; run `bash tools/make_font.sh` to add them:\n"
            + FontCoverage.Describe(missing));
    }

    [Fact]
    public void Game_font_covers_the_title_digits_and_every_level_one_hanzi()
    {
        var font = GameFont.Value;
        var title = "奇思妙想 Oddmind 0123456789".EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r));
        Assert.Empty(title.Where(r => !font.HasGlyph(r.Value)).Select(r => r.ToString()));

        // .NET offers gb2312 only after the code pages provider is registered; without this
        // GetEncoding throws.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var gb2312 = Encoding.GetEncoding("gb2312");
        var level1 = new List<int>();
        // Level one fills lead bytes B0 to D7 with 94 cells each (A1 to FE), but the last row
        // stops at F9 with 89: 39 * 94 + 89 = 3755.
        for (int row = 0xB0; row <= 0xD7; row++)
            for (int cell = 0xA1; cell <= (row == 0xD7 ? 0xF9 : 0xFE); cell++)
                level1.Add(char.ConvertToUtf32(gb2312.GetString([(byte)row, (byte)cell]), 0));
        // Guards the loop itself: byte pairs that failed to decode would collapse into the same
        // replacement character and lower the distinct count.
        Assert.Equal(3755, level1.Distinct().Count());
        Assert.Empty(level1.Where(c => !font.HasGlyph(c)).Select(c => $"U+{c:X4}"));

        for (int c = 0x20; c <= 0x7E; c++)
            Assert.True(font.HasGlyph(c), $"ASCII U+{c:X4} missing");
    }

    [Theory]
    [InlineData(0xE000)]   // private use: no font has it
    [InlineData(0x301C)]   // wave dash: the source face lacks it although its block is requested
    [InlineData(0x1F600)]  // beyond the BMP
    [InlineData(0xFFFF)]   // the format 4 end marker is no character
    public void Game_font_reports_characters_it_lacks(int codepoint) =>
        Assert.False(GameFont.Value.HasGlyph(codepoint));

    [Fact]
    public void Checker_names_each_missing_character_with_its_file()
    {
        string dir = Directory.CreateTempSubdirectory("fontcheck").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "Templates"));
            // Nested label text, an array, markup, whitespace and a line break: only the two odd characters count.
            File.WriteAllText(Path.Combine(dir, "Templates", "Panel.json"),
                """{ "name": "Panel", "children": [ { "label": { "text": "[ff0000]好\uE000\n\t想 \uE000" } } ], "depth": 3 }""");
            // The leading U+FEFF is written as a UTF-8 byte order mark, which the reader must
            // skip. The escaped surrogate pair must come out as the single character U+1F600, not
            // as two halves.
            File.WriteAllText(Path.Combine(dir, "lang.json"),
                "\uFEFF[ \"奇思妙想\", { \"en\": \"Oddmind ×…\", \"zh\": \"笑\\ud83d\\ude00\" }, ] // trailing comma, comment");
            // A file with nothing missing gets no entry, and notes.txt is not searched because
            // only *.json files are.
            File.WriteAllText(Path.Combine(dir, "clean.json"), """{ "a": "0123456789", "b": "【提示】" }""");
            File.WriteAllText(Path.Combine(dir, "notes.txt"), "\uE001 is not a json text");

            var missing = FontCoverage.FindMissing(dir, GameFont.Value);

            // Files are sorted by ordinal path, so the capital T of Templates comes before the
            // small l of lang.json.
            Assert.Equal(
                new[] { ("Templates/Panel.json", "\uE000"), ("lang.json", "\U0001F600") },
                missing.Select(m => (m.File, string.Concat(m.Missing.Select(r => r.ToString())))));
            string report = FontCoverage.Describe(missing);
            Assert.Contains("Templates/Panel.json: \uE000 U+E000", report);
            Assert.Contains("lang.json: \U0001F600 U+1F600", report);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The two cases fail at different stages: the unterminated string stops the parser, while the
    /// lone surrogate parses and fails only when the string is read. Both must surface as
    /// InvalidDataException naming the path.
    /// </summary>
    [Theory]
    [InlineData("{ \"text\": \"unterminated }", "not valid json")]
    [InlineData("{ \"text\": \"\\ud800\" }", "not valid text")]
    public void Checker_names_a_file_it_cannot_read(string content, string problem)
    {
        string dir = Directory.CreateTempSubdirectory("fontcheck").FullName;
        try
        {
            string path = Path.Combine(dir, "broken.json");
            File.WriteAllText(path, content);

            var e = Assert.Throws<InvalidDataException>(() => FontCoverage.FindMissing(dir, GameFont.Value));

            Assert.Contains(path, e.Message);
            Assert.Contains(problem, e.Message);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // A hand-built font whose cmap uses what the game font happens not to: a format 4 segment read
    // through glyphIdArray (with a hole mapped to glyph 0) and a format 12 subtable beyond the BMP.
    [Theory]
    [InlineData(0x41, true)]     // format 4, idDelta segment
    [InlineData(0x43, true)]
    [InlineData(0x44, false)]    // between segments
    [InlineData(0x4E00, true)]   // format 4, glyphIdArray
    [InlineData(0x4E01, false)]  // glyphIdArray entry 0 means no glyph
    [InlineData(0x4E02, true)]
    [InlineData(0x1F600, true)]  // format 12 group
    [InlineData(0x1F602, true)]
    [InlineData(0x1F603, false)]
    [InlineData(0x20000, true)]  // format 12 single
    public void Cmap_reads_format_4_range_offsets_and_format_12_groups(int codepoint, bool expected) =>
        Assert.Equal(expected, TrueTypeCmap.Parse(HandBuiltFont()).HasGlyph(codepoint));

    [Fact]
    public void Cmap_refuses_a_collection_and_a_truncated_file()
    {
        // A 16-byte collection header: the tag, version 1.0, a count of one font and its offset,
        // 16.
        byte[] ttc = [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 16];
        Assert.Contains("collection", Assert.Throws<InvalidDataException>(() => TrueTypeCmap.Parse(ttc)).Message);

        // The cut removes the last 20 bytes, but the table directory still states the full cmap
        // length, so the table reaches past the data.
        byte[] font = HandBuiltFont();
        Assert.Contains("past the end", Assert.Throws<InvalidDataException>(() => TrueTypeCmap.Parse(font.AsSpan(0, font.Length - 20))).Message);
    }

    /// <summary>
    /// Builds a 142-byte font holding nothing but a cmap table: 28 bytes of header and directory,
    /// then 28 of cmap header and records, 46 of format 4 and 40 of format 12. Offsets and lengths
    /// are derived from the parts, so they follow when a segment or group is added; the search
    /// fields must be changed by hand.
    /// </summary>
    private static byte[] HandBuiltFont()
    {
        // Format 4: segment A-C by delta, segment 4E00-4E02 through glyphIdArray [7, 0, 9], end marker.
        var f4 = new List<byte>();
        ushort[] ends = [0x43, 0x4E02, 0xFFFF], starts = [0x41, 0x4E00, 0xFFFF];
        // The delta is added to the character modulo 65536: 0x41 - 0x40 gives glyph 1, and the end
        // marker 0xFFFF + 1 wraps to glyph 0, meaning none.
        short[] deltas = [-0x40, 0, 1];
        int segments = ends.Length;
        int glyphArrayFromRangeOffsets = segments * 2;
        // A range offset counts bytes from its own position. The three entries take 6 bytes and
        // this one starts 2 bytes in, so the glyph array lies 4 bytes ahead.
        ushort[] rangeOffsets = [0, (ushort)(glyphArrayFromRangeOffsets - 2), 0];
        ushort[] glyphIds = [7, 0, 9];
        // 16 fixed bytes including the pad, four 2-byte arrays over the segments, then the glyph
        // ids: 16 + 24 + 6 = 46.
        int length4 = 16 + segments * 8 + glyphIds.Length * 2;
        Put16(f4, 4); Put16(f4, length4); Put16(f4, 0);
        // Doubled segment count 6, then the binary search fields for three segments: range 4,
        // selector 1, shift 6 - 4 = 2.
        Put16(f4, segments * 2); Put16(f4, 4); Put16(f4, 1); Put16(f4, 2);
        foreach (var v in ends) Put16(f4, v);
        // The format requires this zero pad between the end codes and the start codes.
        Put16(f4, 0);
        foreach (var v in starts) Put16(f4, v);
        foreach (var v in deltas) Put16(f4, (ushort)v);
        foreach (var v in rangeOffsets) Put16(f4, v);
        foreach (var v in glyphIds) Put16(f4, v);

        var f12 = new List<byte>();
        (uint Start, uint End, uint Glyph)[] groups = [(0x1F600, 0x1F602, 20), (0x20000, 0x20000, 30)];
        Put16(f12, 12); Put16(f12, 0); Put32(f12, (uint)(16 + groups.Length * 12)); Put32(f12, 0); Put32(f12, (uint)groups.Length);
        foreach (var (s, e, g) in groups) { Put32(f12, s); Put32(f12, e); Put32(f12, g); }

        var cmap = new List<byte>();
        Put16(cmap, 0); Put16(cmap, 3);
        // Subtable offsets count from the start of the cmap table: 4 header bytes and three 8-byte
        // records put format 4 at 28 and format 12 at 28 + 46 = 74.
        int first = 4 + 3 * 8;
        Put16(cmap, 1); Put16(cmap, 0); Put32(cmap, 0);                          // Macintosh: ignored
        Put16(cmap, 3); Put16(cmap, 1); Put32(cmap, (uint)first);
        Put16(cmap, 3); Put16(cmap, 10); Put32(cmap, (uint)(first + f4.Count));
        cmap.AddRange(f4);
        cmap.AddRange(f12);

        var font = new List<byte>();
        Put32(font, 0x00010000); Put16(font, 1); Put16(font, 16); Put16(font, 0); Put16(font, 0);
        // The checksum is left at 0, so the font loads only as long as the parser does not verify
        // it. The table starts at 28, after the 12-byte header and this 16-byte record.
        font.AddRange("cmap"u8.ToArray()); Put32(font, 0); Put32(font, 12 + 16); Put32(font, (uint)cmap.Count);
        font.AddRange(cmap);
        return [.. font];
    }

    /// <summary>
    /// Font files are big-endian. The cast keeps the low 16 bits, so callers must pass values that
    /// fit.
    /// </summary>
    private static void Put16(List<byte> to, int value)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(b, (ushort)value);
        to.AddRange(b.ToArray());
    }

    private static void Put32(List<byte> to, uint value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(b, value);
        to.AddRange(b.ToArray());
    }

    /// <summary>
    /// Both names must be in the same folder, so an assets folder without the solution beside it
    /// does not end the walk. Past the drive root the loop ends and the search throws.
    /// </summary>
    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Oddmind.sln")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException(
            $"no folder holding both assets/ and Oddmind.sln above {AppContext.BaseDirectory}");
    }
}
