using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Who survives: the bear's two seconds on stage, and the people during them.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuiNengHuoXiaLaiTests
{
    [Fact]
    public void A_person_tapped_while_the_bear_is_on_stage_fails_softly_and_the_win_still_follows()
    {
        using var s = new LevelStage(364);
        var level = (LevelShuiNengHuoXiaLai)s.Level;
        s.Tap(s.Find("Xiong/Body").transform);
        var tapped = Time.time;
        Assert.True(level.bGameWillWin);
        Assert.False(level.bGameWin);
        Assert.False(s.Get<TweenScale>("Xiong/Body").enabled);

        s.Frames(30);
        s.Tap(s.Find("AllRoot/Ren1").transform);
        // A second tap on the bear does not start the staging again.
        s.Tap(s.Find("Xiong/Body").transform);
        s.Host.RunUntil(() => s.Count("gameWin") > 0, 300, "gameWin");

        Assert.Equal(1, s.Count("showError(finger)"));
        Assert.Equal(1, s.Count("gameFailWithOutReset"));
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Played("ZhengQue"));
        // The check mark comes the staging's two seconds after the bear's tap.
        Assert.InRange(s.TimeOf("showWin(centre)") - tapped, LevelShuiNengHuoXiaLai.StagingTime - 0.05f, LevelShuiNengHuoXiaLai.StagingTime + 0.05f);
        Assert.Equal(0.2f, s.Get<Panel>("AllRoot").alpha, 3);
        LevelAssert.Near(new System.Numerics.Vector3(0, -60, 0), s.Find("Xiong").transform.localPosition);
    }
}
