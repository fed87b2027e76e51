using System.Numerics;
using Engine;

/// <summary>
/// A chubby cat and its coach, the dog. Of the things on the lawn only the hoop gets the cat moving:
/// dropped on the cat it glides round its waist, the cat gets up and the dog cheers. The frisbee, the
/// squeaky chicken and the ball of yarn each fail softly and go back.
/// </summary>
public class LevelTiaoSheng : LevelBase
{
    public const string CatMoving = "Levels/TiaoSheng/mao2";
    public const string DogCheering = "Levels/TiaoSheng/gouzi2";
    private static readonly Vector3 RoundTheWaist = new(-110, -216, 0);
    // Design pixels the finger must move before the hoop follows.
    private const float HoopDeadZone = 20f;

    /// <summary>The cat, the target.</summary>
    public Widget mMaoWidget = null!;

    public MoveMentScript mGouHuan = null!;

    /// <summary>The hoop's glide round the cat's waist.</summary>
    public TweenPosition mGouHuanTween = null!;

    /// <summary>The cat's pictures: its body (changes), its sleepy bubble (hidden) and the hoop's swirl (shown) at the win.</summary>
    public Sprite mMao1 = null!;
    public Sprite mMao2 = null!;
    public Sprite mMao3 = null!;

    /// <summary>The dog.</summary>
    public Sprite mGouSprite = null!;

    public MoveMentScript mFeiPan = null!;
    public MoveMentScript mJianJiaoJi = null!;
    public MoveMentScript mMaoXian = null!;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    protected override void Start() => mGouHuan.SetMinMoveDis(HoopDeadZone);

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mGouHuan))
        {
            if (!MathVexa.CheckWidgetWidget(script.mHoldWidget!, mMaoWidget)) return;
            mGouHuan.enabled = false;
            mGouHuanTween.PlayFromHere(RoundTheWaist, OnTweenFinish);
        }
        else if (ReferenceEquals(script, mFeiPan) || ReferenceEquals(script, mJianJiaoJi) || ReferenceEquals(script, mMaoXian))
        {
            StartSequence(WaitGameFail(1, true, false));
            script.transform.localPosition = script.mStartLocalPosition;
        }
    }

    public void OnTweenFinish()
    {
        mMao2.gameObject.SetActive(false);
        mMao3.gameObject.SetActive(true);
        mMao1.spriteName = CatMoving;
        mMao1.MakePixelPerfect();
        mGouSprite.spriteName = DogCheering;
        mGouSprite.MakePixelPerfect();
        StartSequence(WaitGameWin(3, true, false));
    }
}
