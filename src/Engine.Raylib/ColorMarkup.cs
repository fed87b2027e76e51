/*
 * Turns marked-up label text into coloured runs in three passes. Tokenise cuts the string into
 * text, opening and closing tokens, each keeping its source characters. Parse then pairs the tags
 * by index and walks the tokens again, with a stack of colours giving the colour of each run.
 * Strip joins the runs from Parse, so both follow the same pairing rules.
 */
using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Splits label text with inline colour markup into runs: "[rrggbb]" starts a colour, "[-]" returns to
/// the previous one, and they nest. A tag without its partner is not markup and shows as written.
/// </summary>
public static class ColorMarkup
{
    private enum Kind { Text, Open, Close }

    private readonly record struct Token(Kind Kind, string Text, Color Color);

    public static List<TextRun> Parse(string text)
    {
        var tokens = Tokenise(text);

        // Pair tags like brackets; whatever stays unpaired is shown literally.
        var matched = new bool[tokens.Count];
        var open = new Stack<int>();
        for (var i = 0; i < tokens.Count; i++)
        {
            // A closing tag takes the nearest open one: in "[ff0000]a[00ff00]b[-]" the green tag
            // is paired and "[ff0000]" stays literal.
            if (tokens[i].Kind == Kind.Open) open.Push(i);
            else if (tokens[i].Kind == Kind.Close && open.Count > 0) { matched[open.Pop()] = true; matched[i] = true; }
        }

        var runs = new List<TextRun>();
        var colours = new Stack<Color>();
        var current = new StringBuilder();
        Color? currentColour = null;
        for (var i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == Kind.Text || !matched[i]) { current.Append(t.Text); continue; }
            // Must come before the colour changes, since Flush gives the pending text the current
            // colour.
            Flush();
            if (t.Kind == Kind.Open) colours.Push(t.Color);
            else colours.Pop();
            // Null means the text lies outside any paired tag.
            currentColour = colours.Count > 0 ? colours.Peek() : null;
        }
        Flush();
        return runs;

        void Flush()
        {
            if (current.Length == 0) return;
            var s = current.ToString();
            current.Clear();
            // Joins neighbours of equal colour, so "a[ff0000][-]b" gives the single run "ab".
            if (runs.Count > 0 && runs[^1].Color == currentColour) runs[^1] = runs[^1] with { Text = runs[^1].Text + s };
            else runs.Add(new TextRun(s, currentColour));
        }
    }

    /// <summary>The text without any paired markup (what a reader sees).</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(static r => r.Text));

    private static List<Token> Tokenise(string text)
    {
        var tokens = new List<Token>();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[')
            {
                if (i + 2 < text.Length && text[i + 1] == '-' && text[i + 2] == ']')
                {
                    // Emits the text before the tag first, while start still marks where it began.
                    AddText(i);
                    tokens.Add(new Token(Kind.Close, "[-]", default));
                    i += 3; start = i; continue;
                }
                // The tag spans eight characters, so its bracket at i + 7 must lie inside the
                // text.
                if (i + 7 < text.Length && text[i + 7] == ']' && IsHex(text.AsSpan(i + 1, 6)) &&
                    Color.TryParseHex(text.Substring(i + 1, 6), out var c))
                {
                    AddText(i);
                    tokens.Add(new Token(Kind.Open, text.Substring(i, 8), c));
                    i += 8; start = i; continue;
                }
            }
            // A bracket that begins no tag stays in the pending text, because start does not move.
            i++;
        }
        AddText(text.Length);
        return tokens;

        void AddText(int end)
        {
            // Adjacent tags leave nothing between them, so no empty token is added.
            if (end > start) tokens.Add(new Token(Kind.Text, text[start..end], default));
        }
    }

    private static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (var ch in s)
            if (!char.IsAsciiHexDigit(ch)) return false;
        return true;
    }
}
