using Engine;

/// <summary>
/// How many eggs can he eat on an empty stomach? One: after that his stomach is no longer empty. The pad
/// opens at 5. The eggs can be fed to the boy by dragging; he grows a little with each, and the fifth
/// egg is too many: the level is lost and reloads.
/// </summary>
public class LevelChiJiDan : LevelBase
{
    public const int Answer = 1;

    /// <summary>Eggs eaten before the next one is one too many.</summary>
    public const int EggsBeforeTooMany = 4;

    private const float GrowX = 0.05f, GrowY = 0.02f;

    public int nEatCnt;

    /// <summary>The boy's body, where eggs are dropped.</summary>
    public Widget mXiaoPangWidget = null!;

    public TweenScale mXiaoPangTweenScale = null!;

    /// <summary>The boy's scale as the last egg left it.</summary>
    public float mXScale = 1, mYScale = 1;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeInputCntDone(ShowNum));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    protected override void Start() => EventManager.InvokeShowNumInput(5);

    public void ShowNum(int num)
    {
        if (num == Answer) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, false));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (script.mHoldWidget is not { } held) return;
        if (!MathVexa.CheckInWidget(UiSpace.WorldToScreen(held.transform.position), mXiaoPangWidget))
        {
            script.transform.localPosition = script.mStartLocalPosition;
            return;
        }

        SoundManager.mInstance?.PlayGameClickSound();
        script.gameObject.SetActive(false);
        nEatCnt++;
        mXiaoPangTweenScale.from = new System.Numerics.Vector3(mXScale, mYScale, 1);
        mXiaoPangTweenScale.to = new System.Numerics.Vector3(mXScale + GrowX, mYScale + GrowY, 1);
        mXiaoPangTweenScale.ResetAndPlay();
        mXScale += GrowX;
        mYScale += GrowY;
        if (nEatCnt > EggsBeforeTooMany) StartSequence(WaitGameFail(1, true, true));
    }
}
