using Engine;

/// <summary>
/// Testing a speaker: its socket is at the back. A sideways swipe on the speaker turns it round (right to
/// its back, left to its front); the cable plugged in at the back wins. The cable dropped on the front,
/// a tool dropped on the speaker or a plain tap on it are wrong.
/// </summary>
public class LevelCeShiYinXiang : LevelBase
{
    /// <summary>Screen pixels a swipe must pass to turn the speaker.</summary>
    public const float TurnSwipe = 100f;

    public const string FrontPicture = "Levels/CeShiYinXiang/yinxiang";
    public const string BackPicture = "Levels/CeShiYinXiang/yinxiang1";

    public PressScript mYinXiangPress = null!;
    public Sprite mYinXiangSprite = null!;
    public MoveMentScript mXianMovement = null!;
    public TweenPosition mXianTweenPosition = null!;
    public MoveMentScript mDianBi = null!, mLuoSiDao = null!;
    public bool bYinXiangZhengMian = true;
    public ClickListener mYinXiangEventListener = null!;

    // The press that turned the speaker ends over it; that release is the end of a swipe, not a tap.
    private bool _turnedThisPress;
    private PressInfo? _lastPress;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mYinXiangEventListener.SubscribeClick(OnYinXiangClick));
    }

    protected override void Update()
    {
        if (mYinXiangPress.mPress is not { } press) return;
        if (!ReferenceEquals(press, _lastPress))
        {
            _lastPress = press;
            _turnedThisPress = false;
        }
        var dx = press.mCurrentPos.X - press.mStartPos.X;
        if (dx > TurnSwipe)
        {
            _turnedThisPress = true;
            mYinXiangSprite.spriteName = BackPicture;
            bYinXiangZhengMian = false;
        }
        else if (dx < -TurnSwipe)
        {
            _turnedThisPress = true;
            mYinXiangSprite.spriteName = FrontPicture;
            bYinXiangZhengMian = true;
            mXianMovement.enabled = true;
            mXianMovement.transform.localPosition = mXianMovement.mStartLocalPosition;
        }
    }

    public void OnYinXiangClick(GameObject obj)
    {
        if (_turnedThisPress) return;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (script.mHoldWidget is not { } held || !MathVexa.CheckWidgetWidget(held, mYinXiangSprite)) return;
        if (script == mXianMovement)
        {
            if (bYinXiangZhengMian)
            {
                StartSequence(WaitGameFail(1, true, false));
                script.transform.localPosition = script.mStartLocalPosition;
                return;
            }
            mXianMovement.enabled = false;
            mXianTweenPosition.enabled = true;
            mXianTweenPosition.from = mXianTweenPosition.transform.localPosition;
            mXianTweenPosition.to = mYinXiangSprite.transform.localPosition + new System.Numerics.Vector3(118, -190, 0);
            mXianTweenPosition.ResetAndPlay(OnXianPlugged);
        }
        else if (script == mDianBi || script == mLuoSiDao)
        {
            script.transform.localPosition = script.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
        }
    }

    /// <summary>The plug is in: with the back still showing, the speaker works.</summary>
    public void OnXianPlugged()
    {
        if (!bYinXiangZhengMian) StartSequence(WaitGameWin(1, true, false));
    }
}
