/*
 * Screens sound bytes by walking their container structure without decoding samples. Problem picks
 * the walker by file extension, and each walker returns at the first fault with a message, or null
 * at the end. Both compare a claimed size with the bytes left before slicing by it. The Ogg walker
 * also recomputes each page's checksum from a table built once.
 */
using System.Buffers.Binary;

namespace Engine.Raylib;

/// <summary>
/// Checks a WAV or OGG file before raylib's decoders see it: they trust the sizes in the header, so a
/// file that claims more data than it holds is read past its end and takes the process down. A WAV must
/// hold whole chunks and plain PCM or float samples; an OGG must be whole pages with good checksums that
/// begin with a Vorbis stream.
/// </summary>
public static class SoundFileCheck
{
    /// <summary>Null when raylib can decode the bytes safely; otherwise what is wrong with them.</summary>
    public static string? Problem(ReadOnlySpan<byte> f, string extension) =>
        extension.ToLowerInvariant() switch
        {
            ".wav" => Wav(f),
            ".ogg" => Ogg(f),
            _ => $"\"{extension}\" is not a sound format the game plays (WAV or OGG)",
        };

    private static string? Wav(ReadOnlySpan<byte> f)
    {
        if (f.Length < 12 || !f[..4].SequenceEqual("RIFF"u8) || !f.Slice(8, 4).SequenceEqual("WAVE"u8)) return "no RIFF WAVE header";
        var riff = BinaryPrimitives.ReadUInt32LittleEndian(f[4..]);
        // The RIFF size leaves out its own 8-byte preamble: a 100-byte file may claim at most 92.
        // The 8L keeps the sum in the message from wrapping.
        if (riff > (uint)f.Length - 8) return $"the header claims {riff + 8L} bytes, the file holds {f.Length}";
        var end = 8 + (int)riff;
        int channels = 0, bits = 0, align = 0;
        // Starts at -1 so that an empty data chunk (0) differs from a missing one.
        var data = -1L;
        for (var at = 12; at + 8 <= end;)
        {
            var id = f.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(f[(at + 4)..]);
            // Compared unsigned before the cast to int, so a huge size cannot turn negative and
            // slip through.
            if (size > (uint)(end - at - 8)) return $"chunk \"{System.Text.Encoding.ASCII.GetString(id)}\" claims {size} bytes, {end - at - 8} are left";
            var body = f.Slice(at + 8, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16) return "its format chunk is cut short";
                int format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                var rate = BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
                align = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format is not (1 or 3 or 0xFFFE)) return $"sample format {format} is neither PCM nor float";
                if (channels is < 1 or > 8) return $"{channels} channels";
                if (rate is < 1000 or > 384000) return $"a sample rate of {rate}";
                // Stereo 16-bit needs align 2 * 16 / 8 = 4. Passing this also means align is not
                // zero, which the final remainder relies on.
                if (bits is not (8 or 16 or 24 or 32) || align != channels * bits / 8) return $"{bits}-bit samples in blocks of {align} bytes";
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Accepted formats have at least one channel, so zero here means no format chunk
                // has been read.
                if (channels == 0) return "its samples come before their format";
                data = size;
            }
            // Chunks are padded to even length: a size of 5 advances 8 + 5 + 1 = 14. If the last
            // pad byte is absent, at passes end and the loop stops.
            at += 8 + (int)size + (int)(size & 1);
        }
        if (channels == 0) return "no format chunk";
        if (data < 0) return "no data chunk";
        // With 4-byte frames, 10 bytes leave a remainder of 2 and are reported.
        return data % align == 0 ? null : $"{data} bytes of samples are no whole number of {align}-byte frames";
    }

    private static string? Ogg(ReadOnlySpan<byte> f)
    {
        if (f.Length == 0) return "the file is empty";
        var pages = 0;
        for (var at = 0; at < f.Length; pages++)
        {
            // A page has 27 fixed header bytes, then its segment table. Pages must follow each
            // other directly, so stray bytes between or after them fail here.
            if (f.Length - at < 27 || !f.Slice(at, 4).SequenceEqual("OggS"u8)) return $"page {pages + 1} (at byte {at}) has no Ogg header";
            if (f[at + 4] != 0) return $"page {pages + 1} has Ogg version {f[at + 4]}";
            int segments = f[at + 26];
            if (f.Length - at < 27 + segments) return $"page {pages + 1} is cut short";
            var body = 0;
            // The body length is the sum of the table's entries: 255, 255 and 10 give 520, making
            // a page of 27 + 3 + 520 = 550 bytes.
            for (var s = 0; s < segments; s++) body += f[at + 27 + s];
            var length = 27 + segments + body;
            if (f.Length - at < length) return $"page {pages + 1} claims {length} bytes, {f.Length - at} are left";
            var page = f.Slice(at, length);
            if (Crc(page) != BinaryPrimitives.ReadUInt32LittleEndian(page[22..])) return $"page {pages + 1} fails its checksum";
            if (pages == 0)
            {
                // The first page must open with the 30-byte Vorbis identification header: type 1,
                // "vorbis", then channels at 11 and sample rate at 12.
                var packet = page[(27 + segments)..];
                if (packet.Length < 30 || packet[0] != 1 || !packet.Slice(1, 6).SequenceEqual("vorbis"u8)) return "it holds no Vorbis stream";
                if (packet[11] == 0 || BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]) == 0) return "its Vorbis stream has no channels or no sample rate";
            }
            at += length;
        }
        return null;
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            // Puts the byte in the top bits and divides bit by bit, high bit first. For i = 1 the
            // set bit reaches the top after seven shifts, and the eighth yields 0x04C11DB7.
            var r = i << 24;
            for (var k = 0; k < 8; k++) r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }

    /// <summary>The page checksum, computed with the checksum field itself taken as zero.</summary>
    private static uint Crc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (var i = 0; i < page.Length; i++)
        {
            var b = i is >= 22 and < 26 ? (byte)0 : page[i];
            // The top byte of crc joined with b picks the entry, handling eight bits in one step.
            crc = (crc << 8) ^ CrcTable[(crc >> 24) ^ b];
        }
        return crc;
    }
}
