using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Pig father and pig mother stand far apart. Brought together (the meeting counts the moment they
/// touch, even while a finger still drags one), a heart grows and the piglets arrive one after another.
/// </summary>
public class LevelXiaoZhuNe : LevelBase
{
    // Each parent slides sideways at most this far from where it stands (design pixels); up and down are free.
    private static readonly Vector2 SideLimit = new(-550, 550);
    private static readonly Vector2 NoLimit = new(0, 0);
    private const float PigletInterval = 0.2f;

    public MoveMentScript mZhuBaBa = null!;
    public MoveMentScript mZhuMaMa = null!;

    /// <summary>The heart that grows when they meet.</summary>
    public TweenScale mXiaoZhuAiXinTween = null!;

    /// <summary>The piglets, hidden at the start, in the order they arrive.</summary>
    public TweenPosition[] mXiaoZhuTweens = [];

    public bool bGameWillWin;

    protected override void Start()
    {
        foreach (var parent in new[] { mZhuBaBa, mZhuMaMa })
        {
            parent.SeteAutoChangeDepth(false);
            parent.SetLimit(SideLimit, NoLimit);
        }
        bGameWillWin = false;
    }

    protected override void Update()
    {
        if (bGameWillWin || !MathVexa.CheckWidgetWidget(mZhuBaBa.mHoldWidget!, mZhuMaMa.mHoldWidget!)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bGameWillWin = true;
        mZhuBaBa.enabled = false;
        mZhuMaMa.enabled = false;
        mXiaoZhuAiXinTween.ResetAndPlay(OnTweenFinish);
    }

    public void OnTweenFinish() => StartSequence(nameof(TweenXiaoZhu));

    public IEnumerator TweenXiaoZhu()
    {
        foreach (var piglet in mXiaoZhuTweens)
        {
            piglet.gameObject.SetActive(true);
            piglet.ResetAndPlay();
            SoundManager.mInstance?.PlayGameClickSound();
            yield return new WaitForSeconds(PigletInterval);
        }
        StartSequence(WaitGameWin(2, true, false));
    }
}
