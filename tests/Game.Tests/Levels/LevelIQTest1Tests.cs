/*
 * Loads an IQ test stage, sends a calculator answer through EventManager and counts the win and
 * fail events that follow.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The IQ test: one answer per pinned index, a real loss otherwise, and nothing on any other index.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelIQTest1Tests
{
    public enum Result { Win, Reload, Nothing }

    /// <summary>
    /// Index 17 wants 26 and index 18 wants 9, so the right answer for one loses on the other. The
    /// row with 26.5 shows that answers are not rounded down.
    /// </summary>
    [Theory]
    [InlineData(17, 17, 26, Result.Win)]
    [InlineData(17, 17, 9, Result.Reload)]
    [InlineData(17, 17, 26.5, Result.Reload)]
    [InlineData(18, 18, 9, Result.Win)]
    [InlineData(18, 18, 26, Result.Reload)]
    [InlineData(17, 183, 26, Result.Nothing)]
    [InlineData(18, 0, 9, Result.Nothing)]
    public void The_answer_counts_only_on_index_17_or_18(int template, int launchedIndex, double answer, Result result)
    {
        using var s = new LevelStage(template);
        Assert.True(s.Calculator.gameObject.activeSelf);
        Assert.Equal(new Vector3(0, -300, 0), s.Calculator.transform.localPosition);
        // Set after the stage is built, so the index can differ from the loaded template, as in
        // the row 17 and 183.
        GameScene.mCurrentLevelIndex = launchedIndex;

        EventManager.InvokeCalculatorDone(answer);
        // Gives a delayed outcome time to arrive, which also makes the empty event list
        // meaningful.
        s.Frames(150);

        Assert.Equal(result == Result.Win ? 1 : 0, s.Count("gameWin"));
        Assert.Equal(result == Result.Reload ? 1 : 0, s.Count("gameFail"));
        if (result == Result.Nothing) Assert.Empty(s.Events);
    }
}
