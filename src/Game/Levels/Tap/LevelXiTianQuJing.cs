using System.Collections;
using Engine;

/// <summary>
/// How many of the five pilgrims are human? Only the monk: the monkey and the pig show what they are,
/// and the river spirit, the dragon horse and the monk each say so in turn before the check mark. The
/// pad opens at 0; once the right answer is in, the pad's further answers are ignored.
/// </summary>
public class LevelXiTianQuJing : LevelBase
{
    public const int Answer = 1;
    public const string MonkeyArt = "Levels/XiTianQuJing/houzi";
    public const string PigArt = "Levels/XiTianQuJing/yizhizhu";

    public Sprite mSunWuKong = null!, mZhuBaJie = null!;
    public Sprite mShaHeShang = null!, mBaiLongMa = null!, mTangSeng = null!;
    public TweenScale mShaSengTalk = null!, mBaiLongMaTalk = null!, mTangSengTalk = null!;
    public GameObject mSunWuKongEffectPos = null!, mZhuBaJieEffectPos = null!;

    public bool bGameWillWin;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeInputCntDone(OnInputDone));

    protected override void Start()
    {
        bGameWillWin = false;
        EventManager.InvokeShowNumInput(0);
    }

    public void OnInputDone(int cnt)
    {
        if (bGameWillWin) return;
        if (cnt == Answer) StartSequence(WaitGameWin(3, true, false));
        else StartSequence(WaitGameFail(1, false, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bGameWillWin = true;
        EventManager.InvokeShowBianMaoEffect(mSunWuKongEffectPos.transform.position);
        yield return new WaitForSeconds(0.25f);
        Turn(mSunWuKong, MonkeyArt);
        yield return new WaitForSeconds(1f);
        EventManager.InvokeShowBianMaoEffect(mZhuBaJieEffectPos.transform.position);
        yield return new WaitForSeconds(0.25f);
        Turn(mZhuBaJie, PigArt);
        yield return new WaitForSeconds(2f);
        Say(mShaSengTalk);
        yield return new WaitForSeconds(2f);
        Say(mBaiLongMaTalk);
        yield return new WaitForSeconds(2f);
        Say(mTangSengTalk);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    private static void Turn(Sprite pilgrim, string art)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        pilgrim.spriteName = art;
        pilgrim.MakePixelPerfect();
    }

    private static void Say(TweenScale bubble)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        bubble.ResetToBeginning();
        bubble.PlayForward();
    }
}
