/*
 * Tests a level that exists in two templates, a board and a notebook, each with its own sum. The
 * recorded plays enter the right answer or the other template's answer, and Solved or StillAsking
 * checks the resulting scene. The answer lookup is also tested directly by index, and a last test
 * sends pad results while the current index belongs to neither template.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>BoZai's sums: the answer belongs to the template played, the solved picture, a template it does not know.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelBoZaiZuoTiTests
{
    private static void Solved(LevelStage s)
    {
        var boy = s.Get<Sprite>("BoZai");
        Assert.Equal(LevelBoZaiZuoTi.SolvedSprite, boy.spriteName);
        Assert.Equal(Vector3.One, boy.transform.localScale);
        // The question mark hangs under Board or Notebook depending on the template loaded, so a
        // missing Board child selects the notebook path.
        Assert.False(s.Find(s.Level.transform.Find("Board") is null ? "Notebook/WenHao" : "Board/WenHao").activeSelf);
    }

    private static void StillAsking(LevelStage s)
    {
        Assert.Equal("Levels/BoZaiZuoTi/bozai_think", s.Get<Sprite>("BoZai").spriteName);
        Assert.True(s.Pad.gameObject.activeSelf);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["board-win"] = new(AfterOutcome: Solved),
        ["notebook-win"] = new(AfterOutcome: Solved),
        ["board-17"] = new(AfterOutcome: StillAsking),
        ["notebook-13"] = new(AfterOutcome: StillAsking),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_sum_takes_its_own_answer(string play) => Checks[play].Run("LevelBoZaiZuoTi/" + play);

    /// <summary>
    /// Index 53 expects 13 and index 73 expects 17; other indexes have to give null, not a default
    /// number.
    /// </summary>
    [Theory]
    [InlineData(53, 13)]
    [InlineData(73, 17)]
    [InlineData(54, null)]
    [InlineData(0, null)]
    public void The_answer_is_chosen_by_the_template_index(int index, int? answer) => Assert.Equal(answer, LevelBoZaiZuoTi.AnswerOf(index));

    [Fact]
    public void Launched_on_another_index_the_pad_never_ends_the_level()
    {
        using var s = new LevelStage(53);
        // Changed after the stage is built: the scene is still template 53, but the answer lookup
        // for 54 gives null. Even 13, the right answer for 53, must then do nothing.
        GameScene.mCurrentLevelIndex = 54;
        foreach (var n in new[] { 13, 17, 0 }) EventManager.InvokeInputCntDone(n);
        s.Frames(120);
        Assert.Empty(s.Events);
        Assert.False(s.Level.bGameWin || s.Level.bGameFail);
    }
}
