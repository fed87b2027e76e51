using System.Numerics;
using Engine;

/// <summary>
/// The prize-giving of a race: two runners to put on the podium. The finish photo shows runner 2 ahead,
/// so runner 1 belongs on place 2 and runner 2 on place 1. Nothing snaps back and nothing fails: the
/// level is won once both stand near their places at the same time.
/// </summary>
public class LevelShuZiBanJiang : LevelBase
{
    // A runner stands on a place when his picture is this close to a point this far below the place.
    private const float NearEnough = 65f;
    private static readonly Vector3 BelowThePlace = new(0, 35, 0);

    /// <summary>Runner 1, who belongs on place 2.</summary>
    public MoveMentScript mQinLaoMoveMent = null!;

    /// <summary>Runner 2, who belongs on place 1.</summary>
    public MoveMentScript mLanDuoMoveMent = null!;

    /// <summary>Podium places 1 and 2.</summary>
    public Widget m1Widget = null!;
    public Widget m2Widget = null!;

    /// <summary>Whether both stood near their places at the latest check.</summary>
    public bool bGameWillWin;

    protected override void Awake()
    {
        bGameWillWin = false;
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mQinLaoMoveMent) || ReferenceEquals(script, mLanDuoMoveMent)) CheckGameWin();
    }

    public void CheckGameWin()
    {
        var d1 = Vector3.Distance(m2Widget.transform.localPosition - BelowThePlace, mQinLaoMoveMent.mHoldWidget!.transform.localPosition);
        var d2 = Vector3.Distance(m1Widget.transform.localPosition - BelowThePlace, mLanDuoMoveMent.mHoldWidget!.transform.localPosition);
        bGameWillWin = d1 <= NearEnough && d2 <= NearEnough;
        if (bGameWillWin) StartSequence(WaitGameWin(2, true, false));
    }
}
