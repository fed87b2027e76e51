using SkiaSharp;
using Svg.Skia;

namespace Engine.Raylib;

/// <summary>One parsed SVG picture that can be rasterised at any size into straight RGBA bytes.</summary>
public sealed class SvgArt : IDisposable
{
    private readonly SKSvg _svg;
    private readonly SKPicture _picture;

    private SvgArt(SKSvg svg, SKPicture picture, string path)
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

    public void Dispose() => _svg.Dispose();
}
