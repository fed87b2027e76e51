using System.Numerics;
using Engine;

/// <summary>
/// The jump game's piece. Holding the jump button charges it (it squashes and the power bar fills);
/// releasing it flips the piece along a fixed diagonal toward the next block, as far as the charge
/// gives. Landing on the next block advances, on the last block wins, beside it is a miss.
/// </summary>
public class Chess : Component
{
    public const float NormalPressTime = 2f;
    public const float SensitivePressTime = 0.13f;
    public const float RightAngle = 21.8f;
    public const float LeftAngle = 158.2f;

    private const float FullBarWidth = 622f;
    private const float LengthPerCurveUnit = 1206f;
    private const float IdleCycle = 2f;

    // The point a block catches the piece at, above the block's centre.
    private static readonly Vector3 LandingOffset = new(0, -38, 0);

    public bool bPress;
    public bool bJumping;
    public float mPressTimeLong;
    public float mMaxPressTime = NormalPressTime;
    public Sprite? mProgressSprite;
    public Sprite? mProgressSprite2;

    /// <summary>Charge fraction to fraction of the longest jump; also the height profile of the flight.</summary>
    public AnimationCurve mAnimationCurve = AnimationCurve.Linear;

    /// <summary>Jump length / 1206 to flight time in seconds.</summary>
    public AnimationCurve mJumpLengthAndTimeLong = AnimationCurve.Linear;

    /// <summary>Idle pulse over a 2 s cycle.</summary>
    public AnimationCurve mWaitsScaleCurve = new(new Keyframe(0, 1), new Keyframe(1, 1));

    public float mWaitTimeLong;
    public float mMaxJumpLength = 2412f;
    public float mJumpLength;
    public float mJumpTimeLong;
    public float mMaxJumpTimeLong = 0.3f;
    public Vector3 mJumpStartPos;
    public Vector3 mJumpDes;
    public float mJumpHeight;
    public List<Block> mBlockList = new();
    public int nCurrentBlockIndex;
    public float mCurrentDirectionAngle = RightAngle;
    public float mRight = 1f;

    /// <summary>Landing radius of a block at scale 1.</summary>
    public float mBlockNormalWidth = 60f;

    /// <summary>Lets the piece be dragged (one board only).</summary>
    public MoveMentScript? mMoveMentScript;

    public void SetPress(bool press) => SetPress(press, NormalPressTime);

    /// <summary>The sensitive charge: full in 0.13 s.</summary>
    public void SetPress2(bool press) => SetPress(press, SensitivePressTime);

    private void SetPress(bool press, float maxPressTime)
    {
        if (press == bPress) return;
        bPress = press;
        if (press)
        {
            mPressTimeLong = 0;
            SetBarWidth(0);
            mMaxPressTime = maxPressTime;
        }
        else if (!bJumping)
        {
            Jump();
        }
    }

    public void SetBlockList(List<Block> list)
    {
        mBlockList = list;
        ResetIndex();
    }

    public void ResetIndex()
    {
        nCurrentBlockIndex = 0;
        SetDirection();
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bJumping) Fly(dt);
        else if (bPress) Charge(dt);
        else Wait(dt);

        if (mMoveMentScript is { bHolding: true } && mBlockList.Count > 0)
        {
            var last = mBlockList[^1];
            if (DistanceTo(last) < mBlockNormalWidth * last.transform.localScale.X)
                EventManager.InvokeLevelWin(2, true, false);
        }
    }

    private void Charge(float dt)
    {
        mPressTimeLong += dt;
        if (mPressTimeLong < mMaxPressTime)
        {
            var f = mPressTimeLong / mMaxPressTime;
            transform.localScale = new Vector3(1 + f, 1 - 0.4f * f, 1);
            SetBarWidth(f * FullBarWidth);
        }
        else
        {
            transform.localScale = new Vector3(2, 0.6f, 1);
            SetBarWidth(FullBarWidth);
        }
    }

    private void Wait(float dt)
    {
        mWaitTimeLong += dt;
        if (mWaitTimeLong > IdleCycle) mWaitTimeLong -= IdleCycle;
        var s = mWaitsScaleCurve.Evaluate(mWaitTimeLong * 0.5f);
        transform.localScale = new Vector3(s, s, s);
    }

    private void Jump()
    {
        var f = MathF.Max(mPressTimeLong / mMaxPressTime, 0.1f);
        mJumpLength = mMaxJumpLength * mAnimationCurve.Evaluate(f);
        bPress = false;
        bJumping = true;
        mJumpTimeLong = 0;
        mJumpStartPos = transform.localPosition;
        var a = mCurrentDirectionAngle * MathF.PI / 180f;
        mJumpDes = mJumpStartPos + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * mJumpLength;
        mJumpHeight = mJumpLength * 0.5f;
        mMaxJumpTimeLong = mJumpLengthAndTimeLong.Evaluate(mJumpLength / LengthPerCurveUnit);
    }

    private void Fly(float dt)
    {
        var total = mMaxJumpTimeLong;
        if (mJumpTimeLong < total)
        {
            mJumpTimeLong += dt;
            var t = mJumpTimeLong;
            transform.localEulerZ = t * -360f / total * mRight;
            var u = t / total < 0.5f ? t / total : (total - t) / total;
            var up = mAnimationCurve.Evaluate(2 * u) * mJumpHeight;
            transform.localPosition = mJumpStartPos + (mJumpDes - mJumpStartPos) * (t / total) + new Vector3(0, up, 0);
        }
        else
        {
            transform.localEulerZ = 0;
            transform.localPosition = mJumpDes;
            bJumping = false;
            SetBarWidth(0);
            CheckBlockIn();
        }

        var scale = transform.localScale;
        transform.localScale = scale.X > 1 ? new Vector3(scale.X - 5 * dt, scale.Y + 2.5f * dt, scale.Z) : Vector3.One;
    }

    /// <summary>Where the piece came down: still on its block, on the next one, or beside it.</summary>
    public void CheckBlockIn()
    {
        if (mBlockList.Count == 0) return;
        var last = mBlockList.Count - 1;
        if (nCurrentBlockIndex >= last) return;
        if (DistanceTo(mBlockList[nCurrentBlockIndex]) <= RadiusOf(mBlockList[nCurrentBlockIndex])) return;

        SoundManager.mInstance?.PlayGameClickSound();
        nCurrentBlockIndex++;
        var block = mBlockList[nCurrentBlockIndex];
        if (DistanceTo(block) > RadiusOf(block)) EventManager.InvokeLevelFail(1, false, false);
        else if (nCurrentBlockIndex == last) EventManager.InvokeLevelWin(2, true, false);
        else SetDirection();
    }

    private void SetDirection()
    {
        if (nCurrentBlockIndex + 1 >= mBlockList.Count) return;
        var right = mBlockList[nCurrentBlockIndex + 1].transform.localPosition.X > mBlockList[nCurrentBlockIndex].transform.localPosition.X;
        mCurrentDirectionAngle = right ? RightAngle : LeftAngle;
        mRight = right ? 1f : -1f;
    }

    private float DistanceTo(Block block) =>
        (transform.localPosition - block.transform.localPosition + LandingOffset).Length();

    private float RadiusOf(Block block) => mBlockNormalWidth * block.transform.localScale.X;

    private void SetBarWidth(float width)
    {
        var w = (int)width;
        if (mProgressSprite is not null) mProgressSprite.width = w;
        if (mProgressSprite2 is not null) mProgressSprite2.width = w;
    }
}
