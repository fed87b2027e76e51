namespace Engine;

/// <summary>
/// The game screen in pixels as the host shows it (the letterboxed 9:16 area of the window).
/// Screen coordinates have their origin at the bottom-left corner, y upwards.
/// </summary>
public static class Screen
{
    public static int width { get; private set; } = 1080;
    public static int height { get; private set; } = 1920;

    /// <summary>Raised after the host changes the screen size (window resize).</summary>
    public static event Action? SizeChanged;

    public static void SetSize(int w, int h)
    {
        w = Math.Max(1, w); h = Math.Max(1, h);
        if (w == width && h == height) return;
        width = w; height = h;
        SizeChanged?.Invoke();
    }
}
