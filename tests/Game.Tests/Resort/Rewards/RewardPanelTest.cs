using System.Globalization;
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rewards;

/// <summary>
/// A reward panel test on the shipped tables: the fresh game of <see cref="FlowTest"/> with every table
/// loaded, the wall clock in the test's hand, and the raises of the reward, chest and toast events recorded.
/// </summary>
public abstract class RewardPanelTest : FlowTest
{
    protected RewardPanelTest()
    {
        GameResourse.GetInstance().LoadAllTables();
        Save.CreateCommonFile();
        EventManager.showGetRewardItem += (id, cnt) => Raised.Add($"reward {id}x{cnt}");
        EventManager.showBaoXiang += info => Raised.Add($"chest {info.mId}");
        EventManager.noticePopUp += (text, change) => Raised.Add($"toast {text}");
    }

    protected static ManualWallClock Clock => (ManualWallClock)Time.WallClock;

    protected static GameResourse Tables => GameResourse.GetInstance();

    protected static GameResourse.ItemInfo Item(int id) => Tables.dicItemList[id];

    protected static void Own(params int[] ids)
    {
        foreach (var id in ids) Save.ChangeNodeAttribute("Item" + id, "bOwn", "true");
    }

    protected static bool Owned(int id) => Save.dic_itemsInfo.TryGetValue(id, out var item) && item.bOwn;

    protected static void Write(string node, string attribute, object value) =>
        Save.ChangeNodeAttribute(node, attribute, Convert.ToString(value, CultureInfo.InvariantCulture)!);

    /// <summary>Asks for a video through <paramref name="request"/> and lets the stand-in answer as told.</summary>
    protected void Watch(AdAnswer answer, Action request)
    {
        PrepareAd(answer);
        request();
        FinishAd(answer);
    }

    protected bool LoadingToastShown => Raised.Contains("toast " + AdsManager.LoadingNotice);

    /// <summary>English on the device, with the language singleton started again.</summary>
    protected void UseEnglish()
    {
        Application.systemLanguage = SystemLanguage.English;
        Language.bChinese = false;
    }
}
