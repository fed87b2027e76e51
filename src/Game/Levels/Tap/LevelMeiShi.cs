using Engine;

/// <summary>
/// A fine dish, but flies sit on it: turning the plate over with two fingers sends every fly away, and
/// the level is won a few seconds later. Pressing a fly only chases it up for a moment.
/// </summary>
public class LevelMeiShi : LevelBase
{
    /// <summary>The plate must be turned past this from upright, degrees.</summary>
    public const float TurnedOverDegrees = 150f;

    public RotateScript mRotateScript = null!;
    public CangYing[] mCangYingList = [];

    protected override void Update()
    {
        if (bGameWin || TiltOf(mRotateScript.transform) <= TurnedOverDegrees) return;
        foreach (var fly in mCangYingList) fly.SetMoveOut();
        StartSequence(WaitGameWin(3, true, false));
    }

    /// <summary>
    /// Degrees between the object's up direction and the world's up, 0 to 180. The plate turns only about
    /// the screen's axis, so this is its turn taken the short way round, exact at whole degrees.
    /// </summary>
    public static float TiltOf(Transform t)
    {
        var z = ((t.eulerZ % 360f) + 540f) % 360f - 180f;
        return MathF.Abs(z);
    }
}
