/*
 * Checks how the present in level 327 follows the meter of its EraseScript, and what delivering it
 * leads to. Two plays run through PlayChecks; the remaining tests write mCurrentValue by hand, so
 * they can hit exact values that a real rub would only come near. Event names are compared as a
 * whole ordered list, so an extra or swapped event fails the test.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Santa's present: the rub stands it up and stops at a quarter turn; delivering checks how far.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShengDanLaoRenTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterMove: s =>
        {
            Assert.Equal(90, s.Find("LiWu").transform.localEulerZ);
            Assert.False(s.Get<EraseScript>("LiWu").enabled);
        }, AfterOutcome: s => Assert.Equal(LevelShengDanLaoRen.WrappedArt, s.Get<Sprite>("LiWu/Box").spriteName)),
        ["santa-and-sack"] = new(AfterOutcome: s => Assert.Equal(2, s.Played("GameClick"))),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_present_after_the_play(string play) => Checks[play].Run("LevelShengDanLaoRen/" + play);

    /// <summary>
    /// The limit itself loses: 0.32 fails and 0.321 wins, so the comparison is strict. 0 covers a
    /// present that was never rubbed.
    /// </summary>
    [Theory]
    [InlineData(0.32f, false)]
    [InlineData(0.321f, true)]
    [InlineData(0.38f, true)]
    [InlineData(0f, false)]
    public void Delivering_wins_only_with_the_meter_above_0_32(float meter, bool wins)
    {
        using var s = new LevelStage(327);
        s.Get<EraseScript>("LiWu").mCurrentValue = meter;
        ((LevelShengDanLaoRen)s.Level).OnButtonWinClick();
        // 150 frames are 2.5 s, long enough for the mark and for the win or soft fail that follows
        // it.
        s.Frames(150);
        Assert.Equal(wins ? new[] { "showWin(finger)", "gameWin" } : new[] { "showError(finger)", "gameFailWithOutReset" }, s.Events.Select(e => e.Name));
    }

    [Fact]
    public void The_present_turns_with_the_meter_while_held_and_stays_put_once_the_rub_has_stopped()
    {
        using var s = new LevelStage(327);
        var rub = s.Get<EraseScript>("LiWu");
        var holder = s.Find("LiWu").transform;
        // The finger goes down on the present and is not lifted, because the turning under test
        // happens while it is held.
        s.Host.Touch(LevelStage.Design(new(290, -80)));
        rub.mCurrentValue = 0.2f;
        s.Frames(1);
        Assert.Equal(45, holder.localEulerZ, 2);
        rub.mCurrentValue = 0.5f;
        s.Frames(1);
        // 0.2 gave 45 degrees; at that ratio 0.5 would give 112.5, so exactly 90 shows the cap at
        // a quarter turn. Reaching it also disables the rub.
        Assert.Equal(90, holder.localEulerZ);
        Assert.False(rub.enabled);
        // With the rub disabled, a lower meter must not turn the present back.
        rub.mCurrentValue = 0.1f;
        s.Frames(5);
        Assert.Equal(90, holder.localEulerZ);
    }
}
