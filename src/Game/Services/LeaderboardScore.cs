/// <summary>One entry of a loaded leaderboard.</summary>
public sealed record LeaderboardScore(string userID, long value);
