using System.Collections;
using Engine;

/// <summary>
/// The magician's trick has failed and the audience boos. Tapping his hat makes him ready; the carrot then
/// dropped on the hat flies in and brings out the rabbit, and the audience cheers. The carrot dropped before
/// the hat is ready stays where it fell; the wand dropped anywhere is wrong and goes back.
/// </summary>
public class LevelMoShuShi2 : LevelBase
{
    private const string ReadySprite = "Levels/MoShuShi2/moshushi2";
    private const string CheerSprite = "Levels/MoShuShi2/guanzhong3";

    public Sprite mMoShuShiSprite = null!;
    public Sprite mGuanZhongSprite = null!;
    public TweenPosition mTuZiTween = null!;
    public MoveMentScript mLuoBoMoveMent = null!;
    public Widget mMaoZiWidget = null!;
    public TweenPosition mLuoBoTweenPos = null!;
    public MoveMentScript mMoBangMoveMent = null!;

    public bool bMaoZiDone;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start() => bMaoZiDone = false;

    public void OnMaoZiBtnClick()
    {
        if (bMaoZiDone) return;
        bMaoZiDone = true;
        SoundManager.mInstance?.PlayGameClickSound();
        mMoShuShiSprite.spriteName = ReadySprite;
        mMoShuShiSprite.MakePixelPerfect();
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mLuoBoMoveMent))
        {
            if (!bMaoZiDone || script.mHoldWidget is not { } carrot || !MathVexa.CheckWidgetWidget(carrot, mMaoZiWidget)) return;
            mLuoBoTweenPos.transform.SetParent(transform, true);
            mLuoBoTweenPos.from = mLuoBoTweenPos.transform.localPosition;
            mLuoBoTweenPos.to = mTuZiTween.transform.localPosition;
            mLuoBoTweenPos.ResetAndPlay(OnLuoBoTweenFinish);
        }
        else if (ReferenceEquals(script, mMoBangMoveMent))
        {
            script.transform.localPosition = script.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
        }
    }

    public void OnLuoBoTweenFinish()
    {
        mLuoBoTweenPos.gameObject.SetActive(false);
        StartSequence(WaitGameWin(2, true, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mTuZiTween.gameObject.SetActive(true);
        mTuZiTween.ResetAndPlay();
        yield return new WaitForSeconds(1f);
        mGuanZhongSprite.spriteName = CheerSprite;
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
