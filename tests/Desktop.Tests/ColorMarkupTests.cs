/*
 * Checks how ColorMarkup splits text with [rrggbb] and [-] tags into coloured runs, and what Strip
 * leaves of it. Each case writes the expected runs as one string, which the test rebuilds from the
 * parsed runs.
 */
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class ColorMarkupTests
{
    /// <summary>
    /// A [-] closes the nearest open colour. In "[ff0000]a[00ff00]b[-]" it therefore pairs with the
    /// green tag, and the red one, left unclosed, stays as text.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        // text, runs as "text|colour" joined by " / " ("-" is the label's own colour)
        { "plain", "plain|-" },
        { "a [ff0000]red[-] b", "a |- / red|FF0000 /  b|-" },
        { "[ff0000]r[00ff00]g[-]r[-]x", "r|FF0000 / g|00FF00 / r|FF0000 / x|-" },
        { "no open[-] here", "no open[-] here|-" },
        { "[ff0000]never closed", "[ff0000]never closed|-" },
        { "[ff0000]a[00ff00]b[-]", "[ff0000]a|- / b|00FF00" },
        { "[zzzzzz]x[-]", "[zzzzzz]x[-]|-" },
        { "[ff000]short[-]", "[ff000]short[-]|-" },
        { "[abcdef][-]empty", "empty|-" },
        { "金币[ffcc00]+50[-]！", "金币|- / +50|FFCC00 / ！|-" },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Markup_becomes_coloured_runs_and_unpaired_tags_stay_literal(string text, string expected)
    {
        var runs = ColorMarkup.Parse(text);
        // No runs at all join to an empty string, which is what the empty text expects.
        var actual = string.Join(" / ", runs.Select(r => $"{r.Text}|{(r.Color is { } c ? c.ToHex() : "-")}"));
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Strip_leaves_what_a_reader_sees()
    {
        Assert.Equal("a red b [-]", ColorMarkup.Strip("a [ff0000]red[-] b [-]"));
    }
}
