using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The watermelon: the split past 1.5 times, halves that feed whoever they overlap.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFenXiGuaTests
{
    private static readonly Vector2 Melon = new(0, 260);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelFenXiGua)s.Level;
            Assert.True(level.bXiGuaDone && level.bBoZaiDone && level.bPangZiDone);
            // The first half's feeding shows a check at the finger; the win's own check comes at the centre.
            Assert.Equal(1, s.Count("showWin(finger)"));
        }),
        ["spread-1.5"] = new(AfterOutcome: s => Assert.False(((LevelFenXiGua)s.Level).bXiGuaDone)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_melon_is_shared_once_split(string play) => Checks[play].Run("LevelFenXiGua/" + play);

    [Theory]
    [InlineData(150, false)] // 1.5 times: still whole
    [InlineData(151, true)]  // 1.51 times: split
    public void Fingers_spread_from_200_apart_split_the_melon_only_past_1_5_times(float halfApart, bool split)
    {
        using var s = new LevelStage(205);
        var level = (LevelFenXiGua)s.Level;
        s.Host.Drag2(LevelStage.Design(Melon + new Vector2(-100, 0)), LevelStage.Design(Melon + new Vector2(100, 0)),
            LevelStage.Design(Melon + new Vector2(-halfApart, 0)), LevelStage.Design(Melon + new Vector2(halfApart, 0)), 12, release: false);
        s.Frames(3);
        s.Host.Release();
        s.Frames(40);
        Assert.Equal(split, level.bXiGuaDone);
        Assert.Equal(split, level.mXiGuaMovement1.enabled);
        Assert.Equal(split, level.mXiGUaMovement2.enabled);
        Assert.Equal(split ? 3 : 1, s.Touch.mWidgetPressInfoList.Count);
        if (!split) return;

        // A half dropped above both people feeds nobody and stays where it was left.
        s.Drag(LevelStage.LevelPoint(s.Find("XiGua/Half1").transform), new Vector2(0, 100), 20);
        s.Frames(10);
        Assert.False(level.bBoZaiDone || level.bPangZiDone);
        LevelAssert.Near(new Vector2(0, 100), LevelStage.LevelPoint(s.Find("XiGua/Half1").transform));
        Assert.Empty(s.Events);
    }

    [Fact]
    public void One_half_laid_over_both_people_feeds_both_and_wins()
    {
        using var s = new LevelStage(205);
        var level = (LevelFenXiGua)s.Level;
        level.bXiGuaDone = true;
        level.mXiGuaMovement1.enabled = true;
        s.Frames(2);
        // Stretch the two people's boxes to meet under the middle of the level.
        level.mBoZai.width = level.mPangZi.width = 1200;
        s.Drag(LevelStage.LevelPoint(s.Find("XiGua/Half1").transform), new Vector2(0, -420), 20);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 120, "gameWin");
        Assert.True(level.bBoZaiDone && level.bPangZiDone);
        Assert.Equal(2, s.Count("showWin(finger)"));
    }
}
