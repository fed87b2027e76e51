/*
 * Drags the two parents towards each other on a LevelStage and checks the meeting, the timed row
 * of piglets and the limit on sliding. The first test works the finger by hand through Down, Move
 * and Up, since it must look at the level before the release. The others use whole drags and then
 * wait for objects or events to appear.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The pig parents: they meet mid-drag, and the piglets come 0.2 s apart before the win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiaoZhuNeTests
{
    [Fact]
    public void The_parents_meet_while_a_finger_still_drags_one_of_them()
    {
        using var s = new LevelStage(166);
        var level = (LevelXiaoZhuNe)s.Level;
        s.Host.Down(0, LevelStage.Design(new Vector2(-330, -150)));
        s.Frames(2);
        s.Host.Move(0, LevelStage.Design(new Vector2(100, -150)));
        s.Frames(3);
        // The finger is still down here, so the meeting is noticed during the drag and switches
        // both parents off without waiting for Up.
        Assert.True(level.bGameWillWin);
        Assert.False(level.mZhuBaBa.enabled);
        Assert.False(level.mZhuMaMa.enabled);
        Assert.Equal(1, s.Played("GameClick"));
        s.Host.Up(0);
        s.Frames(2);
    }

    [Fact]
    public void The_win_starts_0_6_s_after_the_heart_has_grown_with_the_piglets_in_order()
    {
        using var s = new LevelStage(166);
        s.Drag(new Vector2(-330, -150), new Vector2(150, -150));
        var heart = s.Get<TweenScale>("AiXin");
        s.Host.RunUntil(() => s.Find("XiaoZhu1").activeSelf, 120, "the first piglet");
        var grown = Time.time;
        Assert.Equal(1f, heart.transform.localScale.X, 3);
        Assert.False(s.Find("XiaoZhu2").activeSelf);
        s.Host.RunUntil(() => s.Find("XiaoZhu2").activeSelf, 30, "the second piglet");
        Assert.False(s.Find("XiaoZhu3").activeSelf);
        s.Host.RunUntil(() => s.Count("showWin(centre)") == 1, 60, "the win");
        // Three gaps of 0.2 s make 0.6 s. The upper bound allows two frames, as RunUntil sees a
        // change only after a frame has run.
        Assert.InRange(Time.time - grown, 0.6f - 1e-3f, 0.6f + 2f / 60f);
        // The meeting's click and one per piglet.
        Assert.Equal(4, s.Played("GameClick"));
    }

    [Fact]
    public void A_parent_slides_at_most_550_sideways()
    {
        using var s = new LevelStage(166);
        s.Drag(new Vector2(330, -150), new Vector2(330 + 700, -100));
        // Sideways the 700 is cut to 550, giving x = 880, while the upward move of 50 is kept in
        // full.
        LevelAssert.Near(new Vector3(330 + 550, -100, 0), s.Find("ZhuMaMa").transform.localPosition);
    }
}
