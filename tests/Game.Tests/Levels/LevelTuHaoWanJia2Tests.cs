/*
 * Checks level 224 in two ways: recorded plays run by name, and hand-driven stages that tap, drag
 * and count frames. Each recorded play runs through its PlayChecks entry, which inspects the level
 * once the outcome is in. The hand-driven tests mostly call MoneyOut first, because the money has
 * to be out of the pocket before it can be dragged to the enemy. The class shares an xUnit
 * collection with the other level tests, so they do not run in parallel over the engine's static
 * state.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Money talks: one blow brings the counter-blow; the money from the hero's pocket, given to the bully, wins.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTuHaoWanJia2Tests
{
    /// <summary>
    /// Each key serves twice: as a theory row through Plays, and as the tail of the script name
    /// passed to Run. A new entry therefore adds a test case and needs a play of the same name
    /// under LevelTuHaoWanJia2.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelTuHaoWanJia2)s.Level;
            Assert.True(level.bQianDone);
            Assert.True(s.Find("Enemy/KouDai").activeSelf);
            Assert.Same(s.Find("Enemy").transform, level.mQian.transform.parent);
            Assert.True(s.Find("AiXin1").activeSelf && s.Find("AiXin2").activeSelf);
            Assert.Equal(Vector3.Zero, s.Find("Enemy").transform.localScale);
            Assert.Equal(0f, s.Get<Widget>("Enemy").color.A);
        }),
        ["money-beside"] = new(AfterOutcome: s =>
        {
            var level = (LevelTuHaoWanJia2)s.Level;
            Assert.False(level.bQianDone);
            Assert.True(level.mQian.enabled);
            Assert.False(s.Find("Enemy/KouDai").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_money_after_the_play(string play) => Checks[play].Run("LevelTuHaoWanJia2/" + play);

    /// <summary>
    /// Reads the object's position at the moment of the call, so a drag starts from where the
    /// object lies now, even after it has been moved.
    /// </summary>
    private static Vector2 At(LevelStage s, string name) => LevelStage.LevelPoint(s.Find(name).transform);

    /// <summary>
    /// Taps the pocket and waits 40 frames, so that callers get the money at rest at (-234, -391)
    /// and enabled for dragging.
    /// </summary>
    private static LevelTuHaoWanJia2 MoneyOut(LevelStage s)
    {
        s.Tap(s.Find("Player/KouDai").transform);
        s.Frames(40);
        return (LevelTuHaoWanJia2)s.Level;
    }

    [Fact]
    public void The_money_comes_out_grown_and_draggable_and_the_pocket_flies_it_out_again_from_where_it_lies()
    {
        using var s = new LevelStage(224);
        var level = MoneyOut(s);
        Assert.True(level.mQian.enabled);
        LevelAssert.Near(new Vector3(-234, -391, 0), level.mQian.transform.localPosition);
        LevelAssert.Near(Vector3.One, level.mQian.transform.localScale);

        s.Drag(At(s, "Qian"), new Vector2(-60, -600), 20);
        LevelAssert.Near(new Vector3(-60, -600, 0), level.mQian.transform.localPosition);
        s.Tap(s.Find("Player/KouDai").transform);
        // Three frames catch the money in mid-flight: its X must already have left -60 and not yet
        // have reached -234. A longer wait would find it landed and prove nothing about where the
        // flight began.
        s.Frames(3);
        var midway = level.mQian.transform.localPosition;
        Assert.True(midway.X < -60 && midway.X > -234, $"the money flies back from where it lay, now at {midway}");
        s.Frames(40);
        LevelAssert.Near(new Vector3(-234, -391, 0), level.mQian.transform.localPosition);
        Assert.False(level.bQianDone);
    }

    [Fact]
    public void The_staging_takes_1_s_before_the_check_mark_and_the_win_follows_2_s_later()
    {
        using var s = new LevelStage(224);
        var level = MoneyOut(s);
        s.Drag(At(s, "Qian"), At(s, "Enemy"), 20);
        Assert.True(level.bQianDone);
        Assert.False(level.mQian.enabled);
        // The first heart marks the start of the staging. The second must still be hidden then,
        // which shows that the hearts come one after the other.
        s.Host.RunUntil(() => s.Find("AiXin1").activeSelf, 120, "the first heart");
        var start = Time.time;
        Assert.False(s.Find("AiXin2").activeSelf);
        s.Host.RunUntil(() => s.Count("showWin(centre)") == 1, 200, "the check mark");
        // Times are compared to one decimal place, which absorbs the frame or so between an event
        // and the poll that notices it.
        Assert.Equal(1f, s.TimeOf("showWin(centre)") - start, 1);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 200, "the win");
        Assert.Equal(2f, s.TimeOf("gameWin") - s.TimeOf("showWin(centre)"), 1);
    }

    [Fact]
    public void The_money_given_within_1_5_s_of_a_blow_stops_the_counter_blow_and_the_pocket_then_does_nothing()
    {
        using var s = new LevelStage(224);
        var level = MoneyOut(s);
        s.Tap(s.Find("Enemy").transform);
        s.Drag(At(s, "Qian"), At(s, "Enemy"), 20);
        s.Frames(40);
        Assert.Same(s.Find("Enemy").transform, level.mQian.transform.parent);
        // Taken after the 40 frames, once the money hangs under the enemy. Tapping the pocket
        // again must leave this local position unchanged, so a restarted flight would show here.
        var given = level.mQian.transform.localPosition;
        s.Tap(s.Find("Player/KouDai").transform);
        s.Frames(60);
        LevelAssert.Near(given, level.mQian.transform.localPosition);
        Assert.False(level.mQian.enabled);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 400, "the win");
        Assert.False(level.bGameFail);
        Assert.Equal(0, s.Count("gameFail"));
    }

    [Fact]
    public void One_blow_and_nothing_else_loses_once_1_5_s_later()
    {
        using var s = new LevelStage(224);
        var level = (LevelTuHaoWanJia2)s.Level;
        s.Tap(s.Find("Enemy").transform);
        // At 60 frames a second 1.5 s is 90 frames, so the level must still be open after 86 and
        // lost after 4 more. The narrow window catches a delay that is either too short or too
        // long.
        s.Frames(86);
        Assert.False(level.bGameFail);
        s.Frames(4);
        Assert.True(level.bGameFail);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 200, "the reload");
        // Two more seconds give a repeated failure time to show up before the single count is
        // checked.
        s.Frames(120);
        Assert.Equal(1, s.Count("gameFail"));
        Assert.Single(s.Analytics);
    }
}
