using System.Collections;
using Engine;

/// <summary>
/// The rope is too short for the 5 m mark: two fingers spread on it stretch it there. The rope's end
/// jumps onto the mark, the mark fades away while the stretched rope fades in, then the level is won.
/// </summary>
public class LevelRope : LevelBase
{
    /// <summary>The length marks along the ground; only there to be read.</summary>
    public Label? m5M;
    public Label? m4M;
    public Label? m3M;
    public Label? m2M;

    /// <summary>The rope's stretch area (the widget of its spread detector).</summary>
    public Widget mPullWidget = null!;

    /// <summary>The rope's end, put onto the 5 m mark by the stretch.</summary>
    public GameObject mPullObj = null!;

    public Widget m5MSprite = null!;
    public Widget mRopeSprite1 = null!;
    public Widget mRopeSprite2 = null!;

    /// <summary>
    /// The stretch has begun its fade. The spread detector reports every frame the fingers stay apart;
    /// one fade is enough, and more would only shorten it by the frame rate.
    /// </summary>
    public bool bPullStarted;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribePullDone(PullDone));

    public void PullDone(Widget widget)
    {
        if (!ReferenceEquals(widget, mPullWidget) || bPullStarted) return;
        bPullStarted = true;
        StartSequence(WaitDone());
    }

    public IEnumerator WaitDone()
    {
        mPullObj.transform.localPosition = m5MSprite.transform.localPosition;
        while (m5MSprite.alpha > 0)
        {
            var step = Time.deltaTime;
            m5MSprite.alpha = MathF.Max(0, m5MSprite.alpha - step);
            mRopeSprite1.alpha = MathF.Min(1, mRopeSprite1.alpha + step);
            mRopeSprite2.alpha = MathF.Min(1, mRopeSprite2.alpha + step);
            yield return WaitForEndOfFrame.Instance;
        }
        StartSequence(WaitGameWin(2, true, false));
    }
}
