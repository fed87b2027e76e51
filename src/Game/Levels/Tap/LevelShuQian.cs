using System.Collections;
using Engine;

/// <summary>
/// Count the money on the table: six banknotes make 25; the price tag of seven beside them is no money.
/// The pad opens at 0. A right count gathers the notes into one pile before the check mark; a wrong
/// count fails softly and the player may try again.
/// </summary>
public class LevelShuQian : LevelBase
{
    public const int Answer = 25;

    /// <summary>Seconds between two notes leaving for the pile.</summary>
    public const float NoteInterval = 0.25f;

    /// <summary>How many notes fly; the list may hold more.</summary>
    public const int FlyingNotes = 6;

    public TweenPosition[] mTweenPositionList = [];
    public GameObject m7KuaiObj = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeInputCntDone(OnInputDone));

    protected override void Start() => EventManager.InvokeShowNumInput(0);

    public void OnInputDone(int cnt)
    {
        if (cnt == Answer) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        m7KuaiObj.SetActive(false);
        for (var i = 0; i < FlyingNotes && i < mTweenPositionList.Length; i++)
        {
            if (i > 0) yield return new WaitForSeconds(NoteInterval);
            var tween = mTweenPositionList[i];
            tween.from = tween.transform.localPosition;
            tween.ResetToBeginning();
            tween.PlayForward();
            tween.AddOnFinished(OnTweenPositionFinish, oneShot: true);
        }

        yield return new WaitForSeconds(NoteInterval);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    public void OnTweenPositionFinish() => SoundManager.mInstance?.PlayGameClickSound();
}
