/*
 * Runs whole levels headlessly through a table of named cases, each pairing a level index with a
 * touch script, computed moves or both, and an expected outcome. Plays_through looks a case up by
 * name, loads the level in a LevelStage, plays the script and then the moves, and waits for the
 * outcome in the branch chosen by Outcome. Two hooks frame that wait: AfterMove sees the level
 * right after the input, AfterOutcome sees it after the common checks. The Assert helpers below
 * hold the tolerances and the checks that several cases share. The class joins the statics
 * collection, so xUnit does not run it in parallel with other classes of that collection.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine;
using Game.Tests.Gestures;

namespace Game.Tests.Levels;

/// <summary>
/// Levels played through their real templates with scripted touches (files under Levels/Scripts, design
/// points; the desktop plays the same files with --show-level and --input), or with moves worked out while
/// they play (the jump game's presses from its rules).
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelPlayThroughTests
{
    /// <summary>
    /// Picks the branch of Plays_through, and with it how many analytics events are expected: Times
    /// for SoftFail, one for Reload, none for Win and Nothing.
    /// </summary>
    public enum Outcome
    {
        /// <summary>bGameWin, the check mark and the win sound at the drop, gameWin after the wait.</summary>
        Win,
        /// <summary>bGameFail, the cross and the fail sound, gameFailWithOutReset after the wait; the level stays and takes input.</summary>
        SoftFail,
        /// <summary>The cross and the fail sound, input stopped, gameFail after the wait and a fresh copy of the level.</summary>
        Reload,
        /// <summary>Nothing is won or failed.</summary>
        Nothing,
    }

    /// <param name="Script">A touch script under Levels/Scripts, played first (none: only <paramref name="Moves"/>).</param>
    /// <param name="Moves">Moves worked out while the level plays, after the script.</param>
    /// <param name="Number">The number the player sees, which the fail analytics carry.</param>
    /// <param name="Holiday">A holiday-chapter level.</param>
    /// <param name="Registrations">Widget registrations the level keeps while it takes input; by default one per drag handle.</param>
    public sealed record Case(
        int Index,
        string? Script,
        Outcome Outcome,
        float Wait = 0,
        string Mark = "centre",
        int Times = 1,
        Action<LevelStage>? AfterMove = null,
        Action<LevelStage>? AfterOutcome = null,
        Action<LevelStage>? Moves = null,
        int Number = 0,
        bool Holiday = false,
        int? Registrations = null);

    /// <summary>
    /// The longest an outcome may lag behind its wait in AssertWait, and the step by which frame
    /// counts here turn into seconds: 180 frames are 3 s, 240 are 4 s.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Keyed by the test name that the runner shows, so keys must be unique and renaming one
    /// renames the test. Positions are the designed places of the objects or the points where a
    /// script lets go of them, so moving an object in a template or editing a script means changing
    /// the numbers here too. A clock time is compared in minutes: 3:00 is 3 * 60 + 0 = 180.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        // ---- crossing the road: the balloon onto the traffic light ----
        ["road: the balloon dropped on the light wins and covers the red lamp"] = new(6, "Level6.win", Outcome.Win, Wait: 1,
            AfterOutcome: s => AssertNear(new Vector3(-78, 151, 0), s.Find("Balloon").transform.localPosition)),
        ["road: the balloon dropped elsewhere stays there and nothing fails"] = new(6, "Level6.miss", Outcome.Nothing,
            AfterMove: s => AssertNear(new Vector3(100, -212, 0), s.Find("Balloon").transform.localPosition)),
        ["road: the balloon dropped elsewhere, then on the light, wins"] = new(6, "Level6.miss-then-win", Outcome.Win, Wait: 1,
            AfterOutcome: s => AssertNear(new Vector3(-78, 151, 0), s.Find("Balloon").transform.localPosition)),

        // ---- the bad boss: the two figures onto each other ----
        ["boss: you dropped on the boss wins and the winning picture replaces the scene"] = new(8, "Level8.win", Outcome.Win, Wait: 2,
            AfterOutcome: AssertWinningPicture),
        ["boss: the boss dropped on you wins just the same"] = new(8, "Level8.boss-onto-you", Outcome.Win, Wait: 2,
            AfterOutcome: AssertWinningPicture),
        ["boss: figures dropped apart walk back to their places and nothing fails"] = new(8, "Level8.apart", Outcome.Nothing,
            AfterMove: s =>
            {
                // AfterMove comes straight after the script, so both figures have to be home by
                // the time the script has finished playing, not merely by the end of the 240
                // frames that follow.
                AssertNear(new Vector3(-250, -260, 0), s.Find("GameRoot/Ni").transform.localPosition);
                AssertNear(new Vector3(220, -250, 0), s.Find("GameRoot/LaoBan").transform.localPosition);
                // The scene is still showing and the winning picture is not, the reverse of what
                // AssertWinningPicture demands.
                Assert.True(s.Find("GameRoot").activeSelf);
                Assert.False(s.Find("Win").activeSelf);
            }),

        // ---- which snail is a fake: the loose shell ----
        ["snails: the shell taken off the fake snail wins with the mark at the finger"] = new(9, "Level9.win", Outcome.Win, Wait: 2, Mark: "finger",
            AfterMove: s => AssertNear(new Vector3(330, -800, 0), s.Find("Snail3/Shell").transform.position),
            AfterOutcome: s => AssertNear(new Vector2(330, -800), s.LastTouch)),
        ["snails: the shell put back on its wearer returns and fails softly; the level goes on"] = new(9, "Level9.shell-back", Outcome.SoftFail, Wait: 1, Mark: "finger",
            AfterMove: s => AssertNear(new Vector3(-15, 4, 0), s.Find("Snail3/Shell").transform.localPosition),
            AfterOutcome: s =>
            {
                // The winning script is played on the same level object, which shows that a soft
                // fail leaves it playable. This has to sit in AfterOutcome, because the SoftFail
                // branch demands a gameWin count of 0 before it.
                s.Host.Play(Script("Level9.win"));
                s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "gameWin after the soft fail");
                Assert.True(s.Level.bGameWin);
            }),
        ["snails: a real snail dragged away walks back with a click and nothing fails"] = new(9, "Level9.snail", Outcome.Nothing,
            AfterMove: s =>
            {
                // The snail's own starting place: it was dragged away, so being here means that it
                // walked back.
                AssertNear(new Vector3(260, 240, 0), s.Find("Snail2").transform.localPosition);
                // Exactly one click for one walk home; a click repeated on each frame or each step
                // would raise the count.
                Assert.Equal(1, s.Played("GameClick"));
            }),
        ["snails: the fake snail dragged by its head takes its shell along and walks back"] = new(9, "Level9.fake-snail", Outcome.Nothing,
            AfterMove: s =>
            {
                AssertNear(new Vector3(0, -40, 0), s.Find("Snail3").transform.localPosition);
                // Local to the snail, so the shell keeps this value only if it travelled along
                // with its wearer. In the shell-back case the same numbers mean that the shell
                // returned to its seat.
                AssertNear(new Vector3(-15, 4, 0), s.Find("Snail3/Shell").transform.localPosition);
                Assert.Equal(1, s.Played("GameClick"));
            }),
        ["snails: every slug tapped fails softly again"] = new(9, "Level9.slugs", Outcome.SoftFail, Wait: 1, Mark: "finger", Times: 2),
        ["snails: a slug tapped while the win is on its way does nothing"] = new(9, "Level9.win-then-slug", Outcome.Win, Wait: 2, Mark: "finger"),

        // ---- move one match: 9 + 1 = 0 ----
        ["matches: the plus sign's upright match laid in the 0 snaps flat and wins (9 - 1 = 8)"] = new(12, "Level12.win", Outcome.Win, Wait: 1,
            AfterOutcome: AssertMatchInPlace),
        ["matches: released 84.9 short of its place it still snaps there and wins"] = new(12, "Level12.near", Outcome.Win, Wait: 1,
            AfterOutcome: AssertMatchInPlace),
        ["matches: released 85 short of its place it fails and the level reloads"] = new(12, "Level12.far", Outcome.Reload, Wait: 1, Mark: "finger",
            AfterMove: s => AssertNear(new Vector3(335, 0, 0), s.Find("Matches/Match01").transform.localPosition)),
        ["matches: any other match moved fails, stays where it was left until the reload"] = new(12, "Level12.other-match", Outcome.Reload, Wait: 1, Mark: "finger",
            AfterMove: s => AssertNear(new Vector3(-420, -250, 0), s.Find("Matches/Match05").transform.localPosition),
            AfterOutcome: s => AssertNear(new Vector3(-420, 0, 0), s.Find("Matches/Match05").transform.localPosition)),

        // ---- river crossing (level 5): tiger, grass and sheep in a one-seat boat ----
        ["river: sheep over, back, tiger over, sheep back, grass over, back, sheep over wins"] = new(13, "Level13.win", Outcome.Win, Wait: 1, Number: 5,
            AfterOutcome: s => Assert.False(s.Find("GuoHeBtn").activeSelf)),
        ["river: the same crossings worked out as they play win"] = new(13, null, Outcome.Win, Wait: 1, Number: 5, Moves: TapAndJumpPlays.CrossAll),
        ["river: rowing away with an empty boat leaves all three alone and the level reloads"] = new(13, "Level13.empty-boat", Outcome.Reload, Wait: 1, Number: 5,
            AfterOutcome: s => Assert.True(((LevelGuoHe)s.Level).bChuanLeft)),
        ["river: the tiger taken first leaves the sheep with the grass and the level reloads"] = new(13, "Level13.tiger-first", Outcome.Reload, Wait: 1, Number: 5),

        // ---- the date (level 6): the clock turned back from 4:15 to 3:00 ----
        ["date: the hands turned back past three win"] = new(14, "Level14.win", Outcome.Win, Wait: 2, Number: 6, Registrations: 1,
            AfterOutcome: s => Assert.Equal(180f, ((LevelYueHui)s.Level).mShiZhong.mCurrentHour * 60 + ((LevelYueHui)s.Level).mShiZhong.mCurrentMinute)),
        ["date: the hands turned forward half an hour do nothing"] = new(14, "Level14.forward", Outcome.Nothing, Number: 6, Registrations: 1),

        // ---- who ate the cake (holiday level 1): the clock back from 6:15 to 5:30, then BoZai ----
        ["cake: the clock back to half past five, then BoZai wins at the finger"] = new(15, "Level15.win", Outcome.Win, Wait: 2, Mark: "finger", Number: 1, Holiday: true, Registrations: 2),
        ["cake: blaming the cat fails softly at the finger"] = new(15, "Level15.cat", Outcome.SoftFail, Wait: 1, Mark: "finger", Number: 1, Holiday: true, Registrations: 2),
        ["cake: BoZai tapped while the clock still shows a quarter past six does nothing"] = new(15, "Level15.bozai-early", Outcome.Nothing, Number: 1, Holiday: true, Registrations: 2),

        // ---- table tennis: the flag for player 1 ----
        ["table tennis: the flag handed to player 1 lands in his hand and wins"] = new(120, "Level120.win", Outcome.Win, Wait: 1, Number: 10, Registrations: 1,
            AfterOutcome: s =>
            {
                // The flag is not moved into the hand: the dragged object is switched off and a
                // second one, GuoBiao, is switched on.
                Assert.False(s.Find("Flag").activeSelf);
                Assert.True(s.Find("GuoBiao").activeSelf);
            }),
        ["table tennis: the flag dropped between the players stays there"] = new(120, "Level120.elsewhere", Outcome.Nothing, Number: 10,
            AfterMove: s => AssertNear(new Vector3(300, -300, 0), s.Find("Flag").transform.localPosition)),

        // ---- the safe: the key, not the tools ----
        ["safe: the key dropped on the safe opens it and wins"] = new(121, "Level121.win", Outcome.Win, Wait: 2, Number: 11,
            AfterOutcome: s =>
            {
                // The opening is a change of picture on the same sprite, so the sprite name is
                // what tells an open door from a shut one.
                Assert.Equal("Levels/BaoXianXiang/baoxianxiang2", s.Get<Sprite>("Safe").spriteName);
                Assert.False(s.Find("YaoShi").activeSelf);
            }),
        ["safe: the hammer dropped on the safe fails at the finger and the level reloads"] = new(121, "Level121.hammer", Outcome.Reload, Wait: 1, Mark: "finger", Number: 11),
        ["safe: the saw put down beside the safe does nothing"] = new(121, "Level121.saw-aside", Outcome.Nothing, Number: 11),

        // ---- the wizard: hat, star, lightning ----
        ["wizard: hat on the boy, star on the hat, then the button wins"] = new(122, "Level122.win", Outcome.Win, Wait: 2, Number: 12,
            AfterOutcome: s => Assert.Equal("Levels/MoFaShi/daocaoren2", s.Get<Sprite>("DaoCaoRen").spriteName)),
        ["wizard: the button before he is dressed only flashes the lightning"] = new(122, "Level122.button-first", Outcome.Nothing, Number: 12),
        ["wizard: the star dropped on the hat still on the ground stays where it was dropped"] = new(122, "Level122.star-first", Outcome.Nothing, Number: 12,
            AfterMove: s => AssertNear(new Vector3(-60, -550, 0), s.Find("XingXing").transform.localPosition)),

        // ---- jump game, board 1 (level 7) ----
        ["jump 1: three jumps pressed as long as the rules need from wherever the piece stands win"] = new(1, null, Outcome.Win, Wait: 2, Number: 7, Registrations: 1,
            Moves: s => TapAndJumpPlays.JumpToTheEnd(s, Chess.NormalPressTime)),
        ["jump 1: the desktop script's three presses win"] = new(1, "Level1.jumps", Outcome.Win, Wait: 2, Number: 7, Registrations: 1),
        ["jump 1: the piece dragged onto the last block wins at once, and the win it keeps reporting is ignored"] = new(1, "Level1.drag", Outcome.Win, Wait: 2, Number: 7, Registrations: 1),
        ["jump 1: a press of a second and a half flies past block 2 and fails softly"] = new(1, "Level1.long-press", Outcome.SoftFail, Wait: 1, Number: 7, Registrations: 1,
            AfterOutcome: s => Assert.Equal(0, ((LevelTiaoYiTiao)s.Level).mChess.nCurrentBlockIndex)),

        // ---- jump game, board 2 (level 8): the small blocks stretch ----
        ["jump 2: blocks stretched, then jumps landing 60 off the centres win"] = new(2, null, Outcome.Win, Wait: 2, Number: 8, Registrations: 4,
            Moves: s =>
            {
                // Stretching comes first because the next call aims 60 off each centre, and the
                // case below shows that such a landing fails on a small block.
                TapAndJumpPlays.StretchBlocks(s);
                // With mustMissSmall set, the jumps are meant to be ones that the unstretched
                // blocks would not have taken, so the win depends on the stretching and not on
                // lucky aim.
                TapAndJumpPlays.JumpToTheEnd(s, Chess.NormalPressTime, missBy: 60, mustMissSmall: true);
            }),
        ["jump 2: the desktop script stretches and jumps and wins"] = new(2, "Level2.stretch-and-jump", Outcome.Win, Wait: 2, Number: 8, Registrations: 4),
        ["jump 2: a jump landing 60 off the centre of a small block fails softly"] = new(2, null, Outcome.SoftFail, Wait: 1, Number: 8, Registrations: 4,
            Moves: TapAndJumpPlays.JumpOffCentre),

        // ---- jump game, board 3 (level 9): the oversensitive power bar ----
        ["jump 3: the red bar dragged away, then jumps as the rules need on the normal bar win"] = new(3, null, Outcome.Win, Wait: 2, Number: 9, Registrations: 1,
            Moves: s =>
            {
                // Pulls the bar 400 to the right at a constant height. It must be gone before the
                // jumps, since their press times come from NormalPressTime, while on the red bar
                // even a two-frame press overshoots.
                s.Drag(new Vector2(40, -380), new Vector2(440, -380), 12);
                Assert.False(s.Find("Bar2").activeSelf);
                TapAndJumpPlays.JumpToTheEnd(s, Chess.NormalPressTime);
            }),
        ["jump 3: the desktop script drags the bar away, jumps and wins"] = new(3, "Level3.bar-away-and-jump", Outcome.Win, Wait: 2, Number: 9, Registrations: 1),
        ["jump 3: a two-frame press on the red bar overshoots block 2 and fails softly"] = new(3, "Level3.two-frame-press", Outcome.SoftFail, Wait: 1, Number: 9, Registrations: 1),
        ["jump 3: an actor reporting a real loss on every frame loses once, and a win after it counts for nothing"] = new(3, null, Outcome.Reload, Wait: 1, Number: 9, Registrations: 1,
            Moves: s =>
            {
                // Stands in for an actor that repeats its loss report, so the level itself has to
                // ignore each report after the first. The Reload branch then finds one cross and
                // one fail sound.
                s.Level.gameObject.AddComponent<RealLossEveryFrame>();
                // Thirty frames are half a second, inside the one-second wait before gameFail, so
                // the level has lost but is not yet reloaded when the win below arrives.
                s.Frames(30);
                // A win reported after the loss must leave no trace: the Reload branch demands a
                // gameWin count of 0 and still expects gameFail on time.
                EventManager.InvokeLevelWin(2, true, false);
            }),
    };

    /// <summary>
    /// Hands over only the keys, because a Case holds delegates, which xUnit cannot serialize; with
    /// plain strings each case can be listed and run by itself.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// The order of the steps matters: registrations are counted before any touch, AfterMove runs
    /// before the outcome is awaited, and the analytics are compared before AfterOutcome, which may
    /// play on and change the counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Plays_through(string name)
    {
        var c = Cases[name];
        using var stage = new LevelStage(c.Index, c.Number, c.Holiday);
        // Kept because a reload replaces stage.Level; the branches compare this first copy with
        // the current one to tell a level that lives on from one that was rebuilt.
        var first = stage.Level;
        // The default suits levels whose only widgets are drag handles. Others state their number,
        // as jump 2 does with 4, and the same number is expected again wherever input must still
        // work at the end.
        var handles = c.Registrations ?? first.gameObject.GetComponentsInChildren<MoveMentScript>().Count;
        // Checked before the first touch, so a wrong count points to the loading of the level and
        // not to the moves.
        Assert.Equal(handles, stage.Touch.mWidgetPressInfoList.Count);

        // Script and moves are independent: a case may have either, and with both the moves start
        // from where the script left the level.
        if (c.Script is not null) stage.Host.Play(Script(c.Script));
        c.Moves?.Invoke(stage);
        c.AfterMove?.Invoke(stage);

        // Each branch first runs the level far enough for its outcome to show, then also checks
        // that the other outcomes left no event.
        switch (c.Outcome)
        {
            case Outcome.Win:
                // Waits for at least one win rather than exactly one, so a level that reports two
                // in the same frame gets as far as the exact count below and fails there.
                stage.Host.RunUntil(() => stage.Count("gameWin") > 0, 600, "gameWin");
                // Three more seconds let a repeated win or a late fail come out, so the counts of
                // exactly 1 and 0 below cover that time as well.
                stage.Host.RunFrames(180);
                Assert.True(first.bGameWin);
                // A won level stays loaded through those three seconds; it is not rebuilt as after
                // a hard fail.
                Assert.False(first.IsDestroyed);
                // The mark is part of the event name, so a mark shown in the wrong place is
                // counted under another name and leaves this at 0.
                Assert.Equal(1, stage.Count("showWin(" + c.Mark + ")"));
                Assert.Equal(1, stage.Count("gameWin"));
                // Counts cannot be negative, so a sum of 0 means that neither kind of cross was
                // shown. The sums in the other branches work the same way.
                Assert.Equal(0, stage.Count("showError(centre)") + stage.Count("showError(finger)"));
                Assert.Equal(1, stage.Played("ZhengQue"));
                AssertWait(c.Wait, stage.TimeOf("showWin(" + c.Mark + ")"), stage.TimeOf("gameWin"));
                // No handle can be taken hold of once the level is won.
                Assert.Empty(stage.Touch.mWidgetPressInfoList);
                break;

            case Outcome.SoftFail:
                // Waits until the fails number exactly Times. The slug case has Times 2, so its
                // first fail must leave the level able to fail a second time.
                stage.Host.RunUntil(() => stage.Count("gameFailWithOutReset") == c.Times, 600, "gameFailWithOutReset");
                Assert.True(first.bGameFail);
                Assert.False(first.bGameWin);
                // The same object, so nothing was reloaded and what the player had already done is
                // kept.
                Assert.Same(first, stage.Level);
                Assert.Equal(c.Times, stage.Count("showError(" + c.Mark + ")"));
                // One sound per cross: with Times 2 both counts must be 2, so a fail that shows
                // its mark silently is caught.
                Assert.Equal(c.Times, stage.Played("CuoWu"));
                Assert.Equal(0, stage.Count("gameFail") + stage.Count("gameWin"));
                AssertWait(c.Wait, stage.TimeOf("showError(" + c.Mark + ")"), stage.TimeOf("gameFailWithOutReset"));
                // Unlike after a win or a hard fail, the handles must still be registered, or the
                // player could not go on.
                Assert.Equal(handles, stage.Touch.mWidgetPressInfoList.Count);
                break;

            case Outcome.Reload:
                // Input stops at the drop, before the reload.
                Assert.Empty(stage.Touch.mWidgetPressInfoList);
                stage.Host.RunUntil(() => stage.Count("gameFail") == 1, 600, "gameFail");
                // One more frame after the event, by the end of which the old copy must be
                // destroyed and the new one loaded.
                stage.Host.RunFrame();
                Assert.True(first.IsDestroyed);
                // The first load is the one made when the stage was set up, the second is the
                // reload; a third would mean that the level was rebuilt twice.
                Assert.Equal(2, stage.Loads.Count);
                // Asks the new copy, not the first one: the fail flag must not carry over, or the
                // fresh level would start out lost.
                Assert.False(stage.Level.bGameFail);
                Assert.Equal(1, stage.Count("showError(" + c.Mark + ")"));
                Assert.Equal(1, stage.Played("CuoWu"));
                Assert.Equal(0, stage.Count("gameWin") + stage.Count("gameFailWithOutReset"));
                AssertWait(c.Wait, stage.TimeOf("showError(" + c.Mark + ")"), stage.TimeOf("gameFail"));
                // The same number as before the fail. With 1 handle, a 2 would mean that the old
                // copy's registration outlived it, and a 0 that the new copy never registered.
                Assert.Equal(handles, stage.Touch.mWidgetPressInfoList.Count);
                break;

            case Outcome.Nothing:
                // Four seconds are twice the longest wait in the table, 2 s, so an outcome that
                // had been set going by the moves would have arrived by now.
                stage.Host.RunFrames(240);
                // No event of any name may be recorded, which rules out marks as well as wins and
                // fails.
                Assert.Empty(stage.Events);
                Assert.False(first.bGameWin);
                Assert.False(first.bGameFail);
                Assert.Equal(handles, stage.Touch.mWidgetPressInfoList.Count);
                break;
        }

        // One analytics event per fail, named by the chapter and the number; none for a win.
        var fails = c.Outcome switch { Outcome.SoftFail => c.Times, Outcome.Reload => 1, _ => 0 };
        // For example, blaming the cat in the cake level gives "On51LevelFail:1". Cases that leave
        // Number out expect the number 0, as in "OnLevelFail:0".
        var failEvent = (c.Holiday ? "On51LevelFail:" : "OnLevelFail:") + c.Number;
        // Compares the whole list, so both names and number of events count. Two tapped slugs need
        // the event twice; a win or nothing repeats it zero times and so needs an empty list.
        Assert.Equal(Enumerable.Repeat(failEvent, fails), stage.Analytics);

        // Runs before the error check, so errors raised while a hook plays on, as the shell-back
        // case does, fail the test too.
        c.AfterOutcome?.Invoke(stage);
        Assert.Empty(stage.Host.Errors);
    }

    /// <summary>
    /// Reads from beside the test binaries, so a new script has to be copied to the output folder
    /// to be found. The name is given without its extension.
    /// </summary>
    internal static InputScript Script(string name) =>
        InputScript.Load(Path.Combine(AppContext.BaseDirectory, "Levels", "Scripts", name + ".txt"));

    /// <summary>The outcome event comes the level's wait after the mark, in the first frame past it.</summary>
    private static void AssertWait(float wait, float markTime, float outcomeTime)
    {
        // Both times come from the recorded events, so the wait is measured in stage time and does
        // not depend on how fast the test runs.
        var waited = outcomeTime - markTime;
        // A timer can only be seen to end on a frame, hence one frame of lateness; the extra 0.001
        // absorbs float rounding. A wait of 1 s accepts about 0.999 to 1.018.
        Assert.InRange(waited, wait - 1e-3f, wait + Frame + 1e-3f);
    }

    /// <summary>
    /// Shared by both directions of the drag, since either figure dropped on the other must end in
    /// the same picture.
    /// </summary>
    private static void AssertWinningPicture(LevelStage s)
    {
        // activeInHierarchy also needs the parents of Win to be active, so the picture really
        // shows; for GameRoot its own switch is enough.
        Assert.True(s.Find("Win").activeInHierarchy);
        Assert.False(s.Find("GameRoot").activeSelf);
    }

    private static void AssertMatchInPlace(LevelStage s)
    {
        var match = s.Find("Matches/Match01").transform;
        // Exact, without the tolerance of AssertNear, because the match is set to its place and
        // not left near it. Released 84.9 short it must still read 420; released 85 short, at 335,
        // it stays there and fails.
        Assert.Equal(new Vector3(420, 0, 0), match.localPosition);
        // The upright match has to be turned flat as well as moved, or it would not read as a
        // minus sign in the 0.
        Assert.Equal(-90f, match.localEulerZ);
    }

    /// <summary>
    /// The distance must be strictly below 0.01, enough for float error from dragging and tweening
    /// but far below a visible shift. The message prints both points, which Assert.True would not
    /// do.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The same rule for points without a depth, such as the last touch.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
