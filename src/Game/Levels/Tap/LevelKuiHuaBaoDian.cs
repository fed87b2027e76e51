using Engine;

/// <summary>
/// The martial-arts manual: a swipe to the right turns to the winning page, a swipe to the left to the
/// losing one (a real loss). The first direction swiped decides; the stored drag is read every frame,
/// also after the finger has lifted.
/// </summary>
public class LevelKuiHuaBaoDian : LevelBase
{
    // Design pixels on a 1080-wide screen.
    private const int SwipeDistance = 150;
    private const float DesignScreenWidth = 1080f;

    public DragVectorScript mDragVectorScript = null!;

    /// <summary>The closed book.</summary>
    public TweenAlpha mShu = null!;

    /// <summary>The losing page.</summary>
    public TweenAlpha mShu2 = null!;

    /// <summary>The winning page.</summary>
    public TweenAlpha mShu3 = null!;

    public bool bGameWillWin;
    public bool bGameWillFail;

    protected override void Start()
    {
        bGameWillWin = false;
        bGameWillFail = false;
    }

    protected override void Update()
    {
        // Once a page has begun to show, the other direction is ignored: a started win cannot be
        // swiped into a loss, nor a loss into a win.
        if (bGameWillWin || bGameWillFail) return;
        var x = mDragVectorScript.mDragVector.X;
        var w = Screen.width;
        if (x < w * -SwipeDistance / DesignScreenWidth)
        {
            bGameWillFail = true;
            Fade(mShu, 1, 0);
            Fade(mShu2, 0, 1);
            mShu2.AddOnFinished(OnFailFinish, oneShot: true);
        }
        else if (x > w * SwipeDistance / DesignScreenWidth)
        {
            bGameWillWin = true;
            Fade(mShu, 1, 0);
            Fade(mShu3, 0, 1);
            mShu3.AddOnFinished(OnWinFinish, oneShot: true);
        }
    }

    private static void Fade(TweenAlpha tween, float from, float to)
    {
        tween.from = from;
        tween.to = to;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    public void OnFailFinish() => StartSequence(WaitGameFail(2, false, true));

    public void OnWinFinish() => StartSequence(WaitGameWin(2, true, false));
}
