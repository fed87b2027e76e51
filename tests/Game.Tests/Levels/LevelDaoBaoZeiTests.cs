/*
 * Runs three named plays of shaking the thief and checks after the outcome whether the loot fell.
 * Only "win" may drop it; three shakes, or a lift between shakes, must not.
 */
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The treasure thief: how many fast reversals of one press make the loot fall out.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDaoBaoZeiTests
{
    /// <summary>
    /// The flag and the two objects must change together, so a half-finished drop fails in either
    /// direction.
    /// </summary>
    private static void Loot(LevelStage s, bool fallen)
    {
        Assert.Equal(fallen, ((LevelDaoBaoZei)s.Level).bShakeDone);
        Assert.Equal(fallen, s.Find("XiangLian").activeSelf);
        Assert.Equal(fallen, s.Find("XiaoTou/BianLian").activeSelf);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Loot(s, fallen: true)),
        ["three-shakes"] = new(AfterOutcome: s => Loot(s, fallen: false)),
        ["lift-between"] = new(AfterOutcome: s => Loot(s, fallen: false)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_shakes_of_a_play_drop_the_loot_or_not(string play) => Checks[play].Run("LevelDaoBaoZei/" + play);
}
