/*
 * Checks the number puzzle by dragging numbers onto three boxes, through recorded plays and
 * through direct drags on level 105. The level keeps the positions of the placed numbers in
 * nIndexList and one done flag per box, and most checks read these two together. The last test
 * skips the dragging and raises the movement event itself, to show that only the level's own
 * numbers can fill a box.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Make 30: which boxes a drop fills, and which three numbers win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJiSuanTests
{
    /// <summary>
    /// The names double as script names under LevelJiSuan. Each check reads the level as it is
    /// after the play's outcome, which for a losing trio means the reloaded one.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // The list holds positions, not the numbers' own values.
            Assert.Equal([6, 7, 8], ((LevelJiSuan)s.Level).nIndexList);
            LevelAssert.Near(s.Find("Box3").transform.localPosition, s.Find("Num2").transform.localPosition);
            Assert.Equal(3, s.Played("GameClick"));
        }),
        ["two-boxes"] = new(AfterOutcome: s =>
        {
            var level = (LevelJiSuan)s.Level;
            Assert.Equal([6, 7], level.nIndexList);
            Assert.True(level.bShuZi1Done && level.bShuZi2Done && !level.bShuZi3Done);
        }),
        ["over-two-boxes"] = new(AfterOutcome: s =>
        {
            var level = (LevelJiSuan)s.Level;
            // A number dropped across two boxes may fill just one: position 6 is recorded once,
            // and the piece snaps to Box1 while the second flag stays false.
            Assert.Equal([6], level.nIndexList);
            Assert.True(level.bShuZi1Done);
            Assert.False(level.bShuZi2Done);
            LevelAssert.Near(s.Find("Box1").transform.localPosition, s.Find("Num13").transform.localPosition);
        }),
        ["on-the-board"] = new(AfterOutcome: s =>
        {
            var level = (LevelJiSuan)s.Level;
            Assert.Empty(level.nIndexList);
            Assert.False(level.bShuZi1Done || level.bShuZi2Done || level.bShuZi3Done);
        }),
        ["odd-three"] = new(AfterOutcome: s =>
        {
            // The fresh level starts over, with its number back on the title line.
            Assert.Empty(((LevelJiSuan)s.Level).nIndexList);
            // One frame of the fresh level runs before its number's place is read.
            s.Host.RunFrame();
            LevelAssert.Near(new Vector3(-246, 815, 0), s.Find("Num2").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_boxes_end_as_the_play_leaves_them(string play) => Checks[play].Run("LevelJiSuan/" + play);

    /// <summary>
    /// Reading the numbers from the object names, the winning trio gives 13 + 15 + 2 = 30 in each
    /// of three orders. The losing ones miss narrowly: 11 + 15 + 2 = 28 and 13 + 15 + 1 = 29.
    /// </summary>
    public static TheoryData<string[], bool> Trios => new()
    {
        { ["Num13", "Num15", "Num2"], true },
        { ["Num2", "Num13", "Num15"], true },
        { ["Num15", "Num2", "Num13"], true },
        { ["Num11", "Num15", "Num2"], false },
        { ["Num13", "Num15", "Num1"], false },
    };

    [Theory]
    [MemberData(nameof(Trios))]
    public void Positions_6_7_and_8_in_any_order_win_and_any_other_trio_reloads(string[] numbers, bool wins)
    {
        using var stage = new LevelStage(105);
        for (var k = 0; k < 3; k++)
        {
            // The k-th number goes to box k + 1, so the order within a trio decides which box each
            // number fills.
            stage.Drag(LevelStage.LevelPoint(stage.Find(numbers[k]).transform), LevelStage.LevelPoint(stage.Find("Box" + (k + 1)).transform), 12);
            stage.Frames(10);
        }
        // Waits for the event the case expects; a trio judged the wrong way never raises it within
        // the limit and fails here under that event's name.
        stage.Host.RunUntil(() => stage.Count(wins ? "gameWin" : "gameFail") == 1, 200, wins ? "gameWin" : "gameFail");
        Assert.Equal(wins ? 1 : 0, stage.Count("showWin(centre)"));
        Assert.Equal(wins ? 0 : 1, stage.Count("showError(centre)"));
    }

    [Fact]
    public void A_handle_that_is_not_one_of_the_numbers_fills_no_box()
    {
        using var stage = new LevelStage(105);
        var level = (LevelJiSuan)stage.Level;
        // The stray handle sits exactly on Box1 and has a picture of its own, so its position
        // can't be what keeps the box empty; only its not being one of the numbers can.
        var stray = new GameObject("Stray", level.transform);
        stray.transform.localPosition = stage.Find("Box1").transform.localPosition;
        var picture = stray.AddComponent<Sprite>();
        picture.width = picture.height = 150;
        var handle = stray.AddComponent<MoveMentScript>();
        handle.mHoldWidget = picture;
        stage.Frames(1);

        // Raises the end of a movement directly, so the level's handler runs without any finger
        // input.
        EventManager.InvokeMovementEnd(handle);

        Assert.False(level.bShuZi1Done);
        Assert.Empty(level.nIndexList);
    }
}
