/*
 * Checks where TextLayout breaks lines, how wide it says they are and which colour each run keeps.
 * Lay parses the markup and lays it out with a fixed character width, and Show joins the runs with
 * "|" between lines so that breaks can be compared as text.
 */
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class TextLayoutTests
{
    // Every character is 10 units wide.
    private static List<TextLine> Lay(string text, float width) =>
        TextLayout.Layout(LabelMarkup.Parse(text), width, _ => 10f);

    private static string Show(List<TextLine> lines) => string.Join("|", lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));

    /// <summary>
    /// A width of 30 holds three characters. A space at a break stays if it fits ("go |") and is
    /// dropped if it does not ("a b|c d"). In "你好，世界" at 20, 好 moves down with the comma, which may
    /// not start a line.
    /// </summary>
    [Theory]
    [InlineData("hello world", 60, "hello |world")]
    [InlineData("hello world", 110, "hello world")]
    [InlineData("a b c d", 30, "a b|c d")]
    [InlineData("abcdefghij", 40, "abcd|efgh|ij")]
    [InlineData("one\ntwo", 1000, "one|two")]
    [InlineData("one\n\ntwo", 1000, "one||two")]
    [InlineData("你好世界欢迎", 40, "你好世界|欢迎")]
    [InlineData("你好，世界", 20, "你|好，|世界")]
    [InlineData("（开始）游戏", 30, "（开|始）游|戏")]
    [InlineData("go 开始", 30, "go |开始")]
    [InlineData("go 开始", 40, "go 开|始")]
    [InlineData("", 100, "")]
    public void Lines_break_at_spaces_between_chinese_characters_and_never_before_closing_punctuation(string text, float width, string expected)
    {
        Assert.Equal(expected, Show(Lay(text, width)));
    }

    [Fact]
    public void Without_wrapping_only_newlines_break()
    {
        var lines = Lay("a very long line that goes on", float.PositiveInfinity);
        Assert.Single(lines);
        Assert.Equal(290, lines[0].Width);
    }

    [Fact]
    public void Widths_leave_out_trailing_spaces_and_colours_survive_a_break()
    {
        var lines = Lay("ab [ff0000]cd ef[-] gh", 60);
        Assert.Equal("ab cd |ef gh", Show(lines));
        // "ab cd " has six characters, but the trailing space is not counted: 5 * 10 = 50.
        Assert.Equal(50, lines[0].Width);
        Assert.Equal(new[] { ("ab ", (string?)null), ("cd ", "FF0000") }, lines[0].Runs.Select(r => (r.Text, r.Color?.ToHex())));
        Assert.Equal(new[] { ("ef", (string?)"FF0000"), (" gh", null) }, lines[1].Runs.Select(r => (r.Text, r.Color?.ToHex())));
    }
}
