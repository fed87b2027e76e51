/*
 * The nStep counter is the thread through these tests: 0 while the curtain is being raised, 1 once
 * it counts as raised, 2 when it falls and 3 when it is down. Raise performs a complete drag with
 * release, and the screen-size test holds the finger down instead to read the curtain in mid-drag.
 * Frames are run after each gesture before the level is read.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The magic show: how far the curtain must go, its height on any screen, and the steps to the tap.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMoShuShiTests
{
    private static readonly Vector2 Curtain = new(0, 140);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelMoShuShi)s.Level;
            Assert.Equal(LevelMoShuShi.Cheering, level.guanzhong.spriteName);
            Assert.True(level.mMoShuShi2.gameObject.activeSelf);
            Assert.False(level.mMoShuShi.gameObject.activeSelf || level.mMuBu.gameObject.activeSelf || level.muburemain.gameObject.activeSelf);
            Assert.False(level.mWenHaoTweenScale.gameObject.activeSelf);
        }),
        ["released-low"] = new(AfterMove: s =>
        {
            var level = (LevelMoShuShi)s.Level;
            Assert.Equal(0, level.nStep);
            LevelAssert.Near(new Vector3(0, 250, 0), level.mMuBu.transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_show_goes_as_far_as_the_play_takes_it(string play) => Checks[play].Run("LevelMoShuShi/" + play);

    /// <summary>
    /// Starts from where the grip is now, not from a fixed point, so a second call carries on from
    /// the height the first one left.
    /// </summary>
    private static void Raise(LevelStage s, float by)
    {
        var from = LevelStage.LevelPoint(s.Find("MuBu/Grip").transform);
        s.Drag(from, from + new Vector2(0, by), 20);
        s.Frames(2);
    }

    [Theory]
    [InlineData(324.3f, 0)]   // 69 % of 470: stays raising
    [InlineData(333.7f, 1)]   // 71 %: raised
    public void The_curtain_counts_as_raised_only_past_70_percent(float by, int step)
    {
        using var s = new LevelStage(145);
        var level = (LevelMoShuShi)s.Level;
        Raise(s, by);
        Assert.Equal(step, level.nStep);
        if (step == 1) return;
        // Taken again and raised a little further, it moves on.
        Raise(s, 20);
        // The two raises add up: 324.3 + 20 = 344.3, about 73 % of 470, while 20 alone would be
        // far too little.
        Assert.Equal(1, level.nStep);
    }

    // The curtain's height follows the hem in design pixels whatever the screen, never below nothing.
    [Theory]
    [InlineData(1080, 235, 0.5f)]
    [InlineData(2160, 235, 0.5f)]
    [InlineData(2160, 470, 0f)]
    [InlineData(540, 600, 0f)]
    public void The_curtain_shrinks_with_the_raised_hem_on_any_screen(int width, float by, float height)
    {
        using var s = new LevelStage(145, screenWidth: width);
        var level = (LevelMoShuShi)s.Level;
        var from = LevelStage.LevelPoint(s.Find("MuBu/Grip").transform);
        // The finger stays down so that the height is read during the drag, before a release can
        // move the show on.
        s.Host.Drag(LevelStage.Design(from), LevelStage.Design(from + new Vector2(0, by)), 20, release: false);
        s.Frames(2);
        // The expected height is 1 - by / 470, held at 0: 235 leaves half, 470 leaves nothing, and
        // 600 would give a negative scale without the limit.
        Assert.InRange(level.muburemain.transform.localScale.Y, height - 0.01f, height + 0.01f);
        s.Host.Release();
        s.Frames(2);
    }

    [Fact]
    public void Raised_it_hangs_two_seconds_then_falls_back_to_surprise_the_audience()
    {
        using var s = new LevelStage(145);
        var level = (LevelMoShuShi)s.Level;
        Raise(s, 400);
        Assert.False(level.mMuBu.enabled);
        // At 60 frames a second this is about 1.8 s, just short of the two-second hang, so the
        // step must still be 1; the fall then has 30 more frames to begin.
        s.Frames(110);
        Assert.Equal(1, level.nStep);
        Assert.True(level.mMoShuShi.gameObject.activeSelf);
        s.Host.RunUntil(() => level.nStep == 2, 30, "the fall");
        // The first magician has to be gone by the time the fall starts, while the curtain still
        // hides the change.
        Assert.False(level.mMoShuShi.gameObject.activeSelf);
        s.Host.RunUntil(() => level.nStep == 3, 60, "the curtain down");
        Assert.Equal(LevelMoShuShi.Surprised, level.guanzhong.spriteName);
        Assert.Equal(Vector3.One, level.muburemain.transform.localScale);
        Assert.True(level.mMuBu.transform.localPosition.Y <= level.mVector.Y);
        s.Frames(30);
        Assert.Equal(Vector3.One, level.mGanTanHao2TweenScale.transform.localScale);
        Assert.Empty(s.Events);
    }
}
