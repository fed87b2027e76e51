/// <summary>
/// The platform's leaderboard service: the local user's sign-in, loading a board, reporting a score or
/// an achievement's progress, and its own screens. Completions come back on the main thread.
/// </summary>
public interface ILeaderboardService
{
    /// <summary>The service exists on this platform.</summary>
    bool isSupported { get; }

    /// <summary>The local user is signed in.</summary>
    bool authenticated { get; }

    string localUserId { get; }

    void Authenticate(Action<bool> done);
    void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardScore>> done);
    void ReportScore(long score, string leaderboardId, Action<bool> done);
    void ReportProgress(string achievementId, double progress, Action<bool> done);
    void ShowLeaderboardUI();
    void ShowAchievementsUI();
}
