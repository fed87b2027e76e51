namespace Engine;

public enum TextAlignment { Left, Center, Right }

/// <summary>
/// Text drawn with the game font. Colour markup "[rrggbb]...[-]" switches colour inline.
/// Wraps at <see cref="Widget.width"/> when <see cref="wrap"/> is set.
/// </summary>
public sealed class Label : Widget
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 40;
    public bool bold { get; set; }
    public TextAlignment alignment { get; set; } = TextAlignment.Center;
    public bool wrap { get; set; } = true;
    /// <summary>The font asset path; empty means the game's default font.</summary>
    public string font { get; set; } = "";
    /// <summary>Extra space between lines, in UI units.</summary>
    public int spacingY { get; set; }

    /// <summary>Only the lines that fit whole into <see cref="Widget.height"/> are drawn (none at height 0).</summary>
    public bool clampContent { get; set; }

    /// <summary>How many of <paramref name="lines"/> lines fit whole into a label <paramref name="height"/> units high.</summary>
    public static int LinesThatFit(int lines, int fontSize, int spacingY, int height)
    {
        var step = fontSize + spacingY;
        if (step <= 0) return lines;
        return Math.Clamp((height + spacingY) / step, 0, lines);
    }
}
