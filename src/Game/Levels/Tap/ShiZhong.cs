using Engine;

/// <summary>
/// A clock face turned by one finger: the minute hand follows the finger's turn around the face exactly
/// (6 degrees a minute), the hour hand goes along, and <c>clockDone</c> is raised once when the clock has
/// been turned back past its target time; from then on it stays at the target.
/// </summary>
public class ShiZhong : Component
{
    private const float DegreesPerMinute = 6f;
    private const float DegreesPerHour = 30f;

    public Sprite mShiZhen = null!;
    public Sprite mFenZhen = null!;

    /// <summary>The touch area of the face.</summary>
    public DragVectorScript mDragVectorScript = null!;

    /// <summary>In [0, 12).</summary>
    public float mCurrentHour;

    /// <summary>In [0, 60).</summary>
    public float mCurrentMinute;

    public float mDeshour;
    public float mDesMinute;

    /// <summary>The target has been reached; the hands no longer move.</summary>
    public bool bDesDone;

    public void SetTime(float hour, float minute)
    {
        mCurrentHour = hour;
        mCurrentMinute = minute;
        TurnHands();
    }

    public void SetDesTime(float mHour, float mMinute)
    {
        mDeshour = mHour;
        mDesMinute = mMinute;
    }

    protected override void Start() => bDesDone = false;

    protected override void Update()
    {
        if (bDesDone) return;
        if (!mDragVectorScript.bPressDone || mDragVectorScript.mDeltaAngle == 0) return;
        Step(mDragVectorScript.mDeltaAngle);
    }

    private void Step(float deltaAngle)
    {
        var s = deltaAngle / DegreesPerMinute;
        mCurrentMinute += s;
        if (mCurrentMinute >= 60)
        {
            mCurrentHour += 1;
            mCurrentMinute -= 60;
        }
        else if (mCurrentMinute < 0)
        {
            mCurrentHour -= 1;
            mCurrentMinute += 60;
        }
        if (mCurrentHour >= 12) mCurrentHour -= 12;
        else if (mCurrentHour < 0) mCurrentHour += 12;

        // The step began before the target: the hands have just been turned past it.
        var d = mCurrentHour * 60 + mCurrentMinute - (mDeshour * 60 + mDesMinute);
        if (s > d)
        {
            mCurrentHour = mDeshour;
            mCurrentMinute = mDesMinute;
            bDesDone = true;
            TurnHands();
            EventManager.InvoekClockDone();
            return;
        }
        TurnHands();
    }

    private void TurnHands()
    {
        if (mShiZhen is not null) mShiZhen.transform.localEulerZ = -(mCurrentHour + mCurrentMinute / 60f) * DegreesPerHour;
        if (mFenZhen is not null) mFenZhen.transform.localEulerZ = -mCurrentMinute * DegreesPerMinute;
    }
}
