/*
 * Feeds Panghu on template 231 and checks which things vanish, which return and when the level is
 * won. The theory over Checks runs the named plays and inspects their end state; the second theory
 * drags the four treats to his head with Feed in different orders and at different speeds. A treat
 * is counted at the drop, while its shrinking takes further frames, so the waits decide whether
 * the animations overlap.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The food festival: what Panghu eats, what goes back to the stall, and when he is full.</summary>
[Collection(StaticsCollection.Name)]
public sealed class Level51MeiShiJieTests
{
    /// <summary>
    /// The order matters: the numbers in the feeding theory are indexes into this array, so { 3, 1,
    /// 0, 2 } starts with JiTui and ends with BingQiLin.
    /// </summary>
    private static readonly string[] Foods = ["ChuanR", "JiaoZi", "BingQiLin", "JiTui"];

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            foreach (var food in Foods)
            {
                // An eaten treat can no longer be dragged and has shrunk to nothing.
                Assert.False(s.Get<MoveMentScript>(food).enabled);
                Assert.Equal(0, s.Find(food).transform.localScale.X, 3);
            }
            Assert.False(s.Find("GanTanHao").activeSelf);
            Assert.True(s.Find("PangHuChan").activeSelf);
            Assert.Equal(4, s.Played("GameClick"));
        }),
        ["not-food"] = new(AfterOutcome: s =>
        {
            foreach (var thing in new[] { "ShanZi", "QiQiu" })
                LevelAssert.Near(s.Get<MoveMentScript>(thing).mStartLocalPosition, s.Find(thing).transform.localPosition);
            Assert.Equal(0, ((Level51MeiShiJie)s.Level).nYanDoneCnt);
            Assert.True(s.Find("GanTanHao").activeSelf);
        }),
        ["beside"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(-400, -290, 0), s.Find("ChuanR").transform.localPosition);
            // A treat let go beside him stays where it fell and can still be picked up.
            Assert.True(s.Get<MoveMentScript>("ChuanR").enabled);
            Assert.Equal(0, ((Level51MeiShiJie)s.Level).nYanDoneCnt);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_treats_and_the_toys_end_where_the_play_leaves_them(string play) => Checks[play].Run("Level51MeiShiJie/" + play);

    /// <summary>
    /// With settleFrames 0 the next drag begins while this treat may still be shrinking.
    /// </summary>
    private static void Feed(LevelStage s, string food, int settleFrames)
    {
        s.Drag(LevelStage.LevelPoint(s.Find(food).transform), LevelStage.LevelPoint(s.Find("PangHuTou").transform));
        s.Frames(settleFrames);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 40)]
    [InlineData(new[] { 3, 1, 0, 2 }, 40)]
    // Fed faster than a treat vanishes: the earlier treats' tweens end with all four already counted.
    [InlineData(new[] { 2, 0, 3, 1 }, 0)]
    public void Panghu_is_full_after_the_fourth_treat_in_any_order_and_wins_once(int[] order, int settleFrames)
    {
        using var s = new LevelStage(231, levelNo: 4, holiday: true);
        var level = (Level51MeiShiJie)s.Level;
        for (var i = 0; i < 3; i++)
        {
            Feed(s, Foods[order[i]], settleFrames);
            // Holds even without settling frames, so the count rises with the drop and does not
            // wait for the treat to vanish.
            Assert.Equal(i + 1, level.nYanDoneCnt);
        }
        // Runs whatever settleFrames is, so three treats get time to vanish and must still not
        // win.
        s.Frames(40);
        Assert.False(level.bGameWin);
        Assert.False(s.Find("PangHuChan").activeSelf);

        Feed(s, Foods[order[3]], 0);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "the win");
        // Further frames after the win, so that a second one raised by a tween ending late would
        // be counted.
        s.Frames(30);
        Assert.Equal(1, s.Count("gameWin"));
        Assert.Equal(1, s.Played("ZhengQue"));
        Assert.True(s.Find("PangHuChan").activeSelf);
    }
}
