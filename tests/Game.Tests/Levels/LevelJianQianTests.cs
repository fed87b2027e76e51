/*
 * Tests the two-coin level, where the number of fingers down at the same time decides the result.
 * Recorded plays check where the coins, the shoe and the hand end, and two further tests drive the
 * pointers directly on level 242. Failing is soft here: bGameFail is set, yet the same stage can
 * still be won.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The two coins: both held at once win; a coin let go, or the shoe or the hand dropped on one, fails softly.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJianQianTests
{
    /// <summary>
    /// The places of the coins on the pavement, which they must still hold, or have regained, after
    /// a failed play.
    /// </summary>
    private static readonly Vector3 Coin1 = new(-240, -200, 0), Coin2 = new(240, -200, 0);

    /// <summary>
    /// Shared by the failing plays, since none of them may leave a coin moved.
    /// </summary>
    private static void CoinsOnThePavement(LevelStage s)
    {
        LevelAssert.Near(Coin1, s.Find("Qian1").transform.localPosition);
        LevelAssert.Near(Coin2, s.Find("Qian2").transform.localPosition);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // In the win both coins are lifted side by side, 30 to either side of the centre.
            LevelAssert.Near(new Vector3(-30, 210, 0), s.Find("Qian1").transform.localPosition);
            LevelAssert.Near(new Vector3(30, 210, 0), s.Find("Qian2").transform.localPosition);
        }),
        ["one-coin-let-go"] = new(AfterOutcome: CoinsOnThePavement),
        ["one-after-the-other"] = new(AfterOutcome: CoinsOnThePavement),
        ["shoe-on-coin"] = new(AfterOutcome: s =>
        {
            CoinsOnThePavement(s);
            // The shoe is expected at the spot where the last test picks it up, so it has gone
            // back after failing on a coin.
            LevelAssert.Near(new Vector3(-300, -500, 0), s.Find("XieZi").transform.localPosition);
            LevelAssert.Near(new Vector3(300, -500, 0), s.Find("Shou").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_both_coins_held_together_pick_them_up(string play) => Checks[play].Run("LevelJianQian/" + play);

    [Fact]
    public void A_coin_let_go_fails_and_both_held_again_in_the_other_order_still_win()
    {
        using var t = new LevelStage(242);
        var level = (LevelJianQian)t.Level;
        // Both points are worked out before the first touch, so they don't depend on anything the
        // fail may move.
        var c1 = LevelStage.Design(LevelStage.LevelPoint(t.Find("Qian1").transform));
        var c2 = LevelStage.Design(LevelStage.LevelPoint(t.Find("Qian2").transform));
        t.Host.Down(0, c1);
        t.Frames(2);
        t.Host.Up(0);
        t.Frames(2);
        // Lifting the finger has to clear the coin's done flag; otherwise touching the second coin
        // alone would complete the pair.
        Assert.Equal((false, false), (level.bQian1Done, level.bQian2Done));
        Assert.True(level.bGameFail);
        t.Host.Down(0, c2);
        t.Frames(2);
        // A second pointer goes down while pointer 0 still holds the other coin, which is what
        // makes the two count as held together.
        t.Host.Down(1, c1);
        t.Frames(2);
        Assert.True(level.bGameWin);
    }

    [Fact]
    public void The_shoe_dropped_off_the_coins_stays_where_it_was_put()
    {
        using var s = new LevelStage(242);
        // The drop lies between the coins, so it covers neither: the shoe stays put and no fail is
        // set.
        s.Drag(new Vector2(-300, -500), new Vector2(0, -450));
        s.Frames(2);
        LevelAssert.Near(new Vector3(0, -450, 0), s.Find("XieZi").transform.localPosition);
        Assert.False(s.Level.bGameFail);
    }
}
