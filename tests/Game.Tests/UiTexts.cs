/*
 * Gathers texts holding at least one Chinese character, each paired with its place, from two scans
 * under the repository root. Code matches string literals line by line in the C# sources, while
 * Templates walks the JSON prefabs recursively. Both are lazy and visit files in ordinal path
 * order, so results come in a stable order; All runs both again on each access and returns a list.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// The Chinese texts the game shows from outside the tables, which the language lookup must find too:
/// string literals in the game's code (developer log lines aside) and the label texts of templates that
/// translate themselves (ChangeLanguageAuto).
/// </summary>
public static partial class UiTexts
{
    /// <summary>
    /// The search runs on first use and its outcome is kept, including the exception if no root is
    /// found.
    /// </summary>
    private static readonly Lazy<string> RepoRoot = new(FindRepoRoot);

    /// <summary>
    /// By default JsonDocument rejects comments and trailing commas.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Each text with where it was found ("src/Game/Flow/GuideUI.cs:120", "Prefab/Screens/StartScene.json").</summary>
    public static IReadOnlyList<(string Where, string Text)> All => Code().Concat(Templates()).ToList();

    public static IEnumerable<(string Where, string Text)> Code()
    {
        var src = Path.Combine(RepoRoot.Value, "src", "Game");
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Skips build output under obj, which can hold generated sources.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i];
                // The filter judges one physical line at a time: a match drops every literal on
                // that line, but not those on the following lines of the same call.
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal) || line.Contains("Log.", StringComparison.Ordinal)
                    || line.Contains("Exception(", StringComparison.Ordinal)) continue;
                foreach (Match m in Literal().Matches(line))
                {
                    var text = Regex.Unescape(m.Groups[1].Value);
                    if (Han().IsMatch(text))
                        yield return ($"{Path.GetRelativePath(RepoRoot.Value, file).Replace('\\', '/')}:{i + 1}", text);
                }
            }
        }
    }

    public static IEnumerable<(string Where, string Text)> Templates()
    {
        var prefab = Path.Combine(RepoRoot.Value, "assets", "Prefab");
        foreach (var file in Directory.EnumerateFiles(prefab, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // The document must stay open until the inner loop ends, because TranslatedLabels
            // reads its elements lazily.
            using var doc = JsonDocument.Parse(File.ReadAllText(file), Lenient);
            var where = Path.GetRelativePath(Path.Combine(RepoRoot.Value, "assets"), file).Replace('\\', '/');
            foreach (var text in TranslatedLabels(doc.RootElement)) yield return (where, text);
        }
    }

    private static IEnumerable<string> TranslatedLabels(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                if (e.TryGetProperty("components", out var comps) && comps.ValueKind == JsonValueKind.Array)
                {
                    var list = comps.EnumerateArray().ToList();
                    // The marker counts only for labels in the same components array; parent and
                    // child nodes are judged by their own arrays.
                    var translates = list.Any(c => c.TryGetProperty("type", out var t) && t.GetString() == "ChangeLanguageAuto");
                    if (translates)
                        foreach (var c in list)
                            if (c.TryGetProperty("type", out var t) && t.GetString() == "Label" && c.TryGetProperty("text", out var text)
                                && Han().IsMatch(text.GetString() ?? ""))
                                yield return text.GetString()!;
                }
                // Descends into every property, components included, so nested nodes are found at
                // any depth. Labels are yielded only from the array that holds them, so this does
                // not repeat them.
                foreach (var p in e.EnumerateObject())
                    foreach (var s in TranslatedLabels(p.Value)) yield return s;
                break;
            case JsonValueKind.Array:
                foreach (var x in e.EnumerateArray())
                    foreach (var s in TranslatedLabels(x)) yield return s;
                break;
        }
    }

    /// <summary>
    /// Group 1 is the text between the quotes; a backslash is consumed with the character after it,
    /// so \" does not end the literal. A match cannot start at a quote directly after @ or $.
    /// </summary>
    [GeneratedRegex(@"(?<![@$])""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    /// <summary>
    /// Covers the block U+4E00 to U+9FFF, so Chinese punctuation alone does not match.
    /// </summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    /// <summary>
    /// Climbs from the test's output folder towards the drive root. Both names must be present, so
    /// a folder with only an assets directory is passed over.
    /// </summary>
    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Oddmind.sln")))
                return dir.FullName;
        throw new DirectoryNotFoundException($"no folder holding both assets/ and Oddmind.sln above {AppContext.BaseDirectory}");
    }
}
