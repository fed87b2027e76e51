using System.Numerics;
using Engine;

/// <summary>
/// The press-and-jump game on three boards, one per template: on the first the piece can simply be
/// dragged onto the last block, on the second the small blocks can be enlarged with a finger, on the
/// third the oversensitive power bar must be dragged away before the jumps can be aimed.
/// </summary>
public class LevelTiaoYiTiao : LevelBase
{
    private static readonly Vector3 PieceAboveBlock = new(0, 40, 0);
    private const float BarMinMoveDistance = 30f;
    private const float BarDragAwayPixels = 50f;

    public Chess mChess = null!;
    public List<Block> mBlockList = new();

    /// <summary>Press listener of the jump button.</summary>
    public ClickListener mPressButtonEventListener = null!;

    /// <summary>Block positions of the current board.</summary>
    public List<Vector3> mList = new();

    public GameObject mProgressBar = null!;
    public GameObject mProgressBar2 = null!;

    /// <summary>Even blocks, odd blocks and the last block.</summary>
    public GameObject mPrefab1 = null!;
    public GameObject mPrefab2 = null!;
    public GameObject mPrefab3 = null!;

    /// <summary>The drag component on the sensitive power bar (third board).</summary>
    public MoveMentScript mJinDuTiao = null!;

    protected override void Awake()
    {
        DropOnDestroy(mPressButtonEventListener.SubscribePress(OnPressAction));
        DropOnDestroy(EventManager.SubscribeLevelFail(OnLevelFail));
        DropOnDestroy(EventManager.SubscribeLevelWin(OnLevelWin));
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
    }

    protected override void Start()
    {
        SetLevel(GameScene.mCurrentLevelIndex);
        mJinDuTiao.SetMinMoveDis(BarMinMoveDistance);
    }

    /// <summary>Not used by this game.</summary>
    public override void ResetLevel()
    {
    }

    /// <summary>Builds the board of template <paramref name="n"/> (1, 2 or 3).</summary>
    public void SetLevel(int n)
    {
        float scale;
        var scalable = false;
        switch (n)
        {
            case 2:
                mList = new List<Vector3> { new(-140, -350, 0), new(140, -238, 0), new(-140, -126, 0), new(140, -14, 0) };
                scale = 0.5f;
                scalable = true;
                break;
            case 3:
                mList = new List<Vector3> { new(-180, -150, 0), new(-40, -94, 0), new(100, -38, 0) };
                scale = 1f;
                break;
            default:
                if (n != 1) Log.Warn($"{this}: no board for level index {n}; building the first");
                n = 1;
                mList = new List<Vector3> { new(-140, -294, 0), new(140, -182, 0), new(-140, -70, 0), new(280, 98, 0) };
                scale = 0.5f;
                break;
        }

        var bars = n == 3;
        mProgressBar.SetActive(bars);
        mProgressBar2.SetActive(bars);
        if (mChess.mMoveMentScript is { } drag) drag.enabled = n == 1;

        foreach (var old in mBlockList)
            if (old is not null && !old.IsDestroyed) GameObject.Destroy(old.gameObject);
        mBlockList.Clear();

        for (var i = 0; i < mList.Count; i++)
        {
            var prefab = i == mList.Count - 1 ? mPrefab3 : i % 2 == 0 ? mPrefab1 : mPrefab2;
            var go = GameObject.Instantiate(prefab, transform);
            go.name = "Block" + (i + 1);
            var block = go.GetComponent<Block>()!;
            go.transform.localScale = new Vector3(scale, scale, scale);
            block.mScaleScript.enabled = scalable;
            if (scalable) block.mScaleScript.SetScaleLimit(new Vector3(0.5f, 0.5f, 0.5f), new Vector3(2, 2, 2));
            go.transform.localPosition = mList[i];
            block.SetData(i);
            go.SetActive(true);
            mBlockList.Add(block);
        }

        mChess.transform.localPosition = mList[0] + PieceAboveBlock;
        mChess.SetBlockList(mBlockList);
    }

    public void OnPressAction(GameObject go, bool bPress)
    {
        if (GameScene.mCurrentLevelIndex == 3 && mJinDuTiao.gameObject.activeSelf) mChess.SetPress2(bPress);
        else mChess.SetPress(bPress);
    }

    public void OnLevelFail(float timeLong, bool bUseMousePos, bool bResetLevel)
    {
        if (mBlockList.Count > 0) mChess.transform.localPosition = mBlockList[0].transform.localPosition + PieceAboveBlock;
        mChess.ResetIndex();
        StartSequence(WaitGameFail(timeLong, bUseMousePos, bResetLevel));
    }

    public void OnLevelWin(float timeLong, bool bShowWinPos, bool bUseMousePos)
    {
        if (bGameWin) return;
        StartSequence(WaitGameWin(timeLong, bShowWinPos, bUseMousePos));
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mJinDuTiao) || script.mHoldWidget is null) return;
        var ratio = MultiTouchManager.Instance?.mPixelRatio ?? UiSpace.ScreenPixelsPerUnit;
        var offset = (script.mHoldWidget.transform.localPosition - script.mStartLocalPosition).Length() * ratio;
        if (offset > BarDragAwayPixels) mJinDuTiao.gameObject.SetActive(false);
    }
}
