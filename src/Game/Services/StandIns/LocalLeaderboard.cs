/*
 * Keeps each user's best score per board in memory and mirrors the boards to a JSON file when
 * there is a data folder. The constructor fixes the sign-in state and user id, then fills the
 * boards from disk once; after that, reads are answered from memory alone. A reported score passes
 * the sign-in check, updates the boards and causes the whole file to be rewritten. Callbacks run
 * on the caller's thread before the call returns, so a caller must be ready for its answer inside
 * the call. Nothing here locks the boards, so calls must not overlap across threads.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine;

/// <summary>
/// A leaderboard service kept in a local file, "leaderboards.json" in the data folder, with each
/// board's entries by user id (a board keeps every user's best score). The player starts signed out;
/// "leaderboard_standin.json" signs in:
/// <code>{ "signedIn": true, "userId": "local-player" }</code>
/// It never signs anybody in on request: a sign-in asked for by the game answers with the setting.
/// </summary>
public sealed class LocalLeaderboard : ILeaderboardService
{
    public const string ScoresFileName = "leaderboards.json";
    public const string SettingsFileName = "leaderboard_standin.json";
    public const string DefaultUserId = "local-player";

    /// <summary>
    /// The relaxed encoder leaves characters such as non-ASCII letters and "+" as they are, so ids
    /// stay readable in the file. Its output is not escaped for embedding in HTML.
    /// </summary>
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    /// <summary>
    /// Board id to user id to score. Ordinal order does not depend on the culture, so the same
    /// scores give the same file text; entries therefore come out by user id, not by rank.
    /// </summary>
    private readonly SortedDictionary<string, SortedDictionary<string, long>> _boards = new(StringComparer.Ordinal);

    /// <summary>
    /// Folder has to be set before ReadScores, because ScoresPath is built from it.
    /// </summary>
    public LocalLeaderboard(string? folder, bool signedIn, string userId = DefaultUserId)
    {
        Folder = folder;
        authenticated = signedIn;
        localUserId = userId;
        ReadScores();
    }

    /// <summary>The service with the sign-in setting and scores of the game's data folder.</summary>
    public static LocalLeaderboard FromDataFolder()
    {
        var folder = ServiceDataFolder.Path;
        var (signedIn, userId) = ReadSettings(folder);
        return new LocalLeaderboard(folder, signedIn, userId);
    }

    public string? Folder { get; }
    /// <summary>
    /// Null means memory only: ReadScores then loads nothing and WriteScores writes nothing.
    /// </summary>
    public string? ScoresPath => Folder is null ? null : Path.Combine(Folder, ScoresFileName);

    public bool isSupported => true;
    /// <summary>
    /// Has no setter, so a changed settings file takes effect only in a newly built service.
    /// </summary>
    public bool authenticated { get; }
    public string localUserId { get; }

    /// <summary>The stored entries of one board.</summary>
    public IReadOnlyList<LeaderboardScore> Scores(string leaderboardId) =>
        _boards.TryGetValue(leaderboardId, out var board)
            ? board.Select(p => new LeaderboardScore(p.Key, p.Value)).ToList()
            : Array.Empty<LeaderboardScore>();

    /// <summary>
    /// Asking again gives the same answer, because nothing is read anew here.
    /// </summary>
    public void Authenticate(Action<bool> done)
    {
        Log.Info($"leaderboard stand-in: sign-in comes from {SettingsFileName}; signed in: {authenticated}");
        done(authenticated);
    }

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardScore>> done) => done(Scores(leaderboardId));

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        // Signed out, the score is dropped: neither the boards nor the file change.
        if (!authenticated)
        {
            done(false);
            return;
        }
        if (!_boards.TryGetValue(leaderboardId, out var board)) _boards[leaderboardId] = board = new SortedDictionary<string, long>(StringComparer.Ordinal);
        // A user's first score is stored whatever its value, even zero or below. After that only a
        // higher one counts: with 500 stored, 300 or 500 changes nothing and 700 replaces it.
        if (!board.TryGetValue(localUserId, out var best) || score > best) board[localUserId] = score;
        // Writes even when the best score stood. The answer tells whether the write succeeded, not
        // whether the score was a record; after a failed write the new best still stays in memory.
        done(WriteScores());
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> done)
    {
        Log.Info($"leaderboard stand-in: achievement \"{achievementId}\" at {progress}% (not stored)");
        done(authenticated);
    }

    public void ShowLeaderboardUI() => Log.Info("leaderboard stand-in: the leaderboard screen is not available on this platform");
    public void ShowAchievementsUI() => Log.Info("leaderboard stand-in: the achievement screen is not available on this platform");

    private static (bool SignedIn, string UserId) ReadSettings(string? folder)
    {
        if (folder is null) return (false, DefaultUserId);
        var path = Path.Combine(folder, SettingsFileName);
        if (!File.Exists(path)) return (false, DefaultUserId);
        try
        {
            // Comments and trailing commas are accepted, which strict JSON parsing would reject.
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
            // A missing key takes its default, but a key of the wrong kind throws and discards
            // both settings: signedIn true with userId 5 ends as signed out with the default id.
            var signedIn = root.TryGetProperty("signedIn", out var s)
                ? s.ValueKind is JsonValueKind.True or JsonValueKind.False ? s.GetBoolean() : throw new InvalidDataException("\"signedIn\" is neither true nor false")
                : false;
            var userId = root.TryGetProperty("userId", out var u)
                ? u.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(u.GetString()) ? u.GetString()! : throw new InvalidDataException("\"userId\" is not a text")
                : DefaultUserId;
            return (signedIn, userId);
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"leaderboard stand-in: {path}: {ex.Message}; the player stays signed out");
            return (false, DefaultUserId);
        }
    }

    private void ReadScores()
    {
        var path = ScoresPath;
        if (path is null || !File.Exists(path)) return;
        try
        {
            // The JSON text "null" deserializes to null without an exception, so it is turned into
            // one here and handled like any other unreadable file.
            var read = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, long>>>(File.ReadAllText(path))
                       ?? throw new InvalidDataException("the file holds null");
            foreach (var (board, entries) in read)
                _boards[board] = new SortedDictionary<string, long>(entries, StringComparer.Ordinal);
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Kept aside, not overwritten: the scores may still be of use to whoever looks at the file.
            var aside = $"{path}_{Time.NowTicks}_corrupt";
            try { File.Move(path, aside); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            Log.Error($"leaderboard stand-in: {path} is unreadable ({ex.Message}); kept as {Path.GetFileName(aside)}, starting with empty boards");
            _boards.Clear();
        }
    }

    private bool WriteScores()
    {
        var path = ScoresPath;
        if (path is null) return true;
        try
        {
            // The text goes to a neighbouring file first and then replaces the real one, so a
            // write that fails halfway leaves the previous scores in place.
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(_boards, WriteOptions));
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"leaderboard stand-in: cannot write {path}: {ex.Message}");
            return false;
        }
    }
}
