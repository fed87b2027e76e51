/*
 * Checks level 325: what recorded plays leave on the baby, bottle and rattle, and that a full
 * meter needs a touch before it wins. The second part sets the meter by hand, so it does not
 * depend on how fast rubbing fills it.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The baby laughs only with the meter full and a finger on it; drops on the baby fail.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiaoBaoBaoTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelXiaoBaoBao.LaughArt, s.Get<Sprite>("BaoBao/Lian").spriteName);
            // The laughing baby must also have stopped rocking.
            Assert.False(s.Get<TweenRotation>("BaoBao").enabled);
        }),
        ["bottle-on-baby"] = new(AfterOutcome: s => LevelAssert.Near(new System.Numerics.Vector3(-330, -420, 0), s.Find("NaiPing").transform.localPosition)),
        ["rattle-beside"] = new(AfterOutcome: s => Assert.NotEqual(new System.Numerics.Vector3(330, -420, 0), s.Find("WanJu").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_baby_after_the_play(string play) => Checks[play].Run("LevelXiaoBaoBao/" + play);

    [Fact]
    public void A_meter_full_while_lifted_wins_only_when_the_baby_is_touched_again()
    {
        using var s = new LevelStage(325);
        // Fills the meter with no finger down. A second later the crying face and the empty event
        // list show that the value alone does not trigger the win.
        s.Get<EraseScript>("BaoBao").mCurrentValue = 1f;
        s.Frames(60);
        Assert.Empty(s.Events);
        Assert.Equal("Levels/XiaoBaoBao/baobaoku", s.Get<Sprite>("BaoBao/Lian").spriteName);
        // Touching the baby with the meter already full is enough; the check mark must then come
        // before the win.
        s.Hold(new(0, 60), 3);
        s.Frames(80);
        Assert.Equal(["showWin(centre)", "gameWin"], s.Events.Select(e => e.Name));
    }
}
