using Engine;

/// <summary>
/// No wind today: the windmill is spun by hand with one finger, and letting go while it turns faster
/// than 90 degrees a second brings the wind and wins.
/// </summary>
public class LevelFengChe : LevelBase
{
    private const float WinSpeed = 90f;

    // The speed is a sum of per-frame rates times frame times; a turn of exactly 30 degrees must not
    // win on the rounding of that sum.
    private const float SpeedTolerance = 0.01f;
    private const float SpeedPerTurnRate = 3f;

    /// <summary>The crank on the windmill's sails; its object is what turns.</summary>
    public DragVectorScript mDragVecScript = null!;

    /// <summary>Degrees per second; positive turns the sails clockwise.</summary>
    public float mRotateSpeed;

    public GameObject mFeng1 = null!;
    public GameObject mFeng2 = null!;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeRemovedragVectorPress(OnRemoveDragVector));

    protected override void Start() => mRotateSpeed = 0;

    protected override void Update()
    {
        // Only a finger on the sails changes their speed: the crank keeps its last turn rate after the
        // lift, and adding it on would speed a slow spin up by itself until any later tap won.
        if (!bGameWin && mDragVecScript.bPressDone)
            mRotateSpeed += mDragVecScript.mAcceletation * SpeedPerTurnRate * Time.deltaTime;
        if (Time.timeScale != 0)
            mDragVecScript.transform.localEulerZ -= mRotateSpeed * Time.deltaTime;
    }

    public void OnRemoveDragVector(DragVectorScript script)
    {
        // The sails update before their crank, so the crank's last turn is still to be added when its
        // finger lifts (the lift comes before this frame's updates): without it the speed at the lift
        // would miss the last frame of the spin.
        if (script == mDragVecScript && !bGameWin)
            mRotateSpeed += mDragVecScript.mAcceletation * SpeedPerTurnRate * Time.deltaTime;
        if (MathF.Abs(mRotateSpeed) > WinSpeed + SpeedTolerance) StartSequence(WaitGameWin(2, true, false));
    }

    public override System.Collections.IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mFeng1.SetActive(true);
        mFeng2.SetActive(true);
        return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
