/*
 * Checks the answer plate and the number pad of level 183, at the start and after a right and a
 * wrong answer, with the named plays judged by their entry in Checks.
 */
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Fill the frame: the answer plate and the pad after each answer.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFillBlockTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Assert.Equal("5", s.Get<Engine.Label>("Answer/Value").text)),
        ["four"] = new(AfterOutcome: s =>
        {
            // A wrong answer leaves the plate unfilled, while the pad stays open and keeps the 4
            // that was entered.
            Assert.Equal("?", s.Get<Engine.Label>("Answer/Value").text);
            Assert.True(s.Pad.gameObject.activeSelf);
            Assert.Equal(4, s.Pad.nNum);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_answer_plate_and_the_pad_after_the_play(string play) => Checks[play].Run("LevelFillBlock/" + play);

    [Fact]
    public void The_pad_opens_at_0_when_the_level_starts()
    {
        using var s = new LevelStage(183);
        // No frames are run first, so the pad must be open as soon as the stage is built.
        Assert.True(s.Pad.gameObject.activeSelf);
        Assert.Equal(0, s.Pad.nNum);
    }
}
