using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Five gems into the gauntlet: which drops go in, and that the win waits for the tenth shake.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelWuXianShouTaoTests
{
    private const string Glove = "ShouTao/Shake/Glove";

    /// <summary>Gems 3 and 4 both go by slot widget 4; gem 3 also needs to lie right of x 37.</summary>
    [Theory]
    [InlineData("BaoShi3", 37f, false)]
    [InlineData("BaoShi3", 38f, true)]
    [InlineData("BaoShi3", 70f, true)]
    [InlineData("BaoShi4", 30f, true)]
    [InlineData("BaoShi4", 190f, true)]
    [InlineData("BaoShi4", -40f, false)]
    public void A_gem_let_go_over_slot_4_goes_in_or_back(string gem, float x, bool goesIn)
    {
        using var s = new LevelStage(160);
        var start = s.Find(gem).transform.localPosition;
        s.Drag(LevelStage.LevelPoint(s.Find(gem).transform), new Vector2(x, 320));
        s.Frames(40);
        var level = (LevelWuXianShouTao)s.Level;
        var done = gem == "BaoShi3" ? level.bBaoShi3Done : level.bBaoShi4Done;
        Assert.Equal(goesIn, done);
        Assert.Equal(goesIn ? 0 : 1, s.Count("showError(finger)"));
        if (goesIn) Assert.False(s.Get<MoveMentScript>(gem).enabled);
        else LevelAssert.Near(start, s.Find(gem).transform.localPosition);
    }

    [Fact]
    public void Every_glide_clicks_and_the_win_starts_only_after_the_tenth_shake()
    {
        using var s = new LevelStage(160);
        var level = (LevelWuXianShouTao)s.Level;
        var sockets = new Vector2[] { new(-170, 300), new(-50, 320), new(70, 320), new(190, 300), new(10, 140) };
        for (var i = 0; i < 5; i++)
        {
            s.Drag(LevelStage.LevelPoint(s.Find($"BaoShi{i + 1}").transform), sockets[i]);
            Assert.Equal(i, s.Played("GameClick"));
            if (i < 4) s.Frames(30);
        }

        // From the last gem's release, frame by frame: the shakes start when its glide ends and the
        // mark comes only once ten have run, each 0.8 times as long as the one before.
        var shakes = new List<float>();
        var shake = s.Get<TweenPosition>("ShouTao/Shake");
        for (var frame = 0; s.Count("showWin(centre)") == 0; frame++)
        {
            Assert.True(frame < 200, "no win");
            if (shakes.Count < level.nTweenPositionTimes) shakes.Add(shake.duration);
            s.Frames(1);
            if (s.Count("showWin(centre)") > 0) break;
            Assert.True(level.nTweenPositionTimes <= 10);
        }
        Assert.Equal(5 + 1, s.Played("GameClick"));
        foreach (var gem in new[] { level.mBaoShi1, level.mBaoShi2, level.mBaoShi3, level.mBaoShi4, level.mBaoShi5 })
            Assert.Same(s.Find(Glove).transform, gem.transform.parent);
        Assert.Equal(10, level.nTweenPositionTimes);
        Assert.Equal(10, shakes.Count);
        for (var i = 0; i < 10; i++) Assert.Equal(0.2f * MathF.Pow(0.8f, i), shakes[i], 4);
        Assert.True(s.Find("ShouTao/Shake/Glow").activeSelf);
        var p = s.Find("ShouTao/Shake").transform.localPosition;
        Assert.InRange(p.X, -20, 19);
        Assert.InRange(p.Y, -20, 19);
        Assert.Equal(MathF.Round(p.X), p.X);
    }
}
