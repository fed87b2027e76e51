/*
 * Tests the mirror level by time: the mirror's trembling cycle, the cloth dragged over it, and the
 * ghost that arrives after 9 s. Covering the mirror before the arrival leads to the greeting and
 * the win, while a cloth still in the hand at that moment loses. The tests wait on visible state
 * or counted events through RunUntil, whose frame limits bound how late each may come.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The trembling mirror: its cycle, the cover, the ghost's arrival and the staged greeting.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelZhuangGuiTests
{
    // The ghost's approach lasts 9 s on the template.
    private const int ArrivalFrame = 9 * 60;
    private static readonly Vector2 Floor = new(300, -600);

    /// <summary>
    /// Takes both positions at the time of the call, so it needs the cloth still lying in the
    /// level.
    /// </summary>
    private static void Cover(LevelStage s) => s.Drag(LevelStage.LevelPoint(s.Find("ZhuoBu").transform), LevelStage.LevelPoint(s.Find("JingZi").transform));

    [Fact]
    public void The_mirror_trembles_for_1_6_s_and_rests_for_3_s_in_turn()
    {
        using var s = new LevelStage(165);
        var shake = s.Get<TweenRotation>("JingZi");
        var level = (LevelZhuangGui)s.Level;
        var changes = new List<(float Time, bool Trembling)>();
        var was = level.bChanDou;
        Assert.True(was);
        // With 1.6 s of trembling and 3 s of rest, the changes come near 1.6, 4.6 and 6.2 s. The
        // next would be near 9.2 s, so stopping at 8.5 s gives exactly three.
        while (Time.time < 8.5f)
        {
            s.Frames(1);
            if (level.bChanDou == was) continue;
            was = level.bChanDou;
            changes.Add((Time.time, was));
            Assert.Equal(was, shake.enabled);
            // Switching the tween off could leave the mirror tilted; the angle must be back at 0
            // in the same frame.
            if (!was) Assert.Equal(0f, s.Find("JingZi").transform.localEulerZ);
        }
        Assert.Equal([false, true, false], changes.Select(c => c.Trembling));
        // The state is sampled once a frame, so a change may be seen up to two frames late.
        Assert.InRange(changes[0].Time, 1.6f, 1.6f + 2f / 60f);
        Assert.InRange(changes[1].Time - changes[0].Time, 3f, 3f + 2f / 60f);
        Assert.InRange(changes[2].Time - changes[1].Time, 1.6f, 1.6f + 2f / 60f);
    }

    [Fact]
    public void Covering_the_mirror_while_it_trembles_stops_it_upright_for_good()
    {
        using var s = new LevelStage(165);
        // Half a second in, the mirror is still in its first 1.6 s of trembling.
        s.Frames(30);
        Assert.True(s.Get<TweenRotation>("JingZi").enabled);
        Cover(s);
        Assert.True(((LevelZhuangGui)s.Level).bJingXiangDone);
        Assert.True(s.Find("Gui2").activeSelf);
        Assert.False(s.Find("ZhuoBu").activeSelf);
        // Five more seconds go past 4.6 s, when an uncovered mirror would tremble again.
        s.Frames(300);
        Assert.False(s.Get<TweenRotation>("JingZi").enabled);
        Assert.Equal(0f, s.Find("JingZi").transform.localEulerZ);
    }

    [Fact]
    public void A_door_tap_during_the_greeting_fails_softly_and_the_win_follows()
    {
        using var s = new LevelStage(165);
        Cover(s);
        s.Host.RunUntil(() => s.Find("GuiTalk").transform.localScale.X > 0, ArrivalFrame + 30, "the ghost speaks");
        // The ghost is already speaking but the reflection's answer is still at scale 0, so the
        // tap lands between the two lines.
        s.Frames(20);
        Assert.Equal(0f, s.Find("JingXiangTalk").transform.localScale.X);
        s.Tap(s.Find("Men").transform);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "the win");
        Assert.Equal(1, s.Count("showError(finger)"));
        Assert.Equal(1, s.Count("gameFailWithOutReset"));
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1f, s.Find("JingXiangTalk").transform.localScale.X, 3);
    }

    [Fact]
    public void The_cloth_still_held_when_the_ghost_arrives_is_too_late()
    {
        using var s = new LevelStage(165);
        // Frame 500 of 540 leaves about 40 frames to pick up the cloth before the ghost arrives.
        s.Frames(ArrivalFrame - 40);
        var cloth = LevelStage.LevelPoint(s.Find("ZhuoBu").transform);
        s.Host.Down(0, LevelStage.Design(cloth));
        s.Frames(2);
        s.Host.Move(0, LevelStage.Design(new Vector2(130, -60)));
        s.Host.RunUntil(() => s.Count("showError(centre)") == 1, 80, "the loss");
        // Released after the loss is counted, so the cloth was held throughout the arrival.
        s.Host.Up(0);
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 120, "the reload");
        Assert.Equal(0, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Count("showError(centre)"));
    }
}
