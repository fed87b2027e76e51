/*
 * Runs the named plays of the hotpot level and compares objects, sprites and flags with the
 * expected end of that play. Dishes and phone are separate strands: the dishes go into the pot and
 * change its picture, while the phone decides which of the two poses is shown.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The hotpot photo: the pot, the bag, the phone and her pose after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelHuoGuoPaiZhaoTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelHuoGuoPaiZhao)s.Level;
            Assert.True(level.bShouJiXianShi);
            Assert.True(s.Find("NvYou2").activeSelf);
            Assert.False(s.Find("NvYou1").activeSelf);
            Assert.False(s.Find("Bao1").activeSelf);
            Assert.False(s.Find("Bao2").activeSelf);
            // The win does not need the dishes: none has been used, and the pot keeps its first
            // picture.
            Assert.False(level.bCai1Done || level.bCai2Done || level.bCai3Done || level.bCai4Done);
            Assert.Equal("Levels/HuoGuoPaiZhao/huoguo", s.Get<Sprite>("HuoGuo").spriteName);
        }),
        ["all-dishes"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelHuoGuoPaiZhao.FullPot, s.Get<Sprite>("HuoGuo").spriteName);
            // The objects are named Cai1 to Cai4, so the loop has to match the number of dishes in
            // the scene.
            for (var k = 1; k <= 4; k++)
            {
                Assert.False(s.Find("Cai" + k).activeSelf);
                // Back at its place and no longer a handle: a dish counts once.
                Assert.False(s.Get<MoveMentScript>("Cai" + k).enabled);
            }
        }),
        ["dish-beside"] = new(AfterOutcome: s =>
        {
            // A dish dropped beside the pot stays visible and does not count.
            Assert.True(s.Find("Cai1").activeSelf);
            Assert.False(((LevelHuoGuoPaiZhao)s.Level).bCai1Done);
            LevelAssert.Near(new Vector3(-380, -520, 0), s.Find("Cai1").transform.localPosition);
        }),
        ["phone-elsewhere"] = new(AfterOutcome: s =>
        {
            // With the phone put elsewhere she keeps her first pose, and the phone remains under
            // Bao2.
            Assert.True(s.Find("NvYou1").activeSelf);
            Assert.True(s.Find("Bao2/ShouJi").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_table_ends_as_the_play_leaves_it(string play) => Checks[play].Run("LevelHuoGuoPaiZhao/" + play);
}
