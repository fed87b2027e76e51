using System.Numerics;
using Engine;

/// <summary>
/// The magic show: the curtain is raised by dragging it up; raised far enough and let go, it hangs there
/// a moment, the magician behind it vanishes and the curtain falls back, to the audience's surprise.
/// A tap on the curtain then shows him again, and the show is won.
/// </summary>
public class LevelMoShuShi : LevelBase
{
    // Levels give distances for a screen this many pixels wide.
    private const float DesignScreenWidth = 1080f;
    // The curtain rises up to 470 design pixels; -1 rather than 0 keeps a lower limit.
    private const float CurtainHeight = 470f;
    private static readonly Vector2 CurtainLimitX = new(0, 0);
    private static readonly Vector2 CurtainLimitY = new(-1, CurtainHeight);
    private const float RaisedEnough = 0.7f;
    private const float HangSeconds = 2f;
    private const float FallSpeed = 1880f;
    private const float AudienceSurprised = 0.5f;
    public const string Surprised = "Levels/MoShuShi/guanzhong2";
    public const string Cheering = "Levels/MoShuShi/guanzhong3";

    /// <summary>The curtain's hem, dragged up.</summary>
    public MoveMentScript mMuBu = null!;

    /// <summary>The curtain above the hem, shrinking as the hem rises.</summary>
    public Sprite muburemain = null!;

    public Sprite guanzhong = null!;

    /// <summary>0 raising, 1 raised and waiting, 2 falling, 3 waiting for the tap.</summary>
    public int nStep;

    public float mWaitTimeLong;
    public Sprite mMoShuShi = null!;
    public Sprite mMoShuShi2 = null!;

    /// <summary>The curtain's local position on the first frame.</summary>
    public Vector3 mVector;

    public bool bChangeGuanZhong;

    public TweenScale mWenHaoTweenScale = null!;
    public TweenScale mWenHao2TweenScale = null!;
    public TweenScale mGanTanHaoTweenScale = null!;
    public TweenScale mGanTanHao2TweenScale = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start()
    {
        mMuBu.SetLimit(CurtainLimitX, CurtainLimitY);
        nStep = 0;
        mWaitTimeLong = 0;
        bChangeGuanZhong = true;
        mVector = mMuBu.transform.localPosition;
    }

    protected override void Update()
    {
        switch (nStep)
        {
            case 0:
                // The hem's offset is in screen pixels; the curtain's height is in design pixels.
                if (mMuBu.bHolding) SetCurtainHeight(mMuBu.mCurrentMoveDir.Y * DesignScreenWidth / Screen.width);
                break;
            case 1:
                mWaitTimeLong += Time.deltaTime;
                if (mWaitTimeLong > HangSeconds)
                {
                    nStep = 2;
                    mMoShuShi.gameObject.SetActive(false);
                }
                break;
            case 2:
                Fall();
                break;
        }
    }

    /// <summary>The curtain's height for a hem raised <paramref name="raised"/> design pixels, never below nothing or above full.</summary>
    private void SetCurtainHeight(float raised) =>
        muburemain.transform.localScale = new Vector3(1, Math.Clamp((CurtainHeight - raised) / CurtainHeight, 0f, 1f), 1);

    private void Fall()
    {
        var t = mMuBu.transform;
        t.localPosition -= new Vector3(0, FallSpeed * Time.deltaTime, 0);
        var raised = t.localPosition.Y - mVector.Y;
        if (raised > 0)
        {
            SetCurtainHeight(raised);
            if (bChangeGuanZhong && raised / CurtainHeight > AudienceSurprised)
            {
                guanzhong.spriteName = Surprised;
                bChangeGuanZhong = false;
            }
            return;
        }
        muburemain.transform.localScale = Vector3.One;
        foreach (var mark in Marks)
        {
            mark.enabled = true;
            mark.ResetAndPlay();
        }
        nStep = 3;
    }

    private TweenScale[] Marks => [mWenHaoTweenScale, mWenHao2TweenScale, mGanTanHaoTweenScale, mGanTanHao2TweenScale];

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mMuBu) || nStep != 0) return;
        if (mMuBu.mCurrentMoveDir.Y <= RaisedEnough * mMuBu.mYLimitMax) return;
        nStep = 1;
        mMuBu.enabled = false;
        mWaitTimeLong = 0;
    }

    public void OnMoShuShiClick()
    {
        if (nStep != 3) return;
        guanzhong.spriteName = Cheering;
        mMoShuShi2.gameObject.SetActive(true);
        mMuBu.gameObject.SetActive(false);
        muburemain.gameObject.SetActive(false);
        foreach (var mark in Marks) mark.gameObject.SetActive(false);
        StartSequence(WaitGameWin(1, true, true));
    }
}
