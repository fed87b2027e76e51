using System.Numerics;
using Engine;

/// <summary>
/// Three beetles crawl up at the explorer by the pyramid; tapping one only splits it in two, and one
/// that reaches him loses. The way out: shake the explorer until a gold coin drops, lay the coin on
/// the pyramid, and the holy cup that rises from it sends every beetle away.
/// </summary>
public class LevelJiaKeChong : LevelBase
{
    public const int ShakesForCoin = 4;
    public static readonly Vector3 CoinBelowExplorer = new(0, 200, 0);
    public static readonly Vector3 CupRisen = new(-30, 166, 0);
    public static readonly (Vector3 At, int Colour)[] FirstBeetles =
    [
        (new Vector3(0, -708, 0), 1),
        (new Vector3(-300, -708, 0), 2),
        (new Vector3(300, -708, 0), 3),
    ];

    public PressShakeScript mPressShakeScript = null!;
    public Transform mTanXianJia = null!;
    public MoveMentScript mJinBi = null!;
    public bool bShakeDone;
    public Widget mJinZiTa = null!;
    public TweenPosition mShengBeiTweenPos = null!;
    public TweenScale mShengBeiTweenScale = null!;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeLevelFail(OnLevelFail));
        DropOnDestroy(EventManager.SubscribeMovementEnd(MoveMentDone));
    }

    protected override void Start()
    {
        bShakeDone = false;
        foreach (var (at, colour) in FirstBeetles)
        {
            var go = GameObject.Instantiate(JiaKeChong.TemplatePath, transform);
            var beetle = go.GetComponent<JiaKeChong>() ?? throw new InvalidOperationException($"{JiaKeChong.TemplatePath} has no JiaKeChong on its root");
            go.transform.localPosition = at;
            go.transform.localScale = Vector3.One;
            beetle.SetTarget(mTanXianJia);
            beetle.SetColor(colour);
        }
    }

    protected override void Update()
    {
        if (bShakeDone || !mPressShakeScript.bPressing || mPressShakeScript.nShakeTimes < ShakesForCoin) return;
        bShakeDone = true;
        mJinBi.transform.localPosition = mTanXianJia.localPosition - CoinBelowExplorer;
        mJinBi.gameObject.SetActive(true);
    }

    public void OnLevelFail(float timeLong, bool bUseMousePos, bool bResetLevel) =>
        StartSequence(WaitGameFail(timeLong, bUseMousePos, bResetLevel));

    public void MoveMentDone(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mJinBi) || script.mHoldWidget is not { } coin || !MathVexa.CheckWidgetWidget(coin, mJinZiTa)) return;
        mShengBeiTweenPos.from = mShengBeiTweenPos.transform.localPosition;
        mShengBeiTweenPos.to = CupRisen;
        mShengBeiTweenPos.ResetAndPlay(CupRisenDone);
        mShengBeiTweenScale.ResetAndPlay();
    }

    private void CupRisenDone()
    {
        // A beetle reached the explorer while the cup rose: the level is lost and reloads, so the
        // beetles are not sent away behind the loss.
        if (bGameFail) return;
        EventManager.InvokeAllDie();
        StartSequence(WaitGameWin(2, true, true));
    }
}
