using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// A boy in nothing but a towel hangs from a window ledge. He needs two things before he can get away:
/// the underpants from the washing line and the curtain from the next window, which he then uses as a
/// glider. An item counts when its own centre lands on the boy, not merely its picture.
/// </summary>
public class LevelKongZhongJiuYuan : LevelBase
{
    private static readonly Vector3 Flight = new(-260, 370, 0);
    public const string WithUnderpants = "Levels/KongZhongJiuYuan/tiaolou2";
    public const string WithCurtain = "Levels/KongZhongJiuYuan/tiaolou3";
    public const string WithBoth = "Levels/KongZhongJiuYuan/tiaolou4";

    /// <summary>The boy's flight at the win.</summary>
    public TweenPosition mBoyTween = null!;

    /// <summary>The boy; his picture tells what he already holds.</summary>
    public Sprite mBoySprite = null!;

    public MoveMentScript mKuCha = null!;
    public MoveMentScript mChuangLian = null!;

    /// <summary>The boy, the target.</summary>
    public Widget mBoyWidget = null!;

    public bool bChuangLian;
    public bool bKuCha;

    /// <summary>The boy's idle sway, stopped at the win.</summary>
    public TweenPosition mTweenY = null!;
    public TweenPosition mTwwenX = null!;

    protected override void Awake() => EventManager.movementEnd += OnMoveEnd;

    protected override void Start()
    {
        bChuangLian = false;
        bKuCha = false;
    }

    protected override void OnDestroy() => EventManager.movementEnd -= OnMoveEnd;

    public void OnMoveEnd(MoveMentScript movementScript)
    {
        var isKuCha = ReferenceEquals(movementScript, mKuCha);
        if (!isKuCha && !ReferenceEquals(movementScript, mChuangLian)) return;
        var point = UiSpace.WorldToScreen(movementScript.transform.position);
        if (!MathVexa.CheckInWidget(point, mBoyWidget)) return;

        SoundManager.mInstance?.PlayGameClickSound();
        var otherDone = isKuCha ? bChuangLian : bKuCha;
        if (isKuCha) bKuCha = true;
        else bChuangLian = true;
        movementScript.gameObject.SetActive(false);

        mBoySprite.spriteName = otherDone ? WithBoth : isKuCha ? WithUnderpants : WithCurtain;
        mBoySprite.MakePixelPerfect();
        if (otherDone) StartSequence(WaitGameWin(2, true, false));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mTweenY.enabled = false;
        mTwwenX.enabled = false;
        mBoyTween.PlayFromHere(mBoyTween.transform.localPosition + Flight);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
