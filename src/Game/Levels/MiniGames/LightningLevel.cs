using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A lightning bolt that travels in three hops along its way points toward the birds; when its flash
/// ends on the third hop the birds are struck. The levels decide what saves the birds.
/// </summary>
public abstract class LightningLevel : LevelBase
{
    /// <summary>The way points; the hops run 0→1, 1→2, 2→3.</summary>
    public Vector3[] mTweenPositionList = [];

    public TweenScale mShanDianTweenScale = null!;
    public TweenPosition mShanDianTweenPosition = null!;

    public int nIndex;

    /// <summary>The third flash has struck; nothing the player does changes the level any more.</summary>
    public bool bStruck;

    public TweenScale mNiao1TweenScale1 = null!, mNiao2TweenScale1 = null!;
    public TweenScale mNiao1TweenScale = null!, mNiao2TweenScale = null!;

    private bool _started;

    protected override void Update()
    {
        if (_started) return;
        _started = true;
        OnFirstFrame();
        nIndex = 0;
        StartTween();
    }

    protected virtual void OnFirstFrame()
    {
    }

    private void StartTween()
    {
        mShanDianTweenScale.enabled = true;
        mShanDianTweenScale.ResetAndPlay();
        mShanDianTweenScale.AddOnFinished(OnTweenScaleFinish);
        mShanDianTweenPosition.from = mTweenPositionList[nIndex];
        mShanDianTweenPosition.to = mTweenPositionList[nIndex + 1];
        mShanDianTweenPosition.enabled = true;
        mShanDianTweenPosition.ResetAndPlay();
        mShanDianTweenPosition.AddOnFinished(OnTweenFinished);
    }

    public void OnTweenFinished()
    {
        nIndex++;
        if (nIndex <= 2) StartTween();
    }

    public void OnTweenScaleFinish()
    {
        if (nIndex != 2 || bStruck || bGameWin) return;
        bStruck = true;
        // The strike decides the level: no win may slip into the wait before the reload.
        StageLoss();
        Strike();
        mShanDianTweenScale.gameObject.SetActive(false);
    }

    /// <summary>The third flash has ended on a level not yet won: the birds still in its way are struck.</summary>
    protected abstract void Strike();

    /// <summary>Shows a bird's struck picture in place of the bird, growing from where its idle wobble stood.</summary>
    protected static void StrikeBird(TweenScale idle, TweenScale struck, Action? finished)
    {
        var scale = idle.transform.localScale;
        idle.enabled = false;
        struck.gameObject.SetActive(true);
        struck.from = scale;
        struck.enabled = true;
        if (finished is null) struck.ResetAndPlay();
        else struck.ResetAndPlay(finished);
    }

    protected void StopLightning()
    {
        mShanDianTweenScale.enabled = false;
        mShanDianTweenPosition.enabled = false;
    }

    /// <summary>The player sees the strike for a second before the fail sequence begins.</summary>
    public override IEnumerator WaitGameFail(float time, bool bUseMousePos, bool bResetLevel)
    {
        yield return new WaitForSeconds(1);
        yield return base.WaitGameFail(time, bUseMousePos, bResetLevel);
    }
}
