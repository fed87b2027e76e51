using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The bully is too strong to hit: 1.5 s after the first blow he strikes back and the level is lost.
/// The hero's pocket holds money: tapped, it flies out; dragged onto the bully, he pockets it, shows two
/// hearts and fades away.
/// </summary>
public class LevelTuHaoWanJia2 : DuelLevel
{
    public ClickListener mEnemyListener = null!;
    public MoveMentScript mQian = null!;
    public TweenPosition mQianTweenPosition = null!;
    public TweenScale mQianTweenScale = null!;
    public Sprite mEnemySprite = null!;
    public GameObject mEnemyKouDai = null!;
    public TweenPosition[] mTweenAiXinPosition = [];
    public TweenScale[] mTweenAiXinScale = [];
    public TweenScale mEnemyTweenScale = null!;

    public Vector3 mQianDes;
    public Vector3 mQianDes2;
    public bool bQianDone;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mEnemyListener.SubscribeClick(OnButtonAttack));
    }

    protected override bool Guarded => bQianDone;

    protected override void Start()
    {
        base.Start();
        mQianDes = new Vector3(-234, -391, 0);
        mQianDes2 = new Vector3(251, -120, 0);
        bQianDone = false;
    }

    public void OnButtonAttack(GameObject obj)
    {
        if (bGameFail) return;
        Strike();
    }

    public void OnPlayerKouDaiClick()
    {
        // Once given, the money belongs to the bully: flying it out again would pull it off him
        // mid-win and hand the drag back while his pocketing still waits on the same tween.
        if (bQianDone) return;
        SoundManager.mInstance?.PlayGameClickSound();
        mQian.gameObject.SetActive(true);
        mQianTweenPosition.from = mQianTweenPosition.transform.localPosition;
        mQianTweenPosition.to = mQianDes;
        mQianTweenPosition.ResetToBeginning();
        mQianTweenPosition.PlayForward();
        mQianTweenPosition.AddOnFinished(OnQianTweenFinish, oneShot: true);
        mQianTweenScale.enabled = true;
        mQianTweenScale.ResetToBeginning();
        mQianTweenScale.PlayForward();
    }

    private void OnQianTweenFinish() => mQian.enabled = true;

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mQian) || bQianDone) return;
        if (!MathVexa.CheckWidgetWidget(mQian.mHoldWidget!, mEnemySprite)) return;
        mQian.enabled = false;
        mQianTweenPosition.from = mQianTweenPosition.transform.localPosition;
        mQianTweenPosition.to = mQianDes2;
        mQianTweenPosition.ResetToBeginning();
        mQianTweenPosition.PlayForward();
        mQianTweenPosition.AddOnFinished(OnQianTween2Finish, oneShot: true);
        bQianDone = true;
    }

    private void OnQianTween2Finish()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mEnemyKouDai.SetActive(true);
        mQian.transform.SetParent(mEnemy.transform, worldPositionStays: true);
        StartSequence(WaitGameWin(2, true, false));
    }

    /// <summary>Two hearts rise half a second apart, then the bully shrinks and fades away before the win shows.</summary>
    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        for (var i = 0; i < mTweenAiXinPosition.Length; i++)
        {
            ShowHeart(i);
            yield return new WaitForSeconds(0.5f);
        }
        mEnemyTweenScale.from = Vector3.One;
        mEnemyTweenScale.to = Vector3.Zero;
        mEnemyTweenScale.enabled = true;
        mEnemyTweenScale.ResetToBeginning();
        mEnemyTweenScale.PlayForward();
        mEnenyTweenColor.from = Color.White;
        mEnenyTweenColor.to = new Color(1, 1, 1, 0);
        mEnenyTweenColor.duration = 1;
        mEnenyTweenColor.animationCurve = AnimationCurve.Linear;
        mEnenyTweenColor.ResetToBeginning();
        mEnenyTweenColor.PlayForward();
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    private void ShowHeart(int i)
    {
        mTweenAiXinPosition[i].gameObject.SetActive(true);
        foreach (Tweener t in new Tweener[] { mTweenAiXinPosition[i], mTweenAiXinScale[i] })
        {
            t.enabled = true;
            t.ResetToBeginning();
            t.PlayForward();
        }
    }
}
