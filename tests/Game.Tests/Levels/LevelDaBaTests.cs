using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Target shooting: the hit is decided when the shot is fired, by whether the rifle's press is done at that moment.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDaBaTests
{
    private static Vector2 Rifle(LevelStage s) => LevelStage.LevelPoint(s.Find("Player/QiangHold").transform);

    // Frames at 60 a second: the shots leave on the first frame past 3 s and 6 s (frames 181 and 361).
    public static TheoryData<string, int, int, int, int> Holds => new()
    {
        // name, finger down, finger up, soft fails before the win (-1: no win by 8 s), misses expected
        { "held through the first shot", 10, 200, 0, 0 },
        { "lifted while the bullet flies", 10, 183, 0, 0 },
        { "done after the first shot left", 150, 400, 1, 1 },
        { "done but lifted before the shot", 10, 150, -1, 2 },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void The_shot_hits_only_when_the_press_is_done_as_it_is_fired(string name, int down, int up, int failsBeforeWin, int misses)
    {
        using var s = new LevelStage(265, seed: 7);
        var level = (LevelDaBa)s.Level;
        s.Frames(down);
        s.Host.Touch(LevelStage.Design(Rifle(s)));
        s.Frames(up - down);
        s.Host.Release();
        s.Frames(8 * 60 - up);
        Assert.Equal(misses, s.Count("showError(centre)"));
        if (failsBeforeWin < 0)
        {
            Assert.False(level.bGameWin, name);
            return;
        }
        Assert.True(level.bGameWin, name);
        Assert.True(s.Find("Target/Dong").activeSelf);
        Assert.False(s.Find("ZiDan").activeSelf);
        Assert.Equal(1, s.Count("gameWin"));
    }

    [Fact]
    public void A_miss_flies_122_above_or_below_the_bulls_eye_and_the_bullet_returns_to_the_muzzle()
    {
        using var s = new LevelStage(265, seed: 7);
        var bullet = s.Find("ZiDan").transform;
        var ends = new HashSet<float>();
        for (var shot = 0; shot < 6; shot++)
        {
            s.Host.RunUntil(() => s.Get<TweenPosition>("ZiDan").enabled, 4 * 60, "a shot");
            ends.Add(s.Get<TweenPosition>("ZiDan").to.Y);
            s.Host.RunUntil(() => !s.Get<TweenPosition>("ZiDan").enabled, 60, "the bullet's flight");
            s.Frames(1);
            Assert.Equal(LevelDaBa.Muzzle, bullet.localPosition);
        }
        Assert.Subset(new HashSet<float> { LevelDaBa.MissHigh, LevelDaBa.MissLow }, ends);
        s.Frames(70);
        Assert.Equal(6, s.Count("gameFailWithOutReset"));
    }
}
