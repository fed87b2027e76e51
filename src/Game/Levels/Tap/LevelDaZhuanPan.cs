using Engine;

/// <summary>
/// The big prize wheel: the wheel turns at the speed the finger's turns give it, and letting go while it
/// spins faster than 90 degrees a second wins. The buttons beside it are wrong answers.
/// </summary>
public class LevelDaZhuanPan : LevelBase
{
    public const float WinSpeed = 90f;
    public const float SpinGain = 3f;

    /// <summary>Degrees a second, clockwise on the screen.</summary>
    public float mRotateSpeed;

    public DragVectorScript mDragVecScript = null!;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeRemovedragVectorPress(OnRemoveDragVector));

    protected override void Update()
    {
        // The crank keeps its last rate after the lift; only a finger on the wheel may change its speed,
        // or a slow release would go on speeding the wheel up until any tap won.
        if (!bGameWin && mDragVecScript.bPressDone)
            mRotateSpeed += mDragVecScript.mAcceletation * SpinGain * Time.deltaTime;
        if (Time.timeScale != 0)
            mDragVecScript.transform.localEulerZ -= mRotateSpeed * Time.deltaTime;
    }

    public void OnRemoveDragVector(DragVectorScript script)
    {
        if (MathF.Abs(mRotateSpeed) > WinSpeed) StartSequence(WaitGameWin(2, true, false));
    }

    public void OnErrorClick() => StartSequence(WaitGameFail(1, true, false));
}
