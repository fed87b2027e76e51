using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The magician's rabbit: where the carrot and the wand end, and what the win brings out.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMoShuShi2Tests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // Dropped on the hat before the hat is ready, the carrot stays where it fell and does not fly in.
        ["carrot-first"] = new(AfterOutcome: s =>
        {
            var carrot = s.Find("LuoBo");
            Assert.True(carrot.activeSelf);
            Assert.False(((LevelMoShuShi2)s.Level).bMaoZiDone);
            Assert.True(Vector3.Distance(s.Find("MaoZi").transform.localPosition, carrot.transform.localPosition) < 40);
            Assert.False(s.Find("TuZi").activeSelf);
        }),
        ["wand"] = new(AfterOutcome: s =>
        {
            var wand = s.Get<MoveMentScript>("MoBang");
            LevelAssert.Near(wand.mStartLocalPosition, wand.transform.localPosition);
        }),
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Find("LuoBo").activeSelf);
            Assert.True(s.Find("TuZi").activeSelf);
            Assert.Equal("Levels/MoShuShi2/moshushi2", s.Get<Sprite>("MoShuShi").spriteName);
            Assert.Equal("Levels/MoShuShi2/guanzhong3", s.Get<Sprite>("GuanZhong").spriteName);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_drops_of_a_play_end_as_they_should(string play) => Checks[play].Run("LevelMoShuShi2/" + play);
}
