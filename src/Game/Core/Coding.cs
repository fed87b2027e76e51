using System.Numerics;

/// <summary>
/// The byte scrambler of the device save files: every byte of the text is shifted by the key K
/// (modulo 256) on writing and shifted back on reading. Files written with one key read back only with
/// the same key, so the key is a setting whose default must never change.
/// </summary>
public sealed class Coding
{
    /// <summary>The key every released build writes with.</summary>
    public const byte DefaultKey = 0x5B;

    private static Coding? _instance;

    private readonly string suffixName = ".yy";

    public static Coding GetInstance() => _instance ??= new Coding();

    /// <summary>Forgets the instance (and so a changed key); tests start from a fresh one.</summary>
    internal static void ResetForTests() => _instance = null;

    /// <summary>The scrambling key K.</summary>
    public byte K { get; set; } = DefaultKey;

    public string Suffix => suffixName;

    /// <summary>
    /// Scrambles the text's bytes; when <paramref name="path"/> is not empty the bytes also replace the
    /// content of <paramref name="path"/> + ".yy".
    /// </summary>
    public byte[] Encoding(string xmlStr, string path)
    {
        var bytes = SaveXml.Utf8.GetBytes(xmlStr);
        Scramble(bytes);
        if (!string.IsNullOrEmpty(path)) SafeFileWriter.Write(path + suffixName, bytes);
        return bytes;
    }

    /// <summary>Reads <paramref name="path"/> + ".yy" and returns its unscrambled text.</summary>
    public string Decode(string path) => SaveXml.Utf8.GetString(DecodeBytes(path));

    /// <summary>Unscrambles <paramref name="byArr"/> in place and returns its text.</summary>
    public string Decode(byte[] byArr)
    {
        if (byArr.Length == 0) return "";
        Unscramble(byArr);
        return SaveXml.Utf8.GetString(byArr);
    }

    /// <summary>Reads <paramref name="path"/> + ".yy" and returns its unscrambled bytes.</summary>
    internal byte[] DecodeBytes(string path)
    {
        var bytes = File.ReadAllBytes(path + suffixName);
        Unscramble(bytes);
        return bytes;
    }

    /// <summary>Scrambles <paramref name="plain"/> in place and writes it to <paramref name="path"/> + ".yy".</summary>
    internal void EncodeToFile(byte[] plain, string path)
    {
        Scramble(plain);
        SafeFileWriter.Write(path + suffixName, plain);
    }

    internal void Scramble(Span<byte> bytes) => Shift(bytes, K);

    internal void Unscramble(Span<byte> bytes) => Shift(bytes, unchecked((byte)(256 - K)));

    private static void Shift(Span<byte> bytes, byte by)
    {
        if (by == 0) return;
        var i = 0;
        if (Vector.IsHardwareAccelerated && bytes.Length >= Vector<byte>.Count)
        {
            var add = new Vector<byte>(by);
            for (; i <= bytes.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                var slice = bytes.Slice(i, Vector<byte>.Count);
                (new Vector<byte>(slice) + add).CopyTo(slice);
            }
        }
        for (; i < bytes.Length; i++) bytes[i] = unchecked((byte)(bytes[i] + by));
    }
}
