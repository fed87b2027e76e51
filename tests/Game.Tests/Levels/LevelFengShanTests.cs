using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The candle and the fan: the button only bends the flame; rubbing the blades puts it out.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFengShanTests
{
    private static void CandleOut(LevelStage s, bool isOut)
    {
        Assert.Equal(isOut, s.Find("LaZhuMie").activeSelf);
        Assert.Equal(!isOut, s.Find("HuoYan").activeSelf);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => CandleOut(s, true)),
        ["button-taps"] = new(AfterMove: s => Assert.True(((LevelFengShan)s.Level).bChuiFeng), AfterOutcome: s => CandleOut(s, false)),
        ["held-still"] = new(AfterOutcome: s =>
        {
            CandleOut(s, false);
            // Only the frame the finger came down counts as a move.
            Assert.InRange(((LevelFengShan)s.Level).shanyeErase.mCurrentValue, 0f, 0.01f);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_rubbing_the_blades_blows_the_candle_out(string play) => Checks[play].Run("LevelFengShan/" + play);

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(14f, 15f)]
    [InlineData(14.5f, 15.5f)]   // still below 15: one more
    [InlineData(15f, 15f)]
    [InlineData(15.5f, 15.5f)]
    public void A_tap_adds_one_while_the_strength_is_below_fifteen(float before, float after)
    {
        using var s = new LevelStage(244);
        var level = (LevelFengShan)s.Level;
        level.strength = before;
        level.OnPressButton();
        Assert.Equal(after, level.strength);
    }

    [Theory]
    [InlineData(0f, 52f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, -52f)]
    public void The_needle_stands_at_52_degrees_calm_and_minus_52_at_full_wind(float fengLi, float degrees) =>
        Assert.Equal(degrees, LevelFengShan.NeedleAngle(fengLi), 3);

    [Fact]
    public void The_button_wind_drains_at_two_a_second_and_then_the_flame_sways_again()
    {
        using var s = new LevelStage(244);
        var level = (LevelFengShan)s.Level;
        var flame = level.mTweenFireRotation;
        for (var i = 0; i < 16; i++) level.OnPressButton();
        Assert.Equal(15f, level.strength);
        // The wind starts at the end of the first frame and bends the flame from the second.
        s.Frames(2);
        Assert.True(level.bChuiFeng);
        // Two frames of draining already: a hair short of full.
        Assert.InRange(s.Find("Zhen").transform.localEulerZ, -52f, -51.5f);
        Assert.Equal(TweenStyle.Once, flame.style);

        s.Frames(60);
        Assert.InRange(level.strength, 12.9f, 13.1f);
        // 7.5 s from 15 at 2 a second: calm again, the flame swaying as at the start.
        s.Frames(6 * 60 + 32);
        Assert.False(level.bChuiFeng);
        Assert.Equal(TweenStyle.PingPong, flame.style);
        Assert.False(level.mFengLiTweenScale.enabled);
        Assert.Equal(52f, s.Find("Zhen").transform.localEulerZ, 1);
        Assert.False(level.bGameWin);
    }
}
