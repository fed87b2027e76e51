using Engine;

/// <summary>
/// The friend's phone will not switch on: a tap does nothing, but a finger held on the phone long
/// enough lights its screen, which opens out sideways, and the level is won. Tapping the friend fails
/// softly and leaves the press and the opening as they are.
/// </summary>
public class LevelShouJi : LevelBase
{
    /// <summary>The lit screen's full width, level units.</summary>
    public const int ScreenWidth = 356;

    /// <summary>How fast the screen opens, level units a second.</summary>
    public const float OpenSpeed = 1000f;

    public PressScript mPressScript = null!;

    /// <summary>The lit screen, hidden until the press is done.</summary>
    public Sprite mScreenSprite = null!;

    public bool bTweenSize, bTweenSizeDone;

    /// <summary>How far the screen has opened, in width units.</summary>
    public float mTweenScreenTimeLong;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribePressDone(OnPressDone));

    protected override void Start()
    {
        bTweenSize = false;
        bTweenSizeDone = false;
    }

    public void OnPressDone(PressScript script)
    {
        if (script != mPressScript || bTweenSizeDone) return;
        mScreenSprite.gameObject.SetActive(true);
        mScreenSprite.width = 0;
        mTweenScreenTimeLong = 0;
        bTweenSize = true;
    }

    protected override void Update()
    {
        if (!bTweenSize || bTweenSizeDone) return;
        mTweenScreenTimeLong += OpenSpeed * Time.deltaTime;
        if (mTweenScreenTimeLong < ScreenWidth)
        {
            mScreenSprite.width = (int)mTweenScreenTimeLong;
            return;
        }
        mScreenSprite.width = ScreenWidth;
        bTweenSizeDone = true;
        StartSequence(WaitGameWin(1, true, true));
    }

    public void OnFriendClick() => StartSequence(WaitGameFail(1, true, false));
}
