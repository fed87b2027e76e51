using System.Numerics;
using Engine;

/// <summary>
/// Four boxes and baskets, and a puzzled cat: which one is the cat's bed? The word "cat" in the title
/// answers it. Dragged into one of them it labels that one as the cat's, and a tap on a bed then sends
/// the cat to sleep in it. A tap before the label has settled fails softly.
/// </summary>
public class LevelMaoWo : LevelBase
{
    private const float TitleDown = 30f;
    private const float TitleXChinese = 60f;
    private const float TitleXOther = 144f;
    // Where the label settles below a bed's centre: the baskets (1, 4) are lower than the boxes (2, 3).
    private const float BasketLabelOffset = -80f;
    private const float BoxLabelOffset = -135f;
    // The sleeping cat's picture is drawn to the right of its centre, so it is placed this far left.
    private const float SleepingCatShift = 180f;
    public const string SleepingCat = "Levels/MaoWo/mao4";

    public Widget mMaoWoWidget1 = null!;
    public Widget mMaoWoWidget2 = null!;
    public Widget mMaoWoWidget3 = null!;
    public Widget mMaoWoWidget4 = null!;

    /// <summary>The word the player drags.</summary>
    public MoveMentScript mTextMoveMent = null!;

    /// <summary>Slides the word into the chosen bed.</summary>
    public TweenPosition mTweenPosition = null!;

    public Sprite mMaoSprite = null!;

    /// <summary>The cat's question mark, hidden on a win.</summary>
    public GameObject mWenHao = null!;

    /// <summary>Set once the word has settled in a bed.</summary>
    public bool bCouldWin;

    /// <summary>The word's label, placed on the title line.</summary>
    public Label mTitle = null!;

    /// <summary>The bed the word went into.</summary>
    public GameObject? mMaoWo;

    protected override void Awake()
    {
        EventManager.movementEnd += OnMoveEnd;
        EventManager.updateTitlePosition += OnUpdateTitlePosition;
    }

    protected override void Start() => bCouldWin = false;

    protected override void OnDestroy()
    {
        EventManager.movementEnd -= OnMoveEnd;
        EventManager.updateTitlePosition -= OnUpdateTitlePosition;
    }

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mTitle.transform, pos, TitleDown, TitleXChinese, TitleXOther);

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mTextMoveMent)) return;
        var word = mTextMoveMent.mHoldWidget!;
        var (bed, offset) =
            MathVexa.CheckWidgetWidget(word, mMaoWoWidget1) ? (mMaoWoWidget1, BasketLabelOffset)
            : MathVexa.CheckWidgetWidget(word, mMaoWoWidget2) ? (mMaoWoWidget2, BoxLabelOffset)
            : MathVexa.CheckWidgetWidget(word, mMaoWoWidget3) ? (mMaoWoWidget3, BoxLabelOffset)
            : MathVexa.CheckWidgetWidget(word, mMaoWoWidget4) ? (mMaoWoWidget4, BasketLabelOffset)
            : ((Widget?)null, 0f);
        if (bed is null) return;

        mTextMoveMent.enabled = false;
        mTweenPosition.PlayFromHere(bed.transform.localPosition + new Vector3(0, offset, 0), OnTweenFinish);
        mMaoWo = bed.gameObject;
    }

    public void OnTweenFinish() => bCouldWin = true;

    public void OnMaoWoClick()
    {
        if (!bCouldWin || mMaoWo is null)
        {
            StartSequence(WaitGameFail(1, true, false));
            return;
        }
        mMaoSprite.spriteName = SleepingCat;
        mMaoSprite.MakePixelPerfect();
        var bed = mMaoWo.transform.localPosition;
        mMaoSprite.transform.localPosition = new Vector3(bed.X - SleepingCatShift, bed.Y, bed.Z);
        mWenHao.SetActive(false);
        StartSequence(WaitGameWin(1, true, true));
    }
}
