using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Raylib;

/// <summary>One parsed SVG picture that can be rasterised at any size into straight RGBA bytes.</summary>
public sealed class SvgArt : IDisposable
{
    // Pictures read back from the cache of read pictures have no parser behind them.
    private readonly SKSvg? _svg;
    private readonly SKPicture _picture;
    private static readonly string CacheVersion = typeof(SKSvg).Assembly.GetName().Version + "-" + typeof(SKPicture).Assembly.GetName().Version;

    private SvgArt(SKSvg? svg, SKPicture picture, string path)
    {
        _svg = svg;
        _picture = picture;
        Path = path;
        var r = picture.CullRect;
        NaturalWidth = Math.Max(1, (int)MathF.Round(r.Width));
        NaturalHeight = Math.Max(1, (int)MathF.Round(r.Height));
    }

    public string Path { get; }
    /// <summary>The SVG's width and height, else its viewBox, else its drawing's bounds, in pixels.</summary>
    public int NaturalWidth { get; }
    public int NaturalHeight { get; }

    /// <summary>
    /// As <see cref="Load(string)"/>, through a folder of pictures already read: reading an SVG takes
    /// tens of milliseconds, reading back its recorded picture a fraction of one. Entries are named by
    /// the file's content, so an edited file is read again; a damaged entry is ignored and replaced.
    /// </summary>
    public static SvgArt Load(string path, string? cacheDir)
    {
        if (cacheDir is null) return Load(path);
        string entry;
        try { entry = System.IO.Path.Combine(cacheDir, CacheName(File.ReadAllBytes(path))); }
        catch (IOException) { return Load(path); }
        catch (UnauthorizedAccessException) { return Load(path); }
        if (ReadCached(entry) is { } picture) return new SvgArt(null, picture, path);
        var art = Load(path);
        WriteCached(entry, art._picture);
        return art;
    }

    private static string CacheName(byte[] content)
    {
        var hash = SHA256.HashData(content.Concat(System.Text.Encoding.UTF8.GetBytes(CacheVersion)).ToArray());
        return Convert.ToHexString(hash, 0, 20) + ".skp";
    }

    private static SKPicture? ReadCached(string entry)
    {
        try
        {
            if (!File.Exists(entry)) return null;
            using var stream = File.OpenRead(entry);
            var picture = SKPicture.Deserialize(stream);
            if (picture is null) return null;
            if (picture.CullRect.Width > 0 && picture.CullRect.Height > 0) return picture;
            picture.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { }
        return null;
    }

    private static void WriteCached(string entry, SKPicture picture)
    {
        // Written beside and renamed into place, so another copy of the game never reads half an entry.
        var temp = $"{entry}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(entry)!);
            using (var data = picture.Serialize())
            using (var file = File.Create(temp))
                data.SaveTo(file);
            File.Move(temp, entry, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { }
        }
    }

    /// <summary>Parses the file; a missing, malformed or non-SVG file throws <see cref="InvalidDataException"/> naming it.</summary>
    public static SvgArt Load(string path)
    {
        var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(path);
        }
        catch (Exception ex)
        {
            svg.Dispose();
            throw new InvalidDataException($"{path}: not a readable SVG ({ex.GetType().Name}: {ex.Message})", ex);
        }
        if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            svg.Dispose();
            throw new InvalidDataException($"{path}: SVG has no drawable content or size");
        }
        return new SvgArt(svg, picture, path);
    }

    /// <summary>The whole picture stretched to <paramref name="width"/> x <paramref name="height"/>, rows top first.</summary>
    public byte[] Rasterize(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var r = _picture.CullRect;
            canvas.Scale(width / r.Width, height / r.Height);
            canvas.Translate(-r.Left, -r.Top);
            canvas.DrawPicture(_picture);
            canvas.Flush();
        }
        return bitmap.Bytes;
    }

    /// <summary>
    /// Loads the native rasteriser and compiles the parse path (about a quarter of a second the
    /// first time); hosts run it on a worker while the window opens.
    /// </summary>
    public static void WarmUp()
    {
        try
        {
            using var svg = new SKSvg();
            // One of each kind of element the art uses, so their parse paths are compiled here.
            var picture = svg.FromSvg(
                "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' viewBox='-4 -4 8 8'>" +
                "<defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#123'/>" +
                "<stop offset='1' stop-color='#456' stop-opacity='0.5'/></linearGradient>" +
                "<radialGradient id='r'><stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#000'/></radialGradient></defs>" +
                "<rect x='-4' y='-4' width='8' height='8' rx='1' fill='url(#g)'/><circle r='2' fill='url(#r)' opacity='0.5'/>" +
                "<ellipse rx='2' ry='1' fill='none' stroke='#f00' stroke-width='0.5' stroke-linecap='round'/>" +
                "<g transform='rotate(45) translate(1 1) scale(0.5)'><polygon points='0,-3 1,0 -1,0' fill='#0f0'/>" +
                "<polyline points='0,0 1,1 2,0' fill='none' stroke='#00f' stroke-linejoin='round'/>" +
                "<path d='M -2 0 C -1 -1 1 -1 2 0 Q 0 2 -2 0 Z' fill='#ff0' fill-opacity='0.8'/><line x1='0' y1='0' x2='2' y2='2' stroke='#000'/></g>" +
                "</svg>");
            if (picture is null) return;
            using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawPicture(picture);
        }
        catch (Exception ex)
        {
            Log.Warn($"art: the SVG rasteriser failed to start: {ex.Message}");
        }
    }

    public void Dispose()
    {
        if (_svg is not null) _svg.Dispose();
        else _picture.Dispose();
    }
}
