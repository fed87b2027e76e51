/*
 * Checks how LabelMarkup cuts text with colour tags into runs of one colour each, and which tags
 * it leaves in the text. Show turns the runs into one line so that a whole result can be compared
 * as a string.
 */
namespace Engine.Tests;

public class UiMarkupTests
{
    /// <summary>
    /// A run without a colour shows "-", and "~" marks an alpha below 1.
    /// </summary>
    private static string Show(string? text) =>
        string.Join(" | ", LabelMarkup.Parse(text).Select(r => $"{r.Text}:{(r.Color is { } c ? c.ToHex() + (c.A < 1 ? "~" : "") : "-")}"));

    /// <summary>
    /// Colours nest: [-] returns to the colour that was open before, so d is red again. Empty runs
    /// are dropped and neighbours of the same colour are joined.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain:-")]
    [InlineData("[ff0000]red[-] plain", "red:FF0000 |  plain:-")]
    [InlineData("[903920]世界这么大，一起去旅行吧~", "世界这么大，一起去旅行吧~:903920")]
    [InlineData("[903920]还差[63F0C6]{0}[903920]关到达[BB5AD6]{1}[903920]段位", "还差:903920 | {0}:63F0C6 | 关到达:903920 | {1}:BB5AD6 | 段位:903920")]
    [InlineData("你已到达最高段位[903920]{0}", "你已到达最高段位:- | {0}:903920")]
    [InlineData("a[ff0000]b[00ff00]c[-]d[-]e", "a:- | b:FF0000 | c:00FF00 | d:FF0000 | e:-")]
    [InlineData("[ff000080]half", "half:FF0000~")]
    [InlineData("[FF0000]x[-]", "x:FF0000")]
    [InlineData("[ff0000][-]", "")]
    [InlineData("[ff0000]a[-][ff0000]b", "ab:FF0000")]
    [InlineData("line1\n[00ff00]line2", "line1\n:- | line2:00FF00")]
    public void Colour_markup_splits_the_text_into_runs(string text, string expected)
    {
        Assert.Equal(expected, Show(text));
    }

    [Theory]
    [InlineData("[-]x")]
    [InlineData("a[-]")]
    [InlineData("[zzzzzz]x")]
    [InlineData("[ff00]x")]
    [InlineData("[ff0000")]
    [InlineData("[]")]
    [InlineData("[ ff0000]x")]
    [InlineData("[b]bold[/b]")]
    [InlineData("[[")]
    [InlineData("]")]
    public void Markup_that_does_not_take_effect_is_shown_as_written(string text)
    {
        Assert.Equal($"{text}:-", Show(text));
    }

    [Fact]
    public void A_stray_end_after_a_closed_colour_is_shown_as_written()
    {
        Assert.Equal("a:FF0000 | b[-]c:-", Show("[ff0000]a[-]b[-]c"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void No_text_gives_no_runs(string? text) => Assert.Empty(LabelMarkup.Parse(text));

    [Fact]
    public void Strip_gives_the_text_as_shown()
    {
        // The first two [-] close the two open colours; the third has nothing to close and stays
        // as text.
        Assert.Equal("还差3关[-]", LabelMarkup.StripMarkup("[903920]还差[63F0C6]3[-]关[-][-]"));
    }
}
