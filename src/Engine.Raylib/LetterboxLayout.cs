namespace Engine.Raylib;

/// <summary>Places the largest rectangle of the game's aspect ratio in the window, centred.</summary>
public static class LetterboxLayout
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public static GameRect Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w, h;
        // Compare in integers: the window is too wide when w/h > 9/16.
        if ((long)windowWidth * AspectHeight > (long)windowHeight * AspectWidth)
        {
            h = windowHeight;
            w = Math.Max(1, (int)Math.Round(h * (double)AspectWidth / AspectHeight));
        }
        else
        {
            w = windowWidth;
            h = Math.Max(1, (int)Math.Round(w * (double)AspectHeight / AspectWidth));
        }
        w = Math.Min(w, windowWidth);
        h = Math.Min(h, windowHeight);
        return new GameRect((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }
}
