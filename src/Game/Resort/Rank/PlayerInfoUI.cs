using System.Globalization;
using Engine;

/// <summary>
/// The rank badge on the home screen: the rank's head picture and number, the coins, and a red dot while a
/// rank gift waits to be claimed.
/// </summary>
public class PlayerInfoUI : Component
{
    public Sprite mPlayerIcon = null!;
    public Label mPlayerLevel = null!;
    public Label mJinBiCnt = null!;
    public GameObject mNoticeSprite = null!;

    protected override void OnEnable()
    {
        CheckNotice();
        SetPlayerUI();
        DropOnDisable(EventManager.SubscribeUpdateRedNotice(CheckNotice));
        DropOnDisable(EventManager.SubscribeUpdateZuanShiCnt(OnUpdateZuanShiCnt));
    }

    public void CheckNotice() => mNoticeSprite.SetActive(PlayerRank.GiftWaiting());

    public void SetPlayerUI()
    {
        if (PlayerRank.Current() is { } rank)
        {
            mPlayerIcon.spriteName = rank.touxiangIcon;
            mPlayerLevel.text = rank.level.ToString(CultureInfo.InvariantCulture);
        }
        OnUpdateZuanShiCnt();
    }

    public void OnUpdateZuanShiCnt() =>
        mJinBiCnt.text = XmlHelper.GetInstance().JinBiCnt.ToString(CultureInfo.InvariantCulture);
}
