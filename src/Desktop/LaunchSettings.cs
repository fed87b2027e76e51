/*
 * Carries the parsed options as one immutable value, in which null marks an optional setting that
 * was not given.
 */
namespace Desktop;

/// <summary>The command line, read.</summary>
public sealed record LaunchSettings(
    string DataDir,
    string Language,
    int? Frames,
    string? Screenshot,
    int? ScreenshotEvery,
    string? InputFile,
    bool Editor,
    int? Seed,
    bool DemoAd = false,
    IReadOnlyList<string>? ShowPrefab = null,
    string? ShowLevel = null,
    int? Play = null,
    string? ShowPanel = null,
    string? TablesDir = null,
    IReadOnlyList<string>? SaveWritesGiven = null,
    bool OpeningShow = false,
    string? FrameBenchDir = null)
{
    /// <summary>
    /// Turns a missing list into an empty one, so readers can loop without a null check.
    /// </summary>
    public IReadOnlyList<string> SaveWrites => SaveWritesGiven ?? [];
}
