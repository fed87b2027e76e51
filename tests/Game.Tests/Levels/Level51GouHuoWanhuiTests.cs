using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The bonfire party: the fire grows at the second and the fourth log; the fifth wins.</summary>
[Collection(StaticsCollection.Name)]
public sealed class Level51GouHuoWanhuiTests
{
    private const string Fire1 = "Levels/51GouHuoWanhui/51gouhuohuo1";

    private static LevelStage Stage() => new(222, levelNo: 2, holiday: true);

    private static void Burn(LevelStage s, int log)
    {
        s.Drag(LevelStage.LevelPoint(s.Find("MuTou" + log).transform), LevelStage.LevelPoint(s.Find("GouHuo").transform));
        s.Frames(40);
    }

    [Theory]
    [InlineData(1, Fire1, false)]
    [InlineData(2, Level51GouHuoWanhui.Fire2, false)]
    [InlineData(3, Level51GouHuoWanhui.Fire2, false)]
    [InlineData(4, Level51GouHuoWanhui.Fire3, false)]
    [InlineData(5, Level51GouHuoWanhui.Fire3, true)]
    public void The_fire_after_each_log(int logs, string fire, bool won)
    {
        using var s = Stage();
        for (var i = 1; i <= logs; i++) Burn(s, i);
        var level = (Level51GouHuoWanhui)s.Level;
        Assert.Equal(logs, level.nMuTouCnt);
        Assert.Equal(fire, s.Get<Sprite>("Huo").spriteName);
        Assert.Equal(logs, s.Played("GameClick"));
        Assert.Equal(won, level.bGameWin);
        // Each burnt log is back at its own depth once it has landed.
        Assert.All(level.mMuTouList, m => Assert.Equal(5, m.mHoldWidget!.depth));
    }

    [Fact]
    public void Logs_count_in_any_order_and_a_burnt_log_is_not_counted_again()
    {
        using var s = Stage();
        Burn(s, 3);
        // A drag from the fire, where the burnt log vanished, finds nothing to carry.
        s.Drag(LevelStage.LevelPoint(s.Find("GouHuo").transform), new System.Numerics.Vector2(300, 0));
        s.Frames(40);
        Assert.Equal(1, ((Level51GouHuoWanhui)s.Level).nMuTouCnt);
        foreach (var log in new[] { 5, 1, 4, 2 }) Burn(s, log);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "the win");
        Assert.Equal(new Color(1, 1, 1, 1), s.Get<Sprite>("Lights").color);
    }
}
