using System.Numerics;

namespace Game.Tests.Levels;

/// <summary>
/// Works out presses from the jump game's rules: a press of n frames charges n × dt of the full charge
/// time (at least a tenth of it), the curve turns the charge into a fraction of the longest jump, and the
/// piece flies that far along its direction. A block catches the piece within 60 × its scale of the point
/// 38 units above the block's centre.
/// </summary>
internal static class JumpPlanner
{
    public static readonly Vector2 JumpButton = new(0, -560);
    private static readonly Vector3 CatchOffset = new(0, 38, 0);

    public static Vector3 CatchPoint(Block block) => block.transform.localPosition + CatchOffset;

    public static float Radius(Block block) => 60f * block.transform.localScale.X;

    /// <summary>Where a press of <paramref name="frames"/> frames lands the piece.</summary>
    public static Vector3 Landing(Chess chess, int frames, float maxPressTime, float dt)
    {
        var f = MathF.Max(frames * dt / maxPressTime, 0.1f);
        var length = chess.mMaxJumpLength * chess.mAnimationCurve.Evaluate(f);
        var a = chess.mCurrentDirectionAngle * MathF.PI / 180f;
        return chess.transform.localPosition + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * length;
    }

    /// <summary>The press, in frames, whose landing lies nearest to <paramref name="missBy"/> units from the next block's catch point.</summary>
    public static int FramesFor(Chess chess, float maxPressTime, float dt, float missBy = 0f)
    {
        var target = CatchPoint(chess.mBlockList[chess.nCurrentBlockIndex + 1]);
        var best = 1;
        var bestError = float.MaxValue;
        for (var n = 1; n <= 300; n++)
        {
            var error = MathF.Abs(Vector3.Distance(Landing(chess, n, maxPressTime, dt), target) - missBy);
            if (error < bestError) { bestError = error; best = n; }
        }
        return best;
    }

    /// <summary>How far from the next block's catch point a press of <paramref name="frames"/> frames lands.</summary>
    public static float MissDistance(Chess chess, int frames, float maxPressTime, float dt) =>
        Vector3.Distance(Landing(chess, frames, maxPressTime, dt), CatchPoint(chess.mBlockList[chess.nCurrentBlockIndex + 1]));

    /// <summary>Holds the jump button for <paramref name="frames"/> frames and waits for the landing.</summary>
    public static void Press(LevelStage p, Chess chess, int frames)
    {
        p.Hold(JumpButton, frames);
        p.Host.RunUntil(() => !chess.bJumping, 300, "the piece lands");
    }
}
