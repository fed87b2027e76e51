/*
 * Checks the lamp level's states: rubbing starts Growing, and a second later the genie is Out and
 * the lamp can win. Named plays check what is left after a wish or an early tap. The live tests
 * fill the rub meter or set mState themselves, call the click handlers directly and compare the
 * complete list of events.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The lamp: rub, the genie grows for a second, then the lamp is the answer and every wish fails.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelYuanWangTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["wish"] = new(AfterOutcome: s => Assert.Equal(LevelYuanWang.Out, ((LevelYuanWang)s.Level).mState)),
        ["lamp-too-early"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Get<TweenPosition>("ShenDeng").enabled);
            Assert.False(s.Find("XuYuan").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_lamp_after_the_play(string play) => Checks[play].Run("LevelYuanWang/" + play);

    [Fact]
    public void The_genie_grows_for_a_second_and_meanwhile_the_lamp_does_nothing_and_a_wish_fails()
    {
        using var s = new LevelStage(326);
        var level = (LevelYuanWang)s.Level;
        // A full meter needs a finger on the lamp as well, so the touch follows at once.
        s.Get<EraseScript>("ShenDeng").mCurrentValue = 1f;
        s.Host.Touch(LevelStage.Design(new(0, -260)));
        s.Frames(31);
        Assert.Equal(LevelYuanWang.Growing, level.mState);
        // After 31 frames about half of the one-second growth is done, so the scale is near 0.5.
        Assert.InRange(s.Find("ALaDing").transform.localScale.X, 0.4f, 0.6f);
        Assert.False(s.Find("XuYuan").activeSelf);

        level.OnShenDengClick();
        Assert.False(s.Get<TweenPosition>("ShenDeng").enabled);
        level.OnXuYuanClick();
        s.Frames(40);
        // The wish made during the growth does not stop it: 31 + 40 = 71 frames are past the 60 it
        // takes.
        Assert.Equal(LevelYuanWang.Out, level.mState);
        Assert.Equal(Vector3.One, s.Find("ALaDing").transform.localScale);
        Assert.True(s.Find("XuYuan").activeSelf);
        s.Frames(40);
        Assert.Equal(["showError(centre)", "gameFailWithOutReset"], s.Events.Select(e => e.Name));
    }

    [Fact]
    public void Tapping_the_lamp_twice_once_the_genie_is_out_wins_once()
    {
        using var s = new LevelStage(326);
        var level = (LevelYuanWang)s.Level;
        level.mState = LevelYuanWang.Out;
        level.OnShenDengClick();
        s.Frames(10);
        level.OnShenDengClick();
        s.Frames(200);
        // Comparing the whole list fixes the order and would also expose a second win from the
        // second tap.
        Assert.Equal(["showWin(centre)", "gameWin"], s.Events.Select(e => e.Name));
    }
}
