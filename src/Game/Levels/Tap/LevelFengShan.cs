using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The candle and the fan: the fan's button only raises a breeze that bends the flame (the gauge shows
/// it); rubbing the blades spins them up until the rub meter is full and the candle goes out. Taps alone
/// never win.
/// </summary>
public class LevelFengShan : LevelBase
{
    /// <summary>The button's wind is counted up to just under this; the gauge reads it up to <see cref="MaxShownStrength"/>.</summary>
    public const float MaxStrength = 15f;
    public const float MaxShownStrength = 15f;
    public const float DrainPerSecond = 2f;
    public const float RubWindPerSecond = 15f;
    public const float BladeDegreesPerStrength = 36f;
    public const float NeedleCalm = 52f;

    public Transform shanye = null!;
    public EraseScript shanyeErase = null!;
    public TweenRotation mTweenFireRotation = null!;
    public TweenScale mTweenFireScale = null!;
    public TweenScale mFengLiTweenScale = null!;
    public Transform mZhen = null!;
    public Sprite mLaZhuSprite = null!;
    public Sprite mLaZhuMieSprite = null!;

    public float strength;
    public float strength2;
    public float mFengLi;
    public bool bChuiFeng;
    public float mTimeLong;

    protected override void Start()
    {
        strength = 0;
        strength2 = 0;
        mTimeLong = 0;
        bChuiFeng = false;
        Sway();
    }

    private void Sway()
    {
        mTweenFireRotation.from = new Vector3(0, 0, -6);
        mTweenFireRotation.to = new Vector3(0, 0, 4);
        mTweenFireRotation.duration = 1.5f;
        mTweenFireRotation.style = TweenStyle.PingPong;
        mTweenFireRotation.PlayForward();
    }

    public void OnPressButton()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (strength < MaxStrength) strength += 1;
    }

    protected override void Update()
    {
        if (!bGameWin && shanyeErase.mCurrentValue >= 1) StartSequence(WaitGameWin(2, true, false));
        var dt = Time.deltaTime;
        if (shanyeErase.bHolding && shanyeErase.mCurrentValue > 0.1f) strength2 += RubWindPerSecond * dt;

        mTimeLong += dt;
        if (strength > 0) strength -= DrainPerSecond * dt;
        if (strength2 > 0) strength2 -= DrainPerSecond * dt;

        shanye.localEulerZ += MathF.Max(strength, strength2) * BladeDegreesPerStrength * dt;
        mFengLi = MathF.Min(strength, MaxShownStrength) / MaxShownStrength;

        if (bChuiFeng)
        {
            mTweenFireRotation.from = Vector3.Zero;
            mTweenFireRotation.to = new Vector3(0, 0, mFengLi * 40);
            mTweenFireRotation.style = TweenStyle.Once;
            mTweenFireRotation.duration = 1;
            mTweenFireRotation.PlayForward();
            mTweenFireScale.from = Vector3.One;
            mTweenFireScale.to = new Vector3(1.2f - mFengLi);
            mTweenFireScale.PlayForward();
        }

        mZhen.localEulerZ = NeedleAngle(mFengLi);

        if (bChuiFeng && strength <= 0 && strength2 <= 0)
        {
            Sway();
            bChuiFeng = false;
            mFengLiTweenScale.enabled = false;
        }
        else if (!bChuiFeng && (strength > 0 || strength2 > 0))
        {
            bChuiFeng = true;
            mFengLiTweenScale.enabled = true;
        }
    }

    /// <summary>The gauge needle for a shown wind level 0..1: 52 degrees at calm, -52 at full.</summary>
    public static float NeedleAngle(float fengLi) => NeedleCalm - 2 * NeedleCalm * fengLi;

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mLaZhuMieSprite.gameObject.SetActive(true);
        mTweenFireRotation.gameObject.SetActive(false);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
