using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Breaks coloured runs into lines: at every '\n', and when wrapping, before the text passes the
/// width. Latin text breaks at spaces (a word longer than the line breaks where it must); Chinese
/// text breaks between any two characters, but a line never starts with closing punctuation.
/// </summary>
public static class TextLayout
{
    private readonly record struct Item(Rune Rune, Color? Color, float Advance);

    /// <param name="maxWidth">The wrap width, or +infinity for no wrapping.</param>
    /// <param name="advance">The horizontal advance of a codepoint, in the layout's units.</param>
    public static List<TextLine> Layout(IReadOnlyList<MarkupRun> runs, float maxWidth, Func<int, float> advance)
    {
        var lines = new List<TextLine>();
        var line = new List<Item>();
        var width = 0f;
        var widths = new Dictionary<int, float>();

        foreach (var run in runs)
        {
            foreach (var rune in run.Text.EnumerateRunes())
            {
                if (rune.Value == '\r') continue;
                if (rune.Value == '\n')
                {
                    lines.Add(Emit(line));
                    line.Clear(); width = 0;
                    continue;
                }
                if (!widths.TryGetValue(rune.Value, out var adv)) widths[rune.Value] = adv = advance(rune.Value);
                var item = new Item(rune, run.Color, adv);

                if (line.Count > 0 && width + adv > maxWidth + 0.01f)
                {
                    if (IsSpace(rune))
                    {
                        // The space ends the line; it does not start the next one.
                        lines.Add(Emit(line));
                        line.Clear(); width = 0;
                        continue;
                    }
                    var at = BreakPoint(line, item);
                    lines.Add(Emit(line.GetRange(0, at)));
                    line.RemoveRange(0, at);
                    while (line.Count > 0 && IsSpace(line[0].Rune)) line.RemoveAt(0);
                    width = line.Sum(static i => i.Advance);
                }
                line.Add(item);
                width += adv;
            }
        }
        lines.Add(Emit(line));
        return lines;
    }

    /// <summary>Where the next line starts, as an index into <paramref name="line"/> (its length: before <paramref name="next"/>).</summary>
    private static int BreakPoint(List<Item> line, Item next)
    {
        for (var i = line.Count; i > 0; i--)
        {
            var after = i == line.Count ? next.Rune : line[i].Rune;
            if (CanBreakBefore(line[i - 1].Rune, after)) return i;
        }
        // No allowed break: cut the word at the edge, keeping at least one character on the line.
        return line.Count;
    }

    private static bool CanBreakBefore(Rune before, Rune after)
    {
        if (IsSpace(before)) return true;
        if (IsSpace(after)) return false;
        if (IsClosingPunctuation(after) || IsOpeningPunctuation(before)) return false;
        return IsCjk(before) || IsCjk(after);
    }

    private static TextLine Emit(List<Item> items)
    {
        var runs = new List<MarkupRun>();
        var sb = new StringBuilder();
        Color? colour = null;
        var end = items.Count;
        while (end > 0 && IsSpace(items[end - 1].Rune)) end--;
        var width = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var it = items[i];
            if (i < end) width += it.Advance;
            if (sb.Length > 0 && it.Color != colour) { runs.Add(new MarkupRun(sb.ToString(), colour)); sb.Clear(); }
            colour = it.Color;
            sb.Append(it.Rune.ToString());
        }
        if (sb.Length > 0) runs.Add(new MarkupRun(sb.ToString(), colour));
        return new TextLine(runs, width);
    }

    private static bool IsSpace(Rune r) => r.Value is ' ' or '\t' or 0x3000;

    public static bool IsCjk(Rune r) => r.Value is
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or
        (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x2FFFF);

    private static bool IsClosingPunctuation(Rune r) => r.Value switch
    {
        '，' or '。' or '、' or '；' or '：' or '！' or '？' or '）' or '》' or '」' or '』' or '】' or '”' or '’' or '…' or '·' => true,
        ',' or '.' or ';' or ':' or '!' or '?' or ')' or ']' or '}' => true,
        _ => false,
    };

    private static bool IsOpeningPunctuation(Rune r) => r.Value is '（' or '《' or '「' or '『' or '【' or '“' or '‘' or '(' or '[' or '{';
}
