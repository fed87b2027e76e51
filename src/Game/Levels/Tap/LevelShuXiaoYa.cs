using Engine;

/// <summary>
/// Count the ducklings in the bath: they are rubber ducks, so there are none. The pad opens at 5; 0 wins,
/// and any other count is a real loss: the level reloads, and confirmations in between change nothing.
/// </summary>
public class LevelShuXiaoYa : LevelBase
{
    public const int Answer = 0;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeInputCntDone(InputCntDone));

    protected override void Start() => EventManager.InvokeShowNumInput(5);

    public void InputCntDone(int cnt)
    {
        if (cnt == Answer) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, true));
    }
}
