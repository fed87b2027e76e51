using System.Collections;
using Engine;

/// <summary>
/// The explorer on the shore: pushed to the right he steps out for the new land, and so does a tap on
/// his left leg (after the circle has shown on it for a second). The other things on the shore are wrong
/// answers; the sign only swings.
/// </summary>
public class LevelGeLunBu : LevelBase
{
    /// <summary>How far right of its touch-down the finger must be, in raw screen pixels.</summary>
    public const float PushPixels = 100f;

    public PressScript mPressScript = null!;
    public GameObject mGeLunBu1 = null!;
    public GameObject mGeLunBu2 = null!;

    /// <summary>The shore's props, gone once he has stepped out.</summary>
    public GameObject mRoot = null!;

    public TweenRotation mPaiZiTween = null!;
    public GameObject mLeftLegBtn = null!;

    /// <summary>Whether a finger that came down at one point and now stands at another pushes him.</summary>
    public static bool Pushed(PressInfo press) => press.mCurrentPos.X - press.mStartPos.X > PushPixels;

    protected override void Update()
    {
        if (mPressScript.mPress is not { } finger || !Pushed(finger)) return;
        StepOut();
        StartSequence(WaitGameWin(2, true, false));
    }

    private void StepOut()
    {
        mGeLunBu1.SetActive(false);
        mGeLunBu2.SetActive(true);
        mRoot.SetActive(false);
    }

    public void OnPaiZiClick() => mPaiZiTween.ResetAndPlay();

    public void OnLeftLegClick() => StartSequence("LeftLegClickWin");

    public IEnumerator LeftLegClickWin()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        EventManager.InvokeShowQuan(mLeftLegBtn.transform.position);
        yield return new WaitForSeconds(1);
        EventManager.InvokeHideQuan();
        StepOut();
        yield return WaitGameWin(2, true, false);
    }

    public void OnErrorClick() => StartSequence(WaitGameFail(1, true, false));
}
