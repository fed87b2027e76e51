/*
 * Plays scripted rounds of the octopus level and drags single items by hand on a LevelStage.
 * PlayChecks.Run loads the play, checks its outcome, then calls the hook that Checks holds for it.
 * Plays hands the keys of Checks to the theory, so a new entry becomes a test case and needs a
 * play of the same name under LevelZhangYuShou2/.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The octopus: where the items end, their depths, and the octopus after the blow.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelZhangYuShou2Tests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Find("Items").activeSelf);
            Assert.Equal(LevelZhangYuShou2.Dizzy, s.Get<Sprite>("ZhangYu").spriteName);
        }),
        ["hammer-beside"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(400, 80, 0), s.Find("Items/ChuiZi").transform.localPosition);
            LevelAssert.Near(new Vector3(-400, 120, 0), s.Find("Items/LianDao").transform.localPosition);
            // A glove stays where it was dropped.
            LevelAssert.Near(new Vector3(-200, 540, 0), s.Find("Items/ShouTao1").transform.localPosition);
            // After the play the three items are at depth 1, whereas the drag test below reads 3
            // or 11 while an item is held.
            foreach (var item in new[] { "ChuiZi", "LianDao", "ShouTao1" }) Assert.Equal(1, s.Get<Sprite>("Items/" + item).depth);
            Assert.Equal("Levels/ZhangYuShou2/zhangyu", s.Get<Sprite>("ZhangYu").spriteName);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_items_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelZhangYuShou2/" + play);

    [Theory]
    [InlineData("ChuiZi", 3)]
    [InlineData("LianDao", 3)]
    [InlineData("BangBangTang", 3)]
    [InlineData("ShouTao1", 11)]
    public void Sickle_hammer_and_lollipop_are_lifted_to_depth_3_while_dragged(string item, int depth)
    {
        using var s = new LevelStage(173);
        var at = LevelStage.LevelPoint(s.Find("Items/" + item).transform);
        s.Host.Down(0, LevelStage.Design(at));
        s.Frames(2);
        s.Host.Move(0, LevelStage.Design(at + new Vector2(0, -60)));
        s.Frames(2);
        // Read before Up, because the raised depth belongs to an item still under the finger.
        Assert.Equal(depth, s.Get<Sprite>("Items/" + item).depth);
        s.Host.Up(0);
        s.Frames(2);
    }
}
