/*
 * Each key of the Checks table is both a theory case and the file name of a play under
 * LevelMeiShui, so a new play needs an entry here to be run by this class. The theory hands the
 * play to its PlayChecks, whose callback looks at the scene left behind. The timing test drives
 * its own stage frame by frame instead, because an end state cannot show when each heart came up.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The tank has no water: the filled tank, the word left where it was dropped, the pond.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMeiShuiTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Find("Shui").activeSelf);
            Assert.Equal(LevelMeiShui.FullTank, s.Get<Sprite>("Tank").spriteName);
            Assert.Equal(LevelMeiShui.LivelyFish, s.Get<Sprite>("Fish").spriteName);
            Assert.True(s.Find("Heart1").activeSelf);
            Assert.True(s.Find("Heart2").activeSelf);
        }),
        ["word-on-pond"] = new(AfterMove: s =>
            LevelAssert.Near(LevelStage.LevelPoint(s.Find("Pond").transform), LevelStage.LevelPoint(s.Find("Shui").transform))),
        ["pond"] = new(AfterOutcome: s =>
        {
            // The level goes on after the soft fail: its solution still wins.
            s.Host.Play(LevelPlay.ScriptOf("LevelMeiShui/win"));
            // Waiting for the event, up to 400 frames, proves the win, since Play alone only
            // queues nothing this check could read.
            s.Host.RunUntil(() => s.Count("gameWin") == 1, 400, "gameWin after the soft fail");
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_tank_and_the_word_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelMeiShui/" + play);

    [Fact]
    public void The_hearts_rise_half_a_second_apart_before_the_mark()
    {
        using var stage = new LevelStage(103);
        stage.Host.Play(LevelPlay.ScriptOf("LevelMeiShui/win"));
        stage.Host.RunUntil(() => stage.Find("Heart1").activeSelf, 120, "the first heart");
        var first = Time.time;
        stage.Host.RunUntil(() => stage.Find("Heart2").activeSelf, 120, "the second heart");
        // The heart shows on the first frame at or past half a second, so one frame of 1/60 s is
        // allowed: 0.499 to about 0.518.
        Assert.InRange(Time.time - first, 0.5f - 1e-3f, 0.5f + 1f / 60f + 1e-3f);
        Assert.Equal(0, stage.Count("showWin(finger)"));
        stage.Host.RunUntil(() => stage.Count("showWin(finger)") == 1, 120, "the mark");
        Assert.InRange(Time.time - first, 1f - 1e-3f, 1f + 1f / 60f + 1e-3f);
    }
}
