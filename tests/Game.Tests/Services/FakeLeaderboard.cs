/*
 * Answers leaderboard calls from memory and records what was asked, so that a test can set the
 * answers first and inspect the calls afterwards. Each callback runs before the call that received
 * it returns.
 */
namespace Game.Tests.Services;

/// <summary>A leaderboard service that records every report and answers loads from its boards.</summary>
internal sealed class FakeLeaderboard : ILeaderboardService
{
    public bool isSupported { get; set; } = true;
    public bool authenticated { get; set; }
    public string localUserId { get; set; } = "me";
    public bool SignInAnswer { get; set; }
    public int SignInRequests { get; private set; }
    public int ScreensOpened { get; private set; }
    public readonly List<(string Board, long Score)> Reports = new();
    public readonly Dictionary<string, List<LeaderboardScore>> Boards = new();

    /// <summary>
    /// Passes on SignInAnswer but leaves authenticated as it is; a test that needs both has to set
    /// both.
    /// </summary>
    public void Authenticate(Action<bool> done)
    {
        SignInRequests++;
        done(SignInAnswer);
    }

    /// <summary>
    /// An unknown board gives an empty list, not null.
    /// </summary>
    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardScore>> done) =>
        done(Boards.TryGetValue(leaderboardId, out var list) ? list : new List<LeaderboardScore>());

    /// <summary>
    /// The score is recorded before the callback, which can therefore already see it in Reports.
    /// </summary>
    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        Reports.Add((leaderboardId, score));
        done(true);
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => done(true);
    public void ShowLeaderboardUI() => ScreensOpened++;
    public void ShowAchievementsUI() => ScreensOpened++;
}
