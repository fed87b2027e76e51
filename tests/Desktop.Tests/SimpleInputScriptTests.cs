/*
 * Checks that SimpleInputScript turns "frame: x,y x,y" lines into the touches held at any frame,
 * and rejects malformed lines with their source and line number.
 */
using System.Numerics;
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class SimpleInputScriptTests
{
    [Fact]
    public void Fingers_stay_until_a_later_line_and_an_empty_line_lifts_them()
    {
        var s = SimpleInputScript.Parse(new[]
        {
            "# tap, then pinch",
            "5: 0,0",
            "",
            "8:",
            "10: -100,50.5 100,-50.5",
            "12:",
        }, "test");
        Assert.Equal(12, s.LastFrame);
        Assert.Empty(s.TouchesAt(4));
        Assert.Equal(new[] { Vector2.Zero }, s.TouchesAt(5));
        // Frame 7 has no line of its own, so the touches of frame 5 still hold; "8:" lifts them,
        // not the blank line.
        Assert.Equal(new[] { Vector2.Zero }, s.TouchesAt(7));
        Assert.Empty(s.TouchesAt(8));
        Assert.Equal(new[] { new Vector2(-100, 50.5f), new Vector2(100, -50.5f) }, s.TouchesAt(11));
        Assert.Empty(s.TouchesAt(12));
    }

    [Theory]
    [InlineData("five: 0,0", "test:1")]
    [InlineData("0: 0,0", "test:1")]
    [InlineData("3: 0,0 1;2", "test:1")]
    [InlineData("3: 0,NaN", "test:1")]
    [InlineData("3: 0,0\n3: 1,1", "test:2")]
    public void A_bad_line_is_an_error_naming_the_source_and_line(string text, string where)
    {
        // For the repeated frame 3, the second line is the one blamed, hence test:2.
        var ex = Assert.Throws<InvalidDataException>(() => SimpleInputScript.Parse(text.Split('\n'), "test"));
        Assert.StartsWith(where + ":", ex.Message);
    }
}
