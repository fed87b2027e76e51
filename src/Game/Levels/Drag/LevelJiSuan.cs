using System.Numerics;
using Engine;

/// <summary>
/// Three boxes to fill from the odd numbers on the board so that they add up to 30: three odd numbers
/// never make an even sum. The missing even number is the 2 in the title; with 13 and 15 it makes 30.
/// Each box takes the first number dropped on it; the third filled box decides: the right three win,
/// any other three reload the level.
/// </summary>
public class LevelJiSuan : LevelBase
{
    private const float TitleDown = 95f;
    private const float TitleXChinese = -246f;
    private const float TitleXOther = -354f;
    // The positions in the number list that make the sum.
    private static readonly int[] Answer = [6, 7, 8];

    /// <summary>The numbers; the answer is given by their positions here.</summary>
    public MoveMentScript[] mShuZiMovementList = [];

    /// <summary>Slide a number into its box (same order).</summary>
    public TweenPosition[] mShuZiTweenPositionList = [];

    public bool bShuZi1Done;
    public bool bShuZi2Done;
    public bool bShuZi3Done;

    public Widget mShuZi1 = null!;
    public Widget mShuZi2 = null!;
    public Widget mShuZi3 = null!;

    /// <summary>The numbers on the board; nothing reads them.</summary>
    public List<int> nNumberList = new();

    /// <summary>Positions of the numbers put into boxes, in the order they went in.</summary>
    public List<int> nIndexList = new();

    /// <summary>The number placed on the title line.</summary>
    public MoveMentScript mShuZiMoveMent2 = null!;

    protected override void Start() => nNumberList.AddRange([1, 3, 5, 7, 9, 11, 13, 15]);

    protected override void OnEnable()
    {
        EventManager.movementEnd += OnMoveMentEnd;
        EventManager.updateTitlePosition += OnUpdateTitlePosition;
    }

    protected override void OnDisable()
    {
        EventManager.movementEnd -= OnMoveMentEnd;
        EventManager.updateTitlePosition -= OnUpdateTitlePosition;
    }

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mShuZiMoveMent2.transform, pos, TitleDown, TitleXChinese, TitleXOther);

    /// <remarks>
    /// A drop fills one box at most, the first free one it overlaps, and only a number of the list
    /// fills one: a number over two free boxes must not count twice, nor another handle fill a box
    /// with nothing.
    /// </remarks>
    public void OnMoveMentEnd(MoveMentScript script)
    {
        var i = Array.IndexOf(mShuZiMovementList, script);
        if (i < 0) return;
        var held = script.mHoldWidget!;
        if (!bShuZi1Done && MathVexa.CheckWidgetWidget(held, mShuZi1)) { bShuZi1Done = true; Fill(i, mShuZi1); }
        else if (!bShuZi2Done && MathVexa.CheckWidgetWidget(held, mShuZi2)) { bShuZi2Done = true; Fill(i, mShuZi2); }
        else if (!bShuZi3Done && MathVexa.CheckWidgetWidget(held, mShuZi3)) { bShuZi3Done = true; Fill(i, mShuZi3); }
    }

    private void Fill(int i, Widget box)
    {
        mShuZiTweenPositionList[i].PlayFromHere(box.transform.localPosition, OnShuZiTweenFinish);
        nIndexList.Add(i);
        CheckGameWin();
    }

    public void OnShuZiTweenFinish() => SoundManager.mInstance?.PlayGameClickSound();

    public void CheckGameWin()
    {
        if (nIndexList.Count != Answer.Length) return;
        if (Answer.All(nIndexList.Contains)) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, true));
    }
}
