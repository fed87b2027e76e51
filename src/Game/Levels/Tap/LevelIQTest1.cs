using Engine;

/// <summary>
/// An IQ test answered on the level screen's calculator, one script for two templates: on index 17
/// the answer is 26, on index 18 it is 9; a wrong answer is a real loss. Loaded on any other index the
/// script ignores the calculator.
/// </summary>
public class LevelIQTest1 : LevelBase
{
    public const int SequenceIndex = 17;
    public const int ClockIndex = 18;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeCalculatorDone(CalculatorDone));

    protected override void Start() => EventManager.InvokeShowCalculator(0, new System.Numerics.Vector3(0, -300, 0));

    public void CalculatorDone(double num)
    {
        var index = GameScene.mCurrentLevelIndex;
        if (index != SequenceIndex && index != ClockIndex) return;
        var answer = index == ClockIndex ? 9 : 26;
        if (num == answer) StartSequence(WaitGameWin(2, true, false));
        else StartSequence(WaitGameFail(1, false, true));
    }
}
