using Engine;

/// <summary>
/// The animals hold a meeting: who is missing? The elephant. Tapped, the others leave, the elephant walks
/// in, the fridge fades in around him, he vanishes into it, the fridge rocks and a bubble says where he
/// was. The answer counts once; a wrong answer still fails softly while the scene plays.
/// </summary>
public class LevelDongWuKaiHui : LevelBase
{
    public TweenPosition mDaXiangTweenPosition = null!;
    public TweenAlpha mBingXiangTweenAlpha = null!;
    public TweenRotation mBingxiangTweenRotation = null!;
    public TweenScale mTalkTweenScale = null!;
    public Sprite mLaoShuSprite = null!, mShiZiSprite = null!, mBanMaSprite = null!, mXiongMaoSprite = null!;

    public bool bGameWillWin;

    public void OnCorrectClick()
    {
        if (bGameWillWin) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bGameWillWin = true;
        foreach (var animal in new Widget[] { mShiZiSprite, mLaoShuSprite, mBanMaSprite, mXiongMaoSprite })
            animal.gameObject.SetActive(false);
        mDaXiangTweenPosition.gameObject.SetActive(true);
        mDaXiangTweenPosition.ResetAndPlay(OnDaXiangIn);
    }

    private void OnDaXiangIn()
    {
        mBingXiangTweenAlpha.gameObject.SetActive(true);
        mBingXiangTweenAlpha.ResetAndPlay(OnBingXiangShown);
    }

    private void OnBingXiangShown()
    {
        mDaXiangTweenPosition.gameObject.SetActive(false);
        mBingxiangTweenRotation.ResetAndPlay(OnBingXiangRocked);
    }

    private void OnBingXiangRocked()
    {
        mTalkTweenScale.gameObject.SetActive(true);
        mTalkTweenScale.ResetAndPlay(() => StartSequence(WaitGameWin(3, true, false)));
    }

    public void OnErrorClick() => StartSequence(WaitGameFail(1, true, false));
}
