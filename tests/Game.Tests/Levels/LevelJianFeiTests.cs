/*
 * Covers the diet level in two ways: recorded plays check where the scale, the girl and the
 * treadmill end, and direct calls to OnTweenFinish check the weight count. That method is called
 * straight on the level, so the count can be tested from a chosen mKg without playing the slide
 * first. The count ends at 48, when the girl's picture changes and the win follows.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Xiaomei's diet: the slide of the scale, the count of her weight and what goes back.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJianFeiTests
{
    /// <summary>
    /// Builds the check for a finished weighing. Only the scale's place differs between plays, so
    /// that is the parameter; the label, look and size of the girl must come out the same.
    /// </summary>
    private static Action<LevelStage> Weighed(Vector3 scaleAt) => s =>
    {
        LevelAssert.Near(scaleAt, s.Find("Cheng").transform.localPosition);
        Assert.Equal("48KG", s.Get<Label>("Cheng/ZhongLiang").text);
        Assert.Equal(LevelJianFei.HappyLook, s.Get<Sprite>("XiaoMei").spriteName);
        LevelAssert.Near(new Vector3(0.7f, 0.7f, 0.7f), s.Find("XiaoMei").transform.localScale);
    };

    /// <summary>
    /// Taking the offset off again gives her feet: (36 - 16, -446 + 26) = (20, -420) in win and
    /// (-300, -520) in girl-onto-scale.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // The scale stops at her feet, 16 to the right and 26 below them, wherever she stands.
        ["win"] = new(AfterOutcome: Weighed(new Vector3(36, -446, 0))),
        ["girl-onto-scale"] = new(AfterOutcome: Weighed(new Vector3(-284, -546, 0))),
        ["treadmill"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-300, -80, 0), s.Find("PaoBuJi").transform.localPosition)),
        ["scale-apart"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-300, -560, 0), s.Find("Cheng").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_scale_and_the_girl_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelJianFei/" + play);

    /// <summary>
    /// The frame time sets how many values are skipped on the label. At 30 fps the first text is
    /// 41KG, then each frame adds two up to 47KG, and the last frame has only one left to add.
    /// Starting at 47 leaves a single step.
    /// </summary>
    public static TheoryData<int, float, string[]> Counts => new()
    {
        // From the template's 40: one value every sixtieth of a second, so one a frame at 60 fps ...
        { 40, 1f / 60f, ["41KG", "42KG", "43KG", "44KG", "45KG", "46KG", "47KG", "48KG"] },
        // ... two a frame at 30 fps, to the same end.
        { 40, 1f / 30f, ["41KG", "43KG", "45KG", "47KG", "48KG"] },
        { 47, 1f / 60f, ["48KG"] },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_weight_counts_up_by_game_time_to_48KG_and_then_she_is_happy(int startKg, float frameTime, string[] labels)
    {
        using var stage = new LevelStage(101, frameTime: frameTime);
        var level = (LevelJianFei)stage.Level;
        var label = stage.Get<Label>("Cheng/ZhongLiang");
        var girl = stage.Get<Sprite>("XiaoMei");
        // Has to be set before OnTweenFinish, which starts counting from it.
        level.mKg = startKg;

        level.OnTweenFinish();
        // Read before any frame has run, so the first value, such as 41KG from 40, must be set
        // within the call itself.
        var seen = new List<string> { label.text };
        while (girl.spriteName != LevelJianFei.HappyLook)
        {
            Assert.True(seen.Count < 20, "the count never ended");
            stage.Host.RunFrame();
            // Only changes are recorded, so frames in which the label stays the same don't affect
            // the comparison.
            if (label.text != seen[^1]) seen.Add(label.text);
        }

        Assert.Equal(labels, seen);
        Assert.Equal(48, level.mKg);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), girl.transform.localScale);
        stage.Host.RunUntil(() => stage.Count("gameWin") == 1, 300, "gameWin");
    }

    /// <summary>
    /// Covers the limit itself and a value beyond it, where there is nothing to count.
    /// </summary>
    [Theory]
    [InlineData(48)]
    [InlineData(60)]
    public void At_48KG_or_more_she_is_happy_at_once_and_the_label_keeps_its_text(int startKg)
    {
        using var stage = new LevelStage(101);
        var level = (LevelJianFei)stage.Level;
        level.mKg = startKg;

        level.OnTweenFinish();

        Assert.Equal(LevelJianFei.HappyLook, stage.Get<Sprite>("XiaoMei").spriteName);
        // The label still shows the text the level came with, because no counting step wrote to
        // it. Likewise mKg stays as given, so 60 isn't brought down to 48.
        Assert.Equal("40KG", stage.Get<Label>("Cheng/ZhongLiang").text);
        Assert.Equal(startKg, level.mKg);
        Assert.Equal(1, stage.Count("showWin(centre)"));
    }
}
