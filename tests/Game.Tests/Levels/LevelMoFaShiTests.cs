/*
 * Scripted plays check the end positions through the Checks table, while the two facts drag and
 * tap on a stage of their own and look at the steps between. Those facts get their stage from
 * Load, which keeps it in a field for Dispose to close. Both count frames after a drop or press,
 * because the landing and the strike take time to finish. The points they use are level
 * coordinates.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>The wizard: the star waits for the hat, the hat mirrors when it lands, every press strikes.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMoFaShiTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this holds one stage at most; it
    /// stays null in the theory, which never calls Load, hence the null check in Dispose.
    /// </summary>
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    private T Load<T>(int index) where T : LevelBase
    {
        _play = new LevelStage(index);
        return (T)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal("Levels/MoFaShi/daocaoren2", s.Get<Sprite>("DaoCaoRen").spriteName);
            Assert.Equal(new Vector3(-136, 91, 0), s.Find("MaoZi/XingXing").transform.localPosition);
        }),
        ["star-first"] = new(AfterMove: s => LevelAssert.Near(new Vector3(-60, -550, 0), s.Find("XingXing").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_star_and_the_hat_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelMoFaShi/" + play);


    private static readonly Vector2 Hat = new(-60, -560);
    private static readonly Vector2 Star = new(230, -590);
    private static readonly Vector2 Boy = new(236, -220);
    private static readonly Vector2 Button = new(-390, -560);

    [Fact]
    public void Wizard_the_star_is_taken_only_once_the_hat_sits_on_the_boy_and_the_hat_mirrors_when_it_lands()
    {
        var level = Load<LevelMoFaShi>(122);
        // The star is dropped right by the hat, so its refusal comes from the hat not being on the
        // boy yet, not from a miss.
        _play.Drag(Star, Hat + new Vector2(0, 10));
        Assert.False(level.bStarDone);
        Assert.Same(level.transform, _play.Find("XingXing").transform.parent);

        // The same offset on both ends grips the hat away from its centre yet still moves it by
        // Boy minus Hat, (296, 340).
        _play.Drag(Hat + new Vector2(-100, -60), Boy + new Vector2(-100, -60), 10);
        Assert.True(level.bMaoZiDone);
        var hat = _play.Find("MaoZi").transform;
        // Checked before any further frames run: the hat is already accepted but not yet mirrored,
        // which ties the flip to the landing.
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
        Assert.Equal(new Vector3(-136, 91, 0), _play.Find("MaoZi/XingXing").transform.localPosition);
        Assert.Empty(_play.Events);
    }

    [Fact]
    public void Wizard_every_press_strikes_and_shakes_but_only_the_dressed_wizard_wins()
    {
        var level = Load<LevelMoFaShi>(122);
        var flash = _play.Get<TweenColor>("ShanDian");
        var shake = _play.Get<TweenRotation>("DaoCaoRen");
        // The second round shows that a strike which has run out can be started again.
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
