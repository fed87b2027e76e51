using System.Numerics;
using Engine;

/// <summary>
/// A sum laid in matches that does not add up. Only one move makes it true: the plus sign's upright
/// match laid flat in the middle of the last digit. Any other drop is a real loss and the level reloads.
/// </summary>
public class LevelHuoChai : LevelBase
{
    // Where the moving match belongs, how near a drop must come to snap there, and how it lies there.
    private static readonly Vector3 Place = new(420, 0, 0);
    private const float SnapDistance = 85f;
    private const float LyingFlat = -90f;

    /// <summary>The matches; only entry 1 can win.</summary>
    public MoveMentScript[] mHuoChaiList = [];

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mHuoChaiList[1]) && Vector3.Distance(Place, script.transform.localPosition) < SnapDistance)
        {
            script.transform.localPosition = Place;
            script.transform.localEulerZ = LyingFlat;
            StartSequence(WaitGameWin(1, true, false));
            return;
        }
        // Handles outside the sum (none on this template, but the bus carries every drop) are not moves.
        if (Array.IndexOf(mHuoChaiList, script) >= 0) StartSequence(WaitGameFail(1, true, true));
    }
}
