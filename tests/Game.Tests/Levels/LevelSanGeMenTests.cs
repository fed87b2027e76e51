/*
 * Checks what level 342 shows once a play has ended, and how its countdown runs. Each Checks entry
 * names a play that PlayChecks runs under "LevelSanGeMen/", with assertions placed after the move
 * or after the outcome. Some of those lambdas go on running frames on the same stage, to see
 * whether mRemainTime still falls. The last test needs no play and reads the countdown label
 * directly.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Three doors: what the doors, the bomb and the countdown show after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelSanGeMenTests
{
    private static LevelSanGeMen Level(LevelStage s) => (LevelSanGeMen)s.Level;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Assert.Equal(LevelSanGeMen.WayOutArt, s.Get<Sprite>("Men1").spriteName)),
        ["bomb-on-closed-door"] = new(AfterOutcome: s =>
        {
            Assert.False(Level(s).bGameWillWin);
            Assert.Equal("Levels/SanGeMen/men", s.Get<Sprite>("Men1").spriteName);
            // The bomb has to lie on the door itself, so the two local positions are compared with
            // each other and not with fixed numbers.
            LevelAssert.Near(s.Find("Men1").transform.localPosition, s.Find("ZhaDan").transform.localPosition);
        }),
        ["open-door-again"] = new(AfterOutcome: s =>
        {
            // The soft fail leaves the countdown running.
            var before = Level(s).mRemainTime;
            // 60 frames are one second, so mRemainTime must drop by about 1; the 0.1 either way
            // absorbs frame rounding.
            s.Host.RunFrames(60);
            Assert.InRange(before - Level(s).mRemainTime, 0.9f, 1.1f);
            Assert.Equal(LevelSanGeMen.OpenArt2, s.Get<Sprite>("Men2").spriteName);
        }),
        ["door1-mid-throw"] = new(AfterOutcome: s =>
        {
            Assert.True(Level(s).bYaoGuaiSi);
            Assert.Equal(LevelSanGeMen.WayOutArt, s.Get<Sprite>("Men1").spriteName);
            // The countdown froze with the monster's death.
            var frozen = Level(s).mRemainTime;
            s.Host.RunFrames(30);
            // Exact equality is right here: a stopped countdown subtracts nothing, so there is no
            // rounding to allow for.
            Assert.Equal(frozen, Level(s).mRemainTime);
        }),
        ["late-throw"] = new(AfterMove: s =>
        {
            Assert.True(Level(s).bTimeUp);
            Assert.False(Level(s).bYaoGuaiSi);
            Assert.Equal(LevelSanGeMen.BlownArt, s.Get<Sprite>("Men1").spriteName);
            Assert.Equal("0", s.Get<Label>("DaoJiShi/Text").text);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_doors_and_the_bomb_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelSanGeMen/" + play);

    [Fact]
    public void The_countdown_shows_whole_seconds_from_ten()
    {
        using var s = new LevelStage(342);
        s.Host.RunFrame();
        Assert.Equal("10", s.Get<Label>("DaoJiShi/Text").text);
        s.Host.RunFrames(60 * 10);
        Assert.Equal("0", s.Get<Label>("DaoJiShi/Text").text);
        // 601 frames have now run, just over ten seconds. The label already reads 0 while bTimeUp
        // is still false, so a label of 0 must not be taken to mean that time is up.
        Assert.False(Level(s).bTimeUp);
    }
}
