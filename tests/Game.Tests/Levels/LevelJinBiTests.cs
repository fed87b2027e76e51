/*
 * Runs the coin level, number 106, and checks where the coins come to rest and how the winning
 * lights are timed. Checks maps a script name under LevelJinBi/ to the assertions for that play,
 * and Plays feeds the same names to the theory. The timing test plays the "win" script itself,
 * because it has to stop between clicks and read the engine's clock.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Ten coins: where the coins stay, and that one release of coin 8 starts one outcome only.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJinBiTests
{
    /// <summary>
    /// Resting place of coin 8 in both the "win" and the "near" play, so a near drop is pulled to
    /// this exact point, while "far" leaves it at y = 40.1.
    /// </summary>
    private static readonly Vector3 Gap = new(-350, 0, 0);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(Gap, s.Find("Coin8").transform.localPosition);
            // The slide's click, then one click per group.
            Assert.Equal(5, s.Played("GameClick"));
        }),
        ["near"] = new(AfterOutcome: s => LevelAssert.Near(Gap, s.Find("Coin8").transform.localPosition)),
        ["far"] = new(AfterMove: s => LevelAssert.Near(new Vector3(-350, 40.1f, 0), s.Find("Coin8").transform.localPosition)),
        ["other-coin"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-70, 0, 0), s.Find("Coin3").transform.localPosition)),
        ["second-finger"] = new(AfterOutcome: s => Assert.Equal(1, s.Count("showError(centre)"))),
        ["win-then-other-coin"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-70, -260, 0), s.Find("Coin3").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_coins_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelJinBi/" + play);

    [Fact]
    public void The_groups_light_up_half_a_second_apart_after_the_slide()
    {
        using var stage = new LevelStage(106);
        stage.Host.Play(LevelPlay.ScriptOf("LevelJinBi/win"));
        stage.Host.RunUntil(() => stage.Played("GameClick") == 2, 200, "the group of four");
        var four = Engine.Time.time;
        stage.Host.RunUntil(() => stage.Played("GameClick") == 5, 200, "the single coin");
        // Clicks 2 to 5 are four groups with three gaps of 0.5 s, hence 1.5 s. The upper bound
        // adds one frame at 60 per second, because a click can only be seen at a frame's end, and
        // 1e-3 covers float rounding.
        Assert.InRange(Engine.Time.time - four, 1.5f - 1e-3f, 1.5f + 1f / 60f + 1e-3f);
        Assert.Equal(1, stage.Count("showWin(centre)"));
    }
}
