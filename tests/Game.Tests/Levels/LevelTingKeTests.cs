/*
 * Checks which of three findings (hand, novel, book) each recorded play makes. Every entry of
 * Checks ends in Caught, which compares the level's flags with the marks on screen; the hand-twice
 * entry then goes on playing on the same stage to try the book.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The lesson: which pupils each play catches, and that a finding counts once.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTingKeTests
{
    /// <summary>
    /// The order hand, novel, book matches Correct1, Correct2 and Correct3. Comparing both tuples
    /// catches a flag set without its mark, and a mark shown without its flag.
    /// </summary>
    private static void Caught(LevelStage s, bool hand, bool novel, bool book)
    {
        var level = (LevelTingKe)s.Level;
        Assert.Equal((hand, novel, book), (level.bShouDone, level.bXiaoShuoDone, level.bShuDone));
        Assert.Equal((hand, novel, book), (s.Find("Correct1").activeSelf, s.Find("Correct2").activeSelf, s.Find("Correct3").activeSelf));
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Caught(s, true, true, true);
            Assert.Equal(LevelTingKe.CaughtArt1, s.Get<Sprite>("XueSheng1").spriteName);
            Assert.Equal(LevelTingKe.CaughtArt2, s.Get<Sprite>("XueSheng2").spriteName);
        }),
        ["hand-twice"] = new(AfterOutcome: s =>
        {
            // The first drag starts from wherever the book lies now and takes it down to y = -480,
            // which makes the finding; the second carries it back up to y = -100.
            Caught(s, true, false, false);
            // The book brought back over the sleeper after it was found does not undo the finding.
            s.Drag(LevelStage.LevelPoint(s.Find("Shu").transform), new System.Numerics.Vector2(350, -480));
            s.Drag(new System.Numerics.Vector2(350, -480), new System.Numerics.Vector2(350, -100));
            Caught(s, true, false, true);
            // The novel is still missing, so two findings out of three must not win.
            Assert.Equal(0, s.Count("gameWin"));
        }),
        ["book-still-on-pupil"] = new(AfterOutcome: s => Caught(s, false, false, false)),
        ["pupil-not-hand"] = new(AfterOutcome: s => Caught(s, false, false, false)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_play_catches_the_pupils_it_names(string play) => Checks[play].Run("LevelTingKe/" + play);
}
