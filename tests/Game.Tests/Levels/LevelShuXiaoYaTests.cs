/*
 * Sends wrong counts to level 322 through EventManager and checks that the first one settles the
 * level.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Count the ducklings: 0 wins, every other count reloads, and nothing in between counts.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuXiaoYaTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void Any_count_but_0_reloads_with_one_cross_and_a_0_before_the_reload_wins_nothing(int count)
    {
        using var s = new LevelStage(322);
        EventManager.InvokeInputCntDone(count);
        s.Frames(10);
        // Sent after the failure is decided but before the reload: neither the right answer nor a
        // repeated wrong one may add an event or a sound.
        EventManager.InvokeInputCntDone(0);
        EventManager.InvokeInputCntDone(count);
        s.Frames(80);
        Assert.Equal(["showError(centre)", "gameFail"], s.Events.Select(e => e.Name));
        Assert.Equal(1, s.Played("CuoWu"));
        Assert.Equal(0, s.Played("ZhengQue"));
    }
}
