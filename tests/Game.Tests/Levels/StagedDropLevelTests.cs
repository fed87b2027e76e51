using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// The staged wins of the car, scale and stove levels on their real templates: what the staging does
/// frame by frame and the bounds of the panned kitchen.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class StagedDropLevelTests
{
    public static TheoryData<int, float, string[]> Counts => new()
    {
        // From the template's 40: one value every sixtieth of a second, so one a frame at 60 fps ...
        { 40, 1f / 60f, ["41KG", "42KG", "43KG", "44KG", "45KG", "46KG", "47KG", "48KG"] },
        // ... two a frame at 30 fps, and the same end.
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
        level.mKg = startKg;

        level.OnTweenFinish();
        var seen = new List<string> { label.text };
        while (girl.spriteName != LevelJianFei.HappyLook)
        {
            Assert.True(seen.Count < 20, "the count never ended");
            stage.Host.RunFrame();
            if (label.text != seen[^1]) seen.Add(label.text);
        }

        Assert.Equal(labels, seen);
        Assert.Equal(48, level.mKg);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), girl.transform.localScale);
        stage.Host.RunUntil(() => stage.Count("gameWin") == 1, 300, "gameWin");
    }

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
        Assert.Equal("40KG", stage.Get<Label>("Cheng/ZhongLiang").text);
        Assert.Equal(startKg, level.mKg);
        Assert.Equal(1, stage.Count("showWin(centre)"));
    }

    [Theory]
    [InlineData(200, 900, 470)]   // far to the right: the stove shows, no further
    [InlineData(200, 350, 50)]    // past the 100 dead zone it follows by what lies beyond it
    [InlineData(200, 260, 0)]     // inside the dead zone nothing moves
    [InlineData(200, -400, 0)]    // to the left: it never moves that way
    public void The_kitchen_pans_only_to_the_right_up_to_470(float fromX, float toX, float expectedX)
    {
        using var stage = new LevelStage(102);
        stage.Drag(new Vector2(fromX, 440), new Vector2(toX, 440), 20);
        var x = stage.Find("Kitchen").transform.localPosition.X;
        Assert.InRange(x, expectedX - 1.01f, expectedX + 1.01f);
        Assert.Equal(0f, stage.Find("Kitchen").transform.localPosition.Y);
    }

    [Fact]
    public void After_the_fish_is_on_the_stove_the_kitchen_cannot_be_panned()
    {
        using var stage = new LevelStage(102);
        stage.Host.Play(LevelPlayThroughTests.Script("Level102.win"));
        stage.Host.RunUntil(() => stage.Count("gameWin") == 1, 600, "gameWin");

        stage.Drag(new Vector2(200, 440), new Vector2(900, 440), 20);

        Assert.Equal(Vector3.Zero, stage.Find("Kitchen").transform.localPosition);
    }

    [Fact]
    public void A_seasoning_pours_while_it_is_held_above_y_100()
    {
        using var stage = new LevelStage(102);
        var pepper = stage.Find("Pepper").transform;
        stage.Host.Touch(LevelStage.Design(new Vector2(270, -310)));
        stage.Host.RunFrame();
        foreach (var (y, angle) in new[] { (99f, 0f), (101f, -180f), (300f, -180f), (100f, 0f) })
        {
            stage.Host.MoveTo(LevelStage.Design(new Vector2(270, y)));
            stage.Host.RunFrames(2);
            Assert.Equal(angle, pepper.localEulerZ);
        }
        stage.Host.Up(0);
        stage.Host.RunFrame();
    }
}
