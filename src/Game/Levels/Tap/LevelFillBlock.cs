using Engine;

/// <summary>
/// How many blocks are still missing? The answer is entered on the level screen's number pad: 5 wins
/// and shows in the answer box, anything else fails softly and the pad stays open for another try.
/// </summary>
public class LevelFillBlock : LevelBase
{
    private const int Answer = 5;

    public Label mResultLabel = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeInputCntDone(InPutDone));

    protected override void Start() => EventManager.InvokeShowNumInput(0);

    public void InPutDone(int num)
    {
        if (num == Answer)
        {
            mResultLabel.text = "5";
            StartSequence(WaitGameWin(2, true, false));
        }
        else
        {
            StartSequence(WaitGameFail(1, false, false));
        }
    }
}
