/*
 * Runs three recorded plays of the lid level and compares the lid, the pad and bSeeWord with what
 * each play should leave behind.
 */
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The number under the lid: when the lid comes off, and what the pad shows.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelWorld1Tests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterMove: s =>
        {
            // Checked right after the moves, not after the outcome: the lid must be gone and the
            // number marked as seen by then.
            Assert.False(s.Find("GaiZi").activeSelf);
            Assert.True(((LevelWorld1)s.Level).bSeeWord);
        }),
        ["four-before-looking"] = new(AfterOutcome: s =>
        {
            Assert.True(s.Find("GaiZi").activeSelf);
            Assert.True(s.Pad.gameObject.activeSelf);
        }),
        ["twenty-pixels"] = new(AfterOutcome: s =>
        {
            // Too short a pull leaves the lid on, and the number must not count as seen.
            Assert.True(s.Find("GaiZi").activeSelf);
            Assert.False(((LevelWorld1)s.Level).bSeeWord);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_lid_and_the_pad_end_as_the_play_leaves_them(string play) => Checks[play].Run("LevelWorld1/" + play);
}
