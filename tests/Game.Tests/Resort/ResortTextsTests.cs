/*
 * Reads the shipped JSON files directly, without building a screen: texts are pulled out of the
 * resort prefabs by pattern, joined with the literals listed here, and looked up in a map from
 * Chinese to English.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Tests.Core;

namespace Game.Tests.Resort;

/// <summary>Every Chinese text the resort shows has its English row in the shipped language table.</summary>
public sealed class ResortTextsTests
{
    /// <summary>
    /// The scan reads only prefab files, so a text set from code is checked only once it is listed
    /// here.
    /// </summary>
    private static readonly string[] CodeTexts =
    {
        "[007AFF]道具收集: [D54344]{0}[007AFF]/{1}", "每日营收{0}金币.", "最高可累计{0}金币离线收益.",
        "金币不足，挑战关卡或经营店铺可以获得更多金币",
    };

    [Fact]
    public void Every_resort_text_has_an_english_row()
    {
        var tables = ShippedTables.SourceFolder;
        using var language = JsonDocument.Parse(File.ReadAllText(Path.Combine(tables, "languageInfo.json")));
        // ToDictionary throws on a repeated key, so two rows with the same Chinese text fail the
        // test too.
        var english = language.RootElement.EnumerateArray()
            .ToDictionary(r => r.GetProperty("Chinese").GetString()!, r => r.GetProperty("English").GetString()!);

        var prefabs = Path.Combine(Path.GetDirectoryName(tables)!, "Prefab", "Resort");
        // Only texts with a character above 0x2E80 are kept, which drops digits and Latin
        // placeholders such as "12/30".
        var texts = Directory.GetFiles(prefabs, "*.json")
            .SelectMany(f => Regex.Matches(File.ReadAllText(f), "\"text\": \"([^\"]*)\"").Select(m => m.Groups[1].Value))
            .Where(t => t.Any(c => c > 0x2E80))
            .Concat(CodeTexts)
            .Distinct();

        var missing = texts.Where(t => !english.TryGetValue(t, out var en) || en.Length == 0).ToList();
        Assert.True(missing.Count == 0, "no English row for: " + string.Join(" | ", missing));
    }
}
