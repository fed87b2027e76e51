using Game.Tests.Levels;
using Game.Tests.Core;
using Engine;

namespace Game.Tests.Flow;

/// <summary>
/// The first four levels played on the real level screen by their scripted solutions, as a player would:
/// each win is saved once (clear, the highest number, 50 coins) and opens the win panel.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class MainRoadPlayThroughTests : IDisposable
{
    private readonly FlowHost _flow = new();

    public MainRoadPlayThroughTests()
    {
        // The shipped numbering of the first levels, not the flow tests' probe levels.
        FlowHost.SetMainLevels(12, n => n switch { 1 => 6, 2 => 8, 3 => 9, 4 => 12, _ => FlowHost.LevelA });
        CommonUIs.Draw = () => 2f; // no wheel or interstitial in between
    }

    public void Dispose()
    {
        _flow.Dispose();
        CommonUIs.Draw = CommonUIs.DefaultDraw;
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 8)]
    [InlineData(3, 9)]
    [InlineData(4, 12)]
    public void A_scripted_solution_wins_the_level_on_the_level_screen_and_the_win_is_saved_once(int number, int index)
    {
        var save = FlowHost.Save;
        var coins = save.JinBiCnt;
        _flow.Launch(number);
        _flow.Host.RunFrames(2);
        Assert.Equal(index, GameScene.mCurrentLevelIndex);

        _flow.Host.Play(LevelPlay.Of(index, "win").Script!);
        _flow.Host.RunUntil(() => _flow.WinUI.gameObject.activeSelf, 600, $"the win panel after level {number}");
        _flow.Host.RunFrames(300);

        Assert.True(save.dic_levelInfo["level" + number].clear);
        Assert.Equal(number, save.Level);
        Assert.Equal(coins + 50, save.JinBiCnt);
        Assert.Equal(1, _flow.Analytics.Count(a => a == $"OnLevelWin:{number}"));
        Assert.Empty(_flow.Errors);
    }
}
