using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The lipsticks: which colours show on the hand, the tilt on the hand, and the end.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelForKouHongTests
{
    private static bool Shown(LevelStage s, int swatch) => s.Find("View/Hand/YanSe" + swatch).activeSelf;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // Lipstick 1 shows the first colour, lipstick 4 the fifth.
            Assert.Equal(new[] { true, false, false, false, true }, Enumerable.Range(1, 5).Select(i => Shown(s, i)));
            LevelAssert.Near(new Vector3(-180, 0, 0), s.Find("View").transform.localPosition);
            LevelAssert.Near(new Vector3(430, 40, 0), s.Find("View/ShouHuoYuan").transform.localPosition);
            Assert.True(s.Find("Talk").activeSelf);
        }),
        ["try-all"] = new(AfterOutcome: s =>
        {
            Assert.All(Enumerable.Range(1, 5), i => Assert.True(Shown(s, i)));
            Assert.All(Enumerable.Range(1, 5), i => Assert.Equal(-145f, s.Find("View/KouHong" + i).transform.localEulerZ));
            Assert.False(s.Find("Talk").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_colours_on_the_hand_after_the_play(string play) => Checks[play].Run("LevelForKouHong/" + play);

    [Theory]
    [InlineData(150, 90, true)]    // on the hand's right and top edges
    [InlineData(-150, -90, true)]  // its left and bottom edges
    [InlineData(151, 0, false)]
    [InlineData(0, -91, false)]
    public void A_lipstick_on_the_edge_of_the_hand_counts_and_one_unit_beyond_does_not(float dx, float dy, bool onHand)
    {
        using var s = new LevelStage(188);
        var hand = s.Find("View/Hand").transform.localPosition;
        var stick = s.Find("View/KouHong3").transform;
        stick.localPosition = hand + new Vector3(dx, dy, 0);
        s.Frames(2);

        Assert.Equal(onHand, Shown(s, 3));
        Assert.Equal(onHand ? -145f : 0f, stick.localEulerZ);

        // Taken off again, it stands straight, and its colour stays on the hand.
        stick.localPosition = hand + new Vector3(400, 0, 0);
        s.Frames(2);
        Assert.Equal(0f, stick.localEulerZ);
        Assert.Equal(onHand, Shown(s, 3));
    }
}
