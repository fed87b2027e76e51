using System.Numerics;
using Engine;

/// <summary>
/// Pull up the radish: tugging it only makes it lean towards the finger. The answer is to drag the
/// ground down and away from it; once the ground is far enough down, the radish is out and the level won.
/// </summary>
public class LevelBaLuoBo : LevelBase
{
    // The ground moves only down, up to 500 design pixels, after a dead zone; +1 rather than 0 keeps an upper limit.
    private static readonly Vector2 GroundLimitX = new(0, 0);
    private static readonly Vector2 GroundLimitY = new(-500, 1);
    private const float GroundDeadZone = 100f;
    private const float GroundAway = -520f;

    /// <summary>The ground.</summary>
    public MoveMentScript mLandMove = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeBaLuoBoEnd(OnBaLuoBoEnd));

    protected override void Start()
    {
        mLandMove.SetLimit(GroundLimitX, GroundLimitY);
        mLandMove.SetMinMoveDis(GroundDeadZone);
    }

    protected override void Update()
    {
        if (!bGameWin && mLandMove.transform.localPosition.Y < GroundAway) StartSequence(WaitGameWin(1, true, false));
    }

    public void OnBaLuoBoEnd(BaLuoBoScript script) => SoundManager.mInstance?.PlayGameClickSound();
}
