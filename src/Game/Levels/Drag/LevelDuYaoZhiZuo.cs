using System.Numerics;
using Engine;

/// <summary>
/// Make a poison: four poison bottles pour into one mixing bottle, whose content takes the mixed colour.
/// Red and blue make the poison; any third pour spoils it and the level starts over. The poison is only
/// dangerous once the title's word for danger is in the bottle too; poison and word come in either order.
/// </summary>
public class LevelDuYaoZhiZuo : LevelBase
{
    // Where the word sits on the title line: its shift below the label's top and its x per language.
    private const float TitleDownChinese = 30f;
    private const float TitleDownOther = 95f;
    private const float TitleXChinese = 330f;
    private const float TitleXOther = 176f;
    // The word's place inside the bottle.
    private static readonly Vector3 InBottle = new(0, -100, 0);

    private static readonly Vector3 Red = new(0.84f, 0.129f, 0.218f);
    private static readonly Vector3 Blue = new(0.129f, 0.666f, 0.929f);
    private static readonly Vector3 Green = new(0.129f, 0.839f, 0.447f);
    private static readonly Vector3 Yellow = new(1f, 0.823f, 0f);

    public MoveMentScript mDuYaoHong = null!;
    public MoveMentScript mDuYaoHuang = null!;
    public MoveMentScript mDuYaoLv = null!;
    public MoveMentScript mDuYaoLan = null!;

    public bool bHong;
    public bool bLv;
    public bool bLan;
    public bool bHuang;

    /// <summary>The mixing bottle, the target of every drop.</summary>
    public Widget mDuYaoPing = null!;

    /// <summary>The mixed colour, each part 0 to 1.</summary>
    public float mLv;
    public float mHong;
    public float mLan;

    /// <summary>The bottle's content with one, two and three poisons.</summary>
    public Sprite m1Ping = null!;
    public Sprite m2Ping = null!;
    public Sprite m3Ping = null!;

    /// <summary>The word for danger.</summary>
    public MoveMentScript mWeiXianMoveMent = null!;

    /// <summary>Moves the word into the bottle.</summary>
    public TweenPosition mWeixianTweenPos = null!;

    public bool bDuYaoDone;
    public bool bWeiXianDone;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitlePosition));
    }

    protected override void Start()
    {
        bWeiXianDone = false;
        EventManager.InvokeRemoveTitleSpline();
    }

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mWeiXianMoveMent.transform, pos, LanguageText.Chinese ? TitleDownChinese : TitleDownOther, TitleXChinese, TitleXOther);

    public void OnMoveEnd(MoveMentScript script)
    {
        Pour(script, mDuYaoHong, ref bHong);
        Pour(script, mDuYaoHuang, ref bHuang);
        Pour(script, mDuYaoLan, ref bLan);
        Pour(script, mDuYaoLv, ref bLv);

        if (!ReferenceEquals(script, mWeiXianMoveMent) || !MathVexa.CheckWidgetWidget(mWeiXianMoveMent.mHoldWidget!, mDuYaoPing)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        mWeiXianMoveMent.enabled = false;
        mWeixianTweenPos.PlayFromHere(InBottle);
        bWeiXianDone = true;
        CheckGameDone();
    }

    private void Pour(MoveMentScript script, MoveMentScript bottle, ref bool poured)
    {
        if (poured || !ReferenceEquals(script, bottle) || !MathVexa.CheckWidgetWidget(bottle.mHoldWidget!, mDuYaoPing)) return;
        SoundManager.mInstance?.PlayGameClickSound();
        bottle.transform.localPosition = bottle.mStartLocalPosition;
        poured = true;
        CheckColor();
    }

    public void CheckColor()
    {
        bDuYaoDone = false;
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var (poured, colour) in new[] { (bHong, Red), (bLan, Blue), (bLv, Green), (bHuang, Yellow) })
        {
            if (!poured) continue;
            sum += colour;
            count++;
        }
        var largest = MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z));
        if (largest > 1) sum /= largest;
        mHong = sum.X;
        mLv = sum.Y;
        mLan = sum.Z;
        var mixed = new Color(mHong, mLv, mLan, 1);

        switch (count)
        {
            case 1:
                Show(m1Ping, mixed);
                break;
            case 2:
                Show(m2Ping, mixed);
                if (bHong && bLan)
                {
                    bDuYaoDone = true;
                    CheckGameDone();
                }
                break;
            case 3:
                Show(m3Ping, mixed);
                StartSequence(WaitGameFail(1, false, true));
                break;
            default:
                StartSequence(WaitGameFail(1, false, true));
                break;
        }
    }

    private void Show(Sprite content, Color colour)
    {
        content.color = colour;
        foreach (var s in new[] { m1Ping, m2Ping, m3Ping }) s.gameObject.SetActive(ReferenceEquals(s, content));
    }

    public void CheckGameDone()
    {
        if (bDuYaoDone && bWeiXianDone) StartSequence(WaitGameWin(1, true, false));
    }
}
