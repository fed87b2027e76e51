using System.Numerics;
using Engine;

/// <summary>
/// One fly of the dish. It rests at home; a finger held on it chases it about along a line above the
/// plate, and it comes back home once the finger lifts. Sent away, it flies far up and then home again.
/// Moves in straight lines at a constant speed in its parent's space.
/// </summary>
public class CangYing : Component
{
    public const float Speed = 150f;

    /// <summary>The fly's touch area; only whether it holds a finger is read.</summary>
    public PressScript mPressScript = null!;

    public Vector3 mStartPos;
    public Vector3 mDestination;
    public Vector3 mDirection;
    public float mSpeed;
    public bool bMoveDone;

    protected override void Start()
    {
        mStartPos = mDestination = transform.localPosition;
        mDirection = Vector3.Zero;
        mSpeed = Speed;
        bMoveDone = false;
    }

    /// <summary>Sends the fly far up the screen; it comes back home from there.</summary>
    public void SetMoveOut() => FlyTo(new Vector3(Rand.Range(-1000f, 1000f), 1000, 0));

    protected override void Update()
    {
        if (mPressScript.mPress is not null) FlyTo(new Vector3(Rand.Range(-400f, 400f), 350, 0));
        if (bMoveDone) return;
        var step = Time.deltaTime * mSpeed;
        var pos = transform.localPosition;
        if (Vector3.Distance(pos, mDestination) > step)
        {
            transform.localPosition = pos + mDirection * step;
            return;
        }
        transform.localPosition = mDestination;
        bMoveDone = true;
        if (mDestination != mStartPos) FlyTo(mStartPos);
    }

    private void FlyTo(Vector3 destination)
    {
        mDestination = destination;
        var way = destination - transform.localPosition;
        mDirection = way.LengthSquared() > 0 ? Vector3.Normalize(way) : Vector3.Zero;
        bMoveDone = false;
    }
}
