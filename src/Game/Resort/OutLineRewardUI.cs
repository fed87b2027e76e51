/*
 * Presents the chest tier held in the gift keeper's nOutLineGift and trades it for the chest once
 * a video was watched. Tapping open only requests the video; the answer arrives through
 * adsForLiXianKongTouDone, which is heard only while the pop-up is enabled. Closing with the
 * button leaves the tier pending.
 */
using System.Globalization;
using Engine;

/// <summary>The offline gift pop-up: the chest an absence left, opened for a rewarded video.</summary>
public class OutLineRewardUI : Component
{
    public const string TitleText = "离线{0}小时收益礼包";

    public TweenScale? mBgTweenScale;
    public Label mLiBaoLabel = null!;
    public ClickListener? mCloseBtn;
    /// <summary>The chest of the pending tier.</summary>
    public Sprite? mBaoXiangSprite;

    private static OnLineRewardScript? Gifts => OnLineRewardScript.mInstance;

    protected override void OnEnable()
    {
        if (mCloseBtn is not null) mCloseBtn.onClick += OnCloseClick;
        EventManager.adsForLiXianKongTouDone += OnAdsDone;
        if (mBgTweenScale is not null)
        {
            mBgTweenScale.ResetToBeginning();
            mBgTweenScale.PlayForward();
        }
        // Without a tier of 1 to 3 the label and sprite stay as they were; the close button is
        // already wired.
        if (Gifts is not { nOutLineGift: >= 1 and <= 3 } gifts) return;
        var tier = gifts.nOutLineGift.ToString(CultureInfo.InvariantCulture);
        // The number is the tier, not the hours away: a first absence of 90 minutes leaves tier 2,
        // so 2 is shown.
        mLiBaoLabel.text = LanguageText.Get(TitleText, mLiBaoLabel).Replace("{0}", tier, StringComparison.Ordinal);
        if (mBaoXiangSprite is not null && GameResourse.GetInstance().dicItemList.TryGetValue(gifts.nOutLineGift, out var chest))
            mBaoXiangSprite.spriteName = RewardBoxUI.ChestLook(chest, open: false);
    }

    protected override void OnDisable()
    {
        if (mCloseBtn is not null) mCloseBtn.onClick -= OnCloseClick;
        EventManager.adsForLiXianKongTouDone -= OnAdsDone;
    }

    public void OnCloseClick(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    public void OnOpenLiXianLiBao()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        AdsManager.Instance?.ShowAdsForLiXianKongTou();
    }

    public void OnAdsDone(bool bFinish)
    {
        if (!bFinish || Gifts is not { } gifts) return;
        if (gifts.nOutLineGift is >= 1 and <= 3)
            EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[gifts.nOutLineGift]);
        // Preference and live field are cleared together: the keeper reads the preference only at
        // start and raises the tier from the field, so a leftover 3 would outlast any shorter
        // absence.
        Prefs.SetInt(OnLineRewardScript.OutLineGiftKey, 0);
        gifts.nOutLineGift = 0;
        gameObject.SetActive(false);
        AnalyzeManager.Instance.ViewAdsForOutLineRewardDone();
    }
}
