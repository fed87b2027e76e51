using Engine;

/// <summary>One album slot: the item's picture, bright when owned and dimmed when not; a tap opens its card.</summary>
public class ShouCangItem : Component
{
    public const int PictureSize = 160;

    /// <summary>The dim of an item not owned yet.</summary>
    public static readonly Color UnOwnedColor = new(0.705f, 0.549f, 0.4745f, 1f);

    public Sprite mTexture = null!;
    public GameResourse.ItemInfo? mInfo;
    public ClickListener mEventListener = null!;
    /// <summary>Laid over the picture of an item not owned yet, so the dim reads at a glance.</summary>
    public GameObject? mUnOwnedVeil;

    protected override void Start() => DropOnDestroy(mEventListener.SubscribeClick(OnItemClick));

    public void SetData(GameResourse.ItemInfo? info)
    {
        mInfo = info;
        gameObject.SetActive(info is not null);
        if (info is null) return;
        ItemPicture.Show(mTexture, info, PictureSize);
        var owned = XmlHelper.GetInstance().dic_itemsInfo.TryGetValue(info.mId, out var record) && record.bOwn;
        mTexture.color = owned ? Color.White : UnOwnedColor;
        mUnOwnedVeil?.SetActive(!owned);
    }

    public void OnItemClick(GameObject obj)
    {
        if (mInfo is null) return;
        SoundManager.mInstance?.PlayGameClickSound();
        EventManager.InvokeShowItemUI(mInfo);
    }
}
