using Engine;

/// <summary>
/// A number hides under a lid and the number pad is open from the start. Any answer before the lid has
/// been pushed aside fails softly, even the right one; once the word is uncovered, 4 wins.
/// </summary>
public class LevelWorld1 : LevelBase
{
    private const int Answer = 4;
    // Screen pixels the finger must travel for the lid to come off.
    private const float UncoverAfter = 20f;

    public bool bSeeWord;

    /// <summary>The lid over the word.</summary>
    public MoveMentScript mMoveMentScript = null!;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(EventManager.SubscribeInputCntDone(InputCntDone));
    }

    protected override void Start()
    {
        EventManager.InvokeShowNumInput(0);
        bSeeWord = false;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mMoveMentScript) && !bGameWin) CheckSeeWord();
    }

    public void CheckSeeWord()
    {
        if (mMoveMentScript.mPressInfo is not { } press) return;
        if ((press.mCurrentPos - press.mStartPos).Length() <= UncoverAfter) return;
        bSeeWord = true;
        mMoveMentScript.gameObject.SetActive(false);
    }

    public void InputCntDone(int cnt)
    {
        if (bSeeWord && cnt == Answer) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, false));
    }
}
