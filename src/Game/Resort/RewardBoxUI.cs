using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The chest pop-up. Showing a chest draws its items and saves them as owned at once (hint bulbs add
/// to the hint count), so closing the application with the chest on screen keeps them. The first tap
/// opens the chest and lays the items out around it; a tap more than a second later sends them flying
/// to the resort button "daloubtnscale" (or off the bottom of the screen when it is not shown).
/// </summary>
/// <remarks>
/// The chest given after the first win of level 6, while the resort tour (guide 2) is still to come,
/// holds the tour's four items instead of a draw; collecting it starts the tour. Any other chest shown
/// meanwhile draws its own items.
/// </remarks>
public class RewardBoxUI : Component
{
    public const string DaLouBtnName = "daloubtnscale";
    public const int TutorialLevel = 6;
    /// <summary>Every chest shows at the size of the big chest pictures.</summary>
    public const int ChestSize = 320;
    public static readonly int[] TutorialItems = { 505, 124, 126, 127 };

    private static readonly Vector3[] Slots =
    {
        new(-250, 250, 0), new(0, 350, 0), new(250, 250, 0), new(0, -350, 0),
    };

    /// <summary>The closed chest's wobble.</summary>
    public TweenRotation? mTweenRotation;
    /// <summary>The opening pop.</summary>
    public TweenScale? mTweenScale;
    /// <summary>The full-screen mask that takes every tap on the pop-up.</summary>
    public ClickListener? mMaskEventer;
    public bool bBaoXiangKaiQi;
    /// <summary>Scaled seconds since the chest was opened.</summary>
    public float mBaoXiangKaiQiTimelong;
    public Sprite? mBaoXiangSprite;
    public int mId;
    public GameResourse.ItemInfo? itemInfo;
    /// <summary>The won-item object cloned for each item.</summary>
    public RewardItem? mItemPrefab;
    public List<RewardItem> mRewardItemObjList = new();
    /// <summary>The drawn items in draw order, the fixed item last.</summary>
    public List<GameResourse.ItemInfo> mRewardItemInfoList = new();
    /// <summary>The collecting tap is accepted.</summary>
    public bool bCouldClose;
    public float mWaitFinishTimeLong;
    public bool bWaitFinish;
    /// <summary>Where the items fly: the resort button, when it is shown.</summary>
    public GameObject? mDaLouBtnScale;

    /// <summary>This chest is the tour's chest; collecting it starts guide 2.</summary>
    private bool _tutorialChest;
    private bool _laidOut;
    private bool _collected;

    protected override void Awake()
    {
        if (mMaskEventer is not null) mMaskEventer.onClick += OnXiangZiClick;
    }

    protected override void OnDestroy()
    {
        if (mMaskEventer is not null) mMaskEventer.onClick -= OnXiangZiClick;
    }

    /// <summary>Grants and shows the chest with item id <paramref name="id"/>.</summary>
    public void ShowXiangZiItem(int id)
    {
        var tables = GameResourse.GetInstance();
        var chest = tables.dicItemList[id];
        if (chest.nGuDingItemId != 0 && !tables.dicItemList.ContainsKey(chest.nGuDingItemId))
            throw new KeyNotFoundException($"chest {id} names the fixed item {chest.nGuDingItemId}, which the item table does not hold");

        mDaLouBtnScale = GameObject.Find(DaLouBtnName);
        mId = id;
        itemInfo = chest;
        mRewardItemInfoList.Clear();
        mRewardItemObjList.Clear();
        bCouldClose = false;
        bBaoXiangKaiQi = false;
        bWaitFinish = false;
        mBaoXiangKaiQiTimelong = 0;
        _laidOut = false;
        _collected = false;

        var save = XmlHelper.GetInstance();
        _tutorialChest = IsTutorialChest(id, save);
        // The draw and every item it gives are one write.
        save.ChangeTogether(() =>
        {
            if (_tutorialChest)
            {
                foreach (var item in TutorialItems)
                {
                    mRewardItemInfoList.Add(tables.dicItemList[item]);
                    save.ChangeNodeAttribute("Item" + item, "bOwn", "true");
                }
            }
            else
            {
                mRewardItemInfoList.AddRange(tables.GetRandomItems(chest));
                if (chest.nGuDingItemId != 0) mRewardItemInfoList.Add(tables.dicItemList[chest.nGuDingItemId]);
                Grant(save, mRewardItemInfoList);
            }
        });

        gameObject.SetActive(true);
        if (mBaoXiangSprite is not null)
        {
            mBaoXiangSprite.gameObject.SetActive(true);
            mBaoXiangSprite.spriteName = ChestLook(chest, open: false);
            mBaoXiangSprite.width = mBaoXiangSprite.height = ChestSize;
            mBaoXiangSprite.transform.localEulerZ = 0;
        }
        if (mTweenRotation is not null)
        {
            mTweenRotation.ResetToBeginning();
            mTweenRotation.PlayForward();
        }
    }

    /// <summary>
    /// The chest that follows the first win of level 6 before the resort tour: guide 2 not done, level 6
    /// the current one, the chest is the one that level gives, and the tour's items are not all owned yet.
    /// </summary>
    private static bool IsTutorialChest(int id, XmlHelper save)
    {
        if (save.Guide2 == 1 || GameScene.mCurrentLevelNo != TutorialLevel) return false;
        var tables = GameResourse.GetInstance();
        if (tables.dicMissionAwardList.TryGetValue(TutorialLevel, out var award) && award.mAward != id) return false;
        return !TutorialItems.All(item => save.dic_itemsInfo.TryGetValue(item, out var owned) && owned.bOwn);
    }

    /// <summary>Marks every drawn collectible owned and adds the hint bulbs to the hint count in one write.</summary>
    private static void Grant(XmlHelper save, List<GameResourse.ItemInfo> items)
    {
        var hints = 0;
        foreach (var item in items)
        {
            if (item.mId == GameResourse.HintBulbItemId) hints++;
            else save.ChangeNodeAttribute("Item" + item.mId, "bOwn", "true");
        }
        if (hints == 0) return;
        // The bulbs fly out of the chest like the other items; no hint pop-up on top.
        save.bShowPromptUI = false;
        save.ChangeNodeAttribute("prompt", "prompt", SaveCount.Add(save.Prompt, hints));
    }

    /// <summary>
    /// The art of a chest, closed or open: the big chests for the silver, gold and crystal chests (icons 1
    /// to 3), and the chest's own picture ("Texture/" + icon, open with "_1") for the others.
    /// </summary>
    public static string ChestLook(GameResourse.ItemInfo chest, bool open) => chest.nIcon switch
    {
        1 => open ? "Resort/chest_silver_open" : "Resort/chest_silver",
        2 => open ? "Resort/chest_gold_open" : "Resort/chest_gold",
        3 => open ? "Resort/chest_crystal_open" : "Resort/chest_crystal",
        _ => "Texture/" + chest.nIcon.ToString(CultureInfo.InvariantCulture) + (open ? "_1" : ""),
    };

    /// <summary>A tap on the pop-up: the first opens the chest, one more than a second later collects.</summary>
    public void OnXiangZiClick(GameObject obj)
    {
        if (!bBaoXiangKaiQi)
        {
            Open();
            return;
        }
        if (bCouldClose) Collect();
    }

    private void Open()
    {
        bBaoXiangKaiQi = true;
        Time.timeScale = 1;
        if (mTweenRotation is not null) mTweenRotation.enabled = false;
        if (mBaoXiangSprite is not null) mBaoXiangSprite.transform.localEulerZ = 0;
        if (mTweenScale is null)
        {
            OnTweenScaleFinish();
            return;
        }
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
        mTweenScale.AddOnFinished(OnTweenScaleFinish, oneShot: true);
    }

    /// <summary>The opening pop is over: the chest stands open and the items fan out around it.</summary>
    public void OnTweenScaleFinish()
    {
        SoundManager.mInstance?.PlayKaiBaoXiangSound();
        if (mBaoXiangSprite is not null && itemInfo is not null)
        {
            mBaoXiangSprite.spriteName = ChestLook(itemInfo, open: true);
            mBaoXiangSprite.width = mBaoXiangSprite.height = ChestSize;
        }
        var parent = transform.parent;
        for (var i = 0; i < mRewardItemInfoList.Count; i++)
        {
            if (mItemPrefab is null) break;
            var copy = GameObject.Instantiate(mItemPrefab.gameObject, parent);
            copy.transform.localScale = Vector3.One;
            var item = copy.GetComponent<RewardItem>()!;
            item.SetData(mRewardItemInfoList[i], SlotOf(i, mRewardItemInfoList.Count), mDaLouBtnScale);
            mRewardItemObjList.Add(item);
        }
        _laidOut = true;
    }

    /// <summary>
    /// Where item <paramref name="index"/> of <paramref name="count"/> goes: the four fixed slots (one
    /// item on top, two left and right); more items stand evenly on a ring around the chest.
    /// </summary>
    public static Vector3 SlotOf(int index, int count)
    {
        if (count <= 4)
        {
            int[] slots = count switch { 1 => new[] { 1 }, 2 => new[] { 0, 2 }, 3 => new[] { 0, 1, 2 }, _ => new[] { 0, 1, 2, 3 } };
            return Slots[slots[index]];
        }
        var angle = MathF.PI / 2 - 2 * MathF.PI * index / count;
        return new Vector3(330 * MathF.Cos(angle), 350 * MathF.Sin(angle), 0);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bBaoXiangKaiQi && !bCouldClose && !_collected)
        {
            mBaoXiangKaiQiTimelong += dt;
            if (mBaoXiangKaiQiTimelong > 1f && _laidOut) bCouldClose = true;
        }
        if (bWaitFinish)
        {
            mWaitFinishTimeLong += dt;
            if (mWaitFinishTimeLong > 1f)
            {
                bWaitFinish = false;
                gameObject.SetActive(false);
            }
        }
    }

    private void Collect()
    {
        bCouldClose = false;
        _collected = true;
        mBaoXiangSprite?.gameObject.SetActive(false);
        SoundManager.mInstance?.PlayAnJianSound();
        foreach (var item in mRewardItemObjList) item.OnReceive();
        mWaitFinishTimeLong = 0;
        bWaitFinish = true;
        if (!_tutorialChest) return;
        _tutorialChest = false;
        EventManager.InvokeShowGuide(2);
        XmlHelper.GetInstance().ChangeNodeAttribute("Guide", "guide2", "1");
        AnalyzeManager.Instance.GuideDone(2);
    }

    /// <summary>Hides the pop-up at once.</summary>
    public void OnRewardBoxShowDone() => gameObject.SetActive(false);
}
