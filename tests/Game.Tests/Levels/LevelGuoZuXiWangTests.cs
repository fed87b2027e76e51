/*
 * Tests the penalty at three depths: named plays through Checks, the pure choice of direction in
 * DirectionOf, and single kicks started by hand on stage 208. A kick at the normal goal first
 * reports the miss with the ball at its end point, and only later puts everything back.
 * BackOnTheSpot describes that restored state for the missed plays and the manual kicks alike.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The penalty: where a release sends the ball, a normal goal that always misses, a wide one that never does.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelGuoZuXiWangTests
{
    /// <summary>
    /// Restored means more than the ball's place: the keeper is visible, and the ball and keeper
    /// tweens are switched off so that they cannot disturb the next kick.
    /// </summary>
    private static void BackOnTheSpot(LevelStage s)
    {
        var level = (LevelGuoZuXiWang)s.Level;
        Assert.Equal(LevelGuoZuXiWang.BallSpot, s.Find("Ball").transform.localPosition);
        Assert.Equal(1f, level.mShouMenYuan.alpha);
        Assert.False(level.mZuQiuTweenScale.enabled || level.mZuQiuTweenRotation.enabled);
        Assert.False(level.mShouMenYuanLeftTweenAlpha.enabled || level.mShouMenYuanRightTweenAlpha.enabled);
        // The comments scroll in again from the right.
        Assert.All(level.mDanMuTweenPositionList, t => Assert.True(t.enabled && t.transform.localPosition.X > 0));
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["miss"] = new(AfterOutcome: BackOnTheSpot),
        ["tap"] = new(AfterOutcome: BackOnTheSpot),
        ["win"] = new(AfterOutcome: s => Assert.True(((LevelGuoZuXiWang)s.Level).mQiuMenScaleScript.mCurrentScale.X > LevelGuoZuXiWang.WideGoal)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_a_wider_goal_lets_the_ball_in(string play) => Checks[play].Run("LevelGuoZuXiWang/" + play);

    /// <summary>
    /// Beyond 50 from the ball, only x decides: 101 gives -1, while 100 and -100 give 0. The row
    /// (0, -300) shows that a release below the ball goes straight as well.
    /// </summary>
    [Theory]
    [InlineData(150, 0, -1)]   // let go right of... the ball left of the release: the ball goes left
    [InlineData(-150, 0, 1)]
    [InlineData(100, 200, 0)]  // exactly 100 to the side still goes straight
    [InlineData(-100, 200, 0)]
    [InlineData(101, 200, -1)]
    [InlineData(0, -300, 0)]
    public void A_swipe_kicks_away_from_the_side_the_finger_left_to(float x, float y, int direction) =>
        Assert.Equal(direction, LevelGuoZuXiWang.DirectionOf(new Vector3(x, y, 0)));

    /// <summary>
    /// The row (30, 40) is exactly 50 away, as 900 + 1600 = 2500, so the limit itself belongs to
    /// the tap.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 40)]  // 50 exactly is still a tap
    public void A_release_within_50_of_the_ball_kicks_anywhere(float x, float y)
    {
        // The direction of a tap is random. Over 200 draws, an even choice among three would
        // practically never leave one out.
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++) seen.Add(LevelGuoZuXiWang.DirectionOf(new Vector3(x, y, 0)));
        Assert.Equal(new HashSet<int> { -1, 0, 1 }, seen);
    }

    [Theory]
    [InlineData(-1, -310, 150)]
    [InlineData(1, 310, 150)]
    [InlineData(0, 0, 174)]
    public void Every_kick_at_the_normal_goal_misses_and_the_ball_returns(int direction, float x, float y)
    {
        using var s = new LevelStage(208);
        var level = (LevelGuoZuXiWang)s.Level;
        // Sets the direction directly, so the kick does not depend on a swipe or on chance.
        level.nDirection = direction;
        level.KickZuQiu();
        s.Host.RunUntil(() => s.Count("showError(finger)") == 1, 120, "the miss");
        // Must be read at the miss, before the wait below lets the ball return to its spot.
        Assert.Equal(new Vector3(x, y, 0), s.Find("Ball").transform.localPosition);
        // The standing keeper is hidden only for a kick to the side; a straight one leaves him in
        // view, so nothing is checked for 0.
        if (direction != 0) Assert.Equal(0f, level.mShouMenYuan.alpha);
        s.Host.RunUntil(() => s.Count("gameFailWithOutReset") == 1, 120, "the ball back");
        BackOnTheSpot(s);
    }
}
