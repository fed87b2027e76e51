using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The champagne: one finger carries the bottle, two spread it open, two on one point never do.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelKaiXiangBinTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Get<Sprite>("Bottle/Closed").enabled);
            Assert.True(s.Get<Sprite>("Bottle/Open").enabled);
        }),
        // The finger ends at design (200, -400), level (200, -160).
        ["one-finger"] = new(AfterMove: s => LevelAssert.Near(new Vector3(170, -80, 0), s.Find("Bottle").transform.localPosition)),
        ["same-point"] = new(AfterOutcome: s => Assert.True(s.Get<Sprite>("Bottle/Closed").enabled)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_bottle_opens_only_when_spread(string play) => Checks[play].Run("LevelKaiXiangBin/" + play);

    [Theory]
    [InlineData(0, 0, 100, 0, 0)]        // one point: no spread, however far the fingers go
    [InlineData(0, 0.5f, 300, 0, 0)]      // under a pixel apart: the same
    [InlineData(0, 1, 0, 1.2f, 1.2f)]     // a pixel apart: a real start
    [InlineData(0, 100, 0, 120, 1.2f)]    // 1.2 is not yet past
    [InlineData(0, 100, 0, 121, 1.21f)]
    public void The_spread_is_the_distance_now_over_the_distance_at_touch_down(float x1, float x2, float nowX1, float nowX2, float spread)
    {
        var p1 = new PressInfo(new Vector2(x1, 0)) { mCurrentPos = new Vector2(nowX1, 0) };
        var p2 = new PressInfo(new Vector2(x2, 0)) { mCurrentPos = new Vector2(nowX2, 0) };
        Assert.Equal(spread, LevelKaiXiangBin.SpreadOf(p1, p2), 4);
    }
}
