/*
 * Checks the calendar level after scripted plays: either the date it shows or the resting places
 * of the three tools. The theory takes its names from Checks, and PlayChecks.Run verifies the
 * play's outcome before the hook runs on the same stage.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Save the Earth: the date each play leaves on the calendar, and where the wrong tools end.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelZhengJiuDiQiuTests
{
    /// <summary>
    /// Compares the date in the level's counters and in the labels, as unpadded numbers: after the
    /// win they read "4" and "1". FanYe must be hidden and Day shown.
    /// </summary>
    private static void Shows(LevelStage s, int month, int day)
    {
        var level = (LevelZhengJiuDiQiu)s.Level;
        Assert.Equal((month, day), (level.nCurrentMonth, level.nCurrentDay));
        Assert.Equal(day.ToString(), s.Get<Label>("RiLi/Day").text);
        Assert.Equal(month.ToString(), s.Get<Label>("RiLi/Month").text);
        Assert.True(s.Find("RiLi/Day").activeSelf);
        Assert.False(s.Find("RiLi/FanYe").activeSelf);
    }

    /// <summary>
    /// Home is the start position that the tool's own MoveMentScript recorded, so moving a tool in
    /// the template needs no change here.
    /// </summary>
    private static void ToolsHome(LevelStage s)
    {
        foreach (var name in new[] { "HuoJian", "ZhaDan", "FeiChuan" })
        {
            var tool = s.Get<MoveMentScript>(name);
            LevelAssert.Near(tool.mStartLocalPosition, tool.transform.localPosition);
        }
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Shows(s, 4, 1);
            Assert.False(s.Get<EraseScript>("RiLi").enabled);
        }),
        ["one-touch"] = new(AfterOutcome: s => Shows(s, 3, 30)),
        ["second-finger-lifts"] = new(AfterOutcome: s => Shows(s, 3, 29)),
        ["drag-rocket"] = new(AfterOutcome: ToolsHome),
        ["drag-nowhere"] = new(AfterOutcome: ToolsHome),
        ["tap-bomb"] = new(AfterOutcome: ToolsHome),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_play_leaves_the_calendar_at_its_date(string play) => Checks[play].Run("LevelZhengJiuDiQiu/" + play);
}
