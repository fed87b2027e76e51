/*
 * Drives the safe (template 121) and the wizard (template 122) with touches, drags and frames,
 * then checks depths, tweens, parents and reported events. Each test calls Load first, which
 * creates the stage kept in _play; the helpers on the stage then find objects by path and count
 * events and sounds. The fixed points are where the fingers go down or let go. Waiting frames
 * between steps matter, because tweens and flights need time to finish before their end state can
 * be read.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The safe and the wizard on their real templates: what each step allows before and after the one it waits for.</summary>
[Collection(StaticsCollection.Name)]
public sealed class KeyAndToolLevelTests : IDisposable
{
    private static readonly Vector2 Safe = new(60, -110);
    private static readonly Vector2 Key = new(190, -600);
    private static readonly Vector2 Hammer = new(-390, -470);
    private LevelStage _play = null!;

    /// <summary>
    /// Needs _play to be set, so a test must call Load before anything else.
    /// </summary>
    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The cast ties the index to the level class: a template whose level is not a T throws here,
    /// before any step is played.
    /// </summary>
    private T Load<T>(int index) where T : LevelBase
    {
        _play = new LevelStage(index);
        return (T)_play.Level;
    }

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
        // 7 is neither the resting depth 1 nor the held depth 4, so if the level still set the
        // depth each frame once the opening has started, the value would not survive the next two
        // frames.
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
        // Position and angle taken before the first touch. The comparison after release is exact,
        // so the trap has to be put back to its rest pose, not merely stopped near it.
        var rest = (pic.transform.localPosition, pic.transform.localEulerZ);

        _play.Host.Touch(LevelStage.Design(new Vector2(x, y)));
        _play.Frames(8);
        Assert.True(tween.enabled);
        Assert.NotEqual(rest, (pic.transform.localPosition, pic.transform.localEulerZ));

        _play.Host.Up(0);
        _play.Frames(2);
        Assert.False(tween.enabled);
        Assert.Equal(rest, (pic.transform.localPosition, pic.transform.localEulerZ));
        // Holding a trap and letting it go in its own place reports no event.
        Assert.Empty(_play.Events);

        _play.Host.Touch(LevelStage.Design(new Vector2(x, y)));
        _play.Frames(1);
        _play.Frames(1);
        Assert.True(tween.enabled);
        // The first hold ran for 8 frames, so a tween that merely resumed would go on from where
        // it had stopped. A small factor two frames into the second hold shows that it began
        // again.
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
        // The second drop does not replace the first opening: both sequences run side by side,
        // which is what makes a double win possible.
        Assert.Equal(2, _play.Host.World.RunningSequenceCount);

        _play.Host.RunUntil(() => _play.Count("gameWin") > 0, 400, "gameWin");
        // Keeps going after the first win so that the other opening can finish too; only then do
        // the counts of 1 prove that it added nothing.
        _play.Frames(200);
        Assert.Equal(1, _play.Count("gameWin"));
        Assert.Equal(1, _play.Count("showWin(centre)"));
        Assert.Equal(1, _play.Played("ZhengQue"));
    }

    [Fact]
    public void Safe_a_trap_dropped_off_the_safe_does_nothing_and_stays_where_it_was_left()
    {
        Load<LevelBaoXianXiang1>(121);
        _play.Drag(Hammer, new Vector2(-420, 200));
        // Waits 1.5 s, so that a late reaction or a slide back to the start would show in the
        // checks.
        _play.Frames(90);
        Assert.Empty(_play.Events);
        Assert.Equal(new Vector3(-420, 200, 0), _play.Find("ChuiZi").transform.localPosition);
    }

    // ---- the wizard ----

    private static readonly Vector2 Hat = new(-60, -560);
    private static readonly Vector2 Star = new(230, -590);
    private static readonly Vector2 Boy = new(236, -220);
    private static readonly Vector2 Button = new(-390, -560);

    [Fact]
    public void Wizard_the_star_is_taken_only_once_the_hat_sits_on_the_boy_and_the_hat_mirrors_when_it_lands()
    {
        var level = Load<LevelMoFaShi>(122);
        // The hat is not on the boy yet, so the star is refused and remains a child of the level
        // instead of the hat.
        _play.Drag(Star, Hat + new Vector2(0, 10));
        Assert.False(level.bStarDone);
        Assert.Same(level.transform, _play.Find("XingXing").transform.parent);

        // The star now lies 10 above the hat's centre, so the hat is gripped to the lower left of
        // it. Using the same offset at the drop brings the hat's centre to Boy.
        _play.Drag(Hat + new Vector2(-100, -60), Boy + new Vector2(-100, -60), 10);
        Assert.True(level.bMaoZiDone);
        var hat = _play.Find("MaoZi").transform;
        // Right after the drop the hat is still unmirrored. The x scale turns to -1 only in the 40
        // frames in which it settles at (236, 8).
        Assert.Equal(Vector3.One, hat.localScale);
        _play.Frames(40);
        Assert.Equal(new Vector3(236, 8, 0), hat.localPosition);
        Assert.Equal(new Vector3(-1, 1, 1), hat.localScale);

        // The star still lies where it was dropped, on the ground; now the same drop onto the hat works.
        var star = LevelStage.LevelPoint(_play.Find("XingXing").transform);
        _play.Drag(star, new Vector2(236, 40));
        Assert.True(level.bStarDone);
        _play.Frames(40);
        Assert.Same(hat, _play.Find("MaoZi/XingXing").transform.parent);
        // Measured inside the hat, whose x scale is now -1, so the negative x points to the
        // opposite side from what it would in an unmirrored hat.
        Assert.Equal(new Vector3(-136, 91, 0), _play.Find("MaoZi/XingXing").transform.localPosition);
        Assert.Empty(_play.Events);
    }

    [Fact]
    public void Wizard_every_press_strikes_and_shakes_but_only_the_dressed_wizard_wins()
    {
        var level = Load<LevelMoFaShi>(122);
        var flash = _play.Get<TweenColor>("ShanDian");
        var shake = _play.Get<TweenRotation>("DaoCaoRen");
        // The second pass shows that the flash and the shake can start again after they have run
        // out, and that repeated presses without hat and star still report nothing.
        for (var press = 0; press < 2; press++)
        {
            _play.Tap(Button);
            Assert.True(flash.enabled);
            Assert.True(shake.enabled);
            _play.Frames(60);
            Assert.False(flash.enabled);
            Assert.Equal(0, _play.Find("DaoCaoRen").transform.localEulerZ, 3);
        }
        Assert.Equal("Levels/MoFaShi/daocaoren", level.mDaoCaoRenSprite.spriteName);
        Assert.Empty(_play.Events);
    }
}
