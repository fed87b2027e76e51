/*
 * Checks that the formula's alpha follows the rub meter of its EraseScript, first through scripted
 * plays and then with the meter set by hand. The plays run through PlayChecks.Run, which checks
 * the outcome before the hooks in Checks look at the sprite.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The formula fades with the rub meter and the board clean wins.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelformulaTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["half"] = new(AfterOutcome: s =>
        {
            var alpha = s.Get<Sprite>("GongShi").alpha;
            Assert.InRange(alpha, 0.4f, 0.6f);
            Assert.Equal(s.Get<EraseScript>("GongShi").mCurrentValue, alpha);
        }),
        ["win"] = new(AfterOutcome: s => Assert.Equal(0, s.Get<Sprite>("GongShi").alpha)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_formula_after_the_rub(string play) => Checks[play].Run("Levelformula/" + play);

    [Theory]
    [InlineData(-0.25f, true)]
    [InlineData(0f, true)]
    [InlineData(0.001f, false)]
    public void The_win_comes_when_the_shown_alpha_reads_0(float meter, bool wins)
    {
        using var s = new LevelStage(324);
        // Writing the meter directly reaches values a rub may not stop at: -0.25 must win with the
        // alpha held within 0 to 1, while 0.001 must not win.
        s.Get<EraseScript>("GongShi").mCurrentValue = meter;
        s.Frames(150);
        Assert.Equal(wins ? 1 : 0, s.Count("gameWin"));
        Assert.InRange(s.Get<Sprite>("GongShi").alpha, 0f, 1f);
    }
}
