using System.Numerics;
using Engine;

/// <summary>
/// River crossing: a tiger, a bundle of grass and a sheep on the left bank and a boat with one seat.
/// Tapping an item on the bank where the boat lies seats it, tapping it again puts it back; the cross
/// button rows the boat over. Leaving the sheep alone with the grass or with the tiger is a real loss;
/// all three on the right bank wins.
/// </summary>
public partial class LevelGuoHe : LevelBase
{
    private const float WideScreenAspect = 0.5625f;
    private const int TextHeightWide = 240;
    private const int TextHeightTall = 350;
    private const float SeatScale = 0.5f;

    public GameObject mLaoHu = null!;
    public GameObject mCao = null!;
    public GameObject mYang = null!;
    public ClickListener mLaoHuBtn = null!;
    public ClickListener mCaoBtn = null!;
    public ClickListener mYangBtn = null!;

    /// <summary>Moves the boat; its ends are set before each crossing, its duration comes from the template.</summary>
    public TweenPosition mChuanTweenPosition = null!;

    /// <summary>The boat's one seat; it moves with the boat.</summary>
    public Transform mItem1Pos = null!;

    /// <summary>The background; items on a bank are its children.</summary>
    public Transform mBgTransform = null!;

    public GameObject mGuoHeBtn = null!;

    public bool bChuanLeft;
    public Vector3 mLeftVector3;
    public Vector3 mRightVector3;

    /// <summary>The item the next crossing carries; the only item ever in the boat.</summary>
    public MoveItem? mChuanItem1;

    public MoveItem mLaoHuItem = null!;
    public MoveItem mCaoItem = null!;
    public MoveItem mYangItem = null!;

    protected override void Awake()
    {
        var aspect = Screen.width / (float)Screen.height;
        EventManager.InvokeUpdateLevelTextHeight(aspect > WideScreenAspect ? TextHeightWide : TextHeightTall);
        DropOnDestroy(mLaoHuBtn.SubscribeClick(OnLaoHuClick));
        DropOnDestroy(mCaoBtn.SubscribeClick(OnCaoClick));
        DropOnDestroy(mYangBtn.SubscribeClick(OnYangClick));
    }

    protected override void Start()
    {
        mYangItem = new MoveItem(mYang, ItemState.LeftLand, new Vector3(-218, 289, 0), new Vector3(386, 223, 0));
        mLaoHuItem = new MoveItem(mLaoHu, ItemState.LeftLand, new Vector3(-321, 130, 0), new Vector3(357, 53, 0));
        mCaoItem = new MoveItem(mCao, ItemState.LeftLand, new Vector3(-376, -11, 0), new Vector3(316, -68, 0));
        mLeftVector3 = new Vector3(-49, 137, 0);
        mRightVector3 = new Vector3(137, 137, 0);
        bChuanLeft = true;
        mChuanItem1 = null;
    }

    public void OnLaoHuClick(GameObject obj) => OnItemClick(mLaoHuItem);
    public void OnCaoClick(GameObject obj) => OnItemClick(mCaoItem);
    public void OnYangClick(GameObject obj) => OnItemClick(mYangItem);

    private void OnItemClick(MoveItem item)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (bGameWin) return;

        if (item.mState == ItemState.Chuan)
        {
            PutOnBank(item, bChuanLeft);
            mChuanItem1 = null;
            return;
        }
        if (!IsOnBoatBank(item)) return;

        // One seat: whatever sits in it goes back to the bank first, so no item is ever left in the
        // boat without being its cargo.
        if (mChuanItem1 is { } seated) PutOnBank(seated, bChuanLeft);
        mChuanItem1 = item;
        var t = item.mMoveMent.transform;
        t.SetParent(mItem1Pos, false);
        t.localPosition = Vector3.Zero;
        t.localScale = new Vector3(SeatScale, SeatScale, 1);
        item.mState = ItemState.Chuan;
    }

    /// <summary>Bound to the cross button in the template.</summary>
    public void OnGuoHe()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mChuanTweenPosition.from = bChuanLeft ? mLeftVector3 : mRightVector3;
        mChuanTweenPosition.to = bChuanLeft ? mRightVector3 : mLeftVector3;
        mChuanTweenPosition.ResetToBeginning();
        mChuanTweenPosition.PlayForward();
        mChuanTweenPosition.AddOnFinished(OnGuoHeDone, oneShot: true);
    }

    /// <summary>The end of a crossing.</summary>
    public void OnGuoHeDone()
    {
        bChuanLeft = !bChuanLeft;
        if (mChuanItem1 is { } cargo)
        {
            PutOnBank(cargo, bChuanLeft);
            mChuanItem1 = null;
        }
        CheckGameWinFail();
    }

    /// <summary>The win and loss test, run at the end of every crossing.</summary>
    public void CheckGameWinFail()
    {
        if (mCaoItem.mState == ItemState.RightLand && mLaoHuItem.mState == ItemState.RightLand && mYangItem.mState == ItemState.RightLand)
        {
            mGuoHeBtn.SetActive(false);
            StartSequence(WaitGameWin(1, true, false));
            return;
        }
        if (LeftAlone(mYangItem, mCaoItem) || LeftAlone(mYangItem, mLaoHuItem))
            StartSequence(WaitGameFail(1, false, true));
    }

    /// <summary>Both stand on the bank the boat is not at; an item in the boat is on no bank.</summary>
    private bool LeftAlone(MoveItem a, MoveItem b)
    {
        if (a.mState != b.mState) return false;
        return bChuanLeft ? a.mState == ItemState.RightLand : a.mState == ItemState.LeftLand;
    }

    private bool IsOnBoatBank(MoveItem item) =>
        bChuanLeft ? item.mState == ItemState.LeftLand : item.mState == ItemState.RightLand;

    private void PutOnBank(MoveItem item, bool left)
    {
        var t = item.mMoveMent.transform;
        t.SetParent(mBgTransform, false);
        t.localScale = Vector3.One;
        t.localPosition = left ? item.mLeftPos : item.mRightPos;
        item.mState = left ? ItemState.LeftLand : ItemState.RightLand;
    }
}
