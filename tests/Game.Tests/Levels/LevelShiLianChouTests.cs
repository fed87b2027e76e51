/*
 * Follows level 345 from the showcase through the draw to the scratched card. Plays run through
 * PlayChecks and are judged by the JiangPin components: the prize number in mItem must match the
 * sprites on the card. One test hands PlayRunner a play written in place, because it has to set a
 * card's meter in the middle of its moves. The last test checks the picture names without a stage.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The ten-draw lottery: the showcase, the deal and the scratch that wins.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShiLianChouTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Find("ZhanShi").activeSelf);
            var card = s.Get<JiangPin>("Card0");
            Assert.InRange(card.mItem, 1, 9);
            Assert.Equal(JiangPin.RevealedArt(card.mItem), card.mJiangPinSprite.spriteName);
            // The scratched card's background is chiji00, while the untouched cards below keep
            // chiji0.
            Assert.Equal("Levels/ShiLianChou/chiji00", card.mBgSprite.spriteName);
            // Every card was dealt a prize from 1 to 9 and only the scratched one is revealed.
            for (var i = 1; i < 10; i++)
            {
                var other = s.Get<JiangPin>($"Card{i}");
                Assert.True(other.gameObject.activeSelf);
                Assert.Equal(JiangPin.PrizeArt(other.mItem), other.mJiangPinSprite.spriteName);
                Assert.Equal("Levels/ShiLianChou/chiji0", other.mBgSprite.spriteName);
            }
        }),
        ["rub-before-draw"] = new(AfterOutcome: s =>
        {
            // Rubbing before the draw leaves the showcase up, with its nine pictures in the order
            // of ShownPrizes.
            Assert.True(s.Find("ZhanShi").activeSelf);
            for (var i = 0; i < 9; i++)
                Assert.Equal(JiangPin.PrizeArt(LevelShiLianChou.ShownPrizes[i]), s.Get<JiangPin>($"ZhanShi/Show{i}").mJiangPinSprite.spriteName);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_cards_show_what_the_play_leaves(string play) => Checks[play].Run("LevelShiLianChou/" + play);

    [Fact]
    public void A_meter_that_overshot_as_its_finger_lifted_wins_only_when_rubbed_again()
    {
        PlayRunner.Run(new LevelPlay("overshoot", 345, PlayOutcome.Win, Wait: 1, Mark: "finger", Handles: 0), moves: s =>
        {
            s.Tap(s.Find("ChouJiang").transform);
            s.Frames(80);
            var card = s.Get<JiangPin>("Card3");
            // Puts the meter past full with no finger down. The 30 frames that follow must not
            // win; the short drag afterwards must, as the play expects a win.
            card.mEraseScript.mCurrentValue = 1.02f;
            s.Frames(30);
            Assert.False(s.Level.bGameWin);
            var at = LevelStage.LevelPoint(card.transform);
            s.Drag(at, at + new Vector2(60, 0));
        });
    }

    /// <summary>
    /// The revealed name carries the number twice: 10 gives chiji1010. That makes chiji11 both the
    /// revealed picture of 1 and the prize picture of 11. 11 is the row whose card background
    /// differs.
    /// </summary>
    [Theory]
    [InlineData(1, "chiji1", "chiji0", "chiji11")]
    [InlineData(10, "chiji10", "chiji0", "chiji1010")]
    [InlineData(11, "chiji11", "chiji00", "chiji1111")]
    public void Card_pictures_follow_the_prize_number(int item, string prize, string card, string revealed)
    {
        Assert.Equal(JiangPin.ArtFolder + prize, JiangPin.PrizeArt(item));
        Assert.Equal(JiangPin.ArtFolder + card, JiangPin.CardArt(item));
        Assert.Equal(JiangPin.ArtFolder + revealed, JiangPin.RevealedArt(item));
    }
}
