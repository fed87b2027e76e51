/*
 * ShowPlayerLevelUpInfo stores the rank, fills the panel, hides the plain button's text and arms a
 * timer that Update advances. Two routes lead out: OnGetPlayerLevelUpReward asks for a video,
 * whose result arrives in OnAdsForLevelUpDone and gives the chest, while
 * OnGetPlayerLevelUpNormalReward gives one item without a video. Both find the chest from the
 * stored rank through RewardChest and hide the panel before giving. If that lookup fails, nothing
 * is given and the panel stays open.
 */
using System.Globalization;
using Engine;

/// <summary>
/// The rank-up pop-up after a win that reaches a new rank: the rank's chest for a video, and after 4 s
/// of scaled time a plain button that gives only the chest's fixed collectible.
/// </summary>
public class PlayerLevelUpUI : Component
{
    /// <summary>Scaled seconds before the plain button fades in.</summary>
    public const float NormalBtnDelay = 4f;

    public Sprite mPlayerTexture = null!;
    public Label mPlayLevel = null!;
    public Label mPlayerName = null!;
    public TweenScale? mBgTweenScale;
    public GameResourse.LevelUpScript? mInfo;
    public ClickListener mNormalRewardBtn = null!;
    public TweenAlpha? mNormalRewardBtnTweenAlpha;
    public Label mNormalRewardText = null!;
    public float mUIShowTimeLong;
    /// <summary>
    /// True from the showing until the delay has run out; meanwhile clicks on the plain button are
    /// ignored.
    /// </summary>
    public bool bStartWaitShowNormalBtn;

    private static XmlHelper Save => XmlHelper.GetInstance();

    protected override void OnEnable()
    {
        // Both subscriptions are tied to the panel being enabled, so they are made again at each
        // showing.
        DropOnDisable(mNormalRewardBtn.SubscribeClick(OnGetPlayerLevelUpNormalReward));
        DropOnDisable(EventManager.SubscribeAdsForLevelUpDone(OnAdsForLevelUpDone));
    }

    protected override void Update()
    {
        if (!bStartWaitShowNormalBtn) return;
        mUIShowTimeLong += Time.deltaTime;
        if (mUIShowTimeLong <= NormalBtnDelay) return;
        // Clearing the flag lets the fade start just once per showing and, from the same frame,
        // lets the plain button's clicks through.
        bStartWaitShowNormalBtn = false;
        if (mNormalRewardBtnTweenAlpha is null)
        {
            mNormalRewardText.alpha = 1;
            return;
        }
        mNormalRewardBtnTweenAlpha.ResetToBeginning();
        mNormalRewardBtnTweenAlpha.PlayForward();
    }

    public void ShowPlayerLevelUpInfo(GameResourse.LevelUpScript info)
    {
        SoundManager.mInstance?.PlayLevelUpSound();
        gameObject.SetActive(true);
        mInfo = info;
        mPlayLevel.text = info.level.ToString(CultureInfo.InvariantCulture);
        mPlayerName.text = LanguageText.Get(info.titlename, mPlayerName);
        mPlayerTexture.spriteName = info.quanshenIcon;
        mPlayerTexture.MakePixelPerfect();
        if (mBgTweenScale is not null)
        {
            mBgTweenScale.ResetToBeginning();
            mBgTweenScale.PlayForward();
        }
        mNormalRewardText.alpha = 0;
        if (mNormalRewardBtnTweenAlpha is not null)
        {
            mNormalRewardBtnTweenAlpha.ResetToBeginning();
            // Stops a fade still running from an earlier showing, which would bring the text back
            // before the delay is over.
            mNormalRewardBtnTweenAlpha.enabled = false;
        }
        mUIShowTimeLong = 0;
        bStartWaitShowNormalBtn = true;
    }

    public void OnGetPlayerLevelUpReward()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        // This only asks for the video; the reward waits for the result event.
        if (AdsManager.Instance is { } ads) ads.ShowAdsForLevelUp();
        else Log.Warn("rank-up: no ad service; no video to watch");
    }

    public void OnAdsForLevelUpDone(bool bFinish)
    {
        // An unfinished video leaves the panel open, so the player can try again or take the plain
        // button.
        if (!bFinish || mInfo is not { } rank || RewardChest(rank) is not { } chest) return;
        gameObject.SetActive(false);
        // The chest's own record and its drawn content land in one write.
        Save.ChangeTogether(() =>
        {
            // The reward number is the chest's own item id: a reward of 2 marks Item2 as owned.
            Save.ChangeNodeAttribute("Item" + rank.reward.ToString(CultureInfo.InvariantCulture), "bOwn", "true");
            EventManager.InvokeShowBaoXiang(chest);
        });
        AnalyzeManager.Instance.ViewAdsForLevelUpDone();
    }

    /// <summary>The plain button: only live once it has begun to show, as a player cannot see it before.</summary>
    public void OnGetPlayerLevelUpNormalReward(GameObject obj)
    {
        if (bStartWaitShowNormalBtn || mInfo is not { } rank || RewardChest(rank) is not { } chest) return;
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
        // The chest itself is neither marked owned nor opened here: if its fixed item is 505,
        // Item505 is set and one piece is shown.
        var item = chest.nGuDingItemId;
        Save.ChangeNodeAttribute("Item" + item.ToString(CultureInfo.InvariantCulture), "bOwn", "true");
        EventManager.InvokeShowGetRewardItem(item, 1);
    }

    /// <summary>
    /// Looks up the rank's reward number in the item table. A missing row is logged and returned as
    /// null instead of throwing, and both callers then leave before touching the save.
    /// </summary>
    private static GameResourse.ItemInfo? RewardChest(GameResourse.LevelUpScript rank)
    {
        if (GameResourse.GetInstance().dicItemList.TryGetValue(rank.reward, out var chest)) return chest;
        Log.Error($"rank {rank.level}: the item table has no chest row {rank.reward}; nothing is given");
        return null;
    }
}
