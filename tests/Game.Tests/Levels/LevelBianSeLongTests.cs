/*
 * Tests a level where the green things must be tapped and the chameleon becomes one of them only
 * after it has been dragged next to the cucumber. Greened performs that drag and checks its
 * result, so the tests that need a green chameleon start from the same state. The tests then tap
 * things and compare the level's count with the numbers on the marks. The brown chameleon is
 * tapped without Greened, to reach the soft failure.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The green things: the chameleon counts only once it is green, the count shows on each mark, and a wrong thing clears it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelBianSeLongTests
{
    private static readonly Vector2 BesideCucumber = new(260, -250);

    /// <summary>
    /// Leaves the chameleon green at BesideCucumber with nothing marked. The check for a count of 0
    /// matters: the drag also presses and releases on the chameleon, and that must not pass for a
    /// tap that marks it.
    /// </summary>
    private static LevelBianSeLong Greened(LevelStage s)
    {
        var level = (LevelBianSeLong)s.Level;
        s.Drag(LevelStage.LevelPoint(s.Find("BianSeLong").transform), BesideCucumber, 30);
        s.Frames(2);
        Assert.Equal(LevelBianSeLong.GreenArt, level.mBianSeLong.spriteName);
        Assert.Equal(0, level.nCurrentCnt);
        return level;
    }

    public static TheoryData<string, string> Orders => new()
    {
        { "BianSeLong", "HuangGua" },
        { "HuangGua", "BianSeLong" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_green_chameleon_and_the_cucumber_win_in_either_order_and_the_second_shows_2(string first, string second)
    {
        using var s = new LevelStage(263);
        var level = Greened(s);
        s.Tap(s.Find(first).transform);
        s.Frames(2);
        Assert.Equal("1", s.Get<Label>(first + "/Count").text);
        s.Tap(s.Find(second).transform);
        s.Frames(2);
        Assert.True(level.bGameWin);
        Assert.Equal("2", s.Get<Label>(second + "/Count").text);
        // The first mark must still be showing when the second wins, so the labels read 1 and 2
        // side by side.
        Assert.True(s.Find(first + "/Count").activeSelf);
    }

    [Fact]
    public void The_brown_chameleon_tapped_clears_every_mark_and_fails_softly_and_stays_brown()
    {
        using var s = new LevelStage(263);
        var level = (LevelBianSeLong)s.Level;
        s.Tap(s.Find("HuangGua").transform);
        s.Frames(2);
        // Confirms that there is a mark to lose; without it the reset checked below would pass on
        // an untouched level.
        Assert.Equal(1, level.nCurrentCnt);
        s.Tap(s.Find("BianSeLong").transform);
        s.Frames(2);
        Assert.Equal(0, level.nCurrentCnt);
        Assert.All(level.mChecked, Assert.False);
        Assert.All(level.mLabels, l => Assert.False(l.gameObject.activeSelf));
        Assert.NotEqual(LevelBianSeLong.GreenArt, level.mBianSeLong.spriteName);
        s.Host.RunUntil(() => s.Count("gameFailWithOutReset") > 0, 120, "the soft fail");
        // Marking starts again from 1 after the reset.
        s.Tap(s.Find("HuangGua").transform);
        s.Frames(2);
        Assert.Equal("1", s.Get<Label>("HuangGua/Count").text);
    }

    [Fact]
    public void A_mark_taken_back_lowers_the_count_and_the_chameleon_stays_green_once_moved_away()
    {
        using var s = new LevelStage(263);
        var level = Greened(s);
        s.Tap(s.Find("HuangGua").transform);
        s.Frames(2);
        // The same thing tapped twice: the first tap raises the count to 1 and the second takes it
        // back to 0 and hides the label.
        s.Tap(s.Find("HuangGua").transform);
        s.Frames(2);
        Assert.Equal(0, level.nCurrentCnt);
        Assert.False(s.Find("HuangGua/Count").activeSelf);
        // Starts from BesideCucumber because Greened left the chameleon there. Its colour must not
        // depend on staying near the cucumber, and this drag, like the first, must leave the count
        // at 0.
        s.Drag(BesideCucumber, new Vector2(-260, 280), 30);
        s.Frames(2);
        Assert.Equal(LevelBianSeLong.GreenArt, level.mBianSeLong.spriteName);
        Assert.Equal(0, level.nCurrentCnt);
    }
}
