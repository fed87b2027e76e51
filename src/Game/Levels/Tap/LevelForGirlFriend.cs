using System.Numerics;
using Engine;

/// <summary>
/// A present for the girlfriend: the shop view slides sideways with the finger; the presents in sight
/// only click, the right one is hidden off to one side, and leaving with the finish button loses.
/// </summary>
public class LevelForGirlFriend : LevelBase
{
    public const string HappyArt = "Levels/ForGirlFriend/nvyou_happy";

    public ScreenMoveMentScript mScreenMoveMent = null!;
    public GameObject mChooseRoot = null!;

    /// <summary>Brings the present into place; its start is set when it plays.</summary>
    public TweenPosition mTweenPos = null!;

    public Sprite mNvyouSprite = null!;
    public TweenPosition mBuyBtnTween = null!;
    public bool bGameWillWin;

    protected override void Start()
    {
        bGameWillWin = false;
        mScreenMoveMent.SetLimit(400, 0);
        mScreenMoveMent.SetMinMoveDis(100);
    }

    public void OnSelectClick() => SoundManager.mInstance?.PlayAnJianSound();

    public void OnGameWinClick()
    {
        if (bGameWillWin) return;
        bGameWillWin = true;
        mScreenMoveMent.enabled = false;
        mChooseRoot.SetActive(false);
        mTweenPos.from = mTweenPos.transform.localPosition;
        mTweenPos.to = Vector3.Zero;
        mTweenPos.ResetToBeginning();
        mTweenPos.PlayForward();
        mTweenPos.AddOnFinished(OnTweenPosFinish, oneShot: true);
        mBuyBtnTween.ResetToBeginning();
        mBuyBtnTween.PlayForward();
    }

    public void OnTweenPosFinish()
    {
        mNvyouSprite.spriteName = HappyArt;
        mNvyouSprite.MakePixelPerfect();
        StartSequence(WaitGameWin(2, true, false));
    }

    public void OnFinishClick() => StartSequence(WaitGameFail(1, false, true));
}
