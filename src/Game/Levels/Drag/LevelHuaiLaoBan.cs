using Engine;

/// <summary>
/// The boss shouts at you: bring the two of you together (drag either one onto the other) and the
/// winning picture replaces the office scene. A figure dropped apart walks back to its place; nothing fails.
/// </summary>
public class LevelHuaiLaoBan : LevelBase
{
    /// <summary>The figure that stands for the player.</summary>
    public MoveMentScript mNi = null!;

    /// <summary>The boss.</summary>
    public MoveMentScript mLaoBan = null!;

    /// <summary>The playing scene, hidden on a win.</summary>
    public GameObject mGameRoot = null!;

    /// <summary>The winning picture, shown on a win.</summary>
    public GameObject mWinSprite = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mNi) && !ReferenceEquals(script, mLaoBan)) return;

        if (MathVexa.CheckWidgetWidget(mNi.mHoldWidget!, mLaoBan.mHoldWidget!))
        {
            mWinSprite.SetActive(true);
            mGameRoot.SetActive(false);
            StartSequence(WaitGameWin(2, true, false));
            return;
        }
        script.transform.localPosition = script.mStartLocalPosition;
    }
}
