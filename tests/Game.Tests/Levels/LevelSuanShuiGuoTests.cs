using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The sour grape: thrown away the moment its centre is one pixel past an edge, finger still down.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelSuanShuiGuoTests
{
    // The grape lies at (400, -300); the finger holds it 50 left of its centre.
    private static readonly Vector2 Grip = new(350, -300);

    [Theory]
    [InlineData(490f, -300f, false)]
    [InlineData(491f, -300f, true)]
    [InlineData(-590f, -300f, false)]
    [InlineData(-591f, -300f, true)]
    public void The_grape_leaves_the_screen_one_pixel_past_its_edge_before_the_finger_lifts(float x, float y, bool thrown)
    {
        using var s = new LevelStage(169);
        s.Host.Down(0, LevelStage.Design(Grip));
        s.Frames(2);
        s.Host.Move(0, LevelStage.Design(new Vector2(x, y)));
        s.Frames(3);
        Assert.Equal(thrown, s.Count("showWin(centre)") == 1);
        Assert.Equal(!thrown, s.Find("PuTao").activeSelf);
        s.Host.Up(0);
        s.Frames(2);
    }
}
