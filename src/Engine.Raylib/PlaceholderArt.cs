/*
 * Paints a translucent crossed box with Skia and returns it as straight RGBA bytes, the form
 * ITextureFactory.Upload takes.
 */
using SkiaSharp;

namespace Engine.Raylib;

/// <summary>The box drawn where art is missing or broken: a light rounded box with a darker rim, tinted when drawn.</summary>
public static class PlaceholderArt
{
    public static byte[] Rasterize(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var rim = Math.Max(1f, Math.Min(width, height) * 0.04f);
            var radius = Math.Min(width, height) * 0.15f;
            // A stroke is centred on its path, so the box is inset by half the rim to keep the
            // whole rim inside the bitmap: 100 x 50 gives a rim of 2 and a box from (1, 1) to (99,
            // 49).
            var box = new SKRect(rim / 2, rim / 2, width - rim / 2, height - rim / 2);
            using var fill = new SKPaint { Color = new SKColor(255, 255, 255, 150), IsAntialias = true, Style = SKPaintStyle.Fill };
            using var stroke = new SKPaint { Color = new SKColor(90, 90, 90, 230), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rim };
            using var cross = new SKPaint { Color = new SKColor(120, 120, 120, 90), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rim / 2 };
            canvas.DrawRoundRect(box, radius, radius, fill);
            // The cross ends one radius in from the box edges, clear of the rounded corners; the
            // rim is drawn last, over the fill's edge.
            canvas.DrawLine(box.Left + radius, box.Top + radius, box.Right - radius, box.Bottom - radius, cross);
            canvas.DrawLine(box.Right - radius, box.Top + radius, box.Left + radius, box.Bottom - radius, cross);
            canvas.DrawRoundRect(box, radius, radius, stroke);
            canvas.Flush();
        }
        return bitmap.Bytes;
    }
}
