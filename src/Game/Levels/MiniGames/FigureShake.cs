using System.Numerics;
using Engine;

/// <summary>
/// The jolt of a struck figure in the duel levels: its position tween throws it a few units off its
/// start and, once there, brings it back; its colour tween flashes the hit. The start is the figure's
/// resting place, taken by the level on its first frame, so blows in quick succession never drift it.
/// </summary>
public static class FigureShake
{
    public static void Shake(TweenPosition jolt, Vector3 start, TweenColor flash)
    {
        jolt.from = jolt.transform.localPosition;
        jolt.to = start + new Vector3(Rand.Range(-10, 10), Rand.Range(-10, 10), 0);
        jolt.ResetToBeginning();
        jolt.PlayForward();
        jolt.AddOnFinished(() => ComeBack(jolt, start), oneShot: true);

        flash.enabled = true;
        flash.ResetToBeginning();
        flash.PlayForward();
    }

    private static void ComeBack(TweenPosition jolt, Vector3 start)
    {
        if (jolt.transform.localPosition == start) return;
        jolt.from = jolt.transform.localPosition;
        jolt.to = start;
        jolt.ResetToBeginning();
        jolt.PlayForward();
    }
}
