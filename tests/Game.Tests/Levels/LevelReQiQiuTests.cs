using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The leaking balloon: the puff shows exactly while no finger holds it, and a press lifted early starts again from the full time.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelReQiQiuTests
{
    [Fact]
    public void Lifted_early_the_puff_comes_back_and_the_next_press_needs_the_full_two_seconds()
    {
        using var s = new LevelStage(264);
        var level = (LevelReQiQiu)s.Level;
        var balloon = LevelStage.Design(LevelStage.LevelPoint(s.Find("QiQiu").transform));
        var puff = s.Find("QiQiu/Qi");
        Assert.True(puff.activeSelf);
        s.Host.Touch(balloon);
        s.Frames(90);
        Assert.False(puff.activeSelf);
        s.Host.Release();
        s.Frames(2);
        Assert.True(puff.activeSelf);
        Assert.False(level.bGameWin);

        s.Host.Touch(balloon);
        s.Frames(110);
        Assert.False(level.bGameWin);
        s.Host.RunUntil(() => level.bGameWin, 20, "the full press");
        Assert.True(s.Get<TweenPosition>("QiQiu").enabled);
        s.Host.Release();
        s.Frames(2);
        // Won, the balloon keeps its hot air in as it climbs.
        Assert.False(puff.activeSelf);
    }
}
