using System.Buffers.Binary;
using System.Globalization;
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// A picture loaded by resource path as the screens ask for it ("LevelIcon/12"): the path a texture
/// widget draws and the picture's own size in pixels. The pictures live under the art folder as SVG
/// (size from the root element's width and height) or PNG (size from its header).
/// </summary>
public sealed partial class TextureAsset
{
    private static readonly Dictionary<string, TextureAsset?> Cache = new(StringComparer.Ordinal);

    private TextureAsset(string texturePath, int width, int height)
    {
        this.texturePath = texturePath;
        this.width = width;
        this.height = height;
    }

    /// <summary>What a <see cref="TextureWidget"/> is given to draw the picture.</summary>
    public string texturePath { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>The picture at <paramref name="path"/> under the art folder, or null when there is none (or it has no readable size).</summary>
    public static TextureAsset? Load(string path)
    {
        if (Cache.TryGetValue(path, out var known)) return known;
        var loaded = Read(path);
        Cache[path] = loaded;
        return loaded;
    }

    private static TextureAsset? Read(string path)
    {
        var art = "Art/" + path;
        try
        {
            if (Assets.Exists(art, ".svg"))
            {
                var size = SvgSize(Assets.ReadText(art, ".svg"));
                if (size is null) Log.Error($"{Assets.FullPath(art, ".svg")}: the svg element has no width and height in pixels");
                return size is { } s ? new TextureAsset(art, s.W, s.H) : null;
            }
            if (Assets.Exists(art, ".png"))
            {
                var size = PngSize(Assets.ReadBytes(art, ".png"));
                if (size is null) Log.Error($"{Assets.FullPath(art, ".png")}: not a PNG file");
                return size is { } s ? new TextureAsset(art, s.W, s.H) : null;
            }
        }
        catch (ArgumentException ex)
        {
            Log.Error($"picture \"{path}\": {ex.Message}");
        }
        return null;
    }

    private static (int W, int H)? SvgSize(string svg)
    {
        var root = SvgRoot().Match(svg);
        if (!root.Success) return null;
        var w = Attribute(root.Value, "width");
        var h = Attribute(root.Value, "height");
        return w is > 0 && h is > 0 ? (w.Value, h.Value) : null;
    }

    private static int? Attribute(string element, string name)
    {
        var m = Regex.Match(element, $@"\s{name}\s*=\s*""\s*([0-9]+(?:\.[0-9]+)?)\s*(?:px)?\s*""");
        return m.Success ? (int)double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    private static (int W, int H)? PngSize(byte[] png)
    {
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (png.Length < 24 || !png.AsSpan(0, 8).SequenceEqual(signature)) return null;
        var w = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16, 4));
        var h = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20, 4));
        return w > 0 && h > 0 ? (w, h) : null;
    }

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgRoot();

    internal static void ClearCache() => Cache.Clear();
}
