using System.Numerics;

/// <summary>
/// One finger that is down. Holders keep the reference and compare it by identity; the touch
/// manager moves <see cref="mCurrentPos"/> every frame while the finger stays down.
/// </summary>
public class PressInfo
{
    /// <summary>Where the finger came down, screen pixels (origin bottom-left, y up).</summary>
    public Vector2 mStartPos;

    /// <summary>Where the finger was in the latest frame that matched it, screen pixels.</summary>
    public Vector2 mCurrentPos;

    public PressInfo()
    {
    }

    public PressInfo(Vector2 position)
    {
        mStartPos = position;
        mCurrentPos = position;
    }
}
