using System.Numerics;
using Engine;

/// <summary>
/// The enemy's grenade: thrown in an arc, it explodes 2.5 s into its flight wherever it is; sent back
/// mid-flight it flies to the enemy for as long as it flew out and explodes there.
/// </summary>
public partial class ShouLeiScript : Component
{
    public const float FuseSeconds = 2.5f;
    public const float Gravity = 600f;

    /// <summary>
    /// A send-back in the very frame of the throw has flown no time yet; the way back is worked out over
    /// at least this long so its speed stays finite.
    /// </summary>
    public const float MinBackSeconds = 0.1f;

    public Sprite mSprite = null!;
    public float mSpeedX;
    public float mSpeedY;
    public Vector3 mRotateSpeed;
    public TweenScale mTweenScale = null!;
    public float mStartFlyTimeLong;
    public Sprite? mEnemy;
    public ShouLeiState mShouLeiState;

    protected override void Start() => mShouLeiState = ShouLeiState.None;

    public void StartFly()
    {
        mShouLeiState = ShouLeiState.StartFly;
        mSpeedX = -200;
        mSpeedY = 500;
        // Reversed bounds: the engine's integer draw gives its first bound, so the throw always spins at 500.
        mRotateSpeed = new Vector3(0, 0, Rand.Range(500, 0));
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
        mStartFlyTimeLong = 0;
    }

    public void SetBack(Sprite enemy)
    {
        mEnemy = enemy;
        if (mShouLeiState != ShouLeiState.StartFly) return;
        mShouLeiState = ShouLeiState.FlyBack;
        StartFlyBack(enemy);
    }

    public void StartFlyBack(Sprite enemy)
    {
        var t = MathF.Max(mStartFlyTimeLong, MinBackSeconds);
        mSprite.depth = 1;
        mRotateSpeed = new Vector3(0, 0, Rand.Range(0, -500));
        mTweenScale.from = transform.localScale;
        mTweenScale.to = new Vector3(0.1f, 0.1f, 0.1f);
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
        mTweenScale.duration = t;
        mSpeedX = 200;
        mSpeedY = (enemy.transform.localPosition.Y + 100 - transform.localPosition.Y + 250 * t * t) / t;
        mStartFlyTimeLong = FuseSeconds - t;
    }

    protected override void Update()
    {
        if (mShouLeiState is not (ShouLeiState.StartFly or ShouLeiState.FlyBack)) return;
        var dt = Time.deltaTime;
        mStartFlyTimeLong += dt;
        if (mStartFlyTimeLong > FuseSeconds)
        {
            var back = mShouLeiState == ShouLeiState.FlyBack;
            mShouLeiState = ShouLeiState.Done;
            EventManager.InvokeShouLeiBaoZha(transform.localPosition, back);
            gameObject.SetActive(false);
            return;
        }
        mSpeedY += -Gravity * dt;
        transform.localPosition += new Vector3(mSpeedX, mSpeedY, 0) * dt;
        transform.localEulerZ += mRotateSpeed.Z * dt;
    }
}
