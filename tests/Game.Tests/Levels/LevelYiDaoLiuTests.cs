/*
 * Checks the swordsman level: the sword turns to a single touch, the boasts change on a timer, and
 * a second finger wins. SwordAngle is tested alone as a pure function of the touch's offset from
 * the pivot, then through taps on a stage. The boast test counts frames and sets the win flag
 * itself, and the named plays check the end of one-finger and two-finger games.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The one-sword swordsman: the sword follows single touches, two fingers win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelYiDaoLiuTests
{
    /// <summary>
    /// The result is 275 plus the touch's direction, anticlockwise from the right, brought down by
    /// a full turn on the left side: up gives 275 + 90 = 365, left gives 275 + 180 - 360 = 95.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 275)]
    [InlineData(-1, 0, 95)]
    [InlineData(0, 1, 365)]
    [InlineData(0, -1, 185)]
    [InlineData(1, 1, 320)]
    [InlineData(-1, 1, 50)]
    [InlineData(-1, -1, 140)]
    [InlineData(3, -3, 230)]
    public void The_sword_angle_points_along_the_touch(float x, float y, float degrees)
    {
        Assert.Equal(degrees, LevelYiDaoLiu.SwordAngle(x, y)!.Value, 3);
    }

    [Fact]
    public void A_touch_on_the_pivot_leaves_the_sword_as_it_was()
    {
        Assert.Null(LevelYiDaoLiu.SwordAngle(0, 0));
        Assert.Null(LevelYiDaoLiu.SwordAngle(-0f, 0));
        // Negative zero has to count as zero and so belong to the right side; taken as left, it
        // would give 95 - 90 = 5.
        Assert.Equal(365f, LevelYiDaoLiu.SwordAngle(-0f, 2)!.Value, 3);

        using var s = new LevelStage(221);
        var sword = s.Find("Dao").transform;
        // A touch level with the pivot and to its right gives a known 275, so the next tap, on the
        // pivot itself, can be seen to change nothing.
        s.Tap(new System.Numerics.Vector2(400, sword.localPosition.Y));
        Assert.Equal(275f, sword.localEulerZ, 1);
        s.Tap(new System.Numerics.Vector2(sword.localPosition.X, sword.localPosition.Y));
        Assert.Equal(275f, sword.localEulerZ, 1);
        Assert.False(float.IsNaN(sword.localEulerZ));
    }

    [Fact]
    public void The_boasts_alternate_every_7_seconds_and_stop_once_the_attack_lands()
    {
        using var s = new LevelStage(221);
        var level = (LevelYiDaoLiu)s.Level;
        var text = s.Get<Label>("QiPao/Text");
        text.text = "";
        // The two spare frames carry over into the later waits, which are exactly 7 s long.
        s.Frames(7 * 60 + 2);
        Assert.Equal(LevelYiDaoLiu.Talks[0], text.text);
        s.Frames(7 * 60);
        Assert.Equal(LevelYiDaoLiu.Talks[1], text.text);
        s.Frames(7 * 60);
        Assert.Equal(LevelYiDaoLiu.Talks[0], text.text);

        level.bGameWillWin = true;
        text.text = "";
        // Eight seconds is longer than one interval, so a timer still running would have written
        // into the emptied text.
        s.Frames(8 * 60);
        Assert.Equal("", text.text);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // Whatever the single touches did to the sword before, the second finger wins with one big slash.
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.True(((LevelYiDaoLiu)s.Level).bGameWillWin);
            Assert.Single(s.Level.gameObject.GetComponentsInChildren<AttackEffect>(), e => e.transform.parent == s.Level.transform);
            Assert.Equal(1, s.Played("Qie"));
        }),
        ["one-finger"] = new(AfterOutcome: s =>
        {
            Assert.False(((LevelYiDaoLiu)s.Level).bGameWillWin);
            // The last touch lay right of and below the sword's hilt.
            var angle = s.Find("Dao").transform.localEulerZ;
            // Right and below means a direction between -90 and 0 degrees, hence an angle from 185
            // to 275; the lower bound leaves a little room.
            Assert.InRange(angle, 180, 275);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_sword_and_the_slash_after_the_play(string play) => Checks[play].Run("LevelYiDaoLiu/" + play);
}
