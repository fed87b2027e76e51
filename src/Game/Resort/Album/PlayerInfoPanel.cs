using Engine;

/// <summary>
/// The album: every collectible of the item table in table order, three to a row, owned ones bright and
/// the others dimmed, each opening its item card. The rows are built once, after the first opening's pop,
/// and then kept up to date by the save's news of every item granted anywhere for the rest of the run.
/// </summary>
public class PlayerInfoPanel : Component
{
    public List<ShouCangItemRoot> mShouCangItemList = new();
    public ShouCangItemRoot mPrefab = null!;
    public UITable mUITable = null!;
    public bool bCreated;
    public TweenScale? mBgTweenScale;
    public DragScrollView? mScrollView;

    private bool _subscribed;

    protected override void OnEnable()
    {
        // Hidden or shown, the album listens from its first opening to the end of the run; subscribing at
        // every opening would refresh each slot once more per opening.
        if (!_subscribed)
        {
            _subscribed = true;
            DropOnDestroy(EventManager.SubscribeRefreshItemUIForGet(OnRefreshItem));
        }
        if (mBgTweenScale is null)
        {
            OnTweenFinish();
            return;
        }
        mBgTweenScale.ResetToBeginning();
        mBgTweenScale.PlayForward();
        mBgTweenScale.AddOnFinished(OnTweenFinish, oneShot: true);
    }

    public void OnTweenFinish() => UpdateUI();

    public void OnBackClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    /// <summary>Builds the rows, the first time only; a changed table needs a restart.</summary>
    public void UpdateUI()
    {
        if (bCreated) return;
        bCreated = true;
        ShouCangItemRoot? row = null;
        var slot = 0;
        foreach (var info in GameResourse.GetInstance().dicItemList.Values)
        {
            if (info.mType is not (GameResourse.ItemType.FixedItem or GameResourse.ItemType.RandomItem)) continue;
            if (slot == 0)
            {
                var copy = GameObject.Instantiate(mPrefab.gameObject, mUITable.transform);
                copy.transform.localScale = System.Numerics.Vector3.One;
                copy.SetActive(true);
                row = copy.GetComponent<ShouCangItemRoot>()!;
                mShouCangItemList.Add(row);
            }
            row!.SetItem(slot, info);
            slot = (slot + 1) % ShouCangItemRoot.Slots;
        }
        if (row is not null)
            for (; slot is > 0 and < ShouCangItemRoot.Slots; slot++) row.SetItem(slot, null);
        mUITable.Reposition();
        mScrollView?.SetTop(mUITable.transform.localPosition.Y);
    }

    /// <summary>An item became owned: the first slot holding it shows it owned.</summary>
    public void OnRefreshItem(GameResourse.ItemInfo info)
    {
        foreach (var row in mShouCangItemList)
            foreach (var item in row.mShouCangItems)
                if (item.mInfo?.mId == info.mId)
                {
                    item.SetData(info);
                    return;
                }
    }
}
