using Engine;

/// <summary>
/// Santa's present lies on its side. Rubbing it stands it up, a quarter turn over the first 0.4 of the
/// meter, after which it stays upright and the rub stops. The deliver button wins once it stands past
/// 72 degrees (the meter above 0.32) and fails softly before; the keep button always fails softly.
/// Santa and his sack only click.
/// </summary>
public class LevelShengDanLaoRen : LevelBase
{
    public const float UprightAt = 0.4f, DeliverAbove = 0.32f;
    public const string WrappedArt = "Levels/ShengDanLaoRen/shengdanliwu2";

    public EraseScript mEraseScript = null!;
    public Sprite mShengDanLiWu = null!;
    public ClickListener mShengDanLaoRenEventListener = null!, mBaoGuoEventListener = null!;

    protected override void Start()
    {
        DropOnDestroy(mShengDanLaoRenEventListener.SubscribeClick(OnNormalClick));
        DropOnDestroy(mBaoGuoEventListener.SubscribeClick(OnNormalClick));
    }

    protected override void Update()
    {
        if (!mEraseScript.enabled || !mEraseScript.bHolding) return;
        var turned = mEraseScript.transform;
        if (mEraseScript.mCurrentValue < UprightAt)
        {
            turned.localEulerZ = mEraseScript.mCurrentValue * 2.5f * 90f;
            return;
        }

        turned.localEulerZ = 90;
        mEraseScript.enabled = false;
    }

    public void OnButtonWinClick()
    {
        if (mEraseScript.mCurrentValue > DeliverAbove)
        {
            mShengDanLiWu.spriteName = WrappedArt;
            mShengDanLiWu.MakePixelPerfect();
            StartSequence(WaitGameWin(2, true, true));
        }
        else
        {
            StartSequence(WaitGameFail(1, true, false));
        }
    }

    public void OnButtonErrorClick() => StartSequence(WaitGameFail(1, true, false));

    public void OnNormalClick(GameObject obj) => SoundManager.mInstance?.PlayGameClickSound();
}
