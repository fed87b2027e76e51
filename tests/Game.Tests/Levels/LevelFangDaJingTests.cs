using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The magnifying glass: the beam follows the clouds while one is held; the burn time adds up.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFangDaJingTests
{
    private static void BeamOff(LevelStage s)
    {
        var level = (LevelFangDaJing)s.Level;
        Assert.Equal(0f, level.mZhuoShaoTimeLong);
        Assert.NotEqual(LevelFangDaJing.BurningSprite, level.mMuTouSprite.spriteName);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelFangDaJing)s.Level;
            Assert.Equal(LevelFangDaJing.BurningSprite, level.mMuTouSprite.spriteName);
            Assert.Equal(0f, level.mYanSprite.alpha);
        }),
        ["one-cloud"] = new(AfterOutcome: s =>
        {
            BeamOff(s);
            Assert.False(s.Find("Glass/Beam").activeSelf);
        }),
        ["cloud-back"] = new(AfterOutcome: s =>
        {
            BeamOff(s);
            Assert.False(((LevelFangDaJing)s.Level).bYunCaiDone);
        }),
        // The stove ends under the beam's focus, which is not the wood.
        ["stove"] = new(AfterOutcome: BeamOff),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_wood_burns_only_in_the_sun(string play) => Checks[play].Run("LevelFangDaJing/" + play);

    [Fact]
    public void Spells_of_focus_add_up_and_the_beam_holds_while_no_cloud_is_held()
    {
        using var s = new LevelStage(151);
        var level = (LevelFangDaJing)s.Level;
        s.Drag(new Vector2(-400, 440), new Vector2(300, 540));
        s.Drag(new Vector2(-150, 500), new Vector2(150, 390));
        s.Frames(5);
        Assert.True(s.Find("Glass/Beam").activeSelf);

        // Half a second with the focus on the wood, then the glass moved off for a while.
        s.Drag(new Vector2(60, 150), new Vector2(260, -180));
        s.Frames(30 - 12);
        s.Drag(new Vector2(260, -180), new Vector2(60, 150));
        var first = level.mZhuoShaoTimeLong;
        Assert.InRange(first, 0.3f, 0.7f);
        Assert.Equal(first, level.mYanSprite.alpha, 3);
        s.Frames(60);
        Assert.Equal(first, level.mZhuoShaoTimeLong);
        Assert.True(level.bYunCaiDone);

        // The second spell carries on from the first: the rest of the second, not a whole one.
        s.Drag(new Vector2(60, 150), new Vector2(260, -180));
        s.Host.RunUntil(() => level.bGameWin, 60, "the wood burning");
        Assert.Equal(LevelFangDaJing.BurningSprite, level.mMuTouSprite.spriteName);
    }
}
