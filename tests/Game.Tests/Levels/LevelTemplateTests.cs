/*
 * Checks level templates at three depths. Four chosen levels get a close look at their script's
 * fields, their touch handles and their art; every index in the two level tables is loaded in a
 * LevelStage and checked for log lines, errors and missing art; and every row of the shipped
 * tables is instantiated by a bare TemplateLoader, without a stage, to prove that its root carries
 * a level script.
 */
using System.Reflection;
using Engine;
using Game.Tests.Core;
using Game.Tests.Gestures;

namespace Game.Tests.Levels;

/// <summary>The level templates as the level screen loads them: built, wired and drawn with real art.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTemplateTests
{
    /// <summary>
    /// Each index is paired with the script type expected on the root, which also decides whose
    /// fields are inspected by reflection.
    /// </summary>
    public static TheoryData<int, Type> Levels => new()
    {
        { 6, typeof(LevelGuoMaLu) },
        { 8, typeof(LevelHuaiLaoBan) },
        { 9, typeof(LevelJiaWoNiu) },
        { 12, typeof(LevelHuoChai) },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_template_loads_with_every_reference_set_its_handles_registered_and_only_real_art(int index, Type script)
    {
        using var stage = new LevelStage(index);
        stage.Host.RunFrames(2);
        var root = stage.Level.gameObject;

        Assert.IsType(script, stage.Level);
        Assert.Single(root.GetComponents<LevelBase>());
        Assert.DoesNotContain(stage.Host.LogLines, l => l.Level != LogLevel.Info);

        // DeclaredOnly keeps this to public fields the script declares itself; fields inherited
        // from its base classes are not examined.
        foreach (var field in script.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            var value = field.GetValue(stage.Level);
            // A value type is never null, and zero or false may be a proper setting, so only
            // references are judged.
            if (field.FieldType.IsValueType) continue;
            Assert.True(value is not null, $"{script.Name}.{field.Name} is not set on the template");
            if (value is Array array)
            {
                // An array can be set and still hold nothing useful, so its length and each entry
                // are checked as well.
                Assert.True(array.Length > 0, $"{script.Name}.{field.Name} is empty");
                foreach (var item in array) Assert.True(item is not null, $"{script.Name}.{field.Name} has an empty entry");
            }
        }

        var handles = root.GetComponentsInChildren<MoveMentScript>(includeInactive: true);
        Assert.NotEmpty(handles);
        foreach (var handle in handles)
        {
            Assert.NotNull(handle.mHoldWidget);
            // Matching by reference demands exactly one registration per handle: a missing one
            // fails, and so does a duplicate.
            Assert.Single(stage.Touch.mWidgetPressInfoList, i => ReferenceEquals(i.mWidget, handle.mHoldWidget));
        }

        // Inactive objects are included because a picture that is hidden at load would otherwise
        // escape the check.
        foreach (var sprite in root.GetComponentsInChildren<Sprite>(includeInactive: true))
            Assert.True(Assets.Exists("Art/" + sprite.spriteName, ".svg"), $"{sprite} names art \"{sprite.spriteName}\" that does not exist");
    }

    /// <summary>Every template index the level tables number, main sequence and holiday chapter.</summary>
    public static TheoryData<int> NumberedIndexes() =>
        new(new[] { "levelIndex.json", "level51Index.json" }
            .SelectMany(table => System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(ShippedTables.SourceFolder, table)))
                .RootElement.EnumerateArray().Select(row => row.GetProperty("LevelIndex").GetInt32()).ToList())
            .Distinct().Order());

    [Theory]
    [MemberData(nameof(NumberedIndexes))]
    public void Every_numbered_template_loads_on_the_level_screen_quietly_and_draws_only_real_art(int index)
    {
        using var stage = new LevelStage(index);
        stage.Host.RunFrames(2);
        var root = stage.Level.gameObject;

        Assert.Single(root.GetComponents<LevelBase>());
        Assert.DoesNotContain(stage.Host.LogLines, l => l.Level != LogLevel.Info);
        Assert.Empty(stage.Host.Errors);
        foreach (var sprite in root.GetComponentsInChildren<Sprite>(includeInactive: true))
            Assert.True(Assets.Exists("Art/" + sprite.spriteName, ".svg"), $"{sprite} names art \"{sprite.spriteName}\" that does not exist");
    }

    [Fact]
    public void Every_numbered_level_has_a_template_with_a_level_script_on_its_root()
    {
        using var shipped = new ShippedTables();
        var tables = shipped.Load();
        var loader = new TemplateLoader(typeof(GameInfo).Assembly);
        // The templates go into a world of their own, each under a new holder. The finally block
        // clears that world even when an assertion stops the loop at a bad row.
        var world = new World();
        try
        {
            foreach (var row in tables.dicLevelIndexMode.Values)
            {
                var go = loader.Instantiate("Prefab/Levels/Level" + row.levelIndex, new GameObject("Holder", null, world).transform);
                Assert.True(go.GetComponent<LevelBase>() is not null, $"level {row.levelNo}: Prefab/Levels/Level{row.levelIndex} has no level script on its root");
            }
        }
        finally
        {
            world.DestroyAll();
        }
    }
}
