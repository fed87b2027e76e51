/*
 * The level's mState orders these tests: 0 before the skewer is set, 1 once it stands on the
 * block, 2 when the block can light the firewood and 3 when the fire burns. The plays cover whole
 * runs, and the other tests probe one distance or height each, with values just either side of the
 * limit. They keep the finger down while asserting, since the level reacts during the drag and not
 * only at the release. Positions are worked out in level coordinates and pass through
 * LevelStage.Design before they reach the host.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Picnic: where the skewer sets, the rubbing, the fire and the pouring sauces.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelPicnicTests
{
    private static readonly Vector2 Block = new(-280, -380);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelPicnic)s.Level;
            Assert.Equal(3, level.mState);
            Assert.Equal(LevelPicnic.GrillLit, level.mLuZiSprite.spriteName);
            Assert.False(level.mZhuQian.gameObject.activeSelf);
            Assert.False(level.mChaiHuoSprite.gameObject.activeSelf);
            Assert.True(level.mYan.gameObject.activeSelf);
        }),
        ["short-of-the-block"] = new(AfterMove: s =>
        {
            var level = (LevelPicnic)s.Level;
            Assert.Equal(0, level.mState);
            Assert.True(level.mZhuQian.enabled);
            Assert.False(level.mZhuQianEraseScript.enabled);
            LevelAssert.Near(new Vector3(-40, -160, 0), level.mZhuQian.transform.localPosition);
        }),
        ["cold-block"] = new(AfterMove: s => Assert.Equal(0, ((LevelPicnic)s.Level).mState)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_fire_goes_as_far_as_the_play_takes_it(string play) => Checks[play].Run("LevelPicnic/" + play);

    // The reach is the same part of the scene on any window width.
    [Theory]
    [InlineData(1080, 190, true)]
    [InlineData(1080, 210, false)]
    [InlineData(2160, 190, true)]
    [InlineData(2160, 210, false)]
    [InlineData(540, 210, false)]
    public void The_held_skewer_sets_on_the_block_within_200_design_pixels(int width, float apart, bool sets)
    {
        using var s = new LevelStage(142, screenWidth: width);
        var level = (LevelPicnic)s.Level;
        // The skewer is brought to a point beside the block, so apart is the distance left between
        // them: 190 is inside the reach of 200 and 210 is outside.
        s.Host.Drag(LevelStage.Design(LevelStage.LevelPoint(level.mZhuQian.transform)), LevelStage.Design(Block + new Vector2(apart, 0)), 20, release: false);
        s.Frames(2);
        Assert.Equal(sets ? 1 : 0, level.mState);
        // Once set, the skewer's own movement is switched off, otherwise the finger still on it
        // would drag it away again.
        Assert.Equal(!sets, level.mZhuQian.enabled);
        if (sets)
        {
            // It snaps upright onto the block while the finger still holds it.
            Assert.Same(level.mChaiShuomoveMent.transform, level.mZhuQian.transform.parent);
            Assert.Equal(new Vector3(0, 150, 0), level.mZhuQian.transform.localPosition);
            Assert.Equal(-180f, level.mZhuQian.transform.localEulerZ);
            // With equal ends the range accepts nothing but 0.7, the value the rubbing starts
            // from.
            Assert.InRange(level.mZhuQianEraseScript.mCurrentValue, 0.7f, 0.7f);
        }
        s.Host.Release();
        s.Frames(2);
    }

    [Fact]
    public void The_burning_block_lights_the_firewood_only_within_250_design_pixels()
    {
        using var s = new LevelStage(142, screenWidth: 2160);
        var level = (LevelPicnic)s.Level;
        // Jumps straight to the state after the rubbing, so that only the distance to the firewood
        // decides the result.
        level.mState = 2;
        var firewood = LevelStage.LevelPoint(level.mChaiHuoDui.transform);
        s.Host.Drag(LevelStage.Design(Block), LevelStage.Design(firewood + new Vector2(-260, 0)), 20, release: false);
        s.Frames(2);
        Assert.Equal(2, level.mState);
        // The same drag goes on from 260 to 240 away, so crossing 250 is the only thing that
        // changes between the two checks.
        s.Host.MoveTo(LevelStage.Design(firewood + new Vector2(-240, 0)));
        s.Frames(2);
        Assert.Equal(3, level.mState);
        s.Host.Release();
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 120, "gameWin");
    }

    [Fact]
    public void A_sauce_pours_only_while_lifted_above_y_100()
    {
        using var s = new LevelStage(142);
        var ketchup = s.Find("Ketchup").transform;
        s.Host.Touch(LevelStage.Design(new Vector2(300, -470)));
        s.Host.RunFrame();
        // The limit itself does not pour: 100 stays upright and 101 turns over. The drop to 40
        // comes last, in the same touch, to show that lowering a pouring bottle rights it.
        foreach (var (y, angle) in new[] { (100f, 0f), (101f, -180f), (40f, 0f) })
        {
            s.Host.MoveTo(LevelStage.Design(new Vector2(300, y)));
            s.Host.RunFrames(2);
            Assert.Equal(angle, ketchup.localEulerZ);
        }
        s.Host.Up(0);
        s.Host.RunFrame();
    }
}
