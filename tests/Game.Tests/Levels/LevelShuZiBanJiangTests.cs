using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The prize-giving: how near each runner must stand to his place, and which place is whose.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuZiBanJiangTests
{
    // The tops of places 1 and 2 (35 below the markers), where the runners' feet go.
    private static readonly Vector2 Top1 = new(0, 10), Top2 = new(-270, -70);
    // The runners are grabbed by the chest, this far above their feet.
    private static readonly Vector2 Chest = new(0, 150);

    private static void Stand(LevelStage s, string runner, Vector2 feet)
    {
        var at = s.Find(runner).transform.localPosition;
        s.Drag(new Vector2(at.X, at.Y) + Chest, feet + Chest);
        s.Frames(2);
    }

    [Theory]
    [InlineData(65f, 0f, 0f, 0f, true)]
    [InlineData(0f, 0f, 0f, -65f, true)]
    [InlineData(66f, 0f, 0f, 0f, false)]
    [InlineData(0f, 0f, 45.9f, 45.9f, true)]
    [InlineData(0f, 0f, 0f, 66f, false)]
    public void Both_runners_within_65_of_their_places_win_on_the_second_drop(float dx1, float dy1, float dx2, float dy2, bool wins)
    {
        using var s = new LevelStage(163);
        Stand(s, "YunDongYuan1", Top2 + new Vector2(dx1, dy1));
        Assert.False(((LevelShuZiBanJiang)s.Level).bGameWillWin);
        Stand(s, "YunDongYuan2", Top1 + new Vector2(dx2, dy2));
        Assert.Equal(wins, ((LevelShuZiBanJiang)s.Level).bGameWillWin);
        Assert.Equal(wins ? 1 : 0, s.Count("showWin(centre)"));
    }

    [Fact]
    public void A_runner_66_away_blocks_the_win_until_he_is_moved_closer()
    {
        using var s = new LevelStage(163);
        Stand(s, "YunDongYuan1", Top2 + new Vector2(-66, 0));
        Stand(s, "YunDongYuan2", Top1);
        Assert.Equal(0, s.Count("showWin(centre)"));
        // Nothing went back: each stands where he was let go.
        LevelAssert.Near(new Vector3(Top2.X - 66, Top2.Y, 0), s.Find("YunDongYuan1").transform.localPosition);
        Stand(s, "YunDongYuan1", Top2);
        Assert.Equal(1, s.Count("showWin(centre)"));
    }
}
