using Engine.Raylib;

namespace Desktop.Tests;

public sealed class LetterboxLayoutTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // exactly 9:16
    [InlineData(1280, 960, 370, 0, 540, 960)]   // too wide: bars left and right
    [InlineData(1080, 3000, 0, 540, 1080, 1920)] // too tall: bars above and below
    [InlineData(541, 960, 0, 0, 540, 960)]      // one pixel too wide: rounds into the window
    [InlineData(900, 700, 253, 0, 394, 700)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window still gives a usable size
    public void The_game_screen_is_the_largest_centred_9_by_16_rectangle(int ww, int wh, int x, int y, int w, int h)
    {
        Assert.Equal(new GameRect(x, y, w, h), LetterboxLayout.Fit(ww, wh));
    }

    [Fact]
    public void Window_and_screen_coordinates_map_both_ways_with_y_flipped()
    {
        var g = new GameRect(370, 0, 540, 960);
        Assert.Equal(new System.Numerics.Vector2(0, 0), g.WindowToScreen(new(370, 960)));
        Assert.Equal(new System.Numerics.Vector2(540, 960), g.WindowToScreen(new(910, 0)));
        Assert.Equal(new System.Numerics.Vector2(400, 700), g.ScreenToWindow(g.WindowToScreen(new(400, 700))));
        Assert.Equal(g.ScreenToWindow(new(10, 20)), System.Numerics.Vector2.Transform(new(10, 20), g.ScreenToWindowMatrix));
    }
}
