/*
 * Runs two named plays of the shop level and checks where the shop view, the ring and the buy
 * button come to rest, which art and choices are showing, and how many button sounds were played.
 * Positions are local to each object's parent.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The present: where the shop and the ring end, and that the shop stops sliding once the ring is chosen.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelForGirlFriendTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(400, 0, 0), s.Find("ShopView").transform.localPosition);
            // Zero is the ring's place within the shop view, so it moves along with the shop's
            // offset of 400.
            LevelAssert.Near(Vector3.Zero, s.Find("ShopView/JieZhi").transform.localPosition);
            Assert.Equal(LevelForGirlFriend.HappyArt, s.Get<Sprite>("ShopView/NvYou").spriteName);
            Assert.False(s.Find("ShopView/ChooseRoot").activeSelf);
            LevelAssert.Near(new Vector3(-250, -630, 0), s.Find("BuyBtn").transform.localPosition);
            // The shop no longer slides.
            s.Host.Drag(new(0, -40), new(-500, -40), 20);
            // The 500 unit drag to the left must leave the shop exactly where it was.
            LevelAssert.Near(new Vector3(400, 0, 0), s.Find("ShopView").transform.localPosition);
        }),
        ["presents"] = new(AfterOutcome: s =>
        {
            Assert.Equal(5, s.Played("AnJian"));
            // Without the ring chosen the shop can still slide, and this play leaves it at -400.
            LevelAssert.Near(new Vector3(-400, 0, 0), s.Find("ShopView").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_shop_and_the_ring_after_the_play(string play) => Checks[play].Run("LevelForGirlFriend/" + play);
}
