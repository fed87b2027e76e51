namespace Game.Tests.Services;

/// <summary>The eleven rewarded purposes: how each is asked for, its done event and the analytics event it sends before its video.</summary>
internal static class RewardedPurposes
{
    public sealed record Purpose(Action<AdsManager> Show, string DoneEvent, string? Analytics)
    {
        /// <summary>The recorded done event for a result.</summary>
        public string Answer(bool flag) => DoneEvent == "day7AdsDone" ? $"day7AdsDone:{flag}:3" : $"{DoneEvent}:{flag}";
    }

    /// <summary>The level the skip purpose names (number 7 of the main sequence).</summary>
    public const int SkipLevel = 7;

    public static readonly IReadOnlyDictionary<string, Purpose> All = new Dictionary<string, Purpose>
    {
        ["prompt"] = new(a => a.ShowRewardAdsForPrompt(), "promptAdsDone", null),
        ["daLouJinBi"] = new(a => a.ShowAdsForDaLouJinBi(), "daLouShouYiAdsDone", "ShowAdsForDoubleDaLouJinBi"),
        ["sevenDayGift"] = new(a => a.ShowAdsForSevenDayGift(), "day7GiftAdsDone", "Day7Gift"),
        ["day7"] = new(a => a.ShowRewardAdsFor7Day(3), "day7AdsDone", null),
        ["specialLevel"] = new(a => a.ShowRewardAdsForSpecialLevel(), "specialLevelAdsDone", null),
        ["item"] = new(a => a.ShowAdsForItem(), "itemAdsDone", null),
        ["skipLevel"] = new(a => a.ShowRewardAdsForSkipLevel(), "adsForSkipLevel", "ViewAdsForSkipLevel:7"),
        ["liXianKongTou"] = new(a => a.ShowAdsForLiXianKongTou(), "adsForLiXianKongTouDone", "ViewAdsForOutLineReward"),
        ["unlock51Level"] = new(a => a.ShowAdsForUnlock51Level(), "adsForUnlock51LevelDone", "ViewAdsForUnlock51Level"),
        ["zhuanPan"] = new(a => a.ShowAdsForDaZhuanPan(), "adsForDaZhuanPanDone", "ViewAdsForDaZhuanPan"),
        ["levelUp"] = new(a => a.ShowAdsForLevelUp(), "adsForLevelUpDone", "ViewAdsForLevelUp"),
    };

    public static TheoryData<string> Names
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var name in All.Keys) data.Add(name);
            return data;
        }
    }
}
