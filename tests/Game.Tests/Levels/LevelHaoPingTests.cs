/*
 * Plays the rating level on stage 186 in one long run: two throws before the rating, then a third
 * throw and both buttons after it. The time of the first throw is the reference for the six
 * seconds, and the counts at the end show that the win happened once while baskets went on
 * scoring.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The rating level: the rating is asked for six seconds after the first throw, whatever happens.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelHaoPingTests
{
    private const string RatingEvent = "PingJiayouXiFromLanQiuLevel";

    [Fact]
    public void Six_seconds_after_the_first_throw_the_rating_is_asked_for_and_the_level_won_and_later_throws_still_score()
    {
        using var s = new LevelStage(186);
        var level = (LevelHaoPing)s.Level;
        var baskets = 0;
        EventManager.jinqiu += () => baskets++;
        s.Tap(s.Find("TouLanBtn").transform);
        // The throw is made on the lift, the frame before this one.
        var first = Time.time - 1f / 60f;
        // 150 frames are 2.5 s, so the second throw falls inside the six seconds and would expose
        // a timer that restarts with a new throw.
        s.Frames(150);
        Assert.True(s.Find("Niao").GetComponent<Sprite>()!.alpha > 0);
        s.Tap(s.Find("TouLanBtn").transform);
        s.Host.RunUntil(() => s.Count("showWin(centre)") == 1, 400, "the rating");

        // The upper limit allows one and a half frames, because the rating can only appear on a
        // frame boundary.
        Assert.InRange(s.TimeOf("showWin(centre)") - first, 6f, 6f + 1.5f / 60f);
        Assert.Equal([RatingEvent], s.Analytics);
        Assert.Contains(s.Host.LogLines, l => l.Message.StartsWith("rate dialog", StringComparison.Ordinal));
        Assert.True(s.Find("NextBtn").activeSelf && s.Find("RateBtn").activeSelf);
        LevelAssert.Near(new System.Numerics.Vector3(-300, -556, 0), s.Find("TouLanBtn").transform.localPosition);

        s.Tap(s.Find("TouLanBtn").transform);
        s.Tap(s.Find("RateBtn").transform);
        s.Tap(s.Find("NextBtn").transform);
        s.Frames(200);
        // Two throws before the rating and one after it.
        Assert.Equal(3, baskets);
        Assert.Equal([RatingEvent, RatingEvent], s.Analytics);
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Count("gameWin"));
        Assert.True(level.bCouldGameWin);
    }
}
