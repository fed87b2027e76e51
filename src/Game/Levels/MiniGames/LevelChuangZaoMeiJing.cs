using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A coconut hangs in the palm above a sleeping chicken before dawn. A tap only shakes the coconut; a
/// double tap lets it fall. On the chicken it wakes it: the chicken crows, the sun comes up and the sky
/// brightens. A coconut that reaches the ground without that is a real loss.
/// </summary>
public class LevelChuangZaoMeiJing : LevelBase
{
    /// <summary>Local height of the ground under the palm: a falling coconut stops there.</summary>
    public const float GroundY = -380f;

    /// <summary>World units per second: the coconut glances off the chicken's head up and to the right.</summary>
    public static readonly Vector3 BounceVelocity = new(300, 300, 0);

    public const string CrowingSprite = "Levels/ChuangZaoMeiJing/jidaming";

    public ClickListener mYeZiBtn = null!;
    public RigidBody mYeZiRigidBody = null!;
    public TweenPosition mYeZiTweenPosition = null!;
    public bool bYeZiDiao;
    public Sprite mJiSprite = null!;
    public TweenScale mJiZiTweenScale = null!;
    public TweenScale mJiZiTweenScale2 = null!;
    public TweenPosition mTaiYangTweenPosition = null!;
    public TweenColor mTianKongTweenColor = null!;
    public TweenScale mAiXinTweenScale = null!;
    public bool bGameWillWin;

    protected override void Awake()
    {
        DropOnDestroy(mYeZiBtn.SubscribeClick(MYeZiBtn_OnClick));
        DropOnDestroy(mYeZiBtn.SubscribeDoubleClick(OnDoubleClick));
        DropOnDestroy(EventManager.SubscribeLevelWin(OnLevelWin));
    }

    public void MYeZiBtn_OnClick(GameObject go)
    {
        if (bYeZiDiao) return;
        SoundManager.mInstance?.PlayGameClickSound();
        mYeZiTweenPosition.ResetAndPlay();
    }

    public void OnDoubleClick(GameObject obj)
    {
        if (bYeZiDiao) return;
        mYeZiTweenPosition.enabled = false;
        bYeZiDiao = true;
        mYeZiRigidBody.useGravity = true;
    }

    protected override void Update()
    {
        if (!bYeZiDiao || bGameFail || mYeZiRigidBody.transform.localPosition.Y >= GroundY) return;
        if (!bGameWillWin)
        {
            bGameFail = true;
            StartSequence(WaitGameFail(1, false, true));
        }
        // On the ground it lies still, also after glancing off the chicken.
        mYeZiRigidBody.velocity = Vector3.Zero;
        mYeZiRigidBody.useGravity = false;
    }

    public void OnLevelWin(float timelong, bool bShowWinPos, bool bUseMousePos) =>
        StartSequence(WaitGameWin(timelong, bShowWinPos, bUseMousePos));

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bGameWillWin = true;
        mYeZiRigidBody.velocity = BounceVelocity;

        mJiSprite.spriteName = CrowingSprite;
        mJiSprite.MakePixelPerfect();
        mJiZiTweenScale.enabled = true;
        // Method groups, not lambdas: a second contact restarting the staging keeps one callback each.
        mJiZiTweenScale.ResetAndPlay(SecondCrow);
        mTaiYangTweenPosition.ResetAndPlay(SunUp);
        mTianKongTweenColor.ResetAndPlay();

        yield return new WaitForSeconds(4);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    private void SecondCrow()
    {
        mJiZiTweenScale2.enabled = true;
        mJiZiTweenScale2.ResetAndPlay();
    }

    private void SunUp()
    {
        SoundManager.mInstance?.PlaySpecialSound();
        mAiXinTweenScale.ResetAndPlay();
    }
}
