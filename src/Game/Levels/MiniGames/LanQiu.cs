using System.Numerics;
using Engine;

/// <summary>
/// One thrown basketball: it starts at a random point at the bottom of the level, flies to the hoop
/// along the template's three curves in two seconds, then drops through the net or bounces off to one
/// side, and is gone a second later. The power decides: 0.47 to 0.53 scores; a scoring throw that is
/// not a pass wins the level at the moment it is thrown.
/// </summary>
public class LanQiu : Component
{
    public const string TemplatePath = "Prefab/LanQiu/lanqiu";

    public const float InMin = 0.47f;
    public const float InMax = 0.53f;

    private const float FlightTime = 2f;
    private const float StartY = -350f;
    private const float StartHalfWidth = 360f;
    private const float HoopLift = 10f;

    /// <summary>Horizontal progress, start to target, over the normalised flight time.</summary>
    public AnimationCurve mCurveX = AnimationCurve.Linear;

    /// <summary>Vertical progress over the same time.</summary>
    public AnimationCurve mCurveY = AnimationCurve.Linear;

    /// <summary>The ball's scale over the same time.</summary>
    public AnimationCurve mScaleCurve = new(new Keyframe(0, 1), new Keyframe(1, 1));

    public bool bTouLan;

    /// <summary>Seconds since the throw; after the flight, since it ended.</summary>
    public float mTouLanTimeLong;

    public Vector3 mFromPos;
    public Vector3 mToPos;
    public Vector3 mRealToPos;
    public Sprite mLanQiuSprite = null!;
    public bool bIn;
    public float mUnInYSpeed;
    public float mPercent;
    public bool bLeft;

    /// <summary>A new ball under the level's root at scale 1, placed and aimed at <paramref name="hoop"/>, not yet thrown.</summary>
    public static LanQiu Spawn(Transform levelRoot, GameObject hoop)
    {
        var go = GameObject.Instantiate(TemplatePath, levelRoot);
        go.transform.localScale = Vector3.One;
        var ball = go.GetComponent<LanQiu>() ?? throw new InvalidOperationException($"{TemplatePath} has no LanQiu on its root");
        ball.SetTarget(hoop);
        return ball;
    }

    public void SetTarget(GameObject target)
    {
        transform.localPosition = new Vector3(Rand.Range(-StartHalfWidth, StartHalfWidth), StartY, 0);
        mFromPos = transform.localPosition;
        mToPos = target.transform.localPosition + new Vector3(0, HoopLift, 0);
    }

    public void TouLan(float percent, bool bChuanQiu)
    {
        mPercent = percent;
        bTouLan = true;
        mTouLanTimeLong = 0;
        mUnInYSpeed = Rand.Range(30, 70);
        if (percent >= InMin && percent <= InMax)
        {
            bIn = true;
            mRealToPos = mToPos;
            if (!bChuanQiu) EventManager.InvokeLevelWin(4, true, false);
        }
        else if (percent < InMin)
        {
            bLeft = true;
            mRealToPos = mToPos - new Vector3(Rand.Range(30, 50), 0, 0);
            bIn = false;
        }
        else
        {
            bLeft = percent < 0.6f;
            var offset = bLeft ? Rand.Range(15, 30) : Rand.Range(30, 50);
            mRealToPos = mToPos + new Vector3(offset, 0, 0);
            bIn = false;
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bTouLan)
        {
            mTouLanTimeLong += dt;
            if (mTouLanTimeLong <= FlightTime)
            {
                var u = mTouLanTimeLong / FlightTime;
                var d = mRealToPos - mFromPos;
                transform.localPosition = mFromPos + new Vector3(mCurveX.Evaluate(u) * d.X, mCurveY.Evaluate(u) * d.Y, 0);
                var s = mScaleCurve.Evaluate(u);
                transform.localScale = new Vector3(s, s, s);
                return;
            }
            SoundManager.mInstance?.PlayJinQiuSound();
            EventManager.InvokeJinQiu();
            bTouLan = false;
            mTouLanTimeLong = 0;
            return;
        }

        mTouLanTimeLong += dt;
        if (bIn)
        {
            mLanQiuSprite.depth = 4;
            transform.localPosition -= new Vector3(0, 150 * dt, 0);
            mLanQiuSprite.color = new Color(1, 1, 1, Math.Clamp(1 - mTouLanTimeLong, 0, 1));
        }
        else
        {
            mUnInYSpeed -= 10 * dt;
            transform.localPosition += new Vector3((bLeft ? -100 : 100) * dt, mUnInYSpeed * dt, 0);
        }
        if (mTouLanTimeLong > 1) GameObject.Destroy(gameObject);
    }
}
