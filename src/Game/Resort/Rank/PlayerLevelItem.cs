using System.Globalization;
using Engine;

/// <summary>
/// One rank gift of the profile: the rank's head picture, title and the level that unlocks it, with a
/// go-play button while the rank is not reached, a claim button once it is, and neither once claimed.
/// </summary>
public class PlayerLevelItem : Component
{
    public const string NeedLevelText = "第{0}关解锁";

    public Sprite mPlayerIcon = null!;
    public Label mPlayerName = null!;
    public Label mNeedLevel = null!;
    public GameObject mRewardBtn = null!;
    public GameObject mQianWangBtn = null!;
    /// <summary>Shown in the buttons' place once the gift is taken.</summary>
    public GameObject? mDoneMark;
    public int nIndex;
    public PlayerInfoPopUpUI? mParent;

    private static XmlHelper Save => XmlHelper.GetInstance();

    public void SetData(PlayerInfoPopUpUI parent, int index)
    {
        mParent = parent;
        nIndex = index;
        var rank = GameResourse.GetInstance().dicLevelUp[index];
        mPlayerIcon.spriteName = rank.touxiangIcon;
        mPlayerName.text = LanguageText.Get(rank.titlename, mPlayerName);
        mNeedLevel.text = LanguageText.Get(NeedLevelText, mNeedLevel)
            .Replace("{0}", rank.levelNumber.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var claimed = PlayerRank.GiftClaimed(index);
        var reached = Save.Level >= rank.levelNumber;
        mRewardBtn.SetActive(!claimed && reached);
        mQianWangBtn.SetActive(!claimed && !reached);
        mDoneMark?.SetActive(claimed);
    }

    /// <summary>The claim button: the gift is recorded as taken before its silver chest opens.</summary>
    public void OnRewardLLevelUpdateReward()
    {
        var chest = GameResourse.GetInstance().dicItemList[PlayerRank.GiftChest];
        mRewardBtn.SetActive(false);
        mDoneMark?.SetActive(true);
        // The claim and the chest's drawn content land in one write.
        Save.ChangeTogether(() =>
        {
            Save.ChangeNodeAttribute("LevelUpIndexGift" + nIndex.ToString(CultureInfo.InvariantCulture), "bOwn", "true");
            EventManager.InvokeShowBaoXiang(chest);
        });
    }

    public void OnQianWang()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        SoundManager.mInstance?.PlayBgMusicSound();
        mParent?.gameObject.SetActive(false);
        var no = PlayerRank.GoPlayLevel();
        GameScene.mCurrentLevelNo = no;
        GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(no);
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
    }
}
