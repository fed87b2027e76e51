using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Tests.Core;

/// <summary>
/// The Chinese texts the game shows through the language lookup besides the tables' own: the label texts
/// of templates that translate themselves (<see cref="ChangeLanguageAuto"/>), and the Chinese string
/// literals of the screens and panels and of the ad facade's loading toast. Each is looked up by its
/// Chinese text when the device language is not Chinese, so each needs its languageInfo row. Developer
/// log lines are not shown to the player and are left out.
/// </summary>
internal static partial class UiTexts
{
    public static IEnumerable<(string where, string text)> All()
    {
        var root = RepoRoot();
        var prefabs = Path.Combine(root, "assets", "Prefab");
        foreach (var file in Directory.EnumerateFiles(prefabs, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            foreach (var text in TranslatedLabels(doc.RootElement).Where(IsChinese))
                yield return (Path.GetRelativePath(root, file), text);
        }
        var code = Path.Combine(root, "src", "Game");
        var files = Directory.EnumerateFiles(Path.Combine(code, "Flow"), "*.cs", SearchOption.AllDirectories)
            .Append(Path.Combine(code, "Services", "AdsManager.cs"));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var lines = File.ReadAllLines(file)
                .Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal) && !l.Contains("Log.", StringComparison.Ordinal));
            foreach (Match m in Literal().Matches(string.Join("\n", lines)))
                if (IsChinese(m.Groups[1].Value)) yield return (Path.GetRelativePath(root, file), Regex.Unescape(m.Groups[1].Value));
        }
    }

    /// <summary>The texts of the labels that share their component list with a ChangeLanguageAuto.</summary>
    private static IEnumerable<string> TranslatedLabels(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "components" && p.Value.ValueKind == JsonValueKind.Array)
                    {
                        var components = p.Value.EnumerateArray().ToList();
                        if (components.Any(c => TypeOf(c) == nameof(ChangeLanguageAuto)))
                            foreach (var c in components.Where(c => TypeOf(c) == "Label"))
                                if (c.TryGetProperty("text", out var text) && text.ValueKind == JsonValueKind.String)
                                    yield return text.GetString()!;
                    }
                    foreach (var t in TranslatedLabels(p.Value)) yield return t;
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                    foreach (var t in TranslatedLabels(item)) yield return t;
                break;
        }
    }

    private static string? TypeOf(JsonElement component) =>
        component.ValueKind == JsonValueKind.Object && component.TryGetProperty("type", out var type) ? type.GetString() : null;

    private static bool IsChinese(string s) => s.Any(c => c is >= '\u4e00' and <= '\u9fff');

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Oddmind.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Oddmind.sln not found above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex Literal();
}
