using System.Numerics;
using Engine;

/// <summary>
/// One bird on the resort building: it stands on a plank, walks along it with little hops, flies to a
/// nearby plank, flies off the side of the screen and back in, and flees or hops away from a touch near
/// it. Runs on scaled time, so it stands still while the game is paused.
/// </summary>
public class XiaoNiaoScript : Component
{
    public enum XiaoniaoState
    {
        ZhanLi = 0,
        Zou = 1,
        Fei = 2,
        Out = 3,
        In = 4,
        JingXia = 5,
    }

    /// <summary>Every plank ends here on the right, in the building's space, and reaches its width leftwards.</summary>
    public const float LouBanRight = 540f;
    /// <summary>How far under a plank's local y the bird stands.</summary>
    public const float FootDrop = 15f;
    public const float WalkSpeed = 100f;
    public const float FlySpeed = 200f;
    /// <summary>Local x beyond which a bird that flew off the side is out of sight.</summary>
    public const float OutX = 750f;
    public const float InX = -600f;
    /// <summary>Touches nearer than this (in the building's units) reach the bird.</summary>
    public const float JingXiaRadius = 150f;
    /// <summary>A fleeing bird never flies straighter up or down than this share of sideways motion.</summary>
    public const float MinFleeX = 0.2f;
    public const float FrameSeconds = 0.1f;
    /// <summary>A state that ends only by reaching the screen's side.</summary>
    public const float Forever = 1000f;

    public const string LanNiaoZhan = "Resort/bird_blue_stand";
    public const string LanNiaoFei1 = "Resort/bird_blue_fly1";
    public const string LanNiaoFei2 = "Resort/bird_blue_fly2";
    public const string HuangNiaoZhan = "Resort/bird_yellow_stand";
    public const string HuangNiaoFei1 = "Resort/bird_yellow_fly1";
    public const string HuangNiaoFei2 = "Resort/bird_yellow_fly2";

    public float mStateTimeLong;
    public XiaoniaoState mState;
    public ShouJiItemsScript? mParent;
    public float mSpeed;
    public Vector3 mDirection;
    public Sprite? mZhanLiLouBan;
    public float mStateCouldTimeLong;
    public Vector3 mDesPos;
    public bool bRight;
    public bool bFlySprite;
    public float mSpriteTimeLong;
    public Sprite mXiaoNiaoSprite = null!;
    public bool bLanNiao;
    public TweenPosition? mTiaoTweenPosition;

    private Transform Building => mParent!.mLouCengBg!.transform;

    private Vector3 Pos
    {
        get => transform.localPosition;
        set => transform.localPosition = value;
    }

    public void SetData(ShouJiItemsScript parent)
    {
        bLanNiao = Rand.Range(0f, 1f) < 0.5f;
        mParent = parent;
        transform.SetParent(Building, false);
        transform.localScale = Vector3.One;
        var planks = parent.mLouBanList;
        mZhanLiLouBan = planks[Rand.Range(0, planks.Count)];
        Pos = StandPoint(mZhanLiLouBan);
        SetState(XiaoniaoState.ZhanLi);
    }

    /// <summary>A random place on <paramref name="plank"/>, the bird's feet on it.</summary>
    private Vector3 StandPoint(Sprite plank) =>
        new(LouBanRight - Rand.Range(0, plank.width), LouBanY(plank) - FootDrop, 0);

    private float LouBanY(Sprite plank)
    {
        var p = plank.transform.position;
        return Building.InverseTransformPoint(new Vector2(p.X, p.Y)).Y;
    }

    public void SetState(XiaoniaoState state)
    {
        if (mTiaoTweenPosition is not null)
        {
            mTiaoTweenPosition.ResetToBeginning();
            mTiaoTweenPosition.enabled = false;
        }
        mStateTimeLong = 0;
        mState = state;
        switch (state)
        {
            case XiaoniaoState.ZhanLi:
                mSpeed = 0;
                ShowStanding();
                mStateCouldTimeLong = Rand.Range(4f, 7f);
                break;
            case XiaoniaoState.Zou:
                StartWalk();
                break;
            case XiaoniaoState.Fei:
                mZhanLiLouBan = mParent!.SetFei(mZhanLiLouBan);
                FlyTo(mZhanLiLouBan);
                break;
            case XiaoniaoState.Out:
                mStateCouldTimeLong = Forever;
                var a = bRight ? Rand.Range(MinFleeX, 1f) : Rand.Range(-1f, -MinFleeX);
                mDirection = Normalised(new Vector3(a, Rand.Range(-1f, 1f), 0));
                break;
            case XiaoniaoState.In:
                var planks = mParent!.mLouBanList;
                mZhanLiLouBan = planks[Rand.Range(0, planks.Count)];
                Pos = new Vector3(InX, LouBanY(mZhanLiLouBan) + Rand.Range(-200, 200), 0);
                FlyTo(mZhanLiLouBan);
                break;
            case XiaoniaoState.JingXia:
                mStateCouldTimeLong = Forever;
                bRight = mDirection.X > 0;
                Face();
                break;
        }
    }

    private void StartWalk()
    {
        if (mTiaoTweenPosition is not null)
        {
            mTiaoTweenPosition.enabled = true;
            mTiaoTweenPosition.ResetToBeginning();
            mTiaoTweenPosition.PlayForward();
        }
        mSpeed = WalkSpeed;
        var u = Rand.Range(0f, 1f);
        var d = Rand.Range(150, 250);
        var x = Pos.X;
        var left = LouBanRight - (mZhanLiLouBan?.width ?? 0);
        float target;
        if (u < 0.5f) target = x > left ? Math.Max(x - d, left) : x + d;
        else target = x < LouBanRight ? Math.Min(x + d, LouBanRight) : x - d;
        mDesPos = Pos with { X = target };
        bRight = target > x;
        ShowStanding();
    }

    private void FlyTo(Sprite plank)
    {
        mDesPos = StandPoint(plank);
        bRight = mDesPos.X > Pos.X;
        Face();
    }

    public void SetRandomState()
    {
        switch (mState)
        {
            case XiaoniaoState.ZhanLi:
            case XiaoniaoState.Zou:
                SetState((XiaoniaoState)Rand.Range(0, 4));
                break;
            case XiaoniaoState.Out:
            case XiaoniaoState.JingXia:
                SetState(XiaoniaoState.In);
                break;
            // A flight goes on until it lands.
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        mStateTimeLong += dt;
        if (mStateCouldTimeLong < mStateTimeLong) SetRandomState();
        switch (mState)
        {
            case XiaoniaoState.Zou:
                Walk(dt);
                break;
            case XiaoniaoState.Out:
            case XiaoniaoState.JingXia:
                UpdateSpeed(dt);
                UpdateFlySprite(dt);
                Pos += mDirection * mSpeed * dt;
                if (Pos.X > OutX || Pos.X < -OutX) SetRandomState();
                break;
            case XiaoniaoState.Fei:
            case XiaoniaoState.In:
                UpdateSpeed(dt);
                UpdateFlySprite(dt);
                var to = mDesPos - Pos;
                var step = mSpeed * dt;
                if (to.Length() <= step)
                {
                    Pos = mDesPos;
                    SetState(XiaoniaoState.ZhanLi);
                }
                else
                {
                    mDirection = Vector3.Normalize(to);
                    Pos += mDirection * step;
                }
                break;
        }
        if (Input.pointerPressed) CheckJingXia(Input.pointerPosition);
    }

    private void Walk(float dt)
    {
        var step = mSpeed * dt;
        var left = bRight ? mDesPos.X - Pos.X : Pos.X - mDesPos.X;
        if (step >= left)
        {
            Pos = mDesPos;
            SetRandomState();
        }
        else Pos += new Vector3(bRight ? step : -step, 0, 0);
    }

    private void UpdateSpeed(float dt)
    {
        if (mSpeed < FlySpeed) mSpeed += FlySpeed * dt;
    }

    private void UpdateFlySprite(float dt)
    {
        mSpriteTimeLong += dt;
        if (mSpriteTimeLong <= FrameSeconds) return;
        mSpriteTimeLong -= FrameSeconds;
        var wasUp = bFlySprite;
        bFlySprite = !bFlySprite;
        mXiaoNiaoSprite.spriteName = wasUp ? FlyLook2 : FlyLook1;
        mXiaoNiaoSprite.MakePixelPerfect();
        Face();
    }

    private string StandLook => bLanNiao ? LanNiaoZhan : HuangNiaoZhan;
    private string FlyLook1 => bLanNiao ? LanNiaoFei1 : HuangNiaoFei1;
    private string FlyLook2 => bLanNiao ? LanNiaoFei2 : HuangNiaoFei2;

    private void ShowStanding()
    {
        mXiaoNiaoSprite.spriteName = StandLook;
        mXiaoNiaoSprite.MakePixelPerfect();
        Face();
    }

    /// <summary>The pictures face left; a bird facing right is mirrored.</summary>
    private void Face() => transform.localScale = new Vector3(bRight ? -1 : 1, 1, 1);

    /// <summary>A touch near the bird startles it off the screen or sends it to another plank.</summary>
    public void CheckJingXia(Vector2 mousePosition)
    {
        var world = UIProjection.ScreenToWorld(mousePosition);
        var point = Building.InverseTransformPoint(new Vector2(world.X, world.Y));
        var d = Pos - new Vector3(point.X, point.Y, Pos.Z);
        d.Z = 0;
        if (d.Length() >= JingXiaRadius) return;
        if (Rand.Range(0f, 1f) > 0.5f)
        {
            mDirection = FleeDirection(d, bRight);
            SetState(XiaoniaoState.JingXia);
        }
        else SetState(XiaoniaoState.Fei);
    }

    /// <summary>
    /// Away from the finger, but always partly sideways: straight up, straight down or from right on top
    /// of the bird it goes the way the bird faces, so it does not hang in the air or climb for ever.
    /// </summary>
    public static Vector3 FleeDirection(Vector3 away, bool facingRight)
    {
        var d = Normalised(away);
        if (d.X > -MinFleeX && d.X < 0) d.X = -MinFleeX;
        else if (d.X > 0 && d.X < MinFleeX) d.X = MinFleeX;
        else if (d.X == 0) d.X = facingRight ? MinFleeX : -MinFleeX;
        return Normalised(d);
    }

    private static Vector3 Normalised(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.Zero;
}
