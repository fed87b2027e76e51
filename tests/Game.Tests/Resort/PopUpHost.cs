/*
 * Builds five resort pop-ups under one root and connects them to the static EventManager, so tests
 * can raise an event and inspect the panel that answers. The constructor does all the work: it
 * loads the panels first, then subscribes handlers that use them.
 */
using Engine;

namespace Game.Tests.Resort;

/// <summary>
/// The resort's pop-ups from their templates, answering the events the way the game's pop-up host
/// routes them: collect animation, collect-all panel, chest, single reward and the paid opening dialog.
/// </summary>
internal sealed class PopUpHost
{
    public readonly GetLouCengShouYiUI ShouYi;
    public readonly YiJianShouQuUI YiJian;
    public readonly RewardBoxUI Chest;
    public readonly RewardItemUI Reward;
    public readonly LouCengKaiYeNoticeUI KaiYeNotice;

    public PopUpHost(World world)
    {
        var root = new GameObject("CommonUIs", null, world);
        // Fails at once with the template's path if the expected component is missing, rather than
        // later with a null panel.
        T Load<T>(string path) where T : Component =>
            world.Instantiate(path, root.transform).GetComponent<T>() ?? throw new InvalidOperationException(path);
        ShouYi = Load<GetLouCengShouYiUI>("Prefab/Resort/GetLouCengShouYiUI");
        YiJian = Load<YiJianShouQuUI>("Prefab/Resort/YiJianShouQuUI");
        Chest = Load<RewardBoxUI>("Prefab/Resort/RewardBoxUI");
        Reward = Load<RewardItemUI>("Prefab/Resort/RewardItemUI");
        KaiYeNotice = Load<LouCengKaiYeNoticeUI>("Prefab/Resort/LouCengKaiYeNoticeUI");

        EventManager.showLouCengShouYIUI += (cnt, louceng) => ShouYi.Show(cnt, louceng);
        EventManager.showYiJianShouYIUI += () => YiJian.gameObject.SetActive(true);
        EventManager.showBaoXiang += info => Chest.ShowXiangZiItem(info.mId);
        // Both chest events end in the same panel; this one takes the chest's id from the award.
        EventManager.checkShowBaoXiang += award => Chest.ShowXiangZiItem(award.mAward);
        EventManager.showGetRewardItem += (id, cnt) => Reward.ShowReward(id, cnt);
        EventManager.showLouCengKaiYeNoticeUI += script =>
        {
            // Data goes in before activation, so whatever runs when the dialog appears already
            // finds its floor.
            KaiYeNotice.SetData(script);
            KaiYeNotice.gameObject.SetActive(true);
        };
    }
}
