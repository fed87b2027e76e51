using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The elephant in the fridge: where the elephant ends and how the fridge stands after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelZhuangBingXiangTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.False(s.Find("DaXiang").activeSelf);
            var fridge = s.Get<Sprite>("BingXiang");
            Assert.Equal(LevelZhuangBingXiang.FullArt, fridge.spriteName);
            // The pivot moved to the foot without moving the fridge: its foot stays on the floor.
            Assert.Equal(Pivot.Bottom, fridge.pivot);
            LevelAssert.Near(new System.Numerics.Vector3(250, -360, 0), fridge.transform.localPosition);
        }),
        ["closed-fridge"] = new(AfterOutcome: s =>
        {
            var elephant = s.Get<MoveMentScript>("DaXiang");
            LevelAssert.Near(elephant.mStartLocalPosition, elephant.transform.localPosition);
            // Still to be won: open the fridge and try again.
            s.Tap(s.Find("BingXiang").transform);
            s.Drag(LevelStage.LevelPoint(s.Find("DaXiang").transform), LevelStage.LevelPoint(s.Find("BingXiang").transform));
            s.Host.RunUntil(() => s.Count("gameWin") == 1, 200, "gameWin after opening the fridge");
        }),
        ["on-the-floor"] = new(AfterOutcome: s =>
        {
            Assert.True(((LevelZhuangBingXiang)s.Level).bBingXiangKai);
            Assert.True(s.Find("DaXiang").activeSelf);
            Assert.Equal(LevelZhuangBingXiang.OpenArt, s.Get<Sprite>("BingXiang").spriteName);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_elephant_and_the_fridge_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelZhuangBingXiang/" + play);
}
