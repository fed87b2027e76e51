/*
 * Enabling the panel drives everything: OnEnable restarts the head-picture tween, parks the info
 * and title tweens at their start, rebuilds the gift rows and fills the labels. When the
 * head-picture tween ends, OnIconTweenFinish releases the two parked ones. Ranks and most figures
 * come from PlayerRank, the coins straight from the save. Disabling the panel destroys the rows
 * and raises the red-notice event, on which the rank badge checks its dot again.
 */
using System.Globalization;
using Engine;

/// <summary>
/// The profile pop-up opened from the rank badge: rank, title, progress, IQ, popularity, fixed assets and
/// coins, and one gift row per rank. Every figure is worked out again at each showing; the rows live
/// only while it is shown.
/// </summary>
public class PlayerInfoPopUpUI : Component
{
    public const string RenQiText = "人气:";

    public Sprite mPlayerIcon = null!;
    public Label mPlayerLevel = null!;
    public Label mPlayerRank = null!;
    public Label mRankLabel = null!;
    public Label mIQLabel = null!;
    public PlayerLevelItem mPrefab = null!;
    public UITable mTable = null!;
    public List<PlayerLevelItem> mPlayerLevelItemList = new();
    public Sprite mPlayerIconBig = null!;
    public TweenScale? mPlayIconTweenScale;
    public TweenPosition? mPlayInfoBgTweenPos;
    public TweenAlpha? mPlayRankTweenAlpha;
    public Label mRenQiLabel = null!;
    public Label mGuDingZiChanCntLabel = null!;
    public Label mXianJinLiuCntLabel = null!;
    /// <summary>Brings the gift list back to its top at every showing.</summary>
    public DragScrollView? mScrollView;

    protected override void OnEnable()
    {
        if (mPlayIconTweenScale is not null)
        {
            mPlayIconTweenScale.ResetToBeginning();
            mPlayIconTweenScale.PlayForward();
            // One-shot because each enabling registers the callback anew; lasting ones would pile
            // up from showing to showing.
            mPlayIconTweenScale.AddOnFinished(OnIconTweenFinish, oneShot: true);
        }
        Hold(mPlayInfoBgTweenPos);
        Hold(mPlayRankTweenAlpha);
        SetPlayerLevelUpItems();
        SetPlayerInfo();
    }

    protected override void OnDisable()
    {
        DeletePlayerLevelUpItems();
        // A row may have claimed its gift while the panel was open, so the badge's dot can be out
        // of date by now.
        EventManager.InvokeUpdateRedNotice();
    }

    /// <summary>
    /// Rewinds a tween and stops it there, so that its target waits in the start state until
    /// OnIconTweenFinish plays it.
    /// </summary>
    private static void Hold(Tweener? tween)
    {
        if (tween is null) return;
        tween.ResetToBeginning();
        tween.enabled = false;
    }

    /// <summary>The info panel slides in and the title fades in once the head picture has popped.</summary>
    public void OnIconTweenFinish()
    {
        foreach (var tween in new Tweener?[] { mPlayInfoBgTweenPos, mPlayRankTweenAlpha })
        {
            if (tween is null) continue;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public void OnCloseClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    public void SetPlayerLevelUpItems()
    {
        // Clearing first keeps a repeated call from listing a rank twice.
        DeletePlayerLevelUpItems();
        foreach (var rank in PlayerRank.GiftRanks())
        {
            var copy = GameObject.Instantiate(mPrefab.gameObject, mTable.transform);
            copy.transform.localScale = System.Numerics.Vector3.One;
            var row = copy.GetComponent<PlayerLevelItem>()!;
            // The row uses this number both as its key into dicLevelUp and in the name of the save
            // record a claim writes, such as LevelUpIndexGift2.
            row.SetData(this, rank.level);
            copy.SetActive(true);
            mPlayerLevelItemList.Add(row);
        }
        mTable.Reposition();
        mScrollView?.SetTop(mTable.transform.localPosition.Y);
    }

    public void DeletePlayerLevelUpItems()
    {
        foreach (var row in mPlayerLevelItemList) GameObject.Destroy(row.gameObject);
        mPlayerLevelItemList.Clear();
    }

    private void SetPlayerInfo()
    {
        // With no rank reached yet, the pictures, number and title keep what they had, while the
        // figures below are still set.
        if (PlayerRank.Current() is { } rank)
        {
            mPlayerIcon.spriteName = rank.touxiangIcon;
            mPlayerIconBig.spriteName = rank.quanshenIcon;
            mPlayerLevel.text = rank.level.ToString(CultureInfo.InvariantCulture);
            mPlayerRank.text = LanguageText.Get(rank.titlename, mPlayerRank);
        }
        // With 50 of 200 levels cleared, the progress reads 25.0% and the IQ line IQ:150.
        mRankLabel.text = PlayerRank.Progress();
        mIQLabel.text = PlayerRank.IQ();
        mRenQiLabel.text = LanguageText.Get(RenQiText, mRenQiLabel) + PlayerRank.Popularity().ToString(CultureInfo.InvariantCulture);
        mGuDingZiChanCntLabel.text = PlayerRank.FixedAssets().ToString(CultureInfo.InvariantCulture);
        mXianJinLiuCntLabel.text = XmlHelper.GetInstance().JinBiCnt.ToString(CultureInfo.InvariantCulture);
    }
}
