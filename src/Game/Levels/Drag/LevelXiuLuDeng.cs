using System.Numerics;
using Engine;

/// <summary>
/// A street lamp without its bulb. The level hides the level screen's hint bulb and puts its own
/// draggable bulb exactly where that one was: dragged into the lamp it screws in and the level is won.
/// The wrench, the test pen and the screwdriver all fail softly. The screen's bulb comes back when the
/// level is cleaned up.
/// </summary>
public class LevelXiuLuDeng : LevelBase
{
    /// <summary>The level screen's hint bulb.</summary>
    public const string ScreenBulb = "dengpaosprite";
    private static readonly Vector3 IntoTheSocket = new(-20, 30, 0);

    /// <summary>The lamp's socket, the target.</summary>
    public Widget mWidgets = null!;

    public MoveMentScript mDeng = null!;

    /// <summary>The bulb screwing into the socket.</summary>
    public TweenRotation mTweenRotation = null!;
    public TweenPosition mTweenPosition = null!;

    public MoveMentScript mBanZi = null!;
    public MoveMentScript mDianBi = null!;
    public MoveMentScript mQiZi = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        if (GameObject.Find(ScreenBulb) is { activeInHierarchy: true } bulb) mDeng.transform.position = bulb.transform.position;
        EventManager.InvokeDengPaoHide(true);
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mBanZi) || ReferenceEquals(script, mQiZi) || ReferenceEquals(script, mDianBi))
        {
            StartSequence(WaitGameFail(1, true, false));
            script.transform.localPosition = script.mStartLocalPosition;
        }
        else if (ReferenceEquals(script, mDeng) && MathVexa.CheckWidgetWidget(script.mHoldWidget!, mWidgets))
        {
            mDeng.enabled = false;
            mTweenRotation.enabled = true;
            mTweenRotation.ResetAndPlay();
            mTweenPosition.PlayFromHere(mWidgets.transform.localPosition + IntoTheSocket, () => StartSequence(WaitGameWin(1, true, true)));
        }
    }

    public override void CleanData()
    {
        EventManager.InvokeDengPaoHide(false);
        base.CleanData();
    }
}
