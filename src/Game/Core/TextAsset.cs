using System.Text;

/// <summary>A bundle asset that holds text (entries ending in .json, .txt, .xml or .csv).</summary>
public sealed class TextAsset : BundleAsset
{
    private string? _text;

    public TextAsset(string name, byte[] bytes) : base(name, bytes) { }

    /// <summary>The text as UTF-8; a byte-order mark is honoured and not part of the text.</summary>
    public string text => _text ??= Decode(bytes);

    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
