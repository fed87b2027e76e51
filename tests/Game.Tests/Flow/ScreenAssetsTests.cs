/*
 * Checks that the names used by templates, code and labels lead to real assets. The template test
 * parses each JSON file and walks it with Values to collect picture names, then looks for a file
 * for each. The text test matches the texts from UiTexts against the rows of languageInfo.json.
 * Missing names are gathered into a list before the assertion, so that a failure prints them
 * together. The last test shows a real screen in a FlowWorld set to English.
 */
using System.Text.Json;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>What the screens draw and say exists: every picture they name has its file, every text its English row.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ScreenAssetsTests
{
    /// <summary>
    /// Paths without extension; a template is checked only when it is listed here, so a new screen
    /// needs its own entry.
    /// </summary>
    private static readonly string[] Templates =
    [
        "Prefab/Screens/StartScene", "Prefab/Screens/LevelSelect", "Prefab/Screens/LevelSelect/LevelItem",
        "Prefab/Screens/LevelSelect/SuperLevelItem", "Prefab/Screens/Level51Select", "Prefab/Screens/Level51Select/Level51Item",
        "Prefab/Popups/SuperLevelUI", "Prefab/Popups/JumpToZhuTiUI", "Prefab/Popups/GuideUI",
    ];

    /// <summary>The art names the screens' code switches to at run time.</summary>
    private static readonly string[] CodeArt =
    [
        LevelItem.BgLocked, LevelItem.BgCurrent, LevelItem.BgWon,
        SuperLevelItem.FrameLocked, SuperLevelItem.FrameCurrent, SuperLevelItem.FrameWon,
        Level51Item.Future, Level51Item.Current, Level51Item.Done,
        Level51SelectMain.GiftClosed, Level51SelectMain.GiftOpened,
        GuideUI.Hand1, GuideUI.Hand2, KaiChang.GuanZhong1, KaiChang.GuanZhong2,
        StartScene.ChestArt + "1", StartScene.ChestArt + "2", StartScene.ChestArt + "3",
    ];

    public static TheoryData<string> TemplateNames => new(Templates);

    [Theory]
    [MemberData(nameof(TemplateNames))]
    public void Every_picture_a_screen_template_names_has_its_file(string template)
    {
        // JsonDocument rejects comments and trailing commas by default, which would fail the parse
        // before a picture is looked at.
        using var doc = JsonDocument.Parse(Assets.ReadText(template, ".json"),
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        // A spriteName is relative to Art/, while a texturePath is used as it stands. A spriteName
        // of "6" is looked for as Art/6.svg, then as Art/6.png, and counts as missing only when
        // neither is there.
        var missing = Values(doc.RootElement, "spriteName").Select(n => "Art/" + n)
            .Concat(Values(doc.RootElement, "texturePath"))
            .Where(path => !Assets.Exists(path, ".svg") && !Assets.Exists(path, ".png")).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Stricter than the template check: a .png does not count here.
    /// </summary>
    [Fact]
    public void Every_picture_the_screens_switch_to_has_its_file() =>
        Assert.DoesNotContain(CodeArt, n => !Assets.Exists("Art/" + n, ".svg"));

    [Theory]
    [InlineData("wenhao")]
    [InlineData("6")]
    [InlineData("8")]
    [InlineData("9")]
    [InlineData("12")]
    public void The_built_levels_and_the_unknown_level_have_icons_of_a_readable_size(string icon)
    {
        var texture = TextureAsset.Load(LevelItem.IconFolder + icon);
        Assert.NotNull(texture);
        // Only the larger side is bounded: 200 x 90 would pass, 140 x 140 would not.
        Assert.InRange(Math.Max(texture.width, texture.height), 150, 300);
    }

    [Fact]
    public void Every_text_of_the_code_and_the_self_translating_labels_has_one_English_row()
    {
        var rows = System.Text.Json.JsonSerializer.Deserialize<List<Row>>(File.ReadAllText(Path.Combine(ShippedTables.SourceFolder, "languageInfo.json")))!;
        // Grouping comes first because ToDictionary throws on a repeated key; a doubled Chinese
        // text stays as a group of two and fails at Single below.
        var english = rows.GroupBy(r => r.Chinese).ToDictionary(g => g.Key, g => g.ToList());
        var missing = Game.Tests.Core.UiTexts.All().Where(t => !english.ContainsKey(t.text)).Select(t => $"{t.where}: {t.text}").Distinct().ToList();
        // Has to come before the next check, whose indexer throws on a text without a row.
        Assert.Empty(missing);
        Assert.All(Game.Tests.Core.UiTexts.All(), t => Assert.False(string.IsNullOrWhiteSpace(english[t.text].Single().English), t.text));
    }

    [Fact]
    public void In_English_the_screens_labels_translate_themselves()
    {
        using var w = new FlowWorld(english: true);
        var screen = w.Show("Prefab/Screens/LevelSelect");
        w.Frames(1);
        Assert.Equal("Choose a level", FlowWorld.Find<Label>(screen, "TopBar/Bar/Title").text);
        Assert.Equal("Super level", FlowWorld.Find<Label>(screen, "ScrollView/Table/Super10/Caption").text);
    }

    private sealed record Row(int No, string Chinese, string English);

    private static IEnumerable<string> Values(JsonElement e, string key)
    {
        // Strings, numbers and other plain values end the recursion with nothing.
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    // A null or number under the key is passed over, and the value is searched
                    // further whether or not its name matched.
                    if (p.Name == key && p.Value.ValueKind == JsonValueKind.String) yield return p.Value.GetString()!;
                    foreach (var v in Values(p.Value, key)) yield return v;
                }
                break;
            case JsonValueKind.Array:
                foreach (var x in e.EnumerateArray())
                    foreach (var v in Values(x, key)) yield return v;
                break;
        }
    }
}
