using System.Numerics;
using Engine;

/// <summary>
/// A zombie of the machine-gun level: it walks straight at the gun, slowed for a moment by every hit;
/// ten hits kill it, and poison kills it a second after it stands still. One within 20 of the gun loses
/// the level. At death its blood splash stays behind under the level.
/// </summary>
public class JiangShi : Component, ITriggerHandler
{
    public const int Hp = 10;
    public const float WalkSpeed = 50f;
    public const float HitSpeed = 20f;
    public const float HitSlowSeconds = 0.2f;
    public const float PoisonSeconds = 1f;
    public const float StepSeconds = 0.3f;
    public const float ReachedGun = 20f;

    // Walking frames: a zombie that appeared right of the centre, and one that appeared left of it.
    public const string Right1 = "Levels/DaJiangShi/jiangshi1_1";
    public const string Right2 = "Levels/DaJiangShi/jiangshi1";
    public const string Left1 = "Levels/DaJiangShi/jiangshi2_2";
    public const string Left2 = "Levels/DaJiangShi/jiangshi2";

    public static readonly Color Poisoned = new(1, 0, 1, 1);

    public TweenColor mXueTween = null!;
    public Vector3 mDirection;
    public Vector3 mDestination;
    public int mHp;
    public float mStopTimeLong;
    public TweenScale mTweenScale = null!;
    public bool bZhongDu;
    public float mZhongDuDieTimeLong;
    public Sprite mJiangShiSprite = null!;
    public bool bJiangShiRight;
    public float mJiangShiMoveTimeLong;
    public bool bFirstSprite;

    protected override void Start()
    {
        mJiangShiMoveTimeLong = 0;
        bFirstSprite = true;
        mHp = Hp;
        bJiangShiRight = transform.localPosition.X > 0;
    }

    public void SetDestination(Vector3 destination)
    {
        mDirection = Vector3.Normalize(destination - transform.localPosition);
        mDestination = destination;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        mJiangShiMoveTimeLong += dt;
        if (mJiangShiMoveTimeLong > StepSeconds)
        {
            mJiangShiMoveTimeLong -= StepSeconds;
            mJiangShiSprite.spriteName = bJiangShiRight ? (bFirstSprite ? Right1 : Right2) : (bFirstSprite ? Left1 : Left2);
            bFirstSprite = !bFirstSprite;
        }

        if (bZhongDu)
        {
            mZhongDuDieTimeLong -= dt;
            if (mZhongDuDieTimeLong < 0) Die();
            return;
        }

        var speed = WalkSpeed;
        if (mStopTimeLong > 0)
        {
            speed = HitSpeed;
            mStopTimeLong -= dt;
        }
        transform.localPosition += mDirection * dt * speed;
        // It keeps walking past the gun; every frame within reach asks for the loss again.
        if (Vector3.Distance(transform.localPosition, mDestination) < ReachedGun) EventManager.InvokeLevelFail(1, false, true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag != Bullet.Tag) return;
        GameObject.Destroy(other.gameObject);
        BeHit();
    }

    public void BeHit()
    {
        mHp--;
        mStopTimeLong = HitSlowSeconds;
        mTweenScale.enabled = true;
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
        if (mHp <= 0) Die();
        EventManager.InvokeJiangShiBeHit();
    }

    public void ZhongDu()
    {
        bZhongDu = true;
        mZhongDuDieTimeLong = PoisonSeconds;
        mJiangShiSprite.color = Poisoned;
    }

    private void Die()
    {
        var blood = mXueTween.gameObject;
        blood.transform.SetParent(transform.parent, worldPositionStays: true);
        blood.SetActive(true);
        mXueTween.ResetToBeginning();
        mXueTween.PlayForward();
        EventManager.InvokeJiangShiDie(this);
        SoundManager.mInstance?.PlayQieSound();
    }
}
