/*
 * Drives the snake level on a LevelStage and checks how blows, the counter-blow and the hat affect
 * one another. Named plays go through PlayChecks, which calls the check stored under the play's
 * name once the outcome is reached. The remaining tests tap and drag for themselves and count
 * frames, because the counter-blow is a matter of timing. Slashes tells the two sorts of blow
 * apart for both groups.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The snake spirit: blows bring the counter-blow 1.5 s after the first; the hat tames it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiaoMieSheJingTests
{
    /// <summary>
    /// Takes just the effects hanging directly on the level, then sorts them by whether the
    /// m999TweenPosition object is active: active means the big counter-blow, inactive a tapped
    /// blow.
    /// </summary>
    private static int Slashes(LevelStage s, bool big) =>
        s.Level.gameObject.GetComponentsInChildren<AttackEffect>()
            .Count(e => e.transform.parent == s.Level.transform && e.m999TweenPosition.gameObject.activeSelf == big);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelXiaoMieSheJing)s.Level;
            Assert.True(level.bDaodone);
            // The two paths name different objects: the loose hat goes off and the one under Enemy
            // goes on.
            Assert.True(s.Find("Enemy/MaoZi").activeSelf);
            Assert.False(s.Find("MaoZi").activeSelf);
            Assert.Equal(1, Slashes(s, big: true));
            Assert.Equal(0, Slashes(s, big: false));
        }),
        ["hat-beside"] = new(AfterOutcome: s =>
        {
            Assert.False(((LevelXiaoMieSheJing)s.Level).bDaodone);
            Assert.False(s.Find("Enemy/MaoZi").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_hat_and_the_slashes_after_the_play(string play) => Checks[play].Run("LevelXiaoMieSheJing/" + play);

    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 0, 30, 60 })]
    [InlineData(new[] { 0, 20, 40, 60, 80 })]
    public void Every_blow_slashes_and_the_counter_blow_comes_1_5_s_after_the_first(int[] tapFrames)
    {
        using var s = new LevelStage(220);
        var level = (LevelXiaoMieSheJing)s.Level;
        var frame = 0;
        foreach (var at in tapFrames)
        {
            s.Frames(at - frame);
            s.Tap(s.Find("AttackBtn").transform);
            // A tap is reckoned as two frames, so the next wait is shortened by them: for taps at
            // 0 and 30 it is 28. Tap frames must therefore rise by at least 2.
            frame = at + 2;
        }
        Assert.Equal(tapFrames.Length, Slashes(s, big: false));
        Assert.Equal(tapFrames.Length, s.Played("Qie"));
        Assert.False(level.bGameFail);

        // The first tap's press lands on frame 1; the counter-blow passes 1.5 s (90 frames) after it.
        s.Frames(89 - frame);
        // Whatever the taps, this is frame 89, two short of 1 + 90 = 91. Three more frames reach
        // 92, just past it.
        Assert.False(level.bGameFail);
        s.Frames(3);
        Assert.True(level.bGameFail);
        Assert.Equal(1, Slashes(s, big: true));
    }

    [Fact]
    public void Once_failed_blows_do_nothing_and_the_loss_reloads_once()
    {
        using var s = new LevelStage(220);
        var level = (LevelXiaoMieSheJing)s.Level;
        s.Tap(s.Find("AttackBtn").transform);
        s.Frames(100);
        Assert.True(level.bGameFail);
        var slashes = level.gameObject.GetComponentsInChildren<AttackEffect>().Count;
        // Calling the handler directly bypasses the touch input, so the level's own failed state
        // has to refuse the blow.
        level.OnButtonAttack(level.gameObject);
        Assert.Equal(slashes, level.gameObject.GetComponentsInChildren<AttackEffect>().Count);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 300, "the reload");
        s.Frames(120);
        Assert.Equal(1, s.Count("gameFail"));
        Assert.Single(s.Analytics);
    }

    [Fact]
    public void The_hat_after_a_blow_stops_the_counter_blow()
    {
        using var s = new LevelStage(220);
        var level = (LevelXiaoMieSheJing)s.Level;
        s.Tap(s.Find("AttackBtn").transform);
        // The drag must reach the enemy within the 90 frames after the tap, or the counter-blow
        // would land first.
        s.Drag(StageTo(s, "MaoZi"), StageTo(s, "Enemy"), 20);
        Assert.True(level.bDaodone);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "the win");
        Assert.False(level.bGameFail);
        Assert.Equal(0, s.Count("gameFail"));
    }

    private static System.Numerics.Vector2 StageTo(LevelStage s, string name) => LevelStage.LevelPoint(s.Find(name).transform);
}
