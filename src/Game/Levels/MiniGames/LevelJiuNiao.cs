using Engine;

/// <summary>
/// Save the birds: the lightning hops three times toward two birds on the wire; tapping both before the
/// third flash ends sends them off safe and wins. A bird still on the wire then is struck and the level is lost.
/// </summary>
public class LevelJiuNiao : LightningLevel
{
    public Sprite mNiao1 = null!, mNiao2 = null!;
    public TweenColor mNiao3Tween = null!, mNiao4Tween = null!;
    public ClickListener mXiaoNiao1EventListener = null!, mXiaoNiao2EventListener = null!;

    public bool bNiao1Done, bNiao2Done;
    public bool bGameWillFail;

    protected override void OnFirstFrame()
    {
        bGameWillFail = false;
        bNiao1Done = bNiao2Done = false;
        DropOnDestroy(mXiaoNiao1EventListener.SubscribeClick(OnNiao1Click));
        DropOnDestroy(mXiaoNiao2EventListener.SubscribeClick(OnNiao2Click));
    }

    public void OnNiao1Click(GameObject obj) => Save(ref bNiao1Done, mNiao1, mNiao3Tween);
    public void OnNiao2Click(GameObject obj) => Save(ref bNiao2Done, mNiao2, mNiao4Tween);

    private void Save(ref bool done, Sprite bird, TweenColor rescued)
    {
        if (done || bStruck) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bird.enabled = false;
        done = true;
        rescued.enabled = true;
        rescued.ResetAndPlay();
        if (!bNiao1Done || !bNiao2Done) return;
        StopLightning();
        StartSequence(WaitGameWin(1, true, false));
    }

    protected override void Strike()
    {
        if (!bNiao1Done)
        {
            mNiao1.enabled = false;
            StrikeBird(mNiao1TweenScale1, mNiao1TweenScale, OnTweenFailFinish);
        }
        if (!bNiao2Done)
        {
            mNiao2.enabled = false;
            StrikeBird(mNiao2TweenScale1, mNiao2TweenScale, OnTweenFailFinish);
        }
    }

    public void OnTweenFailFinish()
    {
        if (bGameWillFail) return;
        bGameWillFail = true;
        StartSequence(WaitGameFail(0.5f, false, true));
    }
}
