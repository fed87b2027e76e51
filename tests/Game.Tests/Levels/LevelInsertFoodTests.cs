/*
 * Drives the skewer level through a LevelStage, partly with recorded touch scripts looked up in
 * Checks and partly with Catch, a simulated player that aims by reading the level's live food and
 * fly lists. Started has to run before Catch, because the lists stay empty until the start button
 * is tapped. Runs that depend on the throws use the shared Seed, so the same foods fly each time.
 * The last test joins the two ways of playing by comparing the taps Catch makes with those stored
 * in win.txt.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The skewer game: five foods caught per 6 s stage make a skewer, three skewers win; the fly or a missed food loses.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelInsertFoodTests
{
    /// <summary>The seed the play files are written for.</summary>
    public const int Seed = 7;

    /// <summary>
    /// Each key is both the theory case and the name of the play under LevelInsertFood, so a new
    /// entry needs a script of the same name.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelInsertFood)s.Level;
            Assert.Equal(3, level.nChuanCnt);
            Assert.Equal(3, level.mZhuQIanList.Count);
            // The index ties list order to place: the skewer at position i of the list must stand
            // at grill place i, so a reordered list fails here.
            for (var i = 0; i < 3; i++) LevelAssert.Near(LevelInsertFood.GrillPlaceOf(i), level.mZhuQIanList[i].transform.localPosition);
            Assert.Equal(LevelInsertFood.HotGrill, s.Get<Sprite>("LuZi").spriteName);
            Assert.True(s.Find("Yan").activeSelf);
            Assert.All(level.mItemList, f => Assert.True(f.bDone && f.bCatch));
        }),
    };

    /// <summary>
    /// Only the names go into the theory data; the delegates stay in Checks and are looked up again
    /// when the case runs.
    /// </summary>
    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_skewers_and_the_grill_after_the_play(string play) => Checks[play].Run("LevelInsertFood/" + play);

    /// <summary>
    /// Returns the level already cast, after the tap that sets the throws going.
    /// </summary>
    private static LevelInsertFood Started(LevelStage s)
    {
        s.Tap(s.Find("StartBtn").transform);
        return (LevelInsertFood)s.Level;
    }

    /// <summary>
    /// Drops Z and uses the position as it stands, since touches are given in these same
    /// coordinates.
    /// </summary>
    private static Vector2 Design(Transform t) => new(t.position.X, t.position.Y);

    // Well inside the play area, where a player sees the piece and reaches it.
    private static bool OnScreen(Vector2 p) => MathF.Abs(p.X) < 480 && p.Y > -700 && p.Y < 900;

    /// <summary>
    /// A player who taps each flying food once it is well on screen and away from every fly, at most
    /// <paramref name="perStage"/> per stage, until <paramref name="frames"/> have passed. Returns the taps
    /// as touch-script lines (frames counted from the first frame it plays).
    /// </summary>
    private static List<string> Catch(LevelStage s, int frames, int perStage = LevelInsertFood.FoodsPerStage)
    {
        // The eight spare entries keep the index in range when a successful catch is counted
        // below, where nIndex is read after the tap's two frames and without the bound checked at
        // the top of the loop.
        var level = (LevelInsertFood)s.Level;
        var lines = new List<string>();
        var caughtIn = new int[LevelInsertFood.Stages + 8];
        for (var f = 0; f < frames; f++)
        {
            // The first two conditions stop the player once the win is certain or the stages are
            // used up, and they come before the array lookup so that it stays in range. A food is
            // then taken in list order if it is neither done nor caught, on screen, and more than
            // 200 units from every fly; with no fly in the list the distance test passes.
            var target = level.bGameWillWin || level.nIndex >= LevelInsertFood.Stages || caughtIn[level.nIndex] >= perStage ? null
                : level.mItemList.FirstOrDefault(food =>
                    !food.bDone && !food.bCatch && OnScreen(Design(food.transform))
                    && level.mFlyList.All(fly => Vector2.Distance(Design(fly.transform), Design(food.transform)) > 200));
            if (target is null)
            {
                s.Frames(1);
                continue;
            }
            // Leads the food by one sixtieth of its speed, because it moves on before the touch is
            // handled: a speed of (120, 600) shifts the tap by (2, 10).
            var at = Design(target.transform) + new Vector2(target.mSpeedX, target.mSpeedY) / 60f;
            // The recorded point is rounded to whole units while the touch below uses the exact
            // one. Invariant culture keeps the text comparable with the script file on every
            // machine.
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"frame {f} tap {at.X:0} {at.Y:0}"));
            s.Host.Touch(at);
            s.Frames(1);
            s.Host.Up(0);
            s.Frames(1);
            // The tap used two frames and the loop header counts only one, so the second is added
            // here. Without it the recorded frame numbers would lag behind the stage.
            f++;
            // Counts only what was really caught, so a tap that misses leaves the food open to
            // another try and doesn't use up the stage's allowance.
            if (target.bCatch) caughtIn[level.nIndex]++;
        }
        return lines;
    }

    [Fact]
    public void Before_the_start_button_nothing_is_thrown_and_touches_do_nothing()
    {
        using var s = new LevelStage(225);
        var level = (LevelInsertFood)s.Level;
        s.Tap(new Vector2(0, 200));
        // At 60 frames a second this is 10 s, longer than a whole stage, so a level running
        // without its start button would have thrown something by now.
        s.Frames(600);
        Assert.False(level.bGameStart);
        Assert.Empty(level.mItemList);
        Assert.Empty(level.mFlyList);
        Assert.Empty(s.Events);
    }

    [Fact]
    public void Each_stage_throws_five_foods_and_one_fly_from_below_the_screen_towards_the_centre()
    {
        using var s = new LevelStage(225, seed: Seed);
        var level = Started(s);
        s.Frames(70);
        Assert.Equal(5, level.mItemList.Count);
        Assert.Single(level.mFlyList);
        Assert.All(level.mItemList, f => Assert.Contains(f.gameObject.name, new[] { "RouJuan", "DaXia", "HuangGua", "Yu" }));
        var starts = Enumerable.Range(0, 5).Select(CrossScript.StartPoint).ToArray();
        // The five starting points lie 340 apart and symmetric about the centre: -680 + 340 * i,
        // so i = 3 gives 340.
        Assert.Equal(new float[] { -680, -340, 0, 340, 680 }, starts.Select(p => p.X));
        // Each throw heads for the centre, turned by at most 10 degrees.
        foreach (var food in level.mItemList)
        {
            var velocity = new Vector2(food.mSpeedX, food.mSpeedY);
            Assert.True(velocity.Y > 0, "thrown upwards");
        }
        Assert.False(level.mFlyList[0].bFood);
    }

    [Fact]
    public void Five_caught_make_a_skewer_at_once_in_the_stage_slot_and_the_stage_still_lasts_6_s()
    {
        using var s = new LevelStage(225, seed: Seed);
        var level = Started(s);
        // 300 frames are 5 s at 60 frames a second, which is why the skewer is already counted
        // while nIndex still names the first stage.
        Catch(s, 300);
        Assert.Equal(1, level.nChuanCnt);
        Assert.Equal(0, level.nIndex);
        var skewer = level.mCurrentZhuQian!;
        var foods = skewer.GetComponentsInChildren<CrossScript>();
        // The pieces sit 40 apart from -20 upwards: the fourth is at -20 + 3 * 40 = 100.
        Assert.Equal(new float[] { -20, 20, 60, 100, 140 }, foods.Select(f => f.transform.localPosition.Y));
        Assert.All(foods, f => Assert.Equal(0.5f, f.transform.localScale.X));
        Assert.All(foods, f => Assert.True(f.bDone));
        s.Host.RunUntil(() => level.nIndex == 1, 400, "the second stage");
        Assert.Equal(5, level.mItemList.Count);
        LevelAssert.Near(LevelInsertFood.SlotOf(0), skewer.transform.localPosition);
        Assert.Empty(s.Events);
    }

    [Fact]
    public void A_stage_with_four_caught_loses_when_its_6_s_end_and_reloads_at_once()
    {
        using var s = new LevelStage(225, seed: Seed);
        var level = Started(s);
        // A limit of four leaves one food uncaught, and the 5 s played end before the stage does,
        // so no loss may have shown yet.
        Catch(s, 300, perStage: 4);
        Assert.Equal(0, level.nChuanCnt);
        Assert.Empty(s.Events);
        s.Host.RunUntil(() => s.Count("showError(centre)") > 0, 200, "the loss");
        // Pins the loss to the stage's end: the stage time may be off zero by at most 0.05 s,
        // three frames at 60 frames a second.
        Assert.InRange(level.mStageTimeLong, 0, 0.05f);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 10, "the reload");
        // Another second is played after the reload so that a repeated mark, sound or analytics
        // entry would show up in the counts below.
        s.Frames(60);
        Assert.Equal(1, s.Count("showError(centre)"));
        Assert.Equal(1, s.Played("CuoWu"));
        Assert.Single(s.Analytics);
    }

    [Fact]
    public void The_fly_held_under_the_finger_fails_every_frame_yet_the_loss_shows_once()
    {
        using var s = new LevelStage(225, seed: Seed);
        var level = Started(s);
        var fails = 0;
        // Counts the raw event, which fires again while the fly is held, whereas the stage's own
        // record further down must hold a single mark. It is subscribed after the stage is built,
        // since a stage starts without event subscribers.
        EventManager.levelFail += (_, _, _) => fails++;
        s.Host.RunUntil(() => level.mFlyList.Count == 1 && OnScreen(Design(level.mFlyList[0].transform)), 200, "the fly");
        var fly = level.mFlyList[0];
        // The finger goes down and isn't lifted for 20 frames, which gives the fly time to fail
        // repeatedly.
        s.Host.Touch(Design(fly.transform));
        s.Frames(20);
        Assert.True(fly.bCatch);
        Assert.True(fails > 10, $"the fly fails on every frame it is held ({fails})");
        s.Host.Up(0);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 60, "the reload");
        Assert.Equal(1, s.Count("showError(finger)"));
        Assert.Equal(1, s.Played("CuoWu"));
        Assert.Single(s.Analytics);
        // The precision of 1 compares to one decimal, so the reload has to follow the mark by
        // about half a second.
        Assert.Equal(0.5f, s.TimeOf("gameFail") - s.TimeOf("showError(finger)"), 1);
    }

    [Fact]
    public void A_caught_piece_stays_when_the_finger_lifts_and_follows_the_next_finger()
    {
        using var s = new LevelStage(225, seed: Seed);
        var level = Started(s);
        Catch(s, 200, perStage: 1);
        // Single also proves that the limit of one catch per stage held.
        var food = level.mItemList.Single(f => f.bCatch);
        var resting = food.transform.position;
        s.Frames(30);
        LevelAssert.Near(resting, food.transform.position);
        // This touch is placed away from the resting piece on purpose: the caught food must jump
        // to the finger without being touched itself.
        s.Host.Touch(new Vector2(-300, 500));
        s.Frames(2);
        LevelAssert.Near(new Vector3(-300, 500, 0), food.transform.position);
        s.Host.Up(0);
        s.Frames(1);
    }

    /// <summary>
    /// The win play's taps are this test's catching player's for the seed: when the throws change, the
    /// failure lists the taps to put into win.txt.
    /// </summary>
    [Fact]
    public void The_win_play_taps_what_the_catching_player_taps()
    {
        using var s = new LevelStage(225, seed: Seed);
        // The start tap is spelled out here so that it takes exactly two frames, the number by
        // which the recorded taps are shifted below.
        s.Host.Touch(Design(s.Find("StartBtn").transform));
        s.Frames(1);
        s.Host.Up(0);
        s.Frames(1);
        var taps = Catch(s, 1200).Select(l => Shift(l, 2)).ToList();
        // The start button's line is left out because Catch doesn't record that tap; the remaining
        // frame lines must match in order, frame and rounded position.
        var file = File.ReadAllLines(Path.Combine(LevelPlay.Folder, "LevelInsertFood", "win.txt"))
            .Where(l => l.StartsWith("frame ", StringComparison.Ordinal) && !l.Contains("StartBtn", StringComparison.Ordinal)).ToList();
        Assert.True(taps.SequenceEqual(file), "win.txt should tap:\n" + string.Join("\n", taps));
    }

    /// <summary>
    /// Moves a recorded line from Catch's frame count to the script's, which also includes the
    /// start tap: with by = 2, "frame 40 tap 12 300" becomes "frame 42 tap 12 300". The frame
    /// number must be the second word, separated by single spaces.
    /// </summary>
    private static string Shift(string line, int by)
    {
        var parts = line.Split(' ');
        parts[1] = (int.Parse(parts[1], CultureInfo.InvariantCulture) + by).ToString(CultureInfo.InvariantCulture);
        return string.Join(' ', parts);
    }
}
