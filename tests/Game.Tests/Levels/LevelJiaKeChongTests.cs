/*
 * Tests the beetle level by recorded plays and by stages that set the level's state directly.
 * Beetles takes a fresh list of the living ones whenever it is called, so it has to be called
 * again after a split. The plays that care about the all-die event subscribe through CountAllDie
 * and share the static counter _allDie; the theory resets the counter before each play and drops
 * the subscription after it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The beetles and the explorer: splits, the coin, the cup, and the cup's finish after a loss.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJiaKeChongTests
{
    private const int Index = 311;

    /// <summary>
    /// Destroyed beetles are filtered out because a split removes the one that was hit, and it must
    /// not be counted beside its halves.
    /// </summary>
    private static List<JiaKeChong> Beetles(LevelStage s) =>
        s.Level.gameObject.GetComponentsInChildren<JiaKeChong>().Where(b => !b.IsDestroyed).ToList();

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterMove: CountAllDie, AfterOutcome: s =>
        {
            Assert.True(((LevelJiaKeChong)s.Level).bShakeDone);
            LevelAssert.Near(LevelJiaKeChong.CupRisen, s.Find("ShengBei").transform.localPosition);
            // After the cup has risen every remaining beetle is on its way out, and the event that
            // sends them away was raised exactly once.
            Assert.All(Beetles(s), b => Assert.True(b.bOut));
            Assert.Equal(1, _allDie);
        }),
        ["split"] = new(AfterOutcome: s =>
        {
            var beetles = Beetles(s);
            // A split takes one beetle away and adds two, so the three at the start become four.
            // Both halves keep the colour index 1 of the beetle they came from.
            Assert.Equal(4, beetles.Count);
            Assert.Equal(2, beetles.Count(b => b.transform.localScale.X == JiaKeChong.SplitScale));
            Assert.Equal(new[] { 1, 1 }, beetles.Where(b => b.transform.localScale.X == JiaKeChong.SplitScale).Select(b => b.nColorIndex));
        }),
        // The cup finished rising after the loss, before the reload: no beetle was sent away.
        ["cup-after-loss"] = new(AfterMove: CountAllDie, AfterOutcome: s => Assert.Equal(0, _allDie)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_moves_of_a_play_end_as_they_should(string play)
    {
        // The counter is static, so it is cleared before the play; the finally block unsubscribes
        // even when a check throws, or the handler could go on counting in later tests. A play
        // without CountAllDie leaves the action null, hence the conditional call.
        _allDie = 0;
        try { Checks[play].Run("LevelJiaKeChong/" + play); }
        finally { _dropAllDie?.Invoke(); _dropAllDie = null; }
    }

    /// <summary>
    /// Static because the delegates in the static Checks table have no test instance to write to.
    /// </summary>
    private static int _allDie;
    private static Action? _dropAllDie;

    // From the end of the moves on (the stage starts with no event subscribers); the cup finishes later.
    private static void CountAllDie(LevelStage s) => _dropAllDie = EventManager.SubscribeAllDie(() => _allDie++);

    [Theory]
    [InlineData(1, "jiachong1", "si1")]
    [InlineData(2, "jiachong2", "si2")]
    [InlineData(3, "jiachong3", "si3")]
    [InlineData(4, "jiachong1", "si1")]   // no such colour: the pictures stay, the index is kept
    public void A_colour_picks_the_beetle_and_its_splash(int colour, string beetle, string splash)
    {
        using var s = new LevelStage(Index);
        s.Frames(1);
        // Starting from a beetle of colour 1 gives case 4 its expected values: the index becomes 4
        // while the pictures stay jiachong1 and si1.
        var b = Beetles(s).First(x => x.nColorIndex == 1);
        b.SetColor(colour);
        Assert.Equal(colour, b.nColorIndex);
        Assert.Equal("Levels/JiaKeChong/" + beetle, b.mJiaKeChongSprite.spriteName);
        Assert.Equal("Levels/JiaKeChong/" + splash, b.mXueSprite.spriteName);
    }

    [Fact]
    public void A_beetle_cannot_be_split_while_it_hops_and_its_halves_split_again_afterwards()
    {
        using var s = new LevelStage(Index);
        s.Frames(30);
        s.Tap(s.Find("JiaKeChong/Pic").transform);
        s.Frames(2);
        var halves = Beetles(s).Where(b => b.bNeedTweenSpawn).ToList();
        Assert.Equal(2, halves.Count);
        // Pressing a half while it still hops must change nothing, so the count stays at four.
        s.Hold(LevelStage.LevelPoint(halves[0].transform), 10);
        s.Frames(1);
        Assert.Equal(4, Beetles(s).Count);
        // After 60 more frames the hop is over and the same half can be split, which takes the
        // count from four to five.
        s.Frames(60);
        s.Tap(halves[0].transform);
        s.Frames(2);
        Assert.Equal(5, Beetles(s).Count);
        // Halves of a half have the same scale as the first halves, so splitting again doesn't
        // shrink them further.
        Assert.All(Beetles(s).Where(b => b.bNeedTweenSpawn), b => Assert.Equal(JiaKeChong.SplitScale, b.transform.localScale.X));
    }

    [Fact]
    public void The_coin_shows_once_however_long_the_explorer_is_shaken()
    {
        using var s = new LevelStage(Index);
        s.Frames(1);
        var level = (LevelJiaKeChong)s.Level;
        var shaker = level.mPressShakeScript;
        shaker.bPressing = true;
        // One shake short of the limit checks the boundary from below; the next assignment reaches
        // it exactly.
        shaker.nShakeTimes = LevelJiaKeChong.ShakesForCoin - 1;
        s.Frames(2);
        Assert.False(s.Find("JinBi").activeSelf);
        shaker.nShakeTimes = LevelJiaKeChong.ShakesForCoin;
        s.Frames(1);
        Assert.True(s.Find("JinBi").activeSelf);
        var placed = s.Find("JinBi").transform.localPosition;
        LevelAssert.Near(level.mTanXianJia.localPosition - LevelJiaKeChong.CoinBelowExplorer, placed);
        // Moves the coin away from where it was placed. If further shakes showed it again, it
        // would jump back below the explorer, so its staying put proves the single showing.
        s.Find("JinBi").transform.localPosition = new Vector3(-300, 300, 0);
        shaker.nShakeTimes = 9;
        s.Frames(5);
        LevelAssert.Near(new Vector3(-300, 300, 0), s.Find("JinBi").transform.localPosition);
    }

    [Fact]
    public void After_the_win_a_leaving_beetle_split_sends_halves_back_at_the_explorer()
    {
        using var s = new LevelStage(Index);
        s.Frames(30);
        // Raising the event directly sends the beetles away without having to play the cup.
        EventManager.InvokeAllDie();
        s.Frames(1);
        Assert.All(Beetles(s), b => Assert.True(b.bOut));
        s.Tap(s.Find("JiaKeChong/Pic").transform);
        s.Frames(90);
        // All the beetles were leaving before the tap, so those not marked bOut can only be the
        // two new halves.
        var halves = Beetles(s).Where(b => !b.bOut).ToList();
        Assert.Equal(2, halves.Count);
        var explorer = s.Find("DaoBaoZhe").transform.localPosition;
        // For unit vectors a dot product above 0.99 means an angle of less than about 8 degrees,
        // so each half must head almost straight for the explorer.
        Assert.All(halves, b => Assert.True(Vector3.Dot(b.mDirection, Vector3.Normalize(explorer - b.transform.localPosition)) > 0.99f));
    }
}
