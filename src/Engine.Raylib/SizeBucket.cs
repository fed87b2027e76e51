namespace Engine.Raylib;

/// <summary>
/// Rounds a drawn size up to one of a few steps (powers of two and the halves between them), so
/// art rasterised for one size serves nearby sizes and a scale tween does not rasterise every frame.
/// </summary>
public static class SizeBucket
{
    public const int Min = 8;
    public const int Max = 2048;

    public static int Up(float pixels)
    {
        if (!(pixels > Min)) return Min;
        if (pixels >= Max) return Max;
        var p = Min;
        while (true)
        {
            if (pixels <= p) return p;
            var mid = p + p / 2;
            if (pixels <= mid) return mid;
            p *= 2;
        }
    }
}
