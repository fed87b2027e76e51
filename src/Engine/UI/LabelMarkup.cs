using System.Text;

namespace Engine;

/// <summary>
/// Splits label text with inline colour markup into runs. "[rrggbb]" (or "[rrggbbaa]") starts a
/// colour, "[-]" goes back to the colour before it; colours nest. A colour that is never closed
/// lasts to the end of the text. Anything else in brackets, and a "[-]" with no colour to end,
/// is shown as written.
/// </summary>
public static class LabelMarkup
{
    public static IReadOnlyList<MarkupRun> Parse(string? text)
    {
        var runs = new List<MarkupRun>();
        if (string.IsNullOrEmpty(text)) return runs;

        var stack = new Stack<Color>();
        var sb = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryTag(text, i, out var length, out var tagColor))
            {
                if (tagColor is { } c)
                {
                    Flush(runs, sb, stack);
                    stack.Push(c);
                    i += length;
                    continue;
                }
                if (stack.Count > 0)
                {
                    Flush(runs, sb, stack);
                    stack.Pop();
                    i += length;
                    continue;
                }
            }
            sb.Append(text[i]);
            i++;
        }
        Flush(runs, sb, stack);
        return runs;
    }

    /// <summary>The text as shown, without the markup that takes effect.</summary>
    public static string StripMarkup(string? text) => string.Concat(Parse(text).Select(static r => r.Text));

    /// <summary>A colour tag or an end tag at <paramref name="start"/>; color is null for "[-]".</summary>
    private static bool TryTag(string text, int start, out int length, out Color? color)
    {
        length = 0;
        color = null;
        var close = text.IndexOf(']', start + 1);
        if (close < 0) return false;
        var inner = text.AsSpan(start + 1, close - start - 1);
        if (inner is "-")
        {
            length = 3;
            return true;
        }
        if (inner.Length is not (6 or 8)) return false;
        foreach (var ch in inner)
            if (!char.IsAsciiHexDigit(ch)) return false;
        if (!Color.TryParseHex(inner.ToString(), out var c)) return false;
        color = c;
        length = inner.Length + 2;
        return true;
    }

    private static void Flush(List<MarkupRun> runs, StringBuilder sb, Stack<Color> stack)
    {
        if (sb.Length == 0) return;
        Color? c = stack.Count > 0 ? stack.Peek() : null;
        var s = sb.ToString();
        sb.Clear();
        if (runs.Count > 0 && runs[^1].Color == c) runs[^1] = runs[^1] with { Text = runs[^1].Text + s };
        else runs.Add(new MarkupRun(s, c));
    }
}
