using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Eggs on an empty stomach: the pad opens at 5, the boy grows an egg at a time, an egg beside him comes back.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelChiJiDanTests
{
    /// <summary>A point inside the boy (his rectangle is x -420..-80, y -170..290 in level units).</summary>
    private static readonly Vector2 OnTheBoy = new(-250, 60);

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["five"] = new(AfterOutcome: s => Assert.Equal(5, s.Pad.nNum)),
        ["egg-beside"] = new(AfterMove: s =>
        {
            LevelAssert.Near(new Vector3(250, -10, 0), s.Find("Eggs/Egg2").transform.localPosition);
            Assert.True(s.Find("Eggs/Egg2").activeSelf);
            Assert.Equal(0, ((LevelChiJiDan)s.Level).nEatCnt);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_pad_and_the_eggs(string play) => Checks[play].Run("LevelChiJiDan/" + play);

    [Fact]
    public void Four_eggs_leave_the_boy_grown_to_1_2_by_1_08_and_nothing_ends()
    {
        using var s = new LevelStage(200);
        Assert.True(s.Pad.gameObject.activeSelf);
        Assert.Equal(5, s.Pad.nNum);
        var level = (LevelChiJiDan)s.Level;
        for (var i = 1; i <= 4; i++)
        {
            s.Drag(LevelStage.LevelPoint(s.Find("Eggs/Egg" + i).transform), OnTheBoy, 12);
            s.Frames(30);
            Assert.False(s.Find("Eggs/Egg" + i).activeSelf);
        }
        Assert.Equal(4, level.nEatCnt);
        Assert.Equal(1.2f, level.mXScale, 4);
        Assert.Equal(1.08f, level.mYScale, 4);
        LevelAssert.Near(new Vector3(1.2f, 1.08f, 1), s.Find("XiaoPang").transform.localScale);
        Assert.Equal(4, s.Played("GameClick"));
        Assert.Empty(s.Events);
    }
}
