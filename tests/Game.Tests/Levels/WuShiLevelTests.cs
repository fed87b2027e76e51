using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// Counting the house: the two games played to the pad and answered with the count the game really left,
/// the exit groups, the walkers waited for at the end, the rush's last fly-out, a long frame at the door.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class WuShiLevelTests
{
    private static WuShiLevel Level(LevelStage s) => (WuShiLevel)s.Level;

    /// <summary>A reload's new game waits for its start.</summary>
    private static readonly PlayChecks Restarts = new(AfterOutcome: s => Assert.True(s.Find("StartBtn").activeSelf));

    private static readonly Dictionary<string, PlayChecks> PlayChecks = new()
    {
        [$"{WuShiLevel.NormalIndex}-the-count"] = new(),
        [$"{WuShiLevel.NormalIndex}-one-too-many"] = Restarts,
        [$"{WuShiLevel.SpecialIndex}-the-count"] = new(),
        [$"{WuShiLevel.SpecialIndex}-one-too-many"] = Restarts,
    };

    public static TheoryData<string> Plays => new(PlayChecks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_game_is_won_by_the_count_it_leaves_and_lost_by_any_other(string play) => PlayChecks[play].Run("WuShiLevel/" + play);

    /// <summary>
    /// The plays answer a count fixed by their seed: played up to the pad, the game leaves exactly the count
    /// the play's pluses give (one fewer for a play of one too many), and the pad is open before the first plus.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_seeds_the_game_to_leave_the_count_it_answers_by_the_time_it_answers(string name)
    {
        var play = LevelPlay.Load("WuShiLevel/" + name);
        Assert.NotNull(play.Seed);
        var pluses = play.Script!.Events.Where(e => e.Action == InputAction.Down && e.Position == LevelStage.PadPlus).Select(e => e.Frame).ToList();
        using var s = new LevelStage(play.Template, seed: play.Seed);
        s.Tap(s.Find("StartBtn").transform);
        Assert.False(s.Find("StartBtn").activeSelf);
        Assert.True(Level(s).bStartPlay);
        Assert.False(s.Pad.gameObject.activeSelf);
        s.Host.RunUntil(() => s.Pad.gameObject.activeSelf, 60 * 20, "the pad");
        Assert.True(s.Host.Frame < pluses[0], $"the pad opened at frame {s.Host.Frame}, the first plus is at {pluses[0]}");
        var level = Level(s);
        Assert.Equal(level.CountInRoom(), level.nInRoomCnt);
        Assert.DoesNotContain(level.mWuShiList, w => w.mState == WuShi.WuShiState.EnterRoom);
        if (!level.bNormalLevel) Assert.InRange(level.nInRoomCnt, 0, 1);
        Assert.Equal(level.nInRoomCnt + (play.Outcome == PlayOutcome.Win ? 0 : 1), pluses.Count);
    }

    [Fact]
    public void The_normal_game_writes_the_count_into_the_first_hint()
    {
        using var s = new LevelStage(WuShiLevel.NormalIndex);
        var hints = new List<string>();
        EventManager.updateNoticeText += hints.Add;
        s.Tap(s.Find("StartBtn").transform);
        s.Host.RunUntil(() => s.Pad.gameObject.activeSelf, 60 * 20, "the pad");
        Assert.Equal(new[] { Level(s).nInRoomCnt.ToString() }, hints);
        Assert.Equal(0, s.Pad.nNum);
    }

    [Fact]
    public void Four_inside_leave_in_a_group_of_three_five_or_more_in_three_or_four()
    {
        for (var i = 0; i < 50; i++) Assert.Equal(3, WuShiLevel.ExitGroupFor(4));
        var seen = new HashSet<int>();
        for (var inside = 5; inside < 30; inside++)
            for (var i = 0; i < 20; i++) seen.Add(WuShiLevel.ExitGroupFor(inside));
        Assert.Equal(new HashSet<int> { 3, 4 }, seen);
    }

    [Fact]
    public void Figures_still_walking_in_at_the_end_are_waited_for_and_counted_and_those_walking_out_are_not()
    {
        using var s = new LevelStage(WuShiLevel.NormalIndex);
        var level = StartedWithNobodyComing(s);
        // Two inside, one on its way out, and one just setting off for the door as the time runs out.
        foreach (var w in new[] { Inside(s), Inside(s), Inside(s) }) Assert.Equal(WuShi.WuShiState.InRoom, w.mState);
        level.OutWuShi(true);
        level.SpawnWuShi(WuShiLevel.SpawnPoint);
        level.mStartPlayTimeLong = 9.01f;
        s.Frames(30);
        Assert.True(level.bStartPlay);
        Assert.False(s.Pad.gameObject.activeSelf);
        s.Host.RunUntil(() => s.Pad.gameObject.activeSelf, 60 * 6, "the pad");
        Assert.Equal(3, level.nInRoomCnt);
    }

    [Fact]
    public void The_rush_ends_with_one_inside_also_when_more_than_twenty_were_in_and_expects_that_one()
    {
        using var s = new LevelStage(WuShiLevel.SpecialIndex);
        var level = StartedWithNobodyComing(s);
        for (var i = 0; i < 25; i++) Inside(s);
        Assert.Equal(25, level.CountInRoom());
        level.mStartPlayTimeLong = 15.01f;
        s.Frames(2);
        Assert.Equal(1, level.nInRoomCnt);
        Assert.Equal(24, level.mWuShiList.Count(w => w.mState == WuShi.WuShiState.OutRoom && !w.bNormal));
        EventManager.InvokeInputCntDone(1);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 120, "the win");
        // Answers after the win change nothing.
        EventManager.InvokeInputCntDone(7);
        s.Frames(90);
        Assert.Equal(0, s.Count("showError(centre)"));
    }

    [Fact]
    public void A_rush_that_ends_with_the_house_emptied_expects_0_and_not_1()
    {
        using var s = new LevelStage(WuShiLevel.SpecialIndex);
        var level = StartedWithNobodyComing(s);
        level.mStartPlayTimeLong = 15.01f;
        s.Frames(2);
        Assert.Equal(0, level.nInRoomCnt);
        EventManager.InvokeInputCntDone(1);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 120, "the reload");
    }

    [Fact]
    public void A_long_frame_stops_a_figure_at_the_house_and_never_beyond_it()
    {
        using var s = new LevelStage(WuShiLevel.NormalIndex);
        var level = Level(s);
        level.SpawnWuShi(WuShiLevel.SpawnPoint);
        var figure = level.mWuShiList[0];
        figure.mSpeed = 1e6f; // a frame long enough to cross the level many times over
        s.Frames(1);
        LevelAssert.Near(s.Find("House").transform.localPosition, figure.transform.localPosition);
        s.Frames(1);
        Assert.Equal(WuShi.WuShiState.InRoom, figure.mState);
    }

    /// <summary>The game started with its spawner and exits stopped, so a test places every figure itself.</summary>
    private static WuShiLevel StartedWithNobodyComing(LevelStage s)
    {
        var level = Level(s);
        level.OnStartPlayClick();
        s.Frames(1);
        level.mSpawnState = WuShiLevel.SpawnState.Finish;
        level.mOutState = WuShiLevel.OutState.Finish;
        return level;
    }

    /// <summary>A figure put at the door, inside from the next frame.</summary>
    private static WuShi Inside(LevelStage s)
    {
        var level = Level(s);
        level.SpawnWuShi(s.Find("House").transform.localPosition);
        var figure = level.mWuShiList.Last(w => w.mState == WuShi.WuShiState.EnterRoom);
        s.Frames(1);
        return figure;
    }
}
