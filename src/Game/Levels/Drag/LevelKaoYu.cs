using System.Numerics;
using Engine;

/// <summary>
/// Grill the fish, but the kitchen shows no stove: the stove stands off the left edge, and the player
/// finds it by dragging the whole kitchen sideways. The fish laid on the stove is grilled while the
/// kitchen slides back, and the smoke drifts in. The seasonings tip over to pour when lifted high;
/// nothing but the fish on the stove ends the level, and nothing fails.
/// </summary>
public class LevelKaoYu : LevelBase
{
    // The kitchen moves only to the right, after a dead zone, at most far enough to show the stove.
    private const float PanDeadZone = 100f;
    private static readonly Vector2 PanLimitX = new(1, 470);
    private static readonly Vector2 PanLimitY = new(0, 0);
    // A seasoning lifted above this height pours (upside down).
    private const float PourHeight = 100f;
    private const float Pouring = -180f;

    /// <summary>The background, panned sideways.</summary>
    public MoveMentScript mBgMomveMent = null!;

    /// <summary>Smoke, shown when the background is back in place after the win.</summary>
    public Sprite mYan = null!;

    /// <summary>The fish lying on the stove, shown on the win.</summary>
    public Sprite mYu = null!;

    public MoveMentScript mTiaoLiao1 = null!;
    public MoveMentScript mTiaoLiao2 = null!;
    public MoveMentScript mTiaoLiao3 = null!;

    /// <summary>The fish the player drags.</summary>
    public MoveMentScript mYuMoveMent = null!;

    /// <summary>The stove, the target.</summary>
    public Widget mLuZi = null!;

    /// <summary>Brings the background back to (0, 0, 0) on the win.</summary>
    public TweenPosition mBgTweenPos = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        mBgMomveMent.SetMinMoveDis(PanDeadZone);
        mBgMomveMent.SetLimit(PanLimitX, PanLimitY);
    }

    protected override void Update()
    {
        Pour(mTiaoLiao1);
        Pour(mTiaoLiao2);
        Pour(mTiaoLiao3);
    }

    private static void Pour(MoveMentScript seasoning)
    {
        var t = seasoning.transform;
        t.localEulerZ = t.localPosition.Y > PourHeight ? Pouring : 0f;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mYuMoveMent) || !MathVexa.CheckWidgetWidget(mYuMoveMent.mHoldWidget!, mLuZi)) return;

        mBgTweenPos.PlayFromHere(Vector3.Zero, OnTweenFinish);

        mBgMomveMent.enabled = false;
        mYu.gameObject.SetActive(true);
        mYuMoveMent.gameObject.SetActive(false);
        StartSequence(WaitGameWin(2, true, true));
    }

    public void OnTweenFinish() => mYan.gameObject.SetActive(true);
}
