using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A toy car at the edge of a canyon. Pushing it towards the gap does nothing: it is a pull-back car,
/// so it has to be pulled back to the start of the run-up, and then it shoots over the ramp onto the
/// far cliff. A car let go off the screen rolls back to its start; the plank only tempts the player.
/// </summary>
public class LevelFeiYueXiaGu : LevelBase
{
    // The start of the run-up, whatever the template holds, and how near the car must be left to it.
    private static readonly Vector3 RunUpStart = new(-386, -545, 0);
    private const float ParkDistance = 100f;
    // Where the jump lands on the far cliff, and the breath the car takes before it goes.
    private static readonly Vector3 FarCliff = new(266, 319, 0);
    private const float WindUpSeconds = 0.5f;

    /// <summary>Where the car has to be parked (local).</summary>
    public Vector3 mHuiLiChePos;

    /// <summary>Drives the car across after a right drop.</summary>
    public TweenPosition mHuiLiChe = null!;

    /// <summary>The car.</summary>
    public MoveMentScript mHuiLiCheMoveMent = null!;

    /// <summary>Set from the start of the jump: no drop counts any more.</summary>
    public bool bGameWillWin;

    protected override void Awake()
    {
        bGameWillWin = false;
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    protected override void Start() => mHuiLiChePos = RunUpStart;

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWillWin) return;
        if (ReferenceEquals(script, mHuiLiCheMoveMent))
        {
            if (Vector3.Distance(mHuiLiChePos, script.transform.localPosition) < ParkDistance)
            {
                script.enabled = false;
                StartSequence(WaitGameWin(1, true, false));
            }
            else if (!MathVexa.CheckInScreen(script.mHoldWidget!.transform))
            {
                script.mHoldWidget.transform.localPosition = script.mStartLocalPosition;
                StartSequence(WaitGameFail(1, true, false));
            }
            return;
        }
        script.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bGameWillWin = true;
        yield return new WaitForSeconds(WindUpSeconds);
        mHuiLiChe.PlayFromHere(FarCliff);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
