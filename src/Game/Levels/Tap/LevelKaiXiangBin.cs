using System.Numerics;
using Engine;

/// <summary>
/// Open the champagne: two fingers spread apart on the bottle pop the cork. One finger only carries the
/// bottle about, held up and to the left of the finger.
/// </summary>
public class LevelKaiXiangBin : LevelBase
{
    /// <summary>The fingers must end farther apart than this times their touch-down distance.</summary>
    public const float SpreadRatio = 1.2f;

    /// <summary>
    /// Fingers that touched down closer than this (screen pixels; a pinned desktop finger and the pointer
    /// pressed on one spot) give no distance to spread from: they never win, however far they part.
    /// </summary>
    public const float MinStartDistance = 1f;

    private static readonly Vector3 CarryOffset = new(-30, 80, 0);

    public DoublePressScript mDoublePressScript = null!;

    /// <summary>The closed bottle, hidden when it opens.</summary>
    public Widget mXiangBinSprite = null!;

    /// <summary>The open bottle, shown when it opens.</summary>
    public Widget mXiangBinSprite2 = null!;

    protected override void Update()
    {
        var d = mDoublePressScript;
        if (d.bPressDone && d.mPress1 is { } p1 && d.mPress2 is { } p2)
        {
            if (SpreadOf(p1, p2) > SpreadRatio)
            {
                mXiangBinSprite.enabled = false;
                mXiangBinSprite2.enabled = true;
                StartSequence(WaitGameWin(1, true, false));
            }
            return;
        }
        if (d.bOnePressDone && (d.mPress1 ?? d.mPress2) is { } finger)
        {
            var bottle = d.transform;
            bottle.position = UiSpace.ScreenToWorld(finger.mCurrentPos);
            bottle.localPosition += CarryOffset;
        }
    }

    /// <summary>How far the two fingers have spread: now over at touch-down; 0 when they came down on one point.</summary>
    public static float SpreadOf(PressInfo p1, PressInfo p2)
    {
        var start = Vector2.Distance(p2.mStartPos, p1.mStartPos);
        if (start < MinStartDistance) return 0;
        return Vector2.Distance(p2.mCurrentPos, p1.mCurrentPos) / start;
    }
}
