using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Scripted plays of the river crossing (level 5), the date (level 6), the jump game's three boards
/// (levels 7, 8, 9) and the holiday cake (holiday level 1): for each a solution and a wrong move.
/// </summary>
internal static class TapAndJumpPlays
{
    private const float Dt = 1f / 60f;

    public static IEnumerable<PlayCase> All()
    {
        // ---- river crossing ----
        yield return new("river crossing: sheep over, back empty, tiger over, sheep back, grass over, back empty, sheep over",
            13, 5, false, p =>
            {
                var l = (LevelGuoHe)p.Level;
                Ferry(p, l, l.mYang); Ferry(p, l, null); Ferry(p, l, l.mLaoHu); Ferry(p, l, l.mYang);
                Ferry(p, l, l.mCao); Ferry(p, l, null); Ferry(p, l, l.mYang);
            }, PlayOutcome.Win, "showWin:False");
        yield return new("river crossing: rowing away with an empty boat leaves the sheep with the grass and the tiger",
            13, 5, false, p => Ferry(p, (LevelGuoHe)p.Level, null), PlayOutcome.RealLoss, "showError:False");
        yield return new("river crossing: taking the tiger first leaves the sheep with the grass",
            13, 5, false, p => Ferry(p, (LevelGuoHe)p.Level, ((LevelGuoHe)p.Level).mLaoHu), PlayOutcome.RealLoss, "showError:False");

        // ---- the date: the clock face at (0, 300), turned back from 4:15 ----
        yield return new("date: the hands turned back past three", 14, 6, false,
            p => p.Turn(new Vector2(0, 300), 150, 90, 520), PlayOutcome.Win, "showWin:False");
        yield return new("date: the hands turned forward half an hour", 14, 6, false,
            p => p.Turn(new Vector2(0, 300), 150, 90, -180), PlayOutcome.Nothing, "");

        // ---- holiday cake: the wall clock at (0, 400), turned back from 6:15 ----
        yield return new("cake: the clock back to half past five, then BoZai", 15, 1, true, p =>
        {
            p.Turn(new Vector2(0, 400), 130, 90, 320);
            p.Frames(30);
            p.Tap(new Vector2(-300, 60));
        }, PlayOutcome.Win, "showWin:True");
        yield return new("cake: blaming the cat", 15, 1, true, p => p.Tap(new Vector2(330, -420)), PlayOutcome.SoftFail, "showError:True");
        yield return new("cake: BoZai tapped while the clock still shows a quarter past six", 15, 1, true,
            p => p.Tap(new Vector2(-300, 60)), PlayOutcome.Nothing, "");

        // ---- jump game, board 1 ----
        yield return new("jump board 1: three jumps pressed as long as the gaps need", 1, 7, false,
            p => JumpToTheEnd(p, Chess.NormalPressTime), PlayOutcome.Win, "showWin:False");
        yield return new("jump board 1: the piece dragged onto the last block", 1, 7, false, p =>
        {
            var chess = ((LevelTiaoYiTiao)p.Level).mChess;
            var piece = new Vector2(chess.transform.localPosition.X, chess.transform.localPosition.Y);
            var goal = JumpPlanner.CatchPoint(chess.mBlockList[^1]);
            var grab = piece + new Vector2(0, 20);
            p.Drag(grab, grab + new Vector2(goal.X, goal.Y) - piece, 20);
        }, PlayOutcome.Win, "showWin:False");
        yield return new("jump board 1: a press of a second and a half flies past block 2", 1, 7, false,
            p => JumpPlanner.Press(p, ((LevelTiaoYiTiao)p.Level).mChess, 90), PlayOutcome.SoftFail, "showError:False");

        // ---- jump game, board 2: the small blocks can be stretched ----
        yield return new("jump board 2: blocks stretched, then jumps that land 60 units off the centre", 2, 8, false, p =>
        {
            var level = (LevelTiaoYiTiao)p.Level;
            foreach (var block in level.mBlockList.Skip(1))
            {
                var q = new Vector2(block.transform.localPosition.X, block.transform.localPosition.Y);
                p.Drag(q + new Vector2(20, 0), q + new Vector2(110, 0), 10);
            }
            JumpToTheEnd(p, Chess.NormalPressTime, missBy: 60, mustMissSmall: true);
        }, PlayOutcome.Win, "showWin:False");
        yield return new("jump board 2: a jump 60 units off the centre of a small block", 2, 8, false, p =>
        {
            var chess = ((LevelTiaoYiTiao)p.Level).mChess;
            JumpPlanner.Press(p, chess, JumpPlanner.FramesFor(chess, Chess.NormalPressTime, Dt, missBy: 60));
        }, PlayOutcome.SoftFail, "showError:False");

        // ---- jump game, board 3: the sensitive power bar ----
        yield return new("jump board 3: the red power bar dragged away, then two jumps on the normal bar", 3, 9, false, p =>
        {
            p.Drag(new Vector2(40, -380), new Vector2(440, -380), 12);
            JumpToTheEnd(p, Chess.NormalPressTime);
        }, PlayOutcome.Win, "showWin:False");
        yield return new("jump board 3: a two-frame press on the red bar overshoots block 2", 3, 9, false,
            p => JumpPlanner.Press(p, ((LevelTiaoYiTiao)p.Level).mChess, 2), PlayOutcome.SoftFail, "showError:False");
        yield return new("jump board 3: an actor that reports a real loss on every frame, and a win after it", 3, 9, false, p =>
        {
            p.Level.gameObject.AddComponent<RealLossEveryFrame>();
            p.Frames(30);
            EventManager.InvokeLevelWin(2, true, false);
        }, PlayOutcome.RealLoss, "showError:False");
    }

    /// <summary>Seats <paramref name="item"/> (none: an empty boat), rows across and waits for the arrival.</summary>
    private static void Ferry(LevelPlay p, LevelGuoHe level, GameObject? item)
    {
        if (item is not null) p.Tap(item.transform);
        p.Tap(level.mGuoHeBtn.transform);
        p.Host.RunUntil(() => !level.mChuanTweenPosition.enabled, 300, "the boat arrives");
        p.Frames(2);
    }

    /// <summary>Jumps block by block with the presses the rules give, from wherever the piece stands.</summary>
    private static void JumpToTheEnd(LevelPlay p, float maxPressTime, float missBy = 0, bool mustMissSmall = false)
    {
        var chess = ((LevelTiaoYiTiao)p.Level).mChess;
        var last = chess.mBlockList.Count - 1;
        while (chess.nCurrentBlockIndex < last && !p.Level.bGameWin)
        {
            var before = chess.nCurrentBlockIndex;
            var frames = JumpPlanner.FramesFor(chess, maxPressTime, Dt, missBy);
            if (mustMissSmall) Assert.InRange(JumpPlanner.MissDistance(chess, frames, maxPressTime, Dt), 30.5f, 119.5f);
            JumpPlanner.Press(p, chess, frames);
            Assert.True(chess.nCurrentBlockIndex == before + 1, $"a press of {frames} frames from block {before + 1} did not land on the next block");
        }
    }
}

/// <summary>An actor that keeps reporting that the level is lost, frame after frame.</summary>
public sealed class RealLossEveryFrame : Component
{
    protected override void Update() => EventManager.InvokeLevelFail(1, false, true);
}
