/*
 * Looks up a named play in Checks and runs it, comparing parents, local positions, sprites and the
 * level's flags with what that play should leave. The hand-driven test builds stage 110 itself and
 * takes one pipe through a missed drop, an accepted drop and a repeat. The two routes share no
 * stage: a named play gets its stage as the argument s, while the hand-driven test keeps its own
 * in _play for Dispose to release.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The necklace thief: where pipe and hat settle, when the thief gives himself away.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFuErMoSiTests : IDisposable
{
    private const string Hat = "GuiZi1/Open/MaoZi";
    private const string Pipe = "GuiZi2/Open/YanZui";
    /// <summary>
    /// A drop point in level coordinates. The test lets the pipe go once at an offset of (-40, 60)
    /// from it and once exactly on it.
    /// </summary>
    private static readonly Vector2 Detective = new(330, -190);
    private LevelStage _play = null!;

    /// <summary>
    /// The named plays never assign _play, so it can still be null here despite its declared type.
    /// </summary>
    public void Dispose() => _play?.Dispose();

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var detective = s.Find("FuErMoSi").transform;
            var hat = s.Level.GetComponent<LevelFuErMoSi>()!.mMaoZi.transform;
            var pipe = s.Level.GetComponent<LevelFuErMoSi>()!.mYanZui.transform;
            Assert.Same(detective, hat.parent);
            Assert.Same(detective, pipe.parent);
            // Local to the detective, since both items are his children by now. These numbers
            // change if either item gets another parent.
            LevelAssert.Near(new Vector3(23, 223, 0), hat.localPosition);
            Assert.Equal(-90, hat.localEulerZ, 3);
            LevelAssert.Near(new Vector3(-60, 143, 0), pipe.localPosition);
            Assert.Equal(LevelFuErMoSi.DetectiveWithPipe, s.Get<Sprite>("FuErMoSi").spriteName);
            Assert.Equal(LevelFuErMoSi.CulpritGivenAway, s.Get<Sprite>("XianYi3").spriteName);
            // One click for the hat and one for the pipe; a third would mean that an item had
            // counted twice.
            Assert.Equal(2, s.Played("GameClick"));
        }),
        ["hat-only"] = new(AfterOutcome: s =>
        {
            var level = (LevelFuErMoSi)s.Level;
            Assert.True(level.bMaoZiDone);
            Assert.False(level.bYanZuiDone || level.bGameCouldWin);
            Assert.Equal("Levels/FuErMoSi/xianyi3", s.Get<Sprite>("XianYi3").spriteName);
        }),
        // Both drops are in, but the culprit only shows himself once the pipe has settled.
        ["while-settling"] = new(AfterMove: s =>
        {
            var level = (LevelFuErMoSi)s.Level;
            Assert.True(level.bMaoZiDone && level.bYanZuiDone);
            Assert.False(level.bGameCouldWin);
        }, AfterOutcome: s => Assert.True(((LevelFuErMoSi)s.Level).bGameCouldWin)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Pipe_and_hat_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelFuErMoSi/" + play);

    [Fact]
    public void A_missed_drop_stays_where_it_was_let_go_and_a_settled_item_counts_once()
    {
        _play = new LevelStage(110);
        var level = (LevelFuErMoSi)_play.Level;
        // This tap must come before the drag, because the pipe starts out under GuiZi2/Open.
        _play.Tap(new Vector2(290, 440));
        var pipe = level.mYanZui.transform;
        _play.Drag(LevelStage.LevelPoint(pipe), new Vector2(-100, 200));
        Assert.False(level.bYanZuiDone);
        // A refused drop keeps the old parent, so the pipe can be picked up again from the point
        // where it lies.
        Assert.Same(_play.Find("GuiZi2/Open").transform, pipe.parent);
        LevelAssert.Near(new Vector2(-100, 200), LevelStage.LevelPoint(pipe));

        // Taken: moved under the detective where it was let go, then settling from there.
        _play.Drag(new Vector2(-100, 200), Detective + new Vector2(-40, 60));
        Assert.True(level.bYanZuiDone);
        Assert.Same(_play.Find("FuErMoSi").transform, pipe.parent);
        // The flag and the new parent are there right after the drop, but the click is counted
        // only after these 40 frames of settling.
        _play.Frames(40);
        Assert.Equal(1, _play.Played("GameClick"));

        // Pulled off him and dropped on him again: nothing more happens.
        _play.Drag(LevelStage.LevelPoint(pipe), Detective);
        // The same wait as after the first drop, so a second click would have had time to sound.
        _play.Frames(40);
        Assert.Equal(1, _play.Played("GameClick"));
        // The hat was never delivered, so the pipe alone must not open the way to the win.
        Assert.False(level.bGameCouldWin);
        Assert.Empty(_play.Events);
    }
}
