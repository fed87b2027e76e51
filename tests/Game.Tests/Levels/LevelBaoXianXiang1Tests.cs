/*
 * Tests the safe level by recorded plays and by hand-driven touches. The recorded plays go through
 * Checks and PlayChecks.Run, while the other tests build their stage with Load, which keeps it in
 * _play for Dispose to release. Positions are in level units and pass through LevelStage.Design
 * before they reach the touch host. The hand-driven tests cover the key's drawing depth, the
 * restart of a trap's swing, overlapping openings and a trap dropped away from the safe.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The safe: the key's depth, the traps' swing, and the key dropped twice.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelBaoXianXiang1Tests : IDisposable
{
    private static readonly Vector2 Safe = new(60, -110);
    private static readonly Vector2 Key = new(190, -600);
    private static readonly Vector2 Hammer = new(-390, -470);
    /// <summary>
    /// Stays null in the recorded plays, which never call Load, hence the null-conditional call in
    /// Dispose. xUnit builds a new instance for each test case, so no stage carries over from one
    /// to the next.
    /// </summary>
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    /// <summary>
    /// The index picks the level and T must be its class, or the cast throws.
    /// </summary>
    private T Load<T>(int index) where T : LevelBase
    {
        _play = new LevelStage(index);
        return (T)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal("Levels/BaoXianXiang/baoxianxiang2", s.Get<Sprite>("Safe").spriteName);
            Assert.False(s.Find("YaoShi").activeSelf);
            LevelAssert.Near(new Vector3(1.5f, 1.5f, 1.5f), s.Find("Safe/ZhiTiao").transform.localScale);
        }),
        ["saw-aside"] = new(AfterMove: s => Assert.False(s.Get<Tweener>("JuZi/Pic").enabled)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_safe_opens_only_for_the_key(string play) => Checks[play].Run("LevelBaoXianXiang1/" + play);

    [Fact]
    public void Safe_the_held_key_draws_over_the_safe_and_a_released_one_under_it_until_the_opening_starts()
    {
        var level = Load<LevelBaoXianXiang1>(121);
        Assert.Equal(1, level.mYaoShiSprite.depth);

        _play.Host.Touch(LevelStage.Design(Key));
        _play.Frames(2);
        Assert.Equal(4, level.mYaoShiSprite.depth);
        _play.Host.Up(0);
        _play.Frames(2);
        Assert.Equal(1, level.mYaoShiSprite.depth);

        _play.Drag(Key, Safe);
        Assert.True(level.bKaiBaoXiang);
        // 7 is neither the held depth, 4, nor the released depth, 1. If it survives two frames,
        // the level has stopped writing the depth now that the opening has begun.
        level.mYaoShiSprite.depth = 7;
        _play.Frames(2);
        Assert.Equal(7, level.mYaoShiSprite.depth);
    }

    [Theory]
    [InlineData("ChuiZi", -390, -470)]
    [InlineData("JuZi", -120, -560)]
    [InlineData("LiuXingChui", 370, -460)]
    public void Safe_a_trap_swings_while_held_settles_when_let_go_and_starts_again_from_rest(string trap, float x, float y)
    {
        Load<LevelBaoXianXiang1>(121);
        var pic = _play.Find(trap + "/Pic");
        var tween = _play.Get<Tweener>(trap + "/Pic");
        // Position and angle are taken together before any touch, so one comparison covers a trap
        // that slides as well as one that turns.
        var rest = (pic.transform.localPosition, pic.transform.localEulerZ);

        _play.Host.Touch(LevelStage.Design(new Vector2(x, y)));
        _play.Frames(8);
        Assert.True(tween.enabled);
        Assert.NotEqual(rest, (pic.transform.localPosition, pic.transform.localEulerZ));

        _play.Host.Up(0);
        _play.Frames(2);
        Assert.False(tween.enabled);
        Assert.Equal(rest, (pic.transform.localPosition, pic.transform.localEulerZ));
        Assert.Empty(_play.Events);

        // The earlier hold ran for eight frames, so a tween that merely resumed would carry on
        // from where it had stopped. A factor under 0.2 after two frames shows that it was
        // rewound.
        _play.Host.Touch(LevelStage.Design(new Vector2(x, y)));
        _play.Frames(1);
        _play.Frames(1);
        Assert.True(tween.enabled);
        Assert.True(tween.tweenFactor < 0.2f, $"restarted from its start, at {tween.tweenFactor}");
    }

    [Fact]
    public void Safe_two_quick_key_drops_start_two_openings_and_win_once()
    {
        var level = Load<LevelBaoXianXiang1>(121);
        _play.Drag(Key, Safe, 8);
        // The key is still flying into the lock; catch it and drop it on the safe again.
        var flying = LevelStage.LevelPoint(level.mYaoShi.transform);
        _play.Drag(flying, Safe + new Vector2(0, 40), 4);
        // Both openings must be running at this point, otherwise the single win checked below
        // would prove nothing about overlapping ones.
        Assert.Equal(2, _play.Host.World.RunningSequenceCount);

        _play.Host.RunUntil(() => _play.Count("gameWin") > 0, 400, "gameWin");
        // Gives the second sequence time to report a win or play its sound again after the first
        // has finished.
        _play.Frames(200);
        Assert.Equal(1, _play.Count("gameWin"));
        Assert.Equal(1, _play.Count("showWin(centre)"));
        Assert.Equal(1, _play.Played("ZhengQue"));
    }

    [Fact]
    public void Safe_a_trap_dropped_off_the_safe_does_nothing_and_stays_where_it_was_left()
    {
        Load<LevelBaoXianXiang1>(121);
        // The drop point lies well to the left of the safe at (60, -110). The 90 frames then leave
        // time for a late failure or a flight back to the start, and the exact final position
        // rules out both.
        _play.Drag(Hammer, new Vector2(-420, 200));
        _play.Frames(90);
        Assert.Empty(_play.Events);
        Assert.Equal(new Vector3(-420, 200, 0), _play.Find("ChuiZi").transform.localPosition);
    }
}
