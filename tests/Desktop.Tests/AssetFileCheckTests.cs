/*
 * Checks FontFileCheck and SoundFileCheck, which return null for a usable file and a message for a
 * refused one. Damaged fonts are made by patching or cutting the bytes of the shipped
 * GameFont.ttf, while damaged sounds are cut or misdeclared versions of tiny WAV and Ogg files
 * built in memory. Each theory row carries a damage name, which FontDamage or SoundDamage turns
 * into bytes, and a fragment the message must contain. A new damage needs both a row and a switch
 * arm: an unmatched name does not throw but falls to the last arm.
 */
using System.Buffers.Binary;
using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>
/// Fonts and sounds are checked before raylib reads them: every shipped file passes, and damaged ones
/// (garbage, cut short, a header that lies about a size or an offset) are refused with what is wrong.
/// </summary>
public sealed class AssetFileCheckTests
{
    private static string Asset(params string[] parts) => Path.Combine([TestEnvironment.RepoRoot, "assets", .. parts]);

    /// <summary>
    /// Read once and shared by all the cases, so nothing may write to it; patches go through
    /// Changed, which works on a copy.
    /// </summary>
    private static readonly byte[] Font = File.ReadAllBytes(Asset("Fonts", "GameFont.ttf"));

    [Fact]
    public void Every_shipped_font_and_sound_passes()
    {
        foreach (var font in Directory.GetFiles(Asset("Fonts"), "*.ttf"))
            Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(font)));
        // The extension match is case-sensitive, and files of other kinds in the folder are passed
        // over.
        var sounds = Directory.GetFiles(Asset("Sound")).Where(f => f.EndsWith(".wav") || f.EndsWith(".ogg")).ToList();
        // Without this, an empty folder would let the loop below pass without checking a single
        // sound.
        Assert.NotEmpty(sounds);
        foreach (var sound in sounds)
            Assert.True(SoundFileCheck.Problem(File.ReadAllBytes(sound), Path.GetExtension(sound)) is null, sound);
        // The undamaged handmade page has to pass, or the Ogg damages below could be refused for a
        // mistake in the builder instead of for the damage.
        Assert.Null(SoundFileCheck.Problem(OggPage(Vorbis(2, 44100)), ".ogg"));
    }

    // ---- fonts ----

    private static (int Offset, int Length) Table(byte[] f, string tag)
    {
        // The table count is a big-endian 16-bit number at byte 4, and 16-byte records follow from
        // byte 12: tag at 0, offset at 8, length at 12. Record 2, for example, starts at 44, with
        // its offset at 52 and its length at 56.
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(4)); i++)
            if (System.Text.Encoding.ASCII.GetString(f, 12 + i * 16, 4) == tag)
                return ((int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(12 + i * 16 + 8)), (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(12 + i * 16 + 12)));
        throw new InvalidOperationException("no table " + tag);
    }

    /// <summary>
    /// Gives the position of the directory record, not of the table, so a caller can overwrite its
    /// fields. The loop has no end of its own: a tag that is absent ends in an exception once the
    /// reads leave the array.
    /// </summary>
    private static int TableRecord(byte[] f, string tag)
    {
        for (var i = 0; ; i++)
            if (System.Text.Encoding.ASCII.GetString(f, 12 + i * 16, 4) == tag) return 12 + i * 16;
    }

    /// <summary>Where glyph <paramref name="g"/> starts in the file and how long it is.</summary>
    private static (int At, int Length) Glyph(byte[] f, int g)
    {
        var (loca, _) = Table(f, "loca");
        var (glyf, _) = Table(f, "glyf");
        // Byte 50 of 'head' tells how 'loca' stores glyph starts: 1 means 32-bit byte offsets,
        // otherwise 16-bit values holding half the offset, so a stored 50 means byte 100.
        var longForm = BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(Table(f, "head").Offset + 50)) == 1;
        int Start(int i) => longForm ? (int)BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(loca + i * 4)) : BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(loca + i * 2)) * 2;
        // A glyph has no length field; it ends where the next one starts, and two equal starts
        // mean an empty glyph.
        return (glyf + Start(g), Start(g + 1) - Start(g));
    }

    /// <summary>
    /// Searches upwards from glyph 1 and expects the font to hold a match, since there is no upper
    /// bound. A contour count of zero or more marks a simple glyph, a negative one a composite. The
    /// length is tested first, so the header is read only from a glyph long enough to have one.
    /// </summary>
    private static int FirstGlyphAtLeast(byte[] f, int length, bool simple)
    {
        for (var g = 1; ; g++)
        {
            var (at, len) = Glyph(f, g);
            if (len >= length && (BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(at)) >= 0) == simple) return g;
        }
    }

    /// <summary>
    /// Applies the damage to a clone, which keeps the cases independent of each other and of their
    /// order.
    /// </summary>
    private static byte[] Changed(Action<byte[]> change)
    {
        var f = (byte[])Font.Clone();
        change(f);
        return f;
    }

    public static TheoryData<string, string> FontDamages => new()
    {
        { "empty", "too short" },
        { "garbage", "no TrueType or OpenType header" },
        { "cut after the directory", "lies past the end of the file" },
        { "cut in half", "lies past the end of the file" },
        { "cut by one byte", "lies past the end of the file" },
        { "a table longer than the file", "lies past the end of the file" },
        { "a glyph past the end of its table", "starts past the end of table 'glyf'" },
        { "a glyph whose points run past its end", "runs past its end" },
        { "a composite glyph that contains itself", "contains itself" },
        { "more metrics than glyphs", "metrics for" },
        { "more glyphs than the tables hold", "too short for" },
        { "a character map pointing outside", "outside it" },
        { "a font collection", "font collection" },
    };

    /// <summary>
    /// Seeds are fixed, so garbage is the same on each run. The cut after the directory keeps 12 +
    /// 16 × count bytes, 172 for ten tables: a complete directory with no table behind it. The
    /// one-line patches hit single fields: byte 34 of 'hhea' is the number of metrics, byte 4 of
    /// 'maxp' the number of glyphs, byte 8 of 'cmap' the offset of its first subtable.
    /// </summary>
    private static byte[] FontDamage(string name) => name switch
    {
        "empty" => [],
        "garbage" => new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 5000),
        "cut after the directory" => Font[..(12 + 16 * BinaryPrimitives.ReadUInt16BigEndian(Font.AsSpan(4)))],
        "cut in half" => Font[..(Font.Length / 2)],
        "cut by one byte" => Font[..^1],
        "a table longer than the file" => Changed(f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(TableRecord(f, "glyf") + 12), (uint)f.Length)),
        "a glyph past the end of its table" => Changed(f =>
        {
            var (loca, _) = Table(f, "loca");
            var longForm = BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(Table(f, "head").Offset + 50)) == 1;
            // Entry 2 of 'loca' is overwritten, which is the end of glyph 1 and the start of glyph
            // 2: byte 8 with 4-byte entries, byte 4 with 2-byte ones.
            if (longForm) BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(loca + 8), uint.MaxValue / 2);
            else BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(loca + 4), ushort.MaxValue);
        }),
        "a glyph whose points run past its end" => Changed(f =>
        {
            var g = FirstGlyphAtLeast(f, 14, simple: true);
            var (at, _) = Glyph(f, g);
            var contours = BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(at));
            // After the 10-byte glyph header comes one last-point number per contour; with two
            // contours the final one is at byte 12. Its value plus one is the point count, so the
            // glyph now claims 60001 points.
            BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(at + 10 + (contours - 1) * 2), 60000); // the last point's number
        }),
        "a composite glyph that contains itself" => Changed(f =>
        {
            // Sixteen bytes are just what the composite written here takes: a 10-byte header, 2 of
            // flags, 2 for the part's glyph number and 2 for its offsets. It therefore fits, and
            // the only thing wrong is the reference to itself.
            var g = FirstGlyphAtLeast(f, 16, simple: true);
            var (at, _) = Glyph(f, g);
            // A negative contour count turns the simple glyph into a composite.
            BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(at), -1);
            BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(at + 10), 0); // one part, byte offsets
            BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(at + 12), (ushort)g);
        }),
        "more metrics than glyphs" => Changed(f => BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(Table(f, "hhea").Offset + 34), 65535)),
        "more glyphs than the tables hold" => Changed(f => BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(Table(f, "maxp").Offset + 4), 65535)),
        "a character map pointing outside" => Changed(f => BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(Table(f, "cmap").Offset + 8), 1u << 30)),
        _ => Changed(f => "ttcf"u8.CopyTo(f)),
    };

    [Theory, MemberData(nameof(FontDamages))]
    public void A_damaged_font_is_refused_with_what_is_wrong(string damage, string problem)
    {
        var said = FontFileCheck.Problem(FontDamage(damage));
        Assert.NotNull(said);
        Assert.Contains(problem, said);
    }

    // ---- sounds ----

    private static byte[] Wav(int channels = 1, int rate = 22050, int samples = 400, int? dataSize = null, int? riffSize = null, int bits = 16)
    {
        // The defaults give 400 × 1 × 16 / 8 = 800 bytes of samples and a file of 844 with its
        // 44-byte header. dataSize and riffSize change only what the header claims, never how much
        // is written.
        var data = samples * channels * bits / 8;
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // The RIFF size counts what follows its own field: 4 bytes of "WAVE", 24 of the fmt chunk
        // and 8 of the data chunk's header make 36. The u8 literals are written as bare bytes,
        // where a string would get a length prefix.
        w.Write("RIFF"u8); w.Write(riffSize ?? 36 + data); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate); w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8)); w.Write((short)bits);
        w.Write("data"u8); w.Write(dataSize ?? data);
        w.Write(new byte[data]);
        return ms.ToArray();
    }

    /// <summary>A Vorbis identification packet.</summary>
    private static byte[] Vorbis(byte channels, int rate)
    {
        var p = new byte[30];
        p[0] = 1;
        "vorbis"u8.CopyTo(p.AsSpan(1));
        p[11] = channels;
        BinaryPrimitives.WriteInt32LittleEndian(p.AsSpan(12), rate);
        // Two block sizes as powers of two, the low four bits for the short one (2^8 = 256) and
        // the high four for the long one (2^11 = 2048). The 1 in the next byte is the framing bit
        // that must end the packet.
        p[28] = 0xB8;
        p[29] = 1;
        return p;
    }

    /// <summary>One Ogg page holding <paramref name="packet"/>, with its checksum computed here independently.</summary>
    private static byte[] OggPage(byte[] packet, bool goodChecksum = true)
    {
        // A 27-byte header, one segment length, then the packet.
        var page = new byte[28 + packet.Length];
        "OggS"u8.CopyTo(page);
        page[5] = 2;
        page[26] = 1;
        // A single length byte describes a whole packet only below 255, so longer packets would
        // need more segments; the callers pass 30 bytes.
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        // Ogg's CRC starts at zero, takes the highest bit first and covers the whole page with the
        // checksum field still zero, so it has to be computed before bytes 22 to 25 are filled in.
        uint crc = 0;
        foreach (var b in page)
        {
            crc ^= (uint)b << 24;
            for (var k = 0; k < 8; k++) crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(22), goodChecksum ? crc : crc ^ 1);
        return page;
    }

    public static TheoryData<string, string, string> SoundDamages => new()
    {
        { "empty wav", ".wav", "no RIFF WAVE header" },
        { "garbage wav", ".wav", "no RIFF WAVE header" },
        { "cut in half", ".wav", "the header claims" },
        { "data size past the end", ".wav", "claims 100000 bytes" },
        { "riff size past the end", ".wav", "the header claims" },
        { "no channels", ".wav", "0 channels" },
        { "odd sample size", ".wav", "12-bit samples" },
        { "no data chunk", ".wav", "no data chunk" },
        { "empty ogg", ".ogg", "empty" },
        { "garbage ogg", ".ogg", "no Ogg header" },
        { "ogg cut short", ".ogg", "claims" },
        { "ogg with a bad checksum", ".ogg", "checksum" },
        { "ogg without vorbis", ".ogg", "no Vorbis stream" },
        { "mp3", ".mp3", "not a sound format" },
    };

    /// <summary>
    /// Half a WAV is 400 of 844 bytes under an unchanged header. Without its data chunk, the file
    /// is the first 36 bytes with the RIFF size rewritten to 28 (36 - 8), so the missing chunk is
    /// the only fault. The pattern there merely names the slice and always matches. The short Ogg
    /// keeps 40 of 58 bytes, which leaves 12 of the packet's 30.
    /// </summary>
    private static byte[] SoundDamage(string name) => name switch
    {
        "empty wav" or "empty ogg" => [],
        "garbage wav" or "garbage ogg" => new Random(3).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 900),
        "cut in half" => Wav()[..400],
        "data size past the end" => Wav(dataSize: 100000, riffSize: 36 + 800),
        "riff size past the end" => Wav(riffSize: 1 << 20),
        "no channels" => Wav(channels: 0),
        "odd sample size" => Wav(bits: 12),
        "no data chunk" => Wav()[..36] is var head ? [.. head[..4], .. BitConverter.GetBytes(28), .. head[8..]] : [],
        "ogg cut short" => OggPage(Vorbis(2, 44100))[..40],
        "ogg with a bad checksum" => OggPage(Vorbis(2, 44100), goodChecksum: false),
        "ogg without vorbis" => OggPage(new byte[30]),
        _ => [0xFF, 0xFB, 0x90, 0x00],
    };

    [Theory, MemberData(nameof(SoundDamages))]
    public void A_damaged_sound_is_refused_with_what_is_wrong(string damage, string extension, string problem)
    {
        var said = SoundFileCheck.Problem(SoundDamage(damage), extension);
        Assert.NotNull(said);
        Assert.Contains(problem, said);
    }
}
