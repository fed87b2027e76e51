using Engine;

/// <summary>An item had for a rewarded video, as the item card and the offer panel both give it.</summary>
public static class ItemByVideo
{
    public static void Request(GameResourse.ItemInfo? info)
    {
        if (info is null) return;
        AnalyzeManager.Instance.ViewAdsForStartSceneItem(info.mId);
        if (AdsManager.Instance is { } ads) ads.ShowAdsForItem();
        else Log.Warn($"item {info.mId}: no ad service; no video to watch");
    }

    /// <summary>The video's answer to <paramref name="panel"/>: when watched, the panel closes and the item is given.</summary>
    public static void Done(GameObject panel, GameResourse.ItemInfo? info, bool bFinish)
    {
        if (!bFinish || info is null) return;
        panel.SetActive(false);
        Grant(info);
    }

    /// <summary>The video was watched: the item is owned (the screens refresh on the save's news) and shown.</summary>
    private static void Grant(GameResourse.ItemInfo info)
    {
        AnalyzeManager.Instance.RewardItemAdsDone(info.mId);
        XmlHelper.GetInstance().ChangeNodeAttribute("Item" + info.mId, "bOwn", "true");
        EventManager.InvokeShowGetRewardItem(info.mId, 1);
    }
}
