using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Fishing: the calm, the bite, the ripples and what a disturbance undoes.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDiaoYuTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["touch-at-12s"] = new(AfterOutcome: s =>
        {
            var level = (LevelDiaoYu)s.Level;
            Assert.False(level.bYuYaoGou);
            Assert.InRange(level.mWaitTimeLong, 3.9f, 4.1f);
            Assert.True(s.Find("FuPiao").activeSelf);
        }),
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal("Levels/DiaoYu/laotou2", s.Get<Sprite>("Ren").spriteName);
            Assert.False(s.Find("FuPiao").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_moves_of_a_play_leave_the_water_as_they_should(string play) => Checks[play].Run("LevelDiaoYu/" + play);

    private static int Ripples(LevelStage s) =>
        s.Level.transform.Children.Count(t => t.gameObject.name.StartsWith("ShuiBo", StringComparison.Ordinal) && t.gameObject.activeSelf);

    // Seconds of calm -> ripples on the water then: the first as 4 s pass, one more every 2 s, each gone
    // 1.6 s after it was made, so never more than one at a time.
    public static TheoryData<float, int, bool> Calm => new()
    {
        { 3.9f, 0, false },
        { 4.2f, 1, false },
        { 5.8f, 0, false },
        { 6.2f, 1, false },
        { 8.2f, 1, true },
        { 11.8f, 0, true },
        { 12.9f, 1, true },
    };

    [Theory]
    [MemberData(nameof(Calm))]
    public void Calm_water_ripples_every_two_seconds_from_four_and_the_fish_bites_after_eight(float seconds, int ripples, bool biting)
    {
        using var s = new LevelStage(307);
        s.Frames((int)(seconds * 60));
        Assert.Equal(ripples, Ripples(s));
        Assert.Equal(ripples, ((LevelDiaoYu)s.Level).nShuiBoAlive);
        Assert.Equal(biting, ((LevelDiaoYu)s.Level).bYuYaoGou);
        Assert.False(s.Level.bGameWin);
    }

    [Fact]
    public void A_drag_stops_the_calm_until_the_drop()
    {
        using var s = new LevelStage(307);
        var level = (LevelDiaoYu)s.Level;
        s.Frames(300);
        // The basket at (-400, -440) of the level, (-400, -680) on the design screen.
        s.Host.Drag(new Vector2(-400, -680), new Vector2(-200, -680), frames: 20, release: false);
        s.Frames(120);
        Assert.False(level.bTicking);
        Assert.Equal(0, level.mWaitTimeLong);
        s.Host.Release();
        s.Frames(30);
        Assert.True(level.bTicking);
        Assert.InRange(level.mWaitTimeLong, 0.3f, 0.6f);
    }
}
