using Engine;

/// <summary>
/// A 4 x 4 sudoku of four kinds of flower. The player drags a flower of a kind onto an open cell: the
/// right kind fills it, a wrong one fails softly and the cell stays open; the flower always goes back to
/// its place. The tenth right flower fills the grid and wins.
/// </summary>
public class LevelShuDu : LevelBase
{
    public const int CellCount = 16;

    /// <summary>The kind (1 to 4) each cell needs, in reading order.</summary>
    public static readonly int[] Solution = [4, 3, 2, 1, 2, 1, 4, 3, 3, 4, 1, 2, 1, 2, 3, 4];

    /// <summary>The cells whose flowers the puzzle gives from the start.</summary>
    public static readonly int[] Given = [0, 2, 5, 7, 8, 9];

    public Widget[] mWidgetList = [];
    public Sprite[] mHuaList = [];
    public MoveMentScript mHua1MoveMent = null!;
    public MoveMentScript mHua2MoveMent = null!;
    public MoveMentScript mHua3MoveMent = null!;
    public MoveMentScript mHua4MoveMent = null!;

    public List<int> mNeedItemList = [];
    public List<bool> bHuaDoneList = [];
    public bool bGameWillWin;

    protected override void Awake()
    {
        bGameWillWin = false;
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    protected override void Start()
    {
        mNeedItemList = [.. Solution];
        bHuaDoneList = [.. Enumerable.Range(0, CellCount).Select(i => Given.Contains(i))];
    }

    private MoveMentScript FlowerOf(int kind) => kind switch
    {
        1 => mHua1MoveMent,
        2 => mHua2MoveMent,
        3 => mHua3MoveMent,
        _ => mHua4MoveMent,
    };

    public void OnMoveEnd(MoveMentScript script)
    {
        for (var i = 0; i < CellCount; i++)
        {
            if (bHuaDoneList[i] || !MathVexa.CheckWidgetWidget(script.mHoldWidget!, mWidgetList[i])) continue;
            if (ReferenceEquals(script, FlowerOf(mNeedItemList[i]))) SetItemDone(i);
            else StartSequence(WaitGameFail(1, true, false));
        }
        script.transform.localPosition = script.mStartLocalPosition;
    }

    public void SetItemDone(int index)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mHuaList[index].gameObject.SetActive(true);
        bHuaDoneList[index] = true;
        CheckGameWin();
    }

    public void CheckGameWin()
    {
        if (bHuaDoneList.Any(done => !done)) return;
        bGameWillWin = true;
        foreach (var flower in new[] { mHua1MoveMent, mHua2MoveMent, mHua3MoveMent, mHua4MoveMent }) flower.enabled = false;
        StartSequence(WaitGameWin(1, true, false));
    }
}
