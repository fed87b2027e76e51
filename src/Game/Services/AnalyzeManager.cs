// Stand-in until its own work lands.

/// <summary>The analytics singleton, reduced to the hint and skip events; nothing is sent.</summary>
public sealed class AnalyzeManager
{
    public static AnalyzeManager Instance { get; } = new();

    public void UsePromptFor51NoticeLevel(int level)
    {
    }

    public void UsePromptForNoticeLevel(int level)
    {
    }

    public void ViewAdsFor51NoticeLevel(int level)
    {
    }

    public void ViewAdsForNoticeLevel(int level)
    {
    }

    public void Notice51AdsDone(int level)
    {
    }

    public void NoticeAdsDone(int level)
    {
    }

    public void ViewAdsForSkipLevel(int nLevel)
    {
    }

    public void ViewAdsForSkip51LevelDone(int nLevel)
    {
    }

    public void ViewAdsForSkipLevelDone(int nLevel)
    {
    }
}
