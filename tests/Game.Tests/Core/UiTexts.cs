using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Tests.Core;

/// <summary>
/// The Chinese texts the game shows besides the tables' own: label texts in the templates and Chinese
/// string literals in the game code (toasts, button captions). Each is looked up by its Chinese text
/// when the device language is not Chinese, so each needs its languageInfo row. Developer log lines are
/// not shown to the player and are left out.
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
            foreach (var text in LabelTexts(doc.RootElement).Where(IsChinese))
                yield return (Path.GetRelativePath(root, file), text);
        }
        var code = Path.Combine(root, "src", "Game");
        foreach (var file in Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var lines = File.ReadAllLines(file)
                .Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal) && !l.Contains("Log.", StringComparison.Ordinal));
            foreach (Match m in Literal().Matches(string.Join("\n", lines)))
                if (IsChinese(m.Groups[1].Value)) yield return (Path.GetRelativePath(root, file), Regex.Unescape(m.Groups[1].Value));
        }
    }

    private static IEnumerable<string> LabelTexts(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name == "text" && p.Value.ValueKind == JsonValueKind.String) yield return p.Value.GetString()!;
                    foreach (var t in LabelTexts(p.Value)) yield return t;
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                    foreach (var t in LabelTexts(item)) yield return t;
                break;
        }
    }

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
