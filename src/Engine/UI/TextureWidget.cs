namespace Engine;

/// <summary>
/// A picture by path whose pixels a script may change (rub and scratch levels). Pixels are straight
/// RGBA bytes, row 0 at the top; bump <see cref="PixelVersion"/> after editing them.
/// </summary>
public sealed class TextureWidget : Widget
{
    public string texturePath { get; set; } = "";
    public byte[]? pixels { get; private set; }
    public int pixelWidth { get; private set; }
    public int pixelHeight { get; private set; }
    public int PixelVersion { get; private set; }

    public void SetPixels(byte[] rgba, int w, int h)
    {
        if (rgba.Length != w * h * 4) throw new ArgumentException($"expected {w * h * 4} bytes for {w}x{h}, got {rgba.Length}");
        pixels = rgba; pixelWidth = w; pixelHeight = h; PixelVersion++;
    }

    public void MarkPixelsChanged() => PixelVersion++;
}
