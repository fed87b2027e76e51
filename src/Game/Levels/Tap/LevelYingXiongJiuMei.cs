using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The hero is too scared of the tiger to save the girl. Rub the tiger past four fifths of the meter and
/// it turns into a cat: the hero stops trembling and the rescue fades in before the check mark. Nothing
/// fails; once the tiger has turned, more rubbing changes nothing.
/// </summary>
public class LevelYingXiongJiuMei : LevelBase
{
    public const float TurnAt = 0.8f;
    public const string CatArt = "Levels/YingXiongJiuMei/laohubianmao";

    public EraseScript mEraseScript = null!;
    public Sprite mLaoHuSprite = null!;
    public TweenScale mLaoHuTweenScale = null!;
    public GameObject mLaoHuPos = null!;
    public bool bGameWillWin;
    public TweenAlpha mYingXiongJiuMeiSpriteTween = null!, mYingXiongJiuMeiSprite2Tween = null!;
    public TweenRotation mYingXiongJiuMeiTweenRotation = null!;

    protected override void Start() => bGameWillWin = false;

    protected override void Update()
    {
        if (bGameWillWin || !mEraseScript.bHolding || mEraseScript.mCurrentValue <= TurnAt) return;
        bGameWillWin = true;
        mYingXiongJiuMeiTweenRotation.ResetToBeginning();
        mYingXiongJiuMeiTweenRotation.enabled = false;
        StartSequence(WaitGameWin(3, true, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        EventManager.InvokeShowBianMaoEffect(mLaoHuPos.transform.position);
        SoundManager.mInstance?.PlayGameClickSound();
        yield return new WaitForSeconds(0.25f);
        mLaoHuSprite.spriteName = CatArt;
        mLaoHuSprite.MakePixelPerfect();
        mLaoHuSprite.transform.localScale = new Vector3(0.7f, 0.7f, 0.7f);
        // The cat faces the other way and breathes.
        mLaoHuTweenScale.from = new Vector3(-0.7f, 0.7f, 0.7f);
        mLaoHuTweenScale.to = new Vector3(-0.7f, 0.665f, 0.7f);
        mLaoHuTweenScale.ResetToBeginning();
        mLaoHuTweenScale.PlayForward();
        yield return new WaitForSeconds(1f);
        mYingXiongJiuMeiSpriteTween.ResetToBeginning();
        mYingXiongJiuMeiSpriteTween.PlayForward();
        mYingXiongJiuMeiSprite2Tween.ResetToBeginning();
        mYingXiongJiuMeiSprite2Tween.PlayForward();
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
