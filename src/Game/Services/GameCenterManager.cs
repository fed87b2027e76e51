using Engine;

/// <summary>
/// Reports three scores to the platform's leaderboard service: the highest cleared level, the total
/// assets and the popularity. It reports only while the player is already signed in; nothing in the
/// game starts a sign-in. Reports are fire-and-forget.
/// </summary>
public sealed class GameCenterManager : Component
{
    public const string HighestLevelBoard = "oddmind.highestlevel";
    public const string TotalAssetsBoard = "oddmind.totalassets";
    public const string PopularityBoard = "oddmind.popularity";

    /// <summary>Coins counted for every item of an open floor.</summary>
    public const int CoinsPerFloorItem = 200;

    public static bool bChangedPlatform;
    private static GameCenterManager? _instance;
    private static ILeaderboardService? _service;

    public bool isAuthenticated;
    /// <summary>The popularity computed by the last popularity handler.</summary>
    public int mCurrentRenQi;
    public string score_1;
    public string score_2;
    public string score_3;
    public Action<bool>? mBoolCallback;
    public Action<string, double>? mStringCallback;
    public string achievementid = "";
    public double percent;

    public GameCenterManager()
    {
        score_1 = HighestLevelBoard;
        score_2 = TotalAssetsBoard;
        score_3 = PopularityBoard;
    }

    /// <summary>The leaderboard service; the local stand-in of the data folder unless a host or test sets another.</summary>
    public static ILeaderboardService Service
    {
        get => _service ??= LocalLeaderboard.FromDataFolder();
        set => _service = value;
    }

    /// <summary>The leaderboard bridge; a plain instance until the scene's object replaces it on its first frame.</summary>
    public static GameCenterManager GetInstance()
    {
        if (_instance is null || _instance.IsDestroyed)
        {
            _instance = new GameCenterManager();
            bChangedPlatform = false;
        }
        return _instance;
    }

    /// <summary>Forgets the instance and the service (tests start clean with it).</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        _service = null;
    }

    protected override void Start()
    {
        score_1 = HighestLevelBoard;
        score_2 = TotalAssetsBoard;
        score_3 = PopularityBoard;
        _instance = this;
    }

    /// <summary>The service is there and the player signed in to it.</summary>
    private static bool SignedIn => Service.isSupported && Service.authenticated;

    /// <summary>Reports the highest cleared level, without comparing with the board.</summary>
    public void ReportScore()
    {
        if (!SignedIn) return;
        Service.ReportScore(XmlHelper.GetInstance().Level, score_1, Ignore);
    }

    /// <summary>Reports the total assets, without comparing with the board.</summary>
    public void ReportZongZiChan()
    {
        if (!SignedIn) return;
        Service.ReportScore(TotalAssets(), score_2, Ignore);
    }

    public void Authenticate(Action<bool> callback)
    {
        mBoolCallback = callback;
        if (Service.authenticated)
        {
            callback(true);
            mBoolCallback = null;
            return;
        }
        if (Service.isSupported) Service.Authenticate(ProcessAuthentication);
    }

    public void Authenticate(Action<string, double> callback, string id, double percent)
    {
        mStringCallback = callback;
        if (Service.authenticated)
        {
            callback(id, percent);
            mStringCallback = null;
            return;
        }
        if (Service.isSupported) Service.Authenticate(ProcessAuthentication);
    }

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Service.LoadScores(score_1, HandleLeaderboardScore);
            Service.LoadScores(score_2, HandleLeaderboardScore2);
            Service.LoadScores(score_3, HandleLeaderboardScore3);
        }
        else
        {
            Log.Info("Failed to authenticate");
        }
        mBoolCallback?.Invoke(success);
    }

    /// <summary>Reports the highest cleared level when the board holds less for the player.</summary>
    public void HandleLeaderboardScore(IReadOnlyList<LeaderboardScore> scores) =>
        ReportWhenHigher(scores, XmlHelper.GetInstance().Level, score_1);

    public void HandleLeaderboardScore2(IReadOnlyList<LeaderboardScore> scores) =>
        ReportWhenHigher(scores, TotalAssets(), score_2);

    public void HandleLeaderboardScore3(IReadOnlyList<LeaderboardScore> scores)
    {
        mCurrentRenQi = Popularity();
        ReportWhenHigher(scores, mCurrentRenQi, score_3);
    }

    public void ShowLeaderboardUI(Action<bool> Func)
    {
        if (!SignedIn)
        {
            Func(false);
            return;
        }
        Func(true);
        Service.ShowLeaderboardUI();
    }

    public void ShowAchievementUI(Action<bool> Func)
    {
        if (!SignedIn)
        {
            Func(false);
            return;
        }
        Func(true);
        Service.ShowAchievementsUI();
    }

    public void ReportProgress(string achievementId, double progress)
    {
        if (Service.authenticated) Service.ReportProgress(achievementId, progress, Ignore);
    }

    public void HandleAchievementsLoads()
    {
    }

    public void HandleAchievementDescriptionsLoaded()
    {
    }

    public void HandleFriendsLoaded()
    {
    }

    public void ReportProgressAll()
    {
    }

    /// <summary>The coins plus 200 for every item of every open floor 1 to 36.</summary>
    public static int TotalAssets()
    {
        var save = XmlHelper.GetInstance();
        var floors = GameResourse.GetInstance().dicLouCengList;
        var total = 0;
        for (var id = 1; id <= 36; id++)
            if (save.dic_louCengInfo[id].bOpen) total += CoinsPerFloorItem * floors[id].mItemList.Count;
        return total + save.JinBiCnt;
    }

    /// <summary>The popularity of every owned item of the item table.</summary>
    public static int Popularity()
    {
        var owned = XmlHelper.GetInstance().dic_itemsInfo;
        var sum = 0;
        foreach (var item in GameResourse.GetInstance().dicItemList.Values)
            if (owned[item.mId].bOwn) sum += item.mRenQi;
        return sum;
    }

    private void ReportWhenHigher(IReadOnlyList<LeaderboardScore> scores, long current, string board)
    {
        long stored = 0;
        foreach (var s in scores)
            if (s.userID == Service.localUserId) stored = s.value;
        if (stored < current) Service.ReportScore(current, board, Ignore);
    }

    private static void Ignore(bool _)
    {
    }
}
