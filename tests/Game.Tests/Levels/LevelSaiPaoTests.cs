/*
 * Tests level 126 in two ways. Plays named in Checks are run by PlayChecks under the key
 * "LevelSaiPao/" plus the name, and the lambdas then inspect the stage after the move or after the
 * outcome. The other tests build their own stage through Load and drive it with drags and taps at
 * fixed design points. Load must come first there, because it fills the _play field that the
 * gestures and Dispose use.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The race: the iron ball, the start button during a race, the pictures of the runner.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelSaiPaoTests : IDisposable
{
    /// <summary>
    /// Stays null in the play-driven tests, which never call Load; hence the null-conditional call
    /// in Dispose. xUnit makes a new instance of the class for each test case, so no stage carries
    /// over.
    /// </summary>
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    private LevelSaiPao Load()
    {
        _play = new LevelStage(126);
        return (LevelSaiPao)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // The snail is home; the sprinter stopped where he was, far from the finish, still burdened.
            var level = (LevelSaiPao)s.Level;
            Assert.Equal(new Vector3(400, -260, 0), s.Find("WoNiu").transform.localPosition);
            Assert.True(s.Find("WuShi").transform.localPosition.X < 0);
            Assert.Equal("Levels/SaiPao/wushi3", level.mWuShiSprite.spriteName);
            Assert.True(s.Find("WuShi/WenHao").activeSelf);
        }),
        ["ball-aside"] = new(AfterMove: s => LevelAssert.Near(new Vector3(0, -580, 0), s.Find("WuZi").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_racers_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelSaiPao/" + play);

    /// <summary>
    /// Free, the runner takes 3 s; burdened, 15 s with another picture and height. The snail's
    /// tween must be running in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "Levels/SaiPao/wushipao", 150, 179, 3f)]
    [InlineData(true, "Levels/SaiPao/wushi3", 150, 164, 15f)]
    public void The_start_sends_the_runner_off_as_he_is(bool burdened, string picture, int width, int height, float seconds)
    {
        var level = Load();
        // This drag is the only difference between the two rows, so it has to come before the
        // start is tapped.
        if (burdened) _play.Drag(new Vector2(300, -560), new Vector2(-450, 60));
        _play.Tap(new Vector2(-380, -560));
        Assert.True(level.bGameStart);
        Assert.Equal(picture, level.mWuShiSprite.spriteName);
        Assert.Equal((width, height), (level.mWuShiSprite.width, level.mWuShiSprite.height));
        Assert.Equal(seconds, level.mWuShiTween.duration);
        Assert.True(level.mWoNiuTween.enabled);
    }

    [Fact]
    public void The_start_pressed_during_a_race_neither_restarts_nor_speeds_it()
    {
        var level = Load();
        _play.Drag(new Vector2(300, -560), new Vector2(-450, 60));
        _play.Tap(new Vector2(-380, -560));
        _play.Frames(60);
        // After 60 frames of a 15 s run the factor is only about 1/15. A restart would drop it
        // below this reading, which is what the closing comparisons would catch; they allow
        // equality, so only going backwards fails.
        var runner = level.mWuShiTween.tweenFactor;
        var snail = level.mWoNiuTween.tweenFactor;
        _play.Tap(new Vector2(-380, -560));
        Assert.Equal(15f, level.mWuShiTween.duration);
        Assert.Equal("Levels/SaiPao/wushi3", level.mWuShiSprite.spriteName);
        Assert.True(level.mWuShiTween.tweenFactor >= runner);
        Assert.True(level.mWoNiuTween.tweenFactor >= snail);
    }
}
