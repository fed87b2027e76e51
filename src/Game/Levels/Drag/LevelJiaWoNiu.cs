using Engine;

/// <summary>
/// Five snails, one of them a slug wearing a loose shell. Taking that shell away (dropping it anywhere
/// but back on its wearer) wins; putting it back fails softly. Real snails only wander back to their
/// places, and touching any of the slugs in the grass fails softly.
/// </summary>
public class LevelJiaWoNiu : LevelBase
{
    // How many slugs the level wires to its click handler.
    private const int SlugCount = 5;

    /// <summary>The slugs; entries 0 to 4 are used.</summary>
    public ClickListener[] mBiTiChongList = [];

    /// <summary>The loose shell.</summary>
    public MoveMentScript mKeMoveMent = null!;

    public MoveMentScript mWoNiu1MoveMent = null!;
    public MoveMentScript mWoNiu2MoveMent = null!;

    /// <summary>The one that wears the loose shell.</summary>
    public MoveMentScript mWoNiu3MoveMent = null!;

    public MoveMentScript mWoNiu4MoveMent = null!;
    public MoveMentScript mWoNiu5MoveMent = null!;

    public bool bGameCouldWin;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        for (var i = 0; i < SlugCount; i++) DropOnDestroy(mBiTiChongList[i].SubscribeClick(OnWoNiuClick));
    }

    protected override void Start() => bGameCouldWin = false;

    public void OnMoveEnd(MoveMentScript script)
    {
        if (bGameWin) return;

        if (ReferenceEquals(script, mKeMoveMent))
        {
            if (MathVexa.CheckWidgetWidget(mKeMoveMent.mHoldWidget!, mWoNiu3MoveMent.mHoldWidget!))
            {
                mKeMoveMent.transform.localPosition = mKeMoveMent.mStartLocalPosition;
                StartSequence(WaitGameFail(1, true, false));
            }
            else
            {
                StartSequence(WaitGameWin(2, true, true));
            }
            return;
        }

        script.transform.localPosition = script.mStartLocalPosition;
        SoundManager.mInstance?.PlayGameClickSound();
    }

    public void OnWoNiuClick(GameObject obj) => StartSequence(WaitGameFail(1, true, false));
}
