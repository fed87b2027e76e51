using System.Collections;
using Engine;

/// <summary>
/// Three people meet a bear in the woods: who survives? The bear. Tapped, it steps forward and grows
/// while the rest of the scene fades, and after that staging the level is won. The people are soft
/// fails, also while the bear is on stage: the win only counts once the staging is over.
/// </summary>
public class LevelShuiNengHuoXiaLai : LevelBase
{
    /// <summary>How long the bear holds the stage before the win, scaled seconds.</summary>
    public const float StagingTime = 2f;

    public ClickListener mXiongEventListener = null!;
    public ClickListener mRen1EventListener = null!;
    public ClickListener mRen2EventListener = null!;
    public ClickListener mRen3EventListener = null!;
    public TweenPosition mXiongTweenPosition = null!;

    /// <summary>The bear's idle breathing, stopped by the staging.</summary>
    public TweenScale mXiongTweenScale = null!;

    public TweenScale mXiongTweenScale2 = null!;

    /// <summary>Fades everything but the bear.</summary>
    public TweenAlpha mAllRootTweenAlpha = null!;

    public bool bGameWillWin;

    protected override void Start()
    {
        bGameWillWin = false;
        DropOnDestroy(mXiongEventListener.SubscribeClick(_ => OnXiongClick()));
        foreach (var ren in new[] { mRen1EventListener, mRen2EventListener, mRen3EventListener })
            DropOnDestroy(ren.SubscribeClick(_ => OnRenClick()));
    }

    public void OnXiongClick()
    {
        if (bGameWillWin) return;
        StartSequence(WaitGameWin(1, true, false));
    }

    public void OnRenClick() => StartSequence(WaitGameFail(1, true, false));

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bGameWillWin = true;
        mXiongTweenPosition.ResetAndPlay();
        mXiongTweenScale.enabled = false;
        mXiongTweenScale2.ResetAndPlay();
        mAllRootTweenAlpha.ResetAndPlay();
        yield return new WaitForSeconds(StagingTime);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
