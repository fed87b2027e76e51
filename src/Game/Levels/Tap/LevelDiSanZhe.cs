using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Who is the third party? Two young women arm in arm, and a young man holding out a flower: him. Tapped,
/// he turns into a single dog, question marks pop up, he slinks away and the women walk off together.
/// Tapping a woman fails softly and she frowns; drags never count, so what is dropped goes back.
/// </summary>
public class LevelDiSanZhe : LevelBase
{
    private const string DogSprite = "Levels/DiSanZhe/danshengou";
    private static readonly Vector3 DogPlace = new(-22, -53, 0);

    public Sprite mXiaoHuoZiSprite = null!;
    public GameObject mHuaObj = null!;
    public TweenPosition mXiaoHuoZiTweenPosition = null!;
    public TweenRotation mXiaoHuoZiTweenRotation = null!;
    public TweenScale mXiaoHuoZiTweenScale = null!;
    public TweenPosition mXiaoJieJie1TweenPosition = null!, mXiaoJieJie2TweenPosition = null!;
    public GameObject mXiaoJieJie3 = null!;
    public Label mDanShenGouLabel = null!;
    public TweenScale[] mWenHaoTweenScale = [];
    public TweenScale mLeftTweenScale = null!, mRightTweenScale = null!;
    public ClickListener mXiaohuoZiEventListener = null!;

    protected override void OnEnable()
    {
        DropOnDisable(mXiaohuoZiEventListener.SubscribeClick(OnXiaoHuoZiClick));
        DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    public void OnMoveEnd(MoveMentScript script) => script.transform.localPosition = script.mStartLocalPosition;

    public void OnXiaoJieJie1Click()
    {
        StartSequence(WaitGameFail(1, true, false));
        mLeftTweenScale.ResetAndPlay();
    }

    public void OnXiaoJieJie2Click()
    {
        StartSequence(WaitGameFail(1, true, false));
        mRightTweenScale.ResetAndPlay();
    }

    public void OnXiaoHuoZiClick(GameObject obj) => StartSequence(WaitGameWin(2, true, false));

    /// <summary>Not marked won until the women have gone: a second tap starts a second scene beside the first.</summary>
    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        EventManager.InvokeShowBianMaoEffect(mXiaoHuoZiSprite.transform.position);
        yield return new WaitForSeconds(0.3f);
        mXiaoHuoZiSprite.spriteName = DogSprite;
        mXiaoHuoZiSprite.MakePixelPerfect();
        mXiaoHuoZiSprite.transform.localPosition = DogPlace;
        mDanShenGouLabel.gameObject.SetActive(true);
        mHuaObj.SetActive(false);
        yield return new WaitForSeconds(0.7f);
        foreach (var mark in mWenHaoTweenScale)
        {
            mark.gameObject.SetActive(true);
            mark.ResetAndPlay();
        }
        yield return new WaitForSeconds(2f);
        mXiaoHuoZiTweenPosition.ResetAndPlay();
        mXiaoHuoZiTweenRotation.ResetAndPlay();
        mXiaoHuoZiTweenScale.ResetAndPlay();
        yield return new WaitForSeconds(1f);
        mXiaoJieJie1TweenPosition.ResetAndPlay();
        mXiaoJieJie2TweenPosition.ResetAndPlay();
        yield return new WaitForSeconds(0.6f);
        mXiaoJieJie1TweenPosition.gameObject.SetActive(false);
        mXiaoJieJie2TweenPosition.gameObject.SetActive(false);
        mXiaoJieJie3.SetActive(true);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
