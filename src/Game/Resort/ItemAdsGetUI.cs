/*
 * Offers a single item in exchange for a video. OnShowAdsGetItemUI opens the panel and keeps the
 * item in mInfo; the button passes it to ItemByVideo.Request, and the result comes back through
 * itemAdsDone to ItemByVideo.Done with whatever mInfo holds then. The event is heard only while
 * the panel is enabled.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The offer panel of the resort screen: an unowned item framed by its quality, had at once for a
/// rewarded video; when a shop floor holds the item a note says it raises that floor's income.
/// </summary>
public class ItemAdsGetUI : Component
{
    public const string PuTongFrame = "Resort/uiputong";
    public const string XiYouFrame = "Resort/uixiyou";
    public const string PuTongTag = "普通\n收藏";
    public const string XiYouTag = "稀有\n收藏";
    public static readonly Vector3 AdsButtonWithNote = new(0, -134, 0);
    public static readonly Vector3 AdsButtonAlone = new(0, -113, 0);
    public static readonly Vector3 CaptionWithNote = new(0, 26, 0);

    public TweenScale? mBgTweenScale;
    public Sprite mBgSprite = null!;
    public GameResourse.ItemInfo? mInfo;
    public ClickListener? mBgEventListener;
    public Label mPinZhiLabel = null!;
    public Label mLouCengShouYiLabel = null!;
    public Label mViewAdsLabel = null!;
    public GameObject mAdsButton = null!;
    /// <summary>The item's picture on the frame.</summary>
    public Sprite? mTexture;

    protected override void Start()
    {
        if (mBgEventListener is not null) mBgEventListener.onClick += OnCloseClick;
    }

    protected override void OnDestroy()
    {
        if (mBgEventListener is not null) mBgEventListener.onClick -= OnCloseClick;
    }

    /// <summary>
    /// Also restarts the opening tween on each activation; the subscription comes first because a
    /// panel without a tween returns early.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.itemAdsDone += OnItemAdsDone;
        if (mBgTweenScale is null) return;
        mBgTweenScale.ResetToBeginning();
        mBgTweenScale.PlayForward();
    }

    protected override void OnDisable() => EventManager.itemAdsDone -= OnItemAdsDone;

    /// <summary>
    /// Activating first lets OnEnable subscribe to the video result before the item is filled in.
    /// </summary>
    public void OnShowAdsGetItemUI(GameResourse.ItemInfo info)
    {
        gameObject.SetActive(true);
        mInfo = info;
        switch (info.mPinZhi)
        {
            case GameResourse.PinZhi.PuTong:
                mBgSprite.spriteName = PuTongFrame;
                mPinZhiLabel.text = LanguageText.Get(PuTongTag, mPinZhiLabel);
                break;
            case GameResourse.PinZhi.XiYou:
                mBgSprite.spriteName = XiYouFrame;
                mPinZhiLabel.text = LanguageText.Get(XiYouTag, mPinZhiLabel);
                break;
        }
        if (mTexture is not null) ItemPicture.Show(mTexture, info, ItemInfoUI.PictureSize);

        // The floor is looked up from the item's id. On a shop floor the note is shown, the button
        // drops from -113 to -134 to make room and its caption moves up to 26; otherwise the note
        // is hidden and the caption sits at zero.
        var onShopFloor = ItemLouCeng.IsShopFloor(ItemLouCeng.Of(info.mId));
        mAdsButton.transform.localPosition = onShopFloor ? AdsButtonWithNote : AdsButtonAlone;
        mLouCengShouYiLabel.gameObject.SetActive(onShopFloor);
        mViewAdsLabel.transform.localPosition = onShopFloor ? CaptionWithNote : Vector3.Zero;
    }

    public void OnAdsClick() => ItemByVideo.Request(mInfo);

    public void OnCloseClick(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Unfinished videos are passed on too, with bFinish telling them apart.
    /// </summary>
    public void OnItemAdsDone(bool bFinish) => ItemByVideo.Done(gameObject, mInfo, bFinish);
}
