using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Scripted moves of the river crossing, the clock levels and the jump game that are worked out while
/// they play: the boat waits for its arrival, and the jumps are pressed as long as the rules need for
/// wherever the piece stands.
/// </summary>
internal static class TapAndJumpPlays
{
    private const float Dt = 1f / 60f;
    public static readonly Vector2 DateClock = new(0, 300);
    public static readonly Vector2 CakeClock = new(0, 400);
    public static readonly Vector2 BoZai = new(-300, 60);

    /// <summary>Seats the items named (none: an empty boat), rows across and waits for the arrival.</summary>
    public static void Ferry(LevelStage s, params string[] items)
    {
        var level = (LevelGuoHe)s.Level;
        foreach (var item in items) s.Tap(level.transform.Find("Bg/" + item) ?? level.mItem1Pos.Find(item)!);
        s.Tap(level.mGuoHeBtn.transform);
        s.Host.RunUntil(() => !level.mChuanTweenPosition.enabled, 300, "the boat arrives");
        s.Frames(2);
    }

    /// <summary>The classic crossing: sheep over, back, tiger over, sheep back, grass over, back, sheep over.</summary>
    public static void CrossAll(LevelStage s)
    {
        Ferry(s, "Yang"); Ferry(s); Ferry(s, "LaoHu"); Ferry(s, "Yang"); Ferry(s, "Cao"); Ferry(s); Ferry(s, "Yang");
    }

    /// <summary>Jumps block by block with the presses the rules give, from wherever the piece stands.</summary>
    public static void JumpToTheEnd(LevelStage s, float maxPressTime, float missBy = 0, bool mustMissSmall = false)
    {
        var chess = ((LevelTiaoYiTiao)s.Level).mChess;
        var last = chess.mBlockList.Count - 1;
        while (chess.nCurrentBlockIndex < last && !s.Level.bGameWin)
        {
            var before = chess.nCurrentBlockIndex;
            var frames = JumpPlanner.FramesFor(chess, maxPressTime, Dt, missBy);
            if (mustMissSmall) Assert.InRange(JumpPlanner.MissDistance(chess, frames, maxPressTime, Dt), 30.5f, 119.5f);
            JumpPlanner.Press(s, chess, frames);
            Assert.True(chess.nCurrentBlockIndex == before + 1, $"a press of {frames} frames from block {before + 1} did not land on the next block");
        }
    }

    /// <summary>Stretches every block after the first to twice its size with one finger.</summary>
    public static void StretchBlocks(LevelStage s)
    {
        foreach (var block in ((LevelTiaoYiTiao)s.Level).mBlockList.Skip(1))
        {
            var q = new Vector2(block.transform.localPosition.X, block.transform.localPosition.Y);
            s.Drag(q + new Vector2(20, 0), q + new Vector2(110, 0), 10);
        }
    }

    /// <summary>A press that lands 60 units off the next block's catch point.</summary>
    public static void JumpOffCentre(LevelStage s)
    {
        var chess = ((LevelTiaoYiTiao)s.Level).mChess;
        JumpPlanner.Press(s, chess, JumpPlanner.FramesFor(chess, Chess.NormalPressTime, Dt, missBy: 60));
    }

    /// <summary>The piece dragged until it stands over the last block's catch point.</summary>
    public static void DragPieceToTheEnd(LevelStage s)
    {
        var chess = ((LevelTiaoYiTiao)s.Level).mChess;
        var piece = new Vector2(chess.transform.localPosition.X, chess.transform.localPosition.Y);
        var goal = JumpPlanner.CatchPoint(chess.mBlockList[^1]);
        var grab = piece + new Vector2(0, 20);
        s.Drag(grab, grab + new Vector2(goal.X, goal.Y) - piece, 20);
    }
}

/// <summary>An actor that keeps reporting that the level is lost, frame after frame.</summary>
public sealed class RealLossEveryFrame : Component
{
    protected override void Update() => EventManager.InvokeLevelFail(1, false, true);
}
